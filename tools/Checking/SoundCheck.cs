namespace DownTheHatch.Tools;

/// <summary>Every clip that a collection lists has a file.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (var name in Content.FilesOf(AudioCollection.Folder).Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            var collection = AudioCollection.Load(name);
            foreach (var entry in collection.Music.Concat(collection.Effects))
            {
                report.Require(entry.Clip?.FilePath is not null, $"sound/collections/{name}.yaml", $"there is no clip called '{entry.Name}'");
            }
        }
    }
}
