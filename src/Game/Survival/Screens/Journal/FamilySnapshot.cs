namespace DownTheHatch.Survival;

/// <summary>The photograph that is kept in the journal and turns up on any page that would otherwise be blank.</summary>
public sealed class FamilySnapshot : Sprite
{
    public FamilySnapshot() : base("journal_snapshot")
    {
        (Pivot, Rotation) = (Align.Centre, 2.5f);
        foreach (var (index, member) in Portrait.Members.Index())
        {
            Add(new Portrait(member, new Vector2(156 + index % 2 * 200, 156 + index / 2 * 196), 190));
        }

        Add(Stationery.Note(new Rect(40, 482, 432, 60), 32, Stationery.Pen, Align.Centre, "journal_snapshot"));
    }
}
