/*
 * Turns what happens in the shelter into counters and unlocks on the shared player profile;
 * nothing is stored in the controller itself. RecordArrival runs once the family and the rations
 * of a new game are set, and RecordNewGame follows when the days really begin. The checks made
 * during and after the game read the live managers and session data each time. Plain conditions go
 * through Award, while counted goals let the profile compare a record with a target.
 */
namespace DownTheHatch.Survival;

// The records and achievements that life in the shelter adds to the player's profile.
public sealed partial class SurvivalControl
{
    private const int HoardSize = 10;
    private const int CollectionSize = 14;
    private const int MostThingsBroken = 5;
    private const int TradesForTrader = 30;
    private const int DefencesInOneGame = 3;

    /// <summary>
    /// Must stay sorted from longest to shortest, because the search takes the first entry that
    /// fits. At 25 days, 111 and 40 fail and 20 is chosen; in ascending order the 5 day entry would
    /// hide all the others.
    /// </summary>
    private static readonly (int Days, string Achievement)[] Milestones =
    [
        (111, Tags.ACH_SURVIVE_111_DAYS),
        (40, Tags.ACH_SURVIVE_40_DAYS),
        (20, Tags.ACH_SURVIVE_20_DAYS),
        (10, Tags.ACH_SURVIVE_10_DAYS),
        (5, Tags.ACH_SURVIVE_5_DAYS),
    ];

    /// <summary>
    /// Besides naming the counters, this list decides who counts as rescued for the sacrifice
    /// record.
    /// </summary>
    private static readonly (string Member, string Record)[] RescueRecords =
    [
        (Tags.ITEM_MOM, Tags.RECORD_MOM_RESCUED),
        (Tags.ITEM_SON, Tags.RECORD_SON_RESCUED),
        (Tags.ITEM_DAUGHTER, Tags.RECORD_DAUGHTER_RESCUED),
    ];

    private static readonly string[] ShelterSecrets = [Tags.EVENT_MANHOLE, Tags.EVENT_SAFE, Tags.EVENT_HIDDEN_DOOR];

    private static Profile PlayerProfile => ShelterPhase.PlayerProfile;

    /// <summary>
    /// Worked out afresh from Headcount, so it covers the dead as well as those who are merely
    /// away.
    /// </summary>
    private int MissingCount => CharacterManager.MAX_CHARACTER_COUNT - Headcount;

    /// <summary>
    /// A name other than these two, null included, changes nothing.
    /// </summary>
    public static void ProgressAchievement(string? name, int val)
    {
        switch (name)
        {
            case Tags.ACH_TRADER:
                PlayerProfile.ProgressAchievement(name, Tags.RECORD_TRADES, val, TradesForTrader);
                break;
            case Tags.ACH_DEFEND_THREE:
                PlayerProfile.ProgressAchievement(name, Tags.RECORD_DEFEND_THREE, val, DefencesInOneGame);
                break;
        }
    }

    /// <summary>
    /// Only ever unlocks: a condition that is false leaves an achievement earned earlier as it is.
    /// </summary>
    private static void Award(string achievement, bool earned)
    {
        if (earned)
        {
            PlayerProfile.UnlockAchievement(achievement);
        }
    }

    /// <summary>
    /// Once the achievement is unlocked the record is left alone, so a later game with a smaller
    /// stock can't overwrite it.
    /// </summary>
    private static void RecordHoard(string achievement, string record, int units)
    {
        if (!PlayerProfile.IsAchievementUnlocked(achievement))
        {
            PlayerProfile.ProgressAchievement(achievement, record, units, HoardSize);
        }
    }

    private static void RecordNewGame()
    {
        // Defences are counted per game, so this record starts again from zero, while the number
        // of games keeps growing.
        PlayerProfile.SetRecord(Tags.RECORD_DEFEND_THREE, 0);
        PlayerProfile.AddRecord(Tags.RECORD_SURVIVAL_COUNT, 1);
    }

    private void RecordArrival()
    {
        PlayerProfile.AddRecord(Tags.RECORD_NUKE_PERISHED, MissingCount);
        if (!Setup.IsScavengeGame())
        {
            return;
        }

        // The pattern rejects a member who doesn't exist as well as a dead one. The list is built
        // once, so the count below doesn't repeat the lookups.
        var rescued = RescueRecords.Where(rescue => TheCharacterManager.GetCharacter(rescue.Member) is { Dead: false }).ToList();
        rescued.ForEach(rescue => PlayerProfile.AddRecord(rescue.Record, 1));
        // Needs both halves: somebody on the list got in alive, and the player's own character did
        // not.
        if (rescued.Count > 0 && !Data.GotToBunker)
        {
            PlayerProfile.AddRecord(Tags.RECORD_SACRIFICE, 1);
        }

        TryUnlockAchievementsBeforeGame();
    }

    private void TryUnlockAchievementsBeforeGame()
    {
        // The casts drop fractions, so a stock of 0.75 counts as 0 and one of 9.5 as 9, short of a
        // hoard.
        var (food, water, items) = ((int)TheRationManager.Food, (int)TheRationManager.Water, Data.RemainingItems);
        Award(Tags.ACH_FAMILY_GUY, MissingCount == 0);
        RecordHoard(Tags.ACH_10_SOUP, Tags.RECORD_SOUP_COUNT, food);
        RecordHoard(Tags.ACH_10_WATER, Tags.RECORD_WATER_COUNT, water);

        // Two entries that include both games leave no room for anything else.
        var onlyGames = items.Count == 2 && items.Contains(Tags.ITEM_CARDS) && items.Contains(Tags.ITEM_CHECKERS);
        Award(Tags.ACH_PRO_GAMER, Setup.GameType == EGameType.FULL && food == 0 && water == 0 && onlyGames);

        if (!PlayerProfile.IsAchievementUnlocked(Tags.ACH_ALL_ITEMS))
        {
            // Each item's record is a flag, not a count, so finding the same thing in several
            // games counts once. The flags must be set before the templates are counted, or
            // today's finds would be missed.
            items.ForEach(name => PlayerProfile.SetRecord(name, 1));
            var everCollected = TheItemManager.Templates.Count(item => PlayerProfile.GetRecord<int>(item.SurvivalName) == 1);
            PlayerProfile.ProgressAchievement(Tags.ACH_ALL_ITEMS, Tags.RECORD_ITEMS_COLLECTED, everCollected, CollectionSize, forceProgress: true);
        }

        Award(Tags.ACH_BE_PREPARED, items.Contains(Tags.ITEM_SUITCASE) && items.Contains(Tags.ITEM_PADLOCK));
    }

    private void TryUnlockAchievementsDuringGame()
    {
        Award(Tags.ACH_BROKEN, Data.DamagedItems.Count > 0);
        // The comparison is strict: five damaged items are not enough, the sixth earns it.
        Award(Tags.ACH_ALL_BROKEN, Data.DamagedItems.Count > MostThingsBroken);
        // One member who is dead, away or sane is enough to fail this.
        Award(Tags.ACH_ALL_CRAZY, TheCharacterManager.GetCharacters().All(member => CharacterManager.IsCharAvailable(member) && member.Crazy));
    }

    private void TryToUnlockAchievementsDuringGame() => Award(Tags.ACH_EXPLORE_SHELTER, ShelterSecrets.All(TheEventManager.WasEventSuccessful));

    private void UnlockDayCountAchievement()
    {
        // When no milestone fits, Find returns a default tuple whose achievement is null, and the
        // pattern turns that away; 4 days unlock nothing.
        if (Setup.IsSurvivalGame() && Array.Find(Milestones, milestone => Data.DaysSurvived >= milestone.Days).Achievement is { } reached)
        {
            PlayerProfile.UnlockAchievement(reached);
        }
    }

    private void RecordOutcome(bool success)
    {
        if (Setup.IsSurvivalGame())
        {
            PlayerProfile.AddRecord(success ? Tags.RECORD_SURVIVED_SURVIVAL : Tags.RECORD_PERISHED_SURVIVAL, 1);
            Award(Tags.ACH_DEAD, !success && TheCharacterManager.AreControlCharsDeadOrGone(ignoreGone: true));
        }

        if (success)
        {
            GrantRewards();
        }

        PlayerProfile.AddRecord(Tags.RECORD_TOTAL_SURVIVAL, Data.DaysSurvived);
        // Checked for won and lost games alike; equalling the longest run changes nothing.
        if (Data.DaysSurvived > PlayerProfile.GetRecord<int>(Tags.RECORD_LONGEST_SURVIVAL))
        {
            PlayerProfile.SetRecord(Tags.RECORD_LONGEST_SURVIVAL, Data.DaysSurvived);
        }
    }

    private void GrantRewards()
    {
        // Reached only after a success, so the setup needs to say no more than whether it carries
        // an achievement.
        Award(Setup.AchievementId, Setup.DoesUnlockAchievement());
        if (Setup.DoesUnlockRewards())
        {
            PlayerProfile.SetUnlockAvailable(Setup.RewardId, true);
        }

        if (Setup.GameType is EGameType.FULL or EGameType.SCAVENGE or EGameType.SURVIVAL)
        {
            Profile.TryToUnlockDifficultyAchievements(Data.Difficulty, Setup.GameType);
        }

        Award(Tags.ACH_CHALLENGER, Setup.GameType == EGameType.CHALLENGE_SCAVENGE);
    }
}
