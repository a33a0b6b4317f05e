using DownTheHatch.Scavenge;
using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>
/// Plays every shipped mode from the menu to the menu again, by the real input: each scavenge challenge won inside its time,
/// each survival challenge and the scenario both won and lost, and the other modes played to their end.
/// </summary>
public static class ModesTrial
{
    /// <summary>The careful player does not win every survival game, so a win may take a few households.</summary>
    private const int TriesForAWin = 12;

    private enum Aim
    {
        End,
        Win,
        Lose,
    }

    public static Outcome Run(Arguments arguments)
    {
        var seed = arguments.Option("seed", 1);
        var only = arguments.Option("mode", "");
        var (played, failures) = (0, new List<string>());
        foreach (var mode in ShippedModes().Where(mode => mode.AssetName.Contains(only)))
        {
            foreach (var aim in AimsFor(mode))
            {
                played++;
                var (failure, report) = Attempt(mode, aim, seed);
                Console.Error.WriteLine($"{mode.GameType} {mode.AssetName} {aim}: {report}");
                if (failure is not null)
                {
                    failures.Add($"{mode.AssetName} {aim}: {failure}");
                }
            }
        }

        failures.ForEach(failure => Console.Error.WriteLine(failure));
        return new Outcome(failures.Count == 0, new { played, failures = failures.Count, seed });
    }

    /// <summary>Read in a run of their own, since content is there only while the game runs.</summary>
    private static List<GameSetup> ShippedModes()
    {
        using var rig = new Rig();
        return [.. Enum.GetValues<EGameType>().SelectMany(type => GameSetup.LoadGameSetup(type) ?? [])];
    }

    private static Aim[] AimsFor(GameSetup mode) => mode.GameType switch
    {
        EGameType.CHALLENGE_SCAVENGE or EGameType.TUTORIAL => [Aim.Win],
        EGameType.CHALLENGE_SURVIVAL or EGameType.SCENARIO => [Aim.Win, Aim.Lose],
        _ => [Aim.End],
    };

    /// <summary>A failure, or null; and what happened.</summary>
    private static (string? Failure, string Report) Attempt(GameSetup mode, Aim aim, int seed)
    {
        var tries = aim == Aim.Win && mode.IsSurvivalGame() ? TriesForAWin : 1;
        var report = "";
        for (var attempt = 0; attempt < tries; attempt++)
        {
            try
            {
                var result = Play(mode, aim, seed + attempt);
                report = $"{result.Outcome} after {result.Figure} (seed {seed + attempt})";
                var won = result.Outcome is Tags.PARAM_WIN or Tags.PARAM_ALIVE;
                if (aim == Aim.End || won == (aim == Aim.Win) && (!won || !mode.IsChallengeGame() || result.Recorded))
                {
                    return (null, report);
                }
            }
            catch (Exception exception)
            {
                return ($"seed {seed + attempt}: {exception.Message}", $"failed: {exception.Message}");
            }
        }

        return ($"not {aim} in {tries} tries, last {report}", report);
    }

    private static Result Play(GameSetup mode, Aim aim, int seed)
    {
        using var rig = new Rig(seed);
        rig.OpenMenu();
        mode = Array.Find(GameSetup.LoadGameSetup(mode.GameType)!, same => same.AssetName == mode.AssetName)!;
        rig.Choose(mode);
        var figure = "";
        if (mode.ForcedLevelStem != SceneNames.Shelter || mode.IsScavengeGame())
        {
            figure = PlayHouse(rig, mode);
        }

        rig.WaitUntil(() => Stage.SceneName is SceneNames.Shelter or SceneNames.Conclusion, seconds: 60);
        if (Stage.SceneName == SceneNames.Shelter)
        {
            rig.FrameTime = Survive.FrameTime;
            Diarist diarist = aim == Aim.Lose ? new NeglectfulDiarist(rig) : new CarefulDiarist(rig);
            diarist.PlayToTheEnd();
        }

        if (mode.GameType == EGameType.TUTORIAL)
        {
            // The class has no ending screen: it goes back to the menu, with its badge if the last lesson was learnt.
            rig.WaitForMenu();
            var passed = Settings.Data.PlayerProfile.IsAchievementUnlocked(Tags.ACH_ATOMIC_DRILL);
            return new Result(passed ? Tags.PARAM_WIN : Tags.PARAM_FAIL, figure, passed);
        }

        rig.WaitForScene(SceneNames.Conclusion, seconds: 120);
        var (outcome, recorded) = (ConclusionControl.Outcome, Settings.Data.PlayerProfile.WasChallengeCompleted(mode.AssetName));
        var record = GameSessionData.Instance.Conclusion;
        figure = mode.IsSurvivalGame() ? $"{record.DaysSurvived} days, {record.Resolution}" : figure;
        rig.FrameTime = 1 / 60f;
        rig.Wait(3);
        rig.Press(Key.Enter);
        rig.WaitForMenu();
        return new Result(outcome, figure, recorded);
    }

    /// <summary>Plays the house as the scavenging bot does; a challenge must be done inside its time.</summary>
    private static string PlayHouse(Rig rig, GameSetup mode)
    {
        rig.GetPastTheHint();
        var flow = GlobalTools.GetController<GameFlow>()!;
        if ((Rig.Shown("RestartButton") is not null) != mode.IsScavengeGame())
        {
            throw new InvalidOperationException("only a scavenge game may offer to run its house again");
        }

        if (mode.GameType == EGameType.TUTORIAL)
        {
            new Pupil(rig).Play();
        }
        else
        {
            new Scavenger(rig).Play();
        }

        rig.WaitForHandOver(seconds: 60);
        var session = GameSessionData.Instance;
        var time = mode.IsChallengeGame() ? session.ScavengeFinishedTime : flow.Watch.TimeLeft;
        if (mode.AreSpecificItemsToBeCollected() && !session.WasScavengeSuccessful())
        {
            throw new InvalidOperationException($"the house was lost with {flow.ItemsToCollect.Count} things still to collect");
        }

        return mode.IsChallengeGame() ? $"{time:F1} s of {mode.GameTime}" : $"{session.TotalCollectedItems} things";
    }

    private sealed record Result(string Outcome, string Figure, bool Recorded);
}
