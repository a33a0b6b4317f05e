namespace DownTheHatch.Core;

// How a game begins: its timers, its player, and what the family has when the hatch closes.
public sealed partial class GameSessionData
{
    private const int LastStartDay = 99_999;

    private static readonly SDifficultyData NoDifficulty = new();

    private GameSetup? TimedSetup => CustomGameTime ? null : Setup;

    public void SetScavengeData(int prepareTime, int gameTime)
    {
        (PrepareTime, GameTime) = (prepareTime, gameTime);
        CustomGameTime = gameTime > 0 || prepareTime > 0;
    }

    public int GetGameTime() => TimedSetup?.GameTime ?? GameTime;

    public int GetPrepareTime() => TimedSetup?.PrepareTime ?? PrepareTime;

    public int GetComfortZoneTimeout() => TimedSetup?.ComfortZoneTimeout ?? ComfortZoneTimeout;

    public int GetCautionZoneTimeout() => TimedSetup?.CautionZoneTimeout ?? CautionZoneTimeout;

    public string? GetPlayerTemplate() =>
        ForcedPlayerTemplate ?? (Character == ECharacter.MOM ? Setup?.LevelData.VelmiraTemplate : Setup?.LevelData.PlayerTemplate);

    public SDifficultyData GetCurrentDifficulty() => Difficulty switch
    {
        EGameDifficulty.EASY => Setup?.Difficulties.Easy,
        EGameDifficulty.NORMAL => Setup?.Difficulties.Normal,
        EGameDifficulty.HARD => Setup?.Difficulties.Hard,
        _ => null,
    } ?? NoDifficulty;

    /// <summary>Deals the hand of a game without a scavenge: rations, some of the mode's items, a parent and some of the others.</summary>
    public void SetSurvivalData(bool gotToBunker, bool alive, int itemsCollected, int familyCollected, int waterCollected, int foodCollected)
    {
        (GotToBunker, Alive) = (gotToBunker, alive);
        var items = LevelItemNames(item => item is { SpecialItem: true, IsCharacter: false });
        var family = LevelItemNames(item => item.IsCharacter);

        List<string> collected = [.. Units(Tags.ITEM_FOOD, foodCollected), .. Units(Tags.ITEM_WATER, waterCollected)];
        collected.AddRange(Draw(items, itemsCollected));

        Character = Dice.Range(0, 2) == 1 ? ECharacter.MOM : ECharacter.DAD;
        family.Remove(Character == ECharacter.MOM ? Tags.ITEM_MOM : Tags.ITEM_DAD);
        collected.AddRange(Draw(family, familyCollected));

        var slots = foodCollected + waterCollected + itemsCollected + familyCollected;
        CollectedItems = [.. collected, .. Units("", slots - collected.Count)];
    }

    /// <summary>Refills the existing slots from the mode's items: with distinct ones at random, or else in their order.</summary>
    public void SetRandomSurvivalData(bool gotToBunker, bool alive, bool random)
    {
        (GotToBunker, Alive) = (gotToBunker, alive);
        var names = LevelItemNames(_ => true);
        var chosen = random ? Draw([.. names.Distinct()], TotalCollectedItems) : names.Take(TotalCollectedItems);
        chosen.ToArray().CopyTo(CollectedItems, 0);
    }

    /// <summary>Applies the difficulty's start day, and its fixed items when nothing was collected.</summary>
    public void InitializeEnforcedData()
    {
        var difficulty = GetCurrentDifficulty();
        DaysSurvived = Math.Clamp(difficulty.StartDay, 1, LastStartDay);
        if (CollectedItems is [])
        {
            CollectedItems = [.. difficulty.ExactItemsCollected.Select(item => item.SurvivalName)];
        }
    }

    public bool HasCollected(string name) => CollectedItems.Contains(name);

    public int GetCollectedItemCount(string name) => CollectedItems.AsSpan().Count(name);

    public bool WasScavengeSuccessful() => GotToBunker && WereRequiredItemsScavenged(Setup?.CollectItems ?? [], CollectedItems);

    /// <summary>An item listed twice must have been collected twice.</summary>
    public static bool WereRequiredItemsScavenged(IEnumerable<Item> required, string[] collected) =>
        required.CountBy(item => item.SurvivalName).All(wanted => collected.AsSpan().Count(wanted.Key) >= wanted.Value);

    public bool TestChallengeConditions() => true;

    /// <summary>Takes names out of the pool at random, until there are enough or it is empty.</summary>
    private static IEnumerable<string> Draw(List<string> pool, int count)
    {
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var index = Dice.Range(0, pool.Count);
            yield return pool[index];
            pool.RemoveAt(index);
        }
    }

    private List<string> LevelItemNames(Func<Item, bool> wanted) =>
        [.. Setup?.LevelItems.Where(wanted).Select(item => item.SurvivalName) ?? []];
}
