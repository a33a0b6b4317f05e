/*
 * Writes and restores the shelter picture, the raw status text, the drawings and the expedition
 * question. The values carry no labels, so LoadGame must read them in exactly the order and types
 * that SaveGame writes.
 */
namespace DownTheHatch.Survival;

// The view's section of the saved game: what the picture shows, and the day's text.
public sealed partial class SurvivalGUI : ISaveable
{
    public void SaveGame(SaveWriter writer)
    {
        var objects = Picture.Scene.Children;
        writer.Write(FanOn);
        writer.Write(objects.Count);
        foreach (var shelterObject in objects)
        {
            writer.Write(shelterObject.Name);
            writer.Write(shelterObject is Control { Visible: true });
        }

        writer.Write(_currentStatusTextRaw);
        writer.Write(_longStatusDoodle.Name);
        writer.Write(_longStatusDoodle.Page);
        writer.Write(_statusDoodle.Name);
        writer.Write(_statusDoodle.Page);
        writer.Write(ExpeditionCustomLabel);
    }

    public void LoadGame(SaveReader reader)
    {
        FanOn = reader.ReadBool();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            // Both values are read even if the scene has no such child, or the following reads
            // would be out of step.
            var (name, visible) = (reader.ReadString(), reader.ReadBool());
            (Picture.Scene.Child(name) as Control)?.Visible = visible;
        }

        _currentStatusTextRaw = reader.ReadString();
        // The text goes into the buffer as well, so OutputStatus writes new entries after it.
        _statusText.Append(_currentStatusTextRaw);
        _longStatusDoodle = new PlacedDoodle(reader.ReadString(), reader.ReadInt());
        _statusDoodle = new PlacedDoodle(reader.ReadString(), reader.ReadInt());
        SetExpeditionCustomLabel(reader.ReadString());
    }
}
