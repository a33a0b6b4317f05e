namespace DownTheHatch.Tools;

/// <summary>Every mode can be started, told apart in a save, and rewarded.</summary>
public sealed class ModeCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (var type in Enum.GetValues<EGameType>())
        {
            var modes = GameSetup.LoadGameSetup(type) ?? [];
            var folder = GameSetup.FolderOf(type)?.ToLowerInvariant() ?? "";
            report.RequireDistinct(modes.Select(mode => mode.SetupName), folder);
            foreach (var mode in modes)
            {
                var where = $"{folder}/{mode.AssetName}.yaml";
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
        foreach (var key in mode.SetupExtraInfo.Append(mode.SetupName).Append(mode.SetupDescription))
        {
            report.RequireText(key, where);
        }

        if (mode.SetupIcon != "")
        {
            report.RequireSprite(mode.SetupIcon, where);
        }
    }

    private static void CheckLevel(GameSetup mode, CheckReport report, string where)
    {
        report.Require(mode.ForcedLevelStem != "", where, "no level name");
        if (mode.GameType is EGameType.FULL or EGameType.SCAVENGE)
        {
            report.Require(mode.ForcedLevelMin < mode.ForcedLevelMax, where, "the level range needs a minimum below its maximum");
        }
        else if (mode.IsChallengeGame())
        {
            report.Require(mode.ForcedLevelMin == mode.ForcedLevelMax, where, "a challenge has one level, named whole by its stem");
        }

        foreach (var level in LevelsOf(mode).Where(level => level != ""))
        {
            report.Require(Stage.Definitions.ContainsKey(level), where, $"there is no scene called '{level}'");
        }

        if (mode.IsScavengeGame())
        {
            report.Require(mode.LevelData is { PlayerTemplate: not null, VelmiraTemplate: not null }, where, "both parents need a template");
            report.Require(!string.IsNullOrEmpty(mode.LevelData.FlowData), where, "without a room flow no items are spawned");
            report.Require(
                GameSessionData.WereRequiredItemsScavenged(mode.CollectItems, [.. mode.LevelItems.Select(item => item.SurvivalName)]),
                where,
                "it asks for items that the level does not hold");
        }
    }

    private static IEnumerable<string> LevelsOf(GameSetup mode) => mode.IsScavengeGame() && mode.ForcedLevelMin < mode.ForcedLevelMax
        ? Enumerable.Range(mode.ForcedLevelMin, mode.ForcedLevelMax - mode.ForcedLevelMin + 1).Select(number => mode.ForcedLevelStem + number)
        : [mode.ForcedLevelStem];

    private static void CheckRewards(GameSetup mode, CheckReport report, string where)
    {
        var unlock = Settings.Data.PlayerProfile.GetUnlock(mode.RewardId);
        var isAchievement = Tags.Android_Achievements_Mapper.ContainsKey(mode.AchievementId);
        report.Require(!mode.DoesUnlockRewards() || unlock is not null, where, $"the reward '{mode.RewardId}' names no unlock");
        report.Require(!mode.DoesUnlockAchievement() || isAchievement, where, $"'{mode.AchievementId}' is no achievement");
    }

    private static void CheckDifficulties(GameSetup mode, CheckReport report, string where)
    {
        var ranges = typeof(SDifficultyData).GetProperties().Where(property => property.PropertyType == typeof(SPairValue));
        foreach (var difficulty in new[] { mode.Difficulties.Easy, mode.Difficulties.Normal, mode.Difficulties.Hard })
        {
            foreach (var property in ranges)
            {
                var range = (SPairValue)property.GetValue(difficulty)!;
                report.Require(range.Value1 >= 0 && range.Value1 <= range.Value2, where, $"{property.Name} {range} is no range");
            }
        }
    }
}
