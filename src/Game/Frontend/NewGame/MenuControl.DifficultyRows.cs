/*
 * Fills the difficulty screen's details for the chosen type. SetGameDifficulty calls one of the
 * four panel methods, after the difficulty is stored. Timers and ranges are numbers from the
 * current difficulty, while stocks and risks are worded texts looked up by the difficulty's word;
 * a scavenging challenge shows its items and reward instead.
 */
using System.Globalization;
using static DownTheHatch.Frontend.DifficultyDataPanel;

namespace DownTheHatch.Frontend;

// Describes the chosen difficulty on the difficulty screen.
public sealed partial class MenuControl
{
    /// <summary>The rows' descriptions, filed under a difficulty's word and a row's.</summary>
    public TextCollection? DifficultyTexts { get; init; }

    /// <summary>
    /// Empty when there is no collection or it has no entry, so the row's value is blanked and no
    /// old text remains.
    /// </summary>
    public string GetDifficultyText(string difficultyWord, string rowWord) =>
        DifficultyTexts?.GetParametrisedEntry(null, constParams: [difficultyWord, rowWord], localized: true) ?? "";

    private static void ShowTimers(DifficultyDataPanel rows)
    {
        var difficulty = Game.GetCurrentDifficulty();
        rows.SetValue(PrepTime, Book.Format(Tags.SECONDS_FORMAT, difficulty.PrepareTime));
        rows.SetValue(RunTime, Book.Format(Tags.SECONDS_FORMAT, difficulty.ScavengeTime));
    }

    /// <summary>
    /// Equal ends give a single number, different ends both. With plus 1, a range of 2 to 2 reads
    /// 3, and 1 to 3 is formatted from 2 and 4.
    /// </summary>
    private static string RangeText(SPairValue range, int plus = 0) => string.Format(
        CultureInfo.InvariantCulture, range.Value1 == range.Value2 ? "{0}" : Tags.FORMAT_MIN_MAX, range.Value1 + plus, range.Value2 + plus);

    private void SetFullGameDifficultyPanel(string word)
    {
        var rows = DifficultyPanel.DifficultyDataPanelFull;
        ShowTimers(rows);
        rows.SetValue(ShelterStock, GetDifficultyText(word, Tags.PARAM_SHELTERSTOCK));
        rows.SetValue(SuitcaseStock, GetDifficultyText(word, Tags.PARAM_SUITCASESTOCK));
        ShowRisks(rows, word);
    }

    private void SetScavengeGameDifficultyPanel() => ShowTimers(DifficultyPanel.DifficultyDataPanelScavenge);

    private void SetSurvivalGameDifficultyPanel(string word)
    {
        var rows = DifficultyPanel.DifficultyDataPanelSurvival;
        var difficulty = Game.GetCurrentDifficulty();

        // The range leaves out the parent who is always there.
        rows.SetValue(FamilyMembers, RangeText(difficulty.FamilyMembersCollected, plus: 1));
        // This row shares its texts with the full game's shelter stock.
        rows.SetValue(ItemsCollected, GetDifficultyText(word, Tags.PARAM_SHELTERSTOCK));
        rows.SetValue(FoodCollected, RangeText(difficulty.FoodCollected));
        rows.SetValue(WaterCollected, RangeText(difficulty.WaterCollected));
        ShowRisks(rows, word);
    }

    private void SetScavengeChallengeGameDifficultyPanel(GameSetup challenge)
    {
        Profile.GetUnlocks(challenge.RewardId, out var unlocks);
        // Targets are gathered from all the unlocks, though the reward text below names just the
        // first. With none the list is empty.
        List<string> targets = [.. unlocks.SelectMany(unlock => unlock.Targets).Select(target => "icon_" + target)];
        // The wording depends on whether there are target icons to follow it.
        var key = targets.Count > 0 ? Tags.CHALLENGE_REWARD_FOR_STR : Tags.CHALLENGE_REWARD_STR;
        // A challenge that unlocks nothing gets an empty reward line.
        var reward = unlocks is [var first, ..] ? Book.Format(key, Book.Text(first.Name).ToUpperInvariant()) : "";
        var icons = challenge.CollectItems.ConvertAll(item => item.IconName);
        DifficultyPanel.DifficultyDataPanelScavengeChallenge.SetChallenge(icons, reward, targets);
    }

    private void ShowRisks(DifficultyDataPanel rows, string word)
    {
        rows.SetValue(ExpSicknessChance, GetDifficultyText(word, Tags.PARAM_EXPSICKNESS));
        rows.SetValue(ExpInvDmgChance, GetDifficultyText(word, Tags.PARAM_INVDMG));
        rows.SetValue(ExpRaidersFollowChance, GetDifficultyText(word, Tags.PARAM_RAIDERSFOLLOW));
        rows.SetValue(TroubleChance, GetDifficultyText(word, Tags.PARAM_TROUBLE));
    }
}
