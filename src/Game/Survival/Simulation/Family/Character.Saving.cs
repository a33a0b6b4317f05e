/*
 * Writes a person to a save as a bare run of values and reads them back by position. LoadGame must
 * mirror SaveGame value for value, since one added, dropped or moved on one side shifts all that
 * follow. Loading restores flags through their fields, so that it neither marks changes nor
 * unlocks anything, and ends by rebuilding the looks.
 */
namespace DownTheHatch.Survival;

// The order of the values is the file's format.
public sealed partial class Character : ISaveable
{
    /// <summary>Days pass unseen while the only survivor is out, so an absurd absence would never end.</summary>
    private const int LongestAbsence = 1000;

    /// <summary>
    /// GetValues sorts by value, here Hunger to Death. Adding a member to Changes adds a flag to
    /// the saved sequence.
    /// </summary>
    private static readonly Changes[] EveryChange = Enum.GetValues<Changes>();

    public void SaveGame(SaveWriter writer)
    {
        writer.Write(Name);
        Write(Health, Energy, Hunger, Sanity, DaysSinceFood, DaysSinceWater, ProgressIndex);
        WriteFlags(Sick, Hurt, Tired, Fatigued, Crazy, Dead, Gone, GotToBunker);
        // Saved as a number, so renumbering EDeathReason changes the meaning of existing saves.
        writer.Write((int)DeathReason);
        writer.Write(Special);
        Write(HungerLevel, EnergyLevel, SickLevel, SanityLevel);
        writer.WriteList(Inventory);
        WriteFlags(AwayOnExpedition, ForcedExpedition, IgnoreExpeditionEvent, IgnoreExpeditionRisks);
        Write(ExpeditionCount, ReturnInDays, ExpeditionTime, LastExpeditionReturnDay, FatigueBarrier, NextProgressDay);
        Write(SicknessTimeout, HurtTimeout, CrazyDeathTimeout, CrazySabotageTimeout);
        WriteFlags(Array.ConvertAll(EveryChange, change => _changes.HasFlag(change)));
        writer.Write(Tag);

        void Write(params int[] numbers) => Array.ForEach(numbers, writer.Write);

        void WriteFlags(params bool[] flags) => Array.ForEach(flags, writer.Write);
    }

    public void LoadGame(SaveReader reader)
    {
        Name = reader.ReadString();
        (Health, Energy, Hunger, Sanity, DaysSinceFood, DaysSinceWater, ProgressIndex) = (Int(), Int(), Int(), Int(), Int(), Int(), Int());
        (_sick, _hurt, _tired, _fatigued, _crazy) = (Flag(), Flag(), Flag(), Flag(), Flag());
        (Dead, Gone, GotToBunker) = (Flag(), Flag(), Flag());
        DeathReason = reader.ReadIntAs<EDeathReason>();
        // The property would clear the ailments just read, replace Tag and unlock the achievement.
        _special = Flag();
        (HungerLevel, EnergyLevel, SickLevel, SanityLevel) = (Int(), Int(), Int(), Int());
        Inventory = reader.ReadItemList();
        (AwayOnExpedition, ForcedExpedition, IgnoreExpeditionEvent, IgnoreExpeditionRisks) = (Flag(), Flag(), Flag(), Flag());
        (ExpeditionCount, ReturnInDays, ExpeditionTime, LastExpeditionReturnDay) = (Int(), Int(), Int(), Int());
        (FatigueBarrier, NextProgressDay) = (Int(), Int());
        (SicknessTimeout, HurtTimeout, CrazyDeathTimeout, CrazySabotageTimeout) = (Int(), Int(), Int(), Int());
        // NoteIf only adds marks, so any that were pending before the load remain.
        Array.ForEach(EveryChange, change => NoteIf(Flag(), change));
        Tag = reader.ReadString() is { Length: > 0 } tag ? tag : Tag;

        // Checked in both directions, after this person's values have all been read.
        if (ReturnInDays is < -LongestAbsence or > LongestAbsence)
        {
            throw new DamagedSaveException($"{Name} is not due home for {ReturnInDays} days.");
        }

        // Neither the timeouts nor the levels are drawn again, as that would overwrite the loaded
        // ones.
        Initialize(standard: false, full: true, levels: false);

        int Int() => reader.ReadInt();

        bool Flag() => reader.ReadBool();
    }
}
