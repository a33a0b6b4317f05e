namespace DownTheHatch.Frontend;

// The three ways out of the menu. Each takes three seconds: one for the buttons to go, one for the wipe, one of dark.
public sealed partial class MenuControl
{
    private const float WipeTime = 1;

    private EMenuEndAction _endAction;
    private string _gameLevel = "";

    private enum EMenuEndAction
    {
        NONE,
        CONTINUE_GAME,
        START_GAME,
        EXIT_GAME,
    }

    public event Action? EndMenuHandler;

    public event Action? StartGameHandler;

    public bool ContinueEnabled => Game.CanBeLoaded;

    /// <summary>The scene is on its way out, for a game, for good or for a fresh copy of itself, and takes no further requests.</summary>
    public bool IsLeaving => _endAction != EMenuEndAction.NONE || _reloading;

    public void AddOnCanBeLoaded(Action<bool> handler) => Game.on_can_be_loaded += handler;

    public void RemoveOnCanBeLoaded(Action<bool> handler) => Game.on_can_be_loaded -= handler;

    public void ContinueGame()
    {
        if (!IsLeaving)
        {
            // A mode that was chosen and backed out of must not receive the save.
            Game.Reset();
            _gameLevel = SceneNames.Shelter;
            Run(EndMenu(EMenuEndAction.CONTINUE_GAME));
        }

        changestates.StartGame();
    }

    public void ExitGame()
    {
        if (!IsLeaving)
        {
            Run(EndMenu(EMenuEndAction.EXIT_GAME));
        }
    }

    private static void DoExitGame()
    {
        Playtime.Record();
        App.Quit();
    }

    private void ShowMenu(bool show, float delay = 0, Action? onEnd = null) =>
        Run(GUIHelper.DoCircleFade(show, WipeTime, delay, onEnd: onEnd));

    private IEnumerator<Wait> EndMenu(EMenuEndAction action)
    {
        _endAction = action;
        EndMenuHandler?.Invoke();
        if (action != EMenuEndAction.EXIT_GAME)
        {
            (action == EMenuEndAction.CONTINUE_GAME ? HideButtons : StartGameHandler)?.Invoke();
        }

        yield return Wait.Seconds(1);
        ShowMenu(show: false);
        yield return Wait.Seconds(2);

        switch (action)
        {
            case EMenuEndAction.EXIT_GAME: DoExitGame(); break;
            case EMenuEndAction.START_GAME: DoStartGame(); break;
            case EMenuEndAction.CONTINUE_GAME: DoContinueGame(); break;
        }
    }

    private void DoStartGame()
    {
        Loading.Loader.NextLevelName = _gameLevel;
        Loading.Loader.GoToLoading(false);
    }

    private void DoContinueGame()
    {
        Game.ToLoad = true;
        DoStartGame();
    }
}
