/*
 * Turns the profile's counters into lines of text and has the achievement rows loaded, both on the
 * same ScorePanel. LoadRecords is a coroutine that waits for localization, then reads counters and
 * appends one line per AddRecord call. LoadAchievements walks the ids in order and leaves building
 * the rows to the panel.
 */
using System.Globalization;

namespace DownTheHatch.Frontend;

// Fills the records screen from the profile.
public sealed partial class MenuControl
{
    /// <summary>
    /// Measured from the middle of the 600 by 760 list window with y upward, so this lands on its
    /// top left corner: 300 - 300 = 0 and 380 - 380 = 0.
    /// </summary>
    private static readonly Vector2 AchievementListCorner = new(-300, 380);

    /// <summary>
    /// The result is val1's share of the sum as a whole percentage, not val1 divided by val2: 3 and
    /// 1 give "75". A sum of zero gives the "no data" text instead of a division by zero.
    /// </summary>
    public static string GetRatio(float val1, float val2) => val1 + val2 == 0
        ? Book.Text("menu_score_ratio_no_data")
        : (val1 / (val1 + val2) * 100).ToString("0.", CultureInfo.InvariantCulture);

    public void ShowAchievementsIfIOSorAndroid()
    {
        SocialFacade.ShowView("achievements");
        MinorButtonClick();
    }

    public void ShowLeaderboardIfIOSorAndroid() => SocialFacade.ShowView("leaderboard");

    private static int Count(string record) => Profile.GetRecord<int>(record);

    private static string Amount(string record) => Profile.GetRecord<float>(record).ToString("0.##", CultureInfo.InvariantCulture);

    private void LoadAchievements()
    {
        // New rows are stacked in the order they are loaded, so ascending ids decide the order on
        // screen.
        for (var id = 0; id < Profile.Achievements.Length; id++)
        {
            ScorePanel.LoadAchievemnts(id);
        }

        ScorePanel.SetAchievemntPosition(AchievementListCorner);
    }

    private IEnumerator<Wait> LoadRecords()
    {
        while (!Settings.Data.LocalizationManager.IsAvailable)
        {
            yield return Wait.Seconds(0.5f);
        }

        var (won, lost) = (Count(Tags.RECORD_SURVIVED_SURVIVAL), Count(Tags.RECORD_PERISHED_SURVIVAL));
        // Every stay that ended, well or otherwise, added its days to the total, so the average is over those.
        var (days, stays) = (Count(Tags.RECORD_TOTAL_SURVIVAL), won + lost);
        var (expeditions, lostOutside) = (Count(Tags.RECORD_EXPEDITIONS_UNDERTAKEN), Count(Tags.RECORD_EXPEDITIONS_PERISHED));

        // AddRecord appends, so without this a second run would list every figure twice.
        ScorePanel.RecordText.Text = "";
        AddRecord("menu_score_survived_scavenge", Count(Tags.RECORD_SURVIVED_SCAVENGE));
        AddRecord("menu_score_perished_scavenge", Count(Tags.RECORD_PERISHED_SCAVENGE));
        AddRecord("menu_score_total_items_collected", Count(Tags.RECORD_TOTAL_ITEMS_COLLECTED));
        AddRecord("menu_score_most_items_collected", Count(Tags.RECORD_MOST_ITEMS_COLLECTED));
        AddRecord("menu_score_total_survival", days);
        AddRecord("menu_score_longest_survival", Count(Tags.RECORD_LONGEST_SURVIVAL));
        AddRecord("menu_score_survived_survival", won);
        AddRecord("menu_score_perished_survival", lost);
        AddRecord("menu_score_win_loss_ratio", GetRatio(won, lost));
        // The first value is the expeditions that did not end in death: 10 undertaken and 3 lost
        // outside show 7 and 10.
        AddRecord("menu_score_expeditions_undertaken", expeditions - lostOutside, expeditions);
        AddRecord("menu_score_expedition_perished", lostOutside);
        AddRecord("menu_score_hunger_perished", Count(Tags.RECORD_HUNGER_PERISHED));
        AddRecord("menu_score_thirst_perished", Count(Tags.RECORD_THIRST_PERISHED));
        AddRecord("menu_score_sickness_perished", Count(Tags.RECORD_SICKNESS_PERISHED));
        AddRecord("menu_score_injury_perished", Count(Tags.RECORD_INJURY_PERISHED));
        AddRecord("menu_score_nuke_perished", Count(Tags.RECORD_NUKE_PERISHED));
        AddRecord("menu_score_water_count", Amount(Tags.RECORD_WATER_CONSUMED));
        AddRecord("menu_score_soup_count", Amount(Tags.RECORD_SOUP_CONSUMED));
        // Integer division drops the fraction, so 50 days over 3 stays show 16. The test on stays
        // keeps an empty profile from dividing by zero.
        AddRecord("menu_score_avg_survival", days > 0 && stays > 0 ? days / stays : 0);
    }

    private void AddRecord(string titleKey, params ReadOnlySpan<object?> values) =>
        ScorePanel.RecordText.Text += Book.Format(titleKey, values) + Tags.NEWLINE_STR;
}
