using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

public partial class Rig
{
    /// <summary>Sets a game up as the menu would and goes straight to a house. The services must have been started.</summary>
    public GameFlow EnterHouse(
        string scene, GameSetup? setup = null, EGameDifficulty difficulty = EGameDifficulty.NORMAL, ECharacter parent = ECharacter.DAD)
    {
        var session = GameSessionData.Instance;
        session.Reset();
        (session.Setup, session.Difficulty, session.Character) = (setup ?? GameSetup.LoadGameSetup(EGameType.FULL)![0], difficulty, parent);
        session.SetScavengeData(session.GetCurrentDifficulty().PrepareTime, session.GetCurrentDifficulty().ScavengeTime);
        Load(scene);
        return GlobalTools.GetController<GameFlow>() ?? throw new InvalidOperationException($"'{scene}' is no house.");
    }

    /// <summary>Waits for a house to open, and dismisses the controls hint if it shows.</summary>
    public void GetPastTheHint()
    {
        WaitUntil(() => GlobalTools.GetController<GameFlow>() is not null && !CircleFader.IsActive);
        Step();
        if (Stage.Find<TutorialHands>() is { IsShow: true })
        {
            Press(Key.Enter);
            Step();
        }
    }

    /// <summary>Waits until a house has written its results and asked for the shelter.</summary>
    public void WaitForHandOver(float seconds = 30) => WaitUntil(() => Loading.Loader.NextLevelName == SceneNames.Shelter, seconds);
}
