/*
 * Writes the story's state as a bare sequence of values and reads it back in the same sequence, so
 * a value added, dropped or moved in SaveGame needs the same change in LoadGame. Events are stored
 * as names and found again through Recall in the databases, which Initialize must have filled
 * beforehand. Loading appends to the lists without clearing them, so it expects them to be empty.
 * Past runs come before delayed effects, because LoadDelays looks its events up among them. A last
 * check compares the result with the family.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Events, members and items are saved by name. The order of the values is the file's format.
public sealed partial class EventManager : ISaveable
{
    /// <summary>
    /// Answers already given by Recall, misses included as null, so that one name leads to one
    /// shared instance throughout the load.
    /// </summary>
    private readonly Dictionary<string, SurvivalEvent?> _recalled = [];

    public void SaveGame(SaveWriter writer)
    {
        writer.Write(CurrentEvent?.Name);
        writer.Write(DaysWithoutExpeditions);
        writer.Write(DaysWithoutDecisions);
        writer.Write(EventChance);
        writer.Write(ReportedEventChance);
        writer.Write(_endCountdownChance);
        writer.Write(ExpeditionBanditDodgeChance);
        writer.Write(ExpeditionPlanned);
        writer.WriteEach(ScheduledEvents, e =>
        {
            writer.Write(e.Name);
            writer.Write(e.NextOcurrenceDay);
        });
        writer.Write(GoalAchieved);
        writer.Write(GoalFailed);
        writer.Write(_endCountdownActive);
        writer.Write(EndCountdown);
        writer.Write(FalloutEndDay);
        writer.Write(CurrentExpeditionChar?.Name);
        writer.Write(NextExpeditionReturnChanceBonus);
        writer.Write(YesDecisions);
        writer.Write(NoDecisions);
        writer.Write(EventProtection);
        writer.Write(CurrentProtectorItem);
        writer.WriteEach(PastEvents, past => past.SaveGame(writer));
        writer.WriteEach(_recordedStory, entry => entry.SaveGame(writer));
        writer.WriteEach(_eventFlags, flag =>
        {
            writer.Write(flag.Key);
            writer.WriteValue(flag.Value);
        });
        writer.WriteEach(AddedItems, item => writer.Write(item.SurvivalName));
        writer.WriteEach(RemovedItems, item => writer.Write(item.SurvivalName));
        writer.Write(FoodChange);
        writer.Write(WaterChange);
        writer.Write(NextExpeditionReturnMsg);
        // The flag goes first so that loading can tell no message from one that is there.
        writer.Write(NextExpeditionStartMsg is not null);
        if (NextExpeditionStartMsg is not null)
        {
            writer.Write(NextExpeditionStartMsg);
        }

        writer.WriteEach(_delayedEffectEvents, e =>
        {
            writer.Write(e.Name);
            writer.WriteEach(e.DelayedEffects, effect => writer.Write(effect.Delay));
        });
        writer.Write(PrevExpeditionChar?.Name);
    }

    public void LoadGame(SaveReader reader)
    {
        CurrentEvent = Recall(reader.ReadString());
        DaysWithoutExpeditions = reader.ReadInt();
        DaysWithoutDecisions = reader.ReadInt();
        EventChance = reader.ReadInt();
        ReportedEventChance = reader.ReadInt();
        _endCountdownChance = reader.ReadInt();
        ExpeditionBanditDodgeChance = reader.ReadInt();
        ExpeditionPlanned = reader.ReadBool();
        // Both arguments are read, left to right, before ScheduleEvent tests for null, so an event
        // that no longer exists is left out without shifting the values after it.
        reader.ReadEach(() => ScheduleEvent(Recall(reader.ReadString()), reader.ReadInt()));
        GoalAchieved = reader.ReadBool();
        GoalFailed = reader.ReadBool();
        _endCountdownActive = reader.ReadBool();
        EndCountdown = reader.ReadInt();
        FalloutEndDay = reader.ReadInt();
        CurrentExpeditionChar = Family.GetCharacter(reader.ReadString());
        NextExpeditionReturnChanceBonus = reader.ReadInt();
        YesDecisions = reader.ReadInt();
        NoDecisions = reader.ReadInt();
        EventProtection = reader.ReadInt();
        CurrentProtectorItem = reader.ReadString();
        reader.ReadEach(() => PastEvents.Add(reader.ReadInto(new PastEvent())));
        reader.ReadEach(() => _recordedStory.Add(reader.ReadInto(new TextEntry())));
        reader.ReadEach(() => SetFlag(reader.ReadString(), reader.ReadValue()));
        reader.ReadEach(() => AddAddedItem(Catalogue.GetItemTemplate(reader.ReadString())));
        reader.ReadEach(() => AddRemovedItem(Catalogue.GetItemTemplate(reader.ReadString())));
        FoodChange = reader.ReadFloat();
        WaterChange = reader.ReadFloat();
        NextExpeditionReturnMsg = reader.ReadString();
        NextExpeditionStartMsg = reader.ReadBool() ? reader.ReadString() : null;
        reader.ReadEach(() => LoadDelays(reader));
        PrevExpeditionChar = Family.GetCharacter(reader.ReadString());
        RefuseStrandedExplorer();
    }

    /// <summary>Finding a single-use event uses it up again, as it should, but a save may name it several times.</summary>
    private SurvivalEvent? Recall(string name) =>
        _recalled.TryGetValue(name, out SurvivalEvent? known) ? known : _recalled[name] = FindEvent(name);

    /// <summary>
    /// Finds the event through its first recorded run and gives it back its delays by position.
    /// Without such an event the count and the delays are still read, or everything after them
    /// would be misread.
    /// </summary>
    private void LoadDelays(SaveReader reader)
    {
        SurvivalEvent? e = FirstRunOf(reader.ReadString())?.Event;
        if (e is not null)
        {
            _delayedEffectEvents.Add(e);
        }

        var count = reader.ReadCount();
        for (var index = 0; index < count; index++)
        {
            // A negative delay is read but not set: with 3, -1 and 0 stored, effects 0 and 2 get
            // their delays and effect 1 keeps what it has.
            if (reader.ReadInt() is >= 0 and var delay)
            {
                e?.SetDelayedEffectDelay(index, delay);
            }
        }
    }

    /// <summary>Someone who is out without the story knowing it would never be brought home.</summary>
    private void RefuseStrandedExplorer()
    {
        // The test works both ways: a member who is away but is not CurrentExpeditionChar gives
        // true != false, and an explorer marked as at home gives false != true. Either one refuses
        // the save.
        if (Family.GetCharacters().Exists(member => member.AwayOnExpedition != (member == CurrentExpeditionChar)))
        {
            throw new DamagedSaveException("The family and the story disagree on who is out.");
        }
    }
}
