using System.Text;
using DownTheHatch.Survival;

namespace DownTheHatch.Core;

/// <summary>One difficulty of a mode: its timers, what the family starts with and how risky the outside is.</summary>
public sealed record SDifficultyData
{
    public int PrepareTime { get; init; }

    public int ScavengeTime { get; init; }

    public SPairValue ItemsCollected { get; init; }

    public SPairValue FamilyMembersCollected { get; init; }

    public SPairValue FoodCollected { get; init; }

    public SPairValue WaterCollected { get; init; }

    /// <summary>How many items the suitcase turns out to hold.</summary>
    public SPairValue SuitcaseStock { get; init; }

    public SPairValue ExpeditionSicknessFalloutChance { get; init; }

    public SPairValue ExpeditionSicknessPostFalloutChance { get; init; }

    public SPairValue ExpeditionRaidersFollowChance { get; init; }

    public SPairValue ExpeditionInventoryDmgChance { get; init; }

    public int StartDay { get; init; }

    /// <summary>What the shelter holds when nothing was collected.</summary>
    public IReadOnlyList<Item> ExactItemsCollected { get; init; } = [];

    /// <summary>Members who start alive and just as they are given here.</summary>
    public IReadOnlyList<Character> ExactCharactersCollected { get; init; } = [];

    /// <summary>Shelter objects that are shown from the start.</summary>
    public IReadOnlyList<string> SurvivalParams { get; init; } = [];

    public bool DayOneDeathsIgnored { get; init; }

    public bool LastSurvivorStaysSane { get; init; }

    /// <summary>The summary on the difficulty panel: a line for each figure that applies.</summary>
    public string GetText()
    {
        var text = new StringBuilder();
        AddTime(Tags.PREPARE_TIME_STR, PrepareTime);
        AddTime(Tags.SCAVENGE_TIME_STR, ScavengeTime);
        AddRange(Tags.FOOD_COUNT_STR, FoodCollected);
        AddRange(Tags.WATER_COUNT_STR, WaterCollected);
        AddRange(Tags.ITEM_COUNT_STR, ItemsCollected);
        AddRange(Tags.FAMILY_COUNT_STR, FamilyMembersCollected);
        return text.ToString();

        void AddTime(string key, int seconds)
        {
            if (seconds > 0)
            {
                text.Append(Book.Format(key, seconds)).Append('\n');
            }
        }

        void AddRange(string key, SPairValue range)
        {
            range.GetValues(out var v1, out var sep, out var v2);
            if (range.Available)
            {
                text.Append(Book.Format(key, v1, sep, v2)).Append('\n');
            }
        }
    }
}
