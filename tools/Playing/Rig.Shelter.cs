namespace DownTheHatch.Tools;

public partial class Rig
{
    /// <summary>Starts the application without its intro and clicks through the menu into a survival-only game.</summary>
    public void StartSurvival(EGameDifficulty difficulty = EGameDifficulty.NORMAL)
    {
        OpenMenu();
        Choose(GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0], difficulty);
        WaitForScene(SceneNames.Shelter);
    }

    /// <summary>Starts the application without its intro and continues the saved game.</summary>
    public void ContinueSurvival()
    {
        OpenMenu();
        Click("menu_continue");
        WaitForScene(SceneNames.Shelter);
    }

    public void OpenMenu()
    {
        StartServices();
        Load(SceneNames.MainMenu);
        WaitForMenu();
    }
}
