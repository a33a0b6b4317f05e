/*
 * Definitions of unlocks come from the content, while whether each is available lives in the
 * profile's records under its id. LoadUnlocks reads the definitions and copies that state onto
 * their flags; SetUnlockAvailable later changes flag and record together. The hat a character
 * wears is a string record, checked against availability whenever it is read.
 */
namespace DownTheHatch.Core;

public sealed partial class Profile
{
    /// <summary>
    /// Ids seen available, or set either way. GetLocalExistingRecords exports them, so an unlock
    /// that was locked again goes out as 0.
    /// </summary>
    private readonly HashSet<string> _knownUnlocks = [];

    public List<GameUnlock> Unlocks { get; private set; } = [];

    public static string GetCurrentHatRecordName(string character) => character switch
    {
        Tags.ITEM_DAD => Tags.RECORD_DAD_HAT,
        Tags.ITEM_MOM => Tags.RECORD_MOM_HAT,
        Tags.ITEM_DAUGHTER => Tags.RECORD_DAUGHTER_HAT,
        Tags.ITEM_SON => Tags.RECORD_SON_HAT,
        Tags.CHAR_DOG => Tags.RECORD_DOG_HAT,
        _ => "",
    };

    public void LoadUnlocks()
    {
        Unlocks = Content.LoadAll<GameUnlock>("DLC/Unlocks");
        UnlockUnlocks();
    }

    /// <summary>Brings every unlock's flag into line with the store.</summary>
    public void UnlockUnlocks() => Unlocks.ForEach(unlock => unlock.Unlock(IsUnlockAvailable(unlock.Id)));

    public bool IsUnlockAvailable(string name)
    {
        var available = GetRecord<int>(name) == UNLOCKED_VAL;
        if (available)
        {
            _knownUnlocks.Add(name);
        }

        return available;
    }

    public void SetUnlockAvailable(string id, bool available)
    {
        // An id without a definition changes nothing and is not stored. Unlocks that share the id
        // change together, through one record.
        foreach (var unlock in Unlocks.Where(unlock => unlock.Id == id))
        {
            unlock.Unlock(available);
            SetRecord(id, available ? UNLOCKED_VAL : LOCKED_VAL);
            _knownUnlocks.Add(id);
        }
    }

    public GameUnlock? GetUnlock(string id) => Unlocks.Find(unlock => unlock.Id == id);

    public bool GetUnlocks(string id, out GameUnlock[] unlocks) => (unlocks = [.. Unlocks.Where(unlock => unlock.Id == id)]).Length > 0;

    public bool GetUnlocks(EGameUnlockType unlockType, string target, out GameUnlock[] unlocks) =>
        (unlocks = [.. Unlocks.Where(unlock => unlock.Type == unlockType && unlock.IsTarget(target))]).Length > 0;

    /// <summary>
    /// Null takes the hat off by storing an empty text, which GetCurrentHat reads as no hat.
    /// </summary>
    public void SetCurrentHat(string character, string? hatId) => SetRecord(GetCurrentHatRecordName(character), hatId ?? "");

    /// <summary>The hat that a character wears, as long as it is still available.</summary>
    public string? GetCurrentHat(string character) =>
        GetRecord<string>(GetCurrentHatRecordName(character)) is not "" and var hatId && IsUnlockAvailable(hatId) ? hatId : null;
}
