namespace DownTheHatch.Core;

// The records as a block of bytes, to carry them to another copy of the game and merge them there.
public sealed partial class Profile
{
    private const int IntKind = 0;
    private const int FloatKind = 1;

    /// <summary>The records worth carrying, each an int or a float.</summary>
    public Dictionary<string, object> GetLocalExistingRecords()
    {
        var records = Tags.Records_List.Where(Preferences.Has).Union(_knownUnlocks)
            .ToDictionary(key => key, object (key) => GetRecord<int>(key));
        foreach (var id in _completedChallenges)
        {
            var (countId, resultId) = (GetChallengeDoneRecordId(id), GetChallengeDoneTimeRecordId(id));
            if (GetRecord<int>(countId) > 0 && GetRecord<float>(resultId) > 0)
            {
                var dateId = GetChallengeDoneDateRecordId(id);
                records[countId] = GetRecord<int>(countId);
                records[resultId] = GetRecord<float>(resultId);
                records[dateId] = GetRecord<int>(dateId);
            }
        }

        return records;
    }

    public byte[] GetRecordDataToSave()
    {
        var records = GetLocalExistingRecords();
        var block = new MemoryStream();
        using var writer = new BinaryWriter(block);
        writer.Write(0);
        writer.Write(records.Count);
        foreach (var (key, value) in records)
        {
            writer.Write(key);
            writer.Write(value is int ? IntKind : FloatKind);
            writer.Write(value is int whole ? whole : BitConverter.SingleToInt32Bits((float)value));
        }

        return block.ToArray();
    }

    /// <summary>The records of a block. One whose count or lengths cannot be true is refused whole, and gives none.</summary>
    public Dictionary<string, object> GetRecordDataFromSave(byte[] data)
    {
        Dictionary<string, object> records = [];
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            reader.ReadInt32();
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                // The reader takes a text in small pieces, so a false length runs into the end of the block, not out of memory.
                var key = reader.ReadString();
                switch (reader.ReadInt32())
                {
                    case IntKind: records[key] = reader.ReadInt32(); break;
                    case FloatKind: records[key] = reader.ReadSingle(); break;
                }
            }

            return records;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            return [];
        }
    }

    /// <summary>Merges one record a frame: the larger count and the better time win.</summary>
    public IEnumerator<Wait> UpdateRecordsFromSave(Dictionary<string, object> records)
    {
        foreach (var (key, value) in records)
        {
            var isNew = !Preferences.Has(key);
            if (value is int count && (isNew || count > GetRecord<int>(key)))
            {
                SetRecord(key, count);
            }
            else if (value is float time && (isNew || (time != 0 && time < GetRecord<float>(key))))
            {
                SetRecord(key, time);
            }

            yield return Wait.Frame;
        }

        UnlockUnlocks();
    }
}
