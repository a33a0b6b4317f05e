/*
 * Holds labelled rows that are filled in by key. The three factory methods choose which rows a
 * kind of game has, and the constructor sets them out in two columns and files them by name.
 * Reading and writing both go through Row, which logs a key that this panel lacks and lets the
 * call pass without effect.
 */
namespace DownTheHatch.Frontend;

/// <summary>The lines that describe a difficulty for one kind of game, in two columns.</summary>
public sealed class DifficultyDataPanel : Control
{
    /// <summary>
    /// These keys double as the rows' control names, by which the constructor files them.
    /// </summary>
    public const string PrepTime = "PrepTime";
    public const string RunTime = "RunTime";
    public const string ShelterStock = "ShelterStock";
    public const string SuitcaseStock = "SuitcaseStock";
    public const string FamilyMembers = "FamilyMembers";
    public const string ItemsCollected = "ItemsCollected";
    public const string FoodCollected = "FoodCollected";
    public const string WaterCollected = "WaterCollected";
    public const string ExpSicknessChance = "ExpSicknessChance";
    public const string ExpInvDmgChance = "ExpInvDmgChance";
    public const string ExpRaidersFollowChance = "ExpRaidersFollowChance";
    public const string TroubleChance = "TroubleChance";

    private static readonly Vector2 Gap = new(20, 10);

    private readonly Dictionary<string, DifficultyData> _difficultyDataDict = [];

    private DifficultyDataPanel(params DifficultyData[] rows)
    {
        var pitch = DifficultyData.RowSize + Gap;
        // Rounded up, so that an odd row goes to the first column. Eight rows make two columns of
        // four; the two timers stand side by side.
        var perColumn = (rows.Length + 1) / 2;
        // The gap after the last row and column is taken off again. Four rows to a column give
        // 1520 by 328 less 20 by 10, which is 1500 by 318.
        Size = pitch * new Vector2(2, perColumn) - Gap;
        foreach (var (i, row) in rows.Index())
        {
            // The first column fills from the top before the second begins: with four to a column,
            // index 5 lands in column 1, row 1.
            row.Position = pitch * new Vector2(i / perColumn, i % perColumn);
            // Names must differ within a panel, as a repeated key makes the dictionary throw.
            _difficultyDataDict.Add(row.Name, Add(row));
        }
    }

    public static DifficultyDataPanel ForScavenge() => new(Timers());

    public static DifficultyDataPanel ForFullGame() => new(
        [.. Timers(), new(ShelterStock, "menu_row_shelter_stock"), new(SuitcaseStock, "menu_row_suitcase_stock"), .. Risks()]);

    public static DifficultyDataPanel ForSurvival() => new(
    [
        new(FamilyMembers, "menu_row_family"),
        new(ItemsCollected, "menu_row_items"),
        new(FoodCollected, "menu_row_food"),
        new(WaterCollected, "menu_row_water"),
        .. Risks(),
    ]);

    public void SetValue(string key, string text) => Row(key)?.Value.Text = text;

    public void SetLabel(string key, string text) => Row(key)?.Label.Text = text;

    public string? GetValue(string key) => Row(key)?.Value.Text;

    public string? GetLabel(string key) => Row(key)?.Label.Text;

    private static DifficultyData[] Timers() => [new(PrepTime, "menu_row_prep_time"), new(RunTime, "menu_row_run_time")];

    private static DifficultyData[] Risks() =>
    [
        new(ExpSicknessChance, "menu_row_sickness"),
        new(ExpInvDmgChance, "menu_row_damage"),
        new(ExpRaidersFollowChance, "menu_row_raiders"),
        new(TroubleChance, "menu_row_trouble"),
    ];

    private DifficultyData? Row(string key)
    {
        if (!_difficultyDataDict.TryGetValue(key, out var row))
        {
            Log.Error($"DifficultyData: {key} not found");
        }

        return row;
    }
}
