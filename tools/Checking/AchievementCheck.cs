using DownTheHatch.Survival;
using static DownTheHatch.Core.Tags;

namespace DownTheHatch.Tools;

/// <summary>Every achievement can be earned: a rule awards it, or an event does, or winning a mode.</summary>
public sealed class AchievementCheck : IContentCheck
{
    /// <summary>Those that the code awards by itself. All others are up to the content.</summary>
    public static readonly string[] AwardedByRules =
    [
        // In the house.
        ACH_MADE_IT, ACH_NOT_MADE_IT, ACH_VELMIRA, ACH_KAMIKAZE, ACH_TOILET_BUSTER,

        // For what was brought down the hatch.
        ACH_FAMILY_GUY, ACH_10_SOUP, ACH_10_WATER, ACH_ALL_ITEMS, ACH_PRO_GAMER, ACH_BE_PREPARED,

        // From day to day.
        ACH_SURVIVE_5_DAYS, ACH_SURVIVE_10_DAYS, ACH_SURVIVE_20_DAYS, ACH_SURVIVE_40_DAYS, ACH_SURVIVE_111_DAYS,
        ACH_BROKEN, ACH_ALL_BROKEN, ACH_ALL_CRAZY, ACH_MUTANT, ACH_EXPLORE_SHELTER, ACH_MADHATTER, ACH_PAN_KROWA,

        // At the end.
        ACH_DEAD, ACH_ATOMIC_DRILL, ACH_CHALLENGER, ACH_EASY, ACH_NORMAL, ACH_HARD,
    ];

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
        if (events is [])
        {
            return;
        }

        var byEvents = events.SelectMany(e => e.TargetsOf(EEventEffectAction.UNLOCK_ACHIEVEMENT, EEventEffectAction.PROGRESS_ACHIEVEMENT));
        var byModes = Enum.GetValues<EGameType>().SelectMany(type => GameSetup.LoadGameSetup(type) ?? []).Select(mode => mode.AchievementId);
        foreach (var achievement in Android_Achievements_Mapper.Keys.Except([.. AwardedByRules, .. byEvents, .. byModes]))
        {
            report.Error($"events: nothing awards {achievement}");
        }
    }
}
