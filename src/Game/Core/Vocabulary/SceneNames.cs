namespace DownTheHatch.Core;

/// <summary>The scenes that code asks for by name. Houses are named by the game modes.</summary>
public static class SceneNames
{
    public const string Startup = "startup";
    public const string Intro = "simple_intro";
    public const string Loading = "loading";
    public const string MainMenu = "main_menu";
    public const string Shelter = "level_survival";
    public const string Conclusion = "conclusion";
}
