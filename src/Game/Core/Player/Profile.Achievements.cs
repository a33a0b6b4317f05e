/*
 * Achievements are kept as int records in the profile's store, where only the value UNLOCKED_VAL
 * means awarded. A win or a progress report first updates a record of its own, and when that
 * reaches its goal UnlockAchievement writes the award and sends an analytics event. The catalogue
 * supplies the ids and the texts to show, but awarding an id does not consult it. Awards from the
 * social service are written straight to the same records.
 */
namespace DownTheHatch.Core;

public sealed partial class Profile
{
    /// <summary>
    /// All of these need a flag in one difficulty's record before its achievement is given. Another
    /// game type's flag is stored but not asked for.
    /// </summary>
    private static readonly EGameType[] ClassicModes = [EGameType.FULL, EGameType.SCAVENGE, EGameType.SURVIVAL];

    /// <summary>
    /// The catalogue, in display order. An entry's text is the id; its parameters are the keys of the name and the description,
    /// the icon and, for some, the maximum progress.
    /// </summary>
    public TextCollection Achievements
    {
        get => field ??= new TextCollection(Content.LoadAll<TextEntry>("Achievements"));
        init;
    }

    /// <summary>Notes a win, and awards the difficulty's achievement once all three classic modes have been won on it.</summary>
    public static void TryToUnlockDifficultyAchievements(EGameDifficulty difficulty, EGameType gameType)
    {
        var profile = Settings.Data.PlayerProfile;
        var (record, achievement) = difficulty switch
        {
            EGameDifficulty.EASY => (Tags.RECORD_DONE_DIFF_EASY, Tags.ACH_EASY),
            EGameDifficulty.NORMAL => (Tags.RECORD_DONE_DIFF_NORMAL, Tags.ACH_NORMAL),
            EGameDifficulty.HARD => (Tags.RECORD_DONE_DIFF_HARD, Tags.ACH_HARD),
            _ => ("", null),
        };

        // The flag goes in before the test, so the win that completes the set counts at once. A
        // game type of value 2 adds 100, and only the first time.
        profile.AddRecordBitfield(record, (int)gameType);
        if (achievement is not null && ClassicModes.All(mode => profile.TestRecordBitfield(record, (int)mode)))
        {
            profile.UnlockAchievement(achievement);
        }
    }

    public bool IsAchievementUnlocked(string name) => GetRecord<int>(name) == UNLOCKED_VAL;

    public void UnlockAchievement(string name)
    {
        // A repeated award stops here, so the event is sent only when the record changes to
        // unlocked.
        if (IsAchievementUnlocked(name))
        {
            return;
        }

        SetRecord(name, UNLOCKED_VAL);
        AnalyticsFacade.CustomEvent(name, new Dictionary<string, object> { ["progress"] = 100f });
    }

    /// <summary>
    /// Clears the award but not the count that ProgressAchievement keeps under its record name.
    /// With that count still at the maximum, the next progress of zero or more awards it again.
    /// </summary>
    public void LockAchievement(string name) => SetRecord(name, LOCKED_VAL);

    public void UnlockAchievements(bool unlock)
    {
        Action<string> change = unlock ? UnlockAchievement : LockAchievement;
        foreach (var entry in Achievements.Texts)
        {
            change(entry.Text);
        }
    }

    /// <summary>
    /// Adds to the record that counts towards an achievement, or sets it when forced, and returns it. The count stops with the award.
    /// </summary>
    public int ProgressAchievement(string achName, string recordName, int progress, int maxProgress, bool forceProgress = false)
    {
        var record = GetRecord<int>(recordName);
        if (IsAchievementUnlocked(achName))
        {
            return record;
        }

        // With a maximum of 10 and a count of 8, a progress of 3 stores 11 and awards; forced, it
        // stores 3 and does not.
        record = forceProgress ? progress : record + progress;
        SetRecord(recordName, record);
        if (record >= maxProgress)
        {
            UnlockAchievement(achName);
        }

        return record;
    }

    public TextEntry? GetAchievementData(string name) => Achievements.Texts.FirstOrDefault(entry => entry.Text == name);

    public bool GetAchievementData(
        int index, bool localize, out string achCode, out string achName, out string achDescr, out string achIcon, out string achProgressMax)
    {
        var entry = Achievements[index];
        achCode = entry?.Text ?? "";
        achProgressMax = entry?.GetParam(3) ?? "";
        return Describe(entry, localize, out achName, out achDescr, out achIcon);
    }

    public bool GetAchievementData(string name, bool localize, out string achName, out string achDescr, out string achIcon) =>
        Describe(GetAchievementData(name), localize, out achName, out achDescr, out achIcon);

    public string[] GetUnlockedAchievements() => [.. Achievements.Texts.Select(entry => entry.Text).Where(IsAchievementUnlocked)];

    /// <summary>Takes over what the social service says the player has achieved.</summary>
    public void ProcessLoadedAchievements(IReadOnlyList<SocialAchievement>? achievements)
    {
        GlobalTools.DebugLog(achievements is { Count: > 0 } ? $"Got {achievements.Count} achievements" : "Error: no achievements found");
        foreach (var achievement in achievements?.Where(achievement => achievement.Completed) ?? [])
        {
            // Written directly and not through UnlockAchievement, so no analytics event is sent.
            // The id has to equal an entry's text for that entry to show as unlocked.
            SetRecord(achievement.Id, UNLOCKED_VAL);
        }
    }

    public void ReportProgressCallback(bool success) => GlobalTools.DebugLog($"Report achievement end with status: {success}");

    public void ReportScoreCallback(bool success) => GlobalTools.DebugLog($"Report score end with status: {success}");

    /// <summary>
    /// A missing entry gives false and, unless localized, three empty texts. The icon is passed on
    /// as it is in either case.
    /// </summary>
    private static bool Describe(TextEntry? entry, bool localize, out string name, out string description, out string icon)
    {
        (name, description, icon) = (entry?.GetParam(0) ?? "", entry?.GetParam(1) ?? "", entry?.GetParam(2) ?? "");
        if (localize)
        {
            (name, description) = (Book.Text(name), Book.Text(description));
        }

        return entry is not null;
    }
}
