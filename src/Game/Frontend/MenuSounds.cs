namespace DownTheHatch.Frontend;

/// <summary>The sounds that the menus ask for by name.</summary>
public static class MenuSounds
{
    public const string Collection = "menu";

    public const string MajorClick = "MenuSelectMajor";
    public const string MinorClick = "MenuSelectMinor";
    public const string RadioStatic = "RadioStatic";
}
