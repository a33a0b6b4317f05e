/*
 * Goes through the game types, loads the modes of each and passes every mode to four groups of
 * rules: texts, level, rewards and difficulties. The level rules depend on the kind of game, and
 * LevelsOf and HouseOf turn a mode's stem and number range into scene names and then into house
 * files. CheckPlaces uses both to compare what a mode asks for with the spawn points of each house
 * it may be played in. Problems are collected in the report, so one bad mode does not hide the
 * next.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Every mode can be started, told apart in a save, and rewarded.</summary>
public sealed class ModeCheck : IContentCheck
{
    /// <summary>
    /// HouseOf strips this from a scene name to get the house's file name.
    /// </summary>
    private const string LevelPrefix = "level_";

    public void Run(CheckReport report)
    {
        foreach (var type in Enum.GetValues<EGameType>())
        {
            // A type without modes may give null, which is treated as an empty list, so having no
            // modes is not an error.
            var modes = GameSetup.LoadGameSetup(type) ?? [];
            var folder = GameSetup.FolderOf(type)?.ToLowerInvariant() ?? "";
            // Names are compared within one type only, so two types may share a name.
            report.RequireDistinct(modes.Select(mode => mode.SetupName), folder);
            foreach (var mode in modes)
            {
                var where = $"{folder}/{mode.AssetName}.yaml";
                // The type is written in the mode itself as well as implied by its folder, and the
                // two must agree.
                report.Require(mode.GameType == type, where, $"a {mode.GameType} mode in the folder of {type}");
                CheckTexts(mode, report, where);
                CheckLevel(mode, report, where);
                CheckRewards(mode, report, where);
                CheckDifficulties(mode, report, where);
            }
        }
    }

    private static void CheckTexts(GameSetup mode, CheckReport report, string where)
    {
        // The extra lines, the name and the description are all text keys and must all be found in
        // the book.
        foreach (var key in mode.SetupExtraInfo.Append(mode.SetupName).Append(mode.SetupDescription))
        {
            report.RequireText(key, where);
        }

        // An icon is optional; only one that is named has to exist.
        if (mode.SetupIcon != "")
        {
            report.RequireSprite(mode.SetupIcon, where);
        }
    }

    private static void CheckLevel(GameSetup mode, CheckReport report, string where)
    {
        report.Require(mode.ForcedLevelStem != "", where, "no level name");
        // The comparison is strict because LevelsOf reads equal bounds as a single level named by
        // the stem alone, without a number.
        if (mode.GameType is EGameType.FULL or EGameType.SCAVENGE)
        {
            report.Require(mode.ForcedLevelMin < mode.ForcedLevelMax, where, "the level range needs a minimum below its maximum");
        }
        else if (mode.IsChallengeGame())
        {
            report.Require(mode.ForcedLevelMin == mode.ForcedLevelMax, where, "a challenge has one level, named whole by its stem");
        }

        // An empty stem has been reported above, so it is skipped here to avoid a second message
        // about the same mistake.
        foreach (var level in LevelsOf(mode).Where(level => level != ""))
        {
            report.Require(Stage.Definitions.ContainsKey(level), where, $"there is no scene called '{level}'");
        }

        // A scenario begins in a house like the full game, and without one it would end at once.
        if (mode.GameType == EGameType.SCENARIO)
        {
            report.Require(HouseOf(mode.ForcedLevelStem) is not null, where, $"'{mode.ForcedLevelStem}' is no house");
        }

        if (mode.IsScavengeGame() || mode.GameType == EGameType.SCENARIO)
        {
            report.Require(mode.LevelData is { PlayerTemplate: not null, VelmiraTemplate: not null }, where, "both parents need a template");
            report.Require(!string.IsNullOrEmpty(mode.LevelData.FlowData), where, "without a room flow no items are spawned");
            // Compares what must be collected with the mode's own list of level items; CheckPlaces
            // then compares it with the spawn points in the house.
            report.Require(
                GameSessionData.WereRequiredItemsScavenged(mode.CollectItems, [.. mode.LevelItems.Select(item => item.SurvivalName)]),
                where,
                "it asks for items that the level does not hold");
            CheckPlaces(mode, report, where);
        }
    }

    /// <summary>A listed thing that has no spawn point of its own in the house is never there to be collected.</summary>
    private static void CheckPlaces(GameSetup mode, CheckReport report, string where)
    {
        // Scenes that are no house give null and are dropped by OfType, so only levels with a
        // layout file are counted.
        foreach (var house in LevelsOf(mode).Select(HouseOf).OfType<string>())
        {
            // Counts the spawn points per item, because an item wanted several times needs as many
            // places.
            var places = HouseLayout.Load(house).SpawnPoints.CountBy(point => point.Item).ToDictionary();
            foreach (var (item, wanted) in mode.CollectItems.CountBy(item => item.SurvivalName))
            {
                // An item without a place counts as 0. If 2 of an item are wanted and the house
                // has 1 place for it, the rule fails.
                var found = places.GetValueOrDefault(item);
                report.Require(found >= wanted, where, $"it asks for {wanted} of '{item}', and houses/{house}.yaml has places for {found}");
            }
        }
    }

    /// <summary>The house of a scene name, or null when the scene is no house.</summary>
    private static string? HouseOf(string level) =>
        level.StartsWith(LevelPrefix, StringComparison.Ordinal) && level[LevelPrefix.Length..] is var house
            && Content.Exists($"Houses/{house}") ? house : null;

    /// <summary>
    /// Both bounds are included: a stem of "level_" with 1 to 3 gives level_1, level_2 and level_3.
    /// In all other cases the stem is the full name of the one level.
    /// </summary>
    private static IEnumerable<string> LevelsOf(GameSetup mode) => mode.IsScavengeGame() && mode.ForcedLevelMin < mode.ForcedLevelMax
        ? Enumerable.Range(mode.ForcedLevelMin, mode.ForcedLevelMax - mode.ForcedLevelMin + 1).Select(number => mode.ForcedLevelStem + number)
        : [mode.ForcedLevelStem];

    private static void CheckRewards(GameSetup mode, CheckReport report, string where)
    {
        // The lookup may find nothing, which matters only if the mode unlocks rewards; the same
        // holds for the achievement below.
        var unlock = Settings.Data.PlayerProfile.GetUnlock(mode.RewardId);
        var isAchievement = Tags.Android_Achievements_Mapper.ContainsKey(mode.AchievementId);
        report.Require(!mode.DoesUnlockRewards() || unlock is not null, where, $"the reward '{mode.RewardId}' names no unlock");
        report.Require(!mode.DoesUnlockAchievement() || isAchievement, where, $"'{mode.AchievementId}' is no achievement");
    }

    private static void CheckDifficulties(GameSetup mode, CheckReport report, string where)
    {
        // Finds the ranges by their type, so a new public SPairValue property on the difficulty is
        // checked without a change here.
        var ranges = typeof(SDifficultyData).GetProperties().Where(property => property.PropertyType == typeof(SPairValue));
        foreach (var difficulty in new[] { mode.Difficulties.Easy, mode.Difficulties.Normal, mode.Difficulties.Hard })
        {
            // Everyone starts dead in a survival challenge, so it is the prescribed parent who keeps it going.
            var parents = difficulty.ExactCharactersCollected.Count(member => member.Name is Tags.ITEM_DAD or Tags.ITEM_MOM);
            var endsAtOnce = mode.GameType == EGameType.CHALLENGE_SURVIVAL && parents == 0;
            report.Require(!endsAtOnce, where, "no parent starts alive, so it would end at once");
            foreach (var property in ranges)
            {
                var range = (SPairValue)property.GetValue(difficulty)!;
                // Equal ends are a valid range, and so is 0 to 0; a negative start or a start
                // above the end is not.
                report.Require(range.Value1 >= 0 && range.Value1 <= range.Value2, where, $"{property.Name} {range} is no range");
            }
        }
    }
}
