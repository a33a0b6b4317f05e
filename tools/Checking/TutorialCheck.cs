using DownTheHatch.Scavenge;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>The class can be held: it wastes no time, its house has what the warden asks for, and its last lesson ends the game.</summary>
public sealed class TutorialCheck : IContentCheck
{
    /// <summary>What the lessons ask for by survival name.</summary>
    private static readonly string[] Asked = ["son", "food", "water", "radio", "suitcase"];

    /// <summary>Thrown down the hatch together before the examination.</summary>
    private static readonly string[] FirstLoad = ["son", "food", "water"];

    /// <summary>More than the examination asks for, so that it can be passed.</summary>
    private const int LeastThings = 9;

    public void Run(CheckReport report)
    {
        foreach (var mode in GameSetup.LoadGameSetup(EGameType.TUTORIAL) ?? [])
        {
            var where = $"setups/tutorial/{mode.AssetName}.yaml";
            var difficulties = new[] { mode.Difficulties.Easy, mode.Difficulties.Normal, mode.Difficulties.Hard };
            var looksRound = mode.PrepareTime > 0 || difficulties.Any(difficulty => difficulty.PrepareTime > 0);
            report.Require(!looksRound, where, "the warden starts the watch himself, so the class needs a prepareTime of 0");
            report.Require(mode.ForcedLevelStem == TutorialLevel.SceneName, where, $"the class is held in '{TutorialLevel.SceneName}'");
        }

        CheckHouse(report, $"houses/{TutorialLevel.House}.yaml");
        var lessons = FiledEvent.ReadAll(report).Where(filed => filed.Folder == "tutorial").ToList();
        report.Require(
            lessons is [.., var last] && (last.Does(ACHIEVE_GOAL) || last.Does(FAIL_GOAL)),
            "events/tutorial",
            "nobody can die in class, so the last lesson must decide the game");
    }

    private static void CheckHouse(CheckReport report, string where)
    {
        var house = HouseLayout.Load(TutorialLevel.House);
        foreach (var marker in TutorialLevel.MarkerNames.Except(house.Points.Keys))
        {
            report.Error($"{where}: no room has the marker '{marker}'");
        }

        var things = house.SpawnPoints.Select(point => point.Item).ToList();
        foreach (var item in Asked.Except(things))
        {
            report.Error($"{where}: the class asks for a {item}, and the house has none");
        }

        report.Require(things.Count >= LeastThings, where, $"the examination needs {LeastThings} things, and there are {things.Count}");
        var load = FirstLoad.Sum(name => ItemCatalogue.Get(name).Weight);
        report.Require(load <= PlayerInventory.SlotCount, where, $"the son, the soup and the water take {load} slots together");
    }
}
