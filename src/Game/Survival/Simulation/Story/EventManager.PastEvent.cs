namespace DownTheHatch.Survival;

public sealed partial class EventManager
{
    /// <summary>One run of an event. The event is missing when a save names one that no longer exists.</summary>
    public sealed class PastEvent(SurvivalEvent? e = null, bool success = false, int day = 0, bool deleted = false) : ISaveable
    {
        public SurvivalEvent? Event { get; private set; } = e;
        public bool Success { get; private set; } = success;
        public int Day { get; private set; } = day;

        /// <summary>The run used the event up.</summary>
        public bool Deleted { get; private set; } = deleted;

        public void SaveGame(SaveWriter writer)
        {
            writer.Write(Event?.Name);
            writer.Write(Success);
            writer.Write(Day);
            writer.Write(Deleted);
        }

        public void LoadGame(SaveReader reader)
        {
            Event = ShelterPhase.Events.Recall(reader.ReadString());
            Success = reader.ReadBool();
            Day = reader.ReadInt();
            Deleted = reader.ReadBool();
        }
    }
}
