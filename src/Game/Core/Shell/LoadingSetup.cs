namespace DownTheHatch.Core;

/// <summary>Runs the loading scene: shows one screen, opens the wipe, and closes it again when the next scene is ready.</summary>
public sealed class LoadingSetup(IReadOnlyList<SLoadingScreen> loadingScreens, Sprite? backgroundImage) : Component
{
    private const float OpeningTime = 0.45f;
    private const float ClosingTime = 0.35f;

    public event Action? OnEnd;

    public void SetupLoadingContent()
    {
        if (Dice.Pick(loadingScreens) is not { } screen)
        {
            return;
        }

        screen.SetActive(true);
        if (backgroundImage is not null)
        {
            backgroundImage.Colour = screen.BackColor;
            Run(Turn(backgroundImage));
        }
    }

    public void End(string levelName, float progress, bool complete)
    {
        OnEnd?.Invoke();
        Loading.Loader.OnLoadDone -= End;

        // Where the player is to tap, the scene stays open for it.
        if (Loading.Loader.WaitForFadeOut)
        {
            Run(GUIHelper.DoCircleFade(fadeIn: false, ClosingTime));
        }
    }

    protected override void OnStart()
    {
        Loading.Loader.OnLoadDone += End;
        SetupLoadingContent();
        Run(GUIHelper.DoCircleFade(fadeIn: true, OpeningTime));
    }

    protected override void OnDestroy() => Loading.Loader.OnLoadDone -= End;

    private static IEnumerator<Wait> Turn(Sprite image)
    {
        while (true)
        {
            image.Rotation += 0.5f;
            yield return Wait.Seconds(0.01f);
        }
    }
}
