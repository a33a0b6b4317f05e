namespace DownTheHatch.Core;

/// <summary>Something with a block in the last-game save. It reads its values back in the order it wrote them.</summary>
public interface ISaveable
{
    void SaveGame(SaveWriter writer);

    /// <exception cref="DamagedSaveException">The values are not what this block would have written.</exception>
    void LoadGame(SaveReader reader);
}
