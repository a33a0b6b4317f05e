namespace DownTheHatch.Core;

/// <summary>An intro that is a film. Any key ends it, and it goes to the menu without the loader.</summary>
public sealed class Intro : SkippableIntro
{
    private const float FilmDelay = 0.25f;

    private PlayVideo? _video;

    public void End(bool menu)
    {
        if (menu)
        {
            Stage.Load(SceneNames.MainMenu);
        }
    }

    protected override void OnStart()
    {
        if (Settings.Data.SkipIntro)
        {
            End(menu: true);
        }
        else
        {
            After(FilmDelay, () => _video = Stage.Find<PlayVideo>());
        }
    }

    protected override void OnUpdate()
    {
        if (_video is { IsPlaying: false } || IsSkipped(Keyboard.AnyWentDown))
        {
            End(menu: true);
        }
    }
}
