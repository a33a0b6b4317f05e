namespace DownTheHatch.Core;

/// <summary>An intro that is one animation. Any key or touch ends it.</summary>
public sealed class SimpleIntro(Tween introAnimation) : SkippableIntro
{
    private AudioSource? _sound;

    public void End()
    {
        GlobalTools.StopSound(_sound);
        _sound = null;
        Loading.Loader.NextLevelName = SceneNames.MainMenu;
        Loading.Loader.GoToLoading(skipLoadingLevel: false);
    }

    protected override void OnStart()
    {
        if (Settings.Data.SkipIntro)
        {
            End();
        }
        else
        {
            introAnimation.Play();
            _sound = GlobalTools.PlaySound(IntroSounds.Whistle);
        }
    }

    protected override void OnUpdate()
    {
        if (IsSkipped(Keyboard.AnyWentDown || Pointers.AnyWentDown) || !introAnimation.IsPlaying)
        {
            End();
        }
    }
}
