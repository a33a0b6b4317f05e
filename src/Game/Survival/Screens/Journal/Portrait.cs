namespace DownTheHatch.Survival;

/// <summary>A member's head on a dab of their colour, faded while they are not at home.</summary>
public sealed class Portrait : Sprite
{
    /// <summary>The order in which the family appears on every page.</summary>
    public static readonly IReadOnlyList<string> Members = [Tags.ITEM_DAD, Tags.ITEM_MOM, Tags.ITEM_DAUGHTER, Tags.ITEM_SON];

    public Portrait(string member, Vector2 position, float size) : base($"journal_wash_{member}")
    {
        (Pivot, Position, Size) = (Align.Centre, position, new Vector2(size));
        var head = Add(Stationery.Inset(HeadOf(member), size * 0.94f));
        this.Bind(_ =>
        {
            var atHome = CharacterManager.IsCharAvailable(ShelterPhase.Family.GetCharacter(member));
            Colour = Colour.White with { A = atHome ? 1 : 0 };
            head.Opacity = atHome ? 1 : 0.3f;
        });
    }

    public static string NameKey(string member) => $"item_{member}";

    /// <summary>The key of a word or two on why somebody takes no part today; empty for anyone who is at home.</summary>
    public static string AbsenceKey(Character? member) => member switch
    {
        null or { Dead: true } => "journal_member_dead",
        { AwayOnExpedition: true } => "journal_member_away",
        { Gone: true } => "journal_member_gone",
        _ => "",
    };

    public static string HeadOf(string member) => member switch
    {
        Tags.ITEM_DAD => Tags.EXPEDITION_CHAR_DAD_ICON,
        Tags.ITEM_MOM => Tags.EXPEDITION_CHAR_MOM_ICON,
        Tags.ITEM_DAUGHTER => Tags.EXPEDITION_CHAR_DAUGHTER_ICON,
        _ => Tags.EXPEDITION_CHAR_SON_ICON,
    };
}
