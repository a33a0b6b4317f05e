namespace DownTheHatch.Core;

/// <summary>The template of every item and family member. There is one of each in a run, so templates compare by reference.</summary>
public static class ItemCatalogue
{
    private static readonly PerRun<List<Item>> Templates = new(() => Content.LoadAll<Item>("Items"));

    public static IReadOnlyList<Item> All => Templates.Value;

    public static Item? Find(string? survivalName) => Templates.Value.Find(item => item.SurvivalName == survivalName);

    public static Item Get(string survivalName) => Find(survivalName) ?? throw new FormatException($"'{survivalName}' is no item");
}
