namespace DownTheHatch.Tools;

public partial class Rig
{
    /// <summary>Starts the application as a player would and waits for the main menu to open.</summary>
    public void StartGame()
    {
        GameScenes.Begin();
        WaitUntil(() => Stage.SceneName is SceneNames.Intro or SceneNames.Loading);
        Press(Key.Escape);
        WaitForScene(SceneNames.MainMenu);
        WaitUntil(() => !CircleFader.IsActive);
    }

    /// <summary>Creates the long-lived objects and stops there, for a test that sets a game up by hand and then loads its scene.</summary>
    public void StartServices()
    {
        GameScenes.Define();
        CoreServices.AddTo(Stage.Scene);
        Step();
    }

    /// <summary>Goes straight to a scene, without the loader.</summary>
    public void Load(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    public void WaitForScene(string scene, float seconds = 30) => WaitUntil(() => Stage.SceneName == scene, seconds, $"the scene '{scene}'");
}
