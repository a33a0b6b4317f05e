/*
 * Writes the shelter's state as a bare sequence of values and reads it back in the same order. The
 * managers come first, then the controller's own fields. The values carry no names, so a field
 * added, removed or moved in one method must change at the same place in the other, or everything
 * after it is misread.
 */
namespace DownTheHatch.Survival;

// The shelter's section of the saved game.
public sealed partial class SurvivalControl : ISaveable
{
    /// <summary>
    /// The order here is part of the save format, since both methods walk this list.
    /// </summary>
    private ISaveable[] Sections => [TheSurvivalGUI, TheRationManager, TheCharacterManager, TheEventManager];

    public void SaveGame(SaveWriter writer)
    {
        Array.ForEach(Sections, section => section.SaveGame(writer));
        writer.Write(_theEnd);
        writer.Write(_endDay.Sound);
        writer.Write(_endDay.Group);
        writer.Write(_startDay.Sound);
        writer.Write(_startDay.Group);
        writer.Write(_nextFanUpdate);
        writer.Write(_interactionLock);
        writer.Write(_endDay.SoundPriority);
        writer.Write(_endDay.GroupPriority);
        writer.Write(_startDay.SoundPriority);
        writer.Write(_startDay.GroupPriority);
    }

    public void LoadGame(SaveReader reader)
    {
        Array.ForEach(Sections, section => section.LoadGame(reader));
        _theEnd = reader.ReadBool();
        _endDay.Sound = reader.ReadString();
        _endDay.Group = reader.ReadString();
        _startDay.Sound = reader.ReadString();
        _startDay.Group = reader.ReadString();

        // The stored time is on the clock of the run that saved, which may be hours ahead of this one.
        _nextFanUpdate = MathF.Min(reader.ReadFloat(), Clock.Time + FanSwitchDelay);
        // Sets the field and not the property, so loading a locked shelter doesn't raise
        // InteractionLocked.
        _interactionLock = reader.ReadBool();
        _endDay.SoundPriority = reader.ReadInt();
        _endDay.GroupPriority = reader.ReadInt();
        _startDay.SoundPriority = reader.ReadInt();
        _startDay.GroupPriority = reader.ReadInt();
    }
}
