namespace DownTheHatch.Frontend;

/// <summary>A tin big enough to carry a picture and a few words.</summary>
public sealed class TinCard : Tin
{
    public TinCard(string name, Vector2 size) : base("tin_card")
    {
        Name = name;
        Size = size;
        Corners = new Vector2(52, 56);
    }
}
