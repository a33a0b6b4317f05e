/*
 * Records are read from and written to the preference store by name, with no copy held here, and
 * each write is saved at once. Achievements, unlocks and challenge results all go through these
 * methods. A set of flags is packed into one int record, with a decimal digit for each flag.
 */
namespace DownTheHatch.Core;

/// <summary>What the game remembers of its player: records, achievements, unlocks, hats and challenge results.</summary>
public sealed partial class Profile
{
    /// <summary>
    /// The largest int, so UpdateRecordsFromSave, which keeps the larger count, does not replace an
    /// award with a plain count.
    /// </summary>
    public const int UNLOCKED_VAL = int.MaxValue;
    public const int LOCKED_VAL = 0;

    public void Initialize() => LoadUnlocks();

    /// <summary>An int, float or string record; 0 or "" when it was never written, or written as another type.</summary>
    public T GetRecord<T>(string name) =>
        typeof(T) == typeof(int) ? (T)(object)Preferences.GetInt(name)
        : typeof(T) == typeof(float) ? (T)(object)Preferences.GetFloat(name)
        : (T)(object)Preferences.GetString(name);

    public void SetRecord(string name, int val)
    {
        Preferences.SetInt(name, val);
        Preferences.Save();
    }

    public void SetRecord(string name, float val)
    {
        Preferences.SetFloat(name, val);
        Preferences.Save();
    }

    public void SetRecord(string name, string val)
    {
        Preferences.SetString(name, val);
        Preferences.Save();
    }

    public void AddRecord(string name, int val) => SetRecord(name, GetRecord<int>(name) + val);

    public void AddRecord(string name, float val) => SetRecord(name, GetRecord<float>(name) + val);

    public void AddRecord(string name, string val) => SetRecord(name, GetRecord<string>(name) + val);

    /// <summary>Adds to a float record.</summary>
    public void IncrementRecord(string name, float val) => AddRecord(name, val);

    /// <summary>
    /// Replaces the whole set with this one flag: 2 stores 100, whatever was there.
    /// </summary>
    public void SetRecordBitfield(string name, int val) => SetRecord(name, GlobalTools.GetBitfieldValue(val));

    public void AddRecordBitfield(string name, int val)
    {
        // Adding 100 again to a record of 101 would make 201, and more repeats would carry into
        // the next flag's digit, so a flag already set is left alone.
        if (!TestRecordBitfield(name, val))
        {
            AddRecord(name, GlobalTools.GetBitfieldValue(val));
        }
    }

    public bool TestRecordBitfield(string name, int val) => GlobalTools.TestBitfield(val, GetRecord<int>(name));

    /// <summary>
    /// Compares the whole record and not one digit: 100 matches a record of 100, and 2 does not.
    /// </summary>
    public bool TestRecordBitfieldValue(string name, int val) => val >= 0 && GlobalTools.TestBitfieldValue(GetRecord<int>(name), val);

    /// <summary>Forgets everything.</summary>
    public void Reset()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }
}
