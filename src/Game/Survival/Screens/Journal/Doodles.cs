namespace DownTheHatch.Survival;

/// <summary>The drawings in the journal. The one called "DoodleCarHill" is the picture "doodle_carhill".</summary>
public static class Doodles
{
    public static readonly IReadOnlyList<string> ForEvents = [.. Tags.DOODLES.Where(name => name.Length > 0).Distinct()];

    public static readonly IReadOnlyList<string> Small =
        ["ScribbleFish", "ScribbleCat", "ScribbleNoughts", "ScribbleSnail", "ScribbleRocket", "ScribbleTune"];

    /// <summary>Those that make sense whatever happened that day.</summary>
    public static readonly IReadOnlyList<string> Large = ["DoodleBeach", "DoodleBurger", "DoodleDates", "DoodleDuck", "DoodleHouse", "DoodleSax"];

    public static string PictureOf(string name) =>
        name.Insert(name.AsSpan(1).IndexOfAnyInRange('A', 'Z') + 1, "_").ToLowerInvariant();

    /// <summary>Adds a hidden control for each name.</summary>
    public static List<Sprite> AddTo(Control page, IEnumerable<string> names, Vector2 position) =>
        [.. names.Select(name => page.Add(new Sprite(PictureOf(name)) { Name = name, Pivot = Align.Centre, Position = position, Visible = false }))];
}
