namespace DownTheHatch.Scavenge;

/// <summary>Where a room or an item was as the level began.</summary>
public readonly record struct SObjectDataLog(string Id, SBaseDataLog BaseData)
{
    public string GetString(char separator) => BaseData.GetString(separator) + separator + Id;
}
