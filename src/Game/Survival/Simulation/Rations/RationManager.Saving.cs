/*
 * Writes the stock, the running totals and both shelves, and reads them back in the same order,
 * which must stay matched.
 */
namespace DownTheHatch.Survival;

// The game is saved in the morning, before anything is planned.
public sealed partial class RationManager : ISaveable
{
    public void SaveGame(SaveWriter writer)
    {
        writer.Write(Food);
        writer.Write(Water);
        writer.Write(_totalFoodConsumed);
        writer.Write(_totalWaterConsumed);
        FoodShelf.SaveGame(writer);
        WaterShelf.SaveGame(writer);
    }

    public void LoadGame(SaveReader reader)
    {
        Food = ReadAmount(reader);
        Water = ReadAmount(reader);
        _totalFoodConsumed = ReadAmount(reader);
        _totalWaterConsumed = ReadAmount(reader);
        FoodShelf.LoadGame(reader);
        WaterShelf.LoadGame(reader);
    }

    /// <summary>
    /// NaN fails both comparisons and is refused along with negative and infinite amounts. The
    /// upper bound keeps the amount within what the casts to int elsewhere can hold.
    /// </summary>
    private static float ReadAmount(SaveReader reader) =>
        reader.ReadFloat() is >= 0 and < int.MaxValue and var amount
            ? amount
            : throw new DamagedSaveException("An impossible amount of rations.");
}
