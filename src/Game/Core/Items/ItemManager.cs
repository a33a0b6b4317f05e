using DownTheHatch.Survival;

namespace DownTheHatch.Core;

/// <summary>The shelter's catalogue: the things a family can own, and the litter that its meals leave.</summary>
public sealed partial class ItemManager
{
    public IReadOnlyList<Item> Templates { get; init; } = [.. ItemCatalogue.All.Where(item => !item.IsCharacter)];

    public IReadOnlyList<SceneObject> FoodDecor { get; set; } = [];

    public IReadOnlyList<SceneObject> WaterDecor { get; set; } = [];

    /// <summary>From this many items on, the journal calls the shelter well stocked.</summary>
    public int ManyItemsValue { get; init; } = 15;

    public int SomeItemsValue { get; init; } = 8;

    public Item? GetItemTemplate(string? name)
    {
        for (var i = 0; i < Templates.Count; i++)
        {
            if (Templates[i].SurvivalName == name)
            {
                return Templates[i];
            }
        }

        return null;
    }

    /// <summary>Adds something that the shelter lacks. There is always room for more soup and water.</summary>
    public Item? AddRandomItem(bool signalAdd, bool testExplorer)
    {
        var game = GameSessionData.Instance;
        if (Templates.FromRandomStart().FirstOrDefault(item => !game.IsAvailable(item.SurvivalName, testExplorer)) is not { } found)
        {
            return null;
        }

        game.AddAvailableItem(found.SurvivalName, 1, ignoreAggregatedSupplies: false);
        if (signalAdd)
        {
            game.SurvivalControl?.TheEventManager.AddAddedItem(found);
        }

        return found;
    }

    public SceneObject? GetRandomFoodDecor() => Dice.Pick(FoodDecor);

    public SceneObject? GetRandomWaterDecor() => Dice.Pick(WaterDecor);
}
