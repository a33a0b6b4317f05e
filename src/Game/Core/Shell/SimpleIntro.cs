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

            // The loading scene comes next: on a first start its pictures would otherwise be drawn in the intro's last frame.
            if (Stage.Definitions.GetValueOrDefault(Loading.Loader.LoadingLevelName) is { } loading)
            {
                Stage.Prepare?.Invoke(loading);
            }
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
