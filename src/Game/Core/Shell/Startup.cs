namespace DownTheHatch.Core;

/// <summary>Runs once everything in the first scene exists, and sends the player on to the intro or the menu.</summary>
public sealed class Startup(string introSceneName) : Component
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Startup, Build);

    protected override void OnStart()
    {
        Screen.NeverSleeps = true;
        if (!Settings.Data.SkipIntro && introSceneName != "")
        {
            Stage.Load(introSceneName);
        }
        else
        {
            Loading.Loader.NextLevelName = SceneNames.MainMenu;
            Loading.Loader.GoToLoading(skipLoadingLevel: false);
        }

        // The settings have chosen the language by now: the file's, else the system's, else English.
        Settings.Data.ApplySettingsEnum();
    }

    private static void Build(SceneObject scene)
    {
        CoreServices.AddTo(scene);
        scene.Attach(new Startup(SceneNames.Intro));
    }
}
