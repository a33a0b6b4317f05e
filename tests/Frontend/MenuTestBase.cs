using DownTheHatch.Frontend;

namespace DownTheHatch.Tests;

/// <summary>A run of the shipped game, and the steps that the menu's tests share.</summary>
public abstract class MenuTestBase : IDisposable
{
    private readonly string _playerFolder = Directory.CreateTempSubdirectory("hatch-player-").FullName;

    protected MenuTestBase() => Rig = Start();

    protected static GameSessionData Game => GameSessionData.Instance;

    protected static Profile Profile => Settings.Data.PlayerProfile;

    protected static MenuControl Menu => Stage.Find<MenuControl>()!;

    protected Rig Rig { get; private set; }

    public void Dispose()
    {
        Rig.Dispose();
        Directory.Delete(_playerFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static GameSetup Shipped(EGameType type) => GameSetup.LoadGameSetup(type)![0];

    protected void OpenMenu()
    {
        Rig.Load(SceneNames.MainMenu);
        Rig.WaitForMenu();
    }

    /// <summary>Closes the application and starts it again with the same player's files.</summary>
    protected void Restart()
    {
        Rig.Dispose();
        Rig = Start();
    }

    /// <summary>Presses each key once the menu is listening.</summary>
    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Rig.WaitForMenu();
            Rig.Press(key);
        }
    }

    /// <summary>Waits for the menu to hand a level to the loader, and answers its name.</summary>
    protected string LevelHandedOver()
    {
        Rig.WaitUntil(() => Loading.Loader.NextLevelName != "", seconds: 4);
        return Loading.Loader.NextLevelName;
    }

    private Rig Start()
    {
        var rig = new Rig(dataFolder: _playerFolder);
        rig.StartServices();
        return rig;
    }
}
