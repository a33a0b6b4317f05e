namespace DownTheHatch.Core;

/// <summary>The intro has one clip, which is as long as the intro and timed to it.</summary>
public static class IntroSounds
{
    public const string Collection = "intro";

    public const string Whistle = "intro_whistle";
}
