namespace DownTheHatch.Platform.Assets;

/// <summary>Content that wants to know the name of the file it came from.</summary>
public interface IAsset
{
    string AssetName { get; set; }
}
