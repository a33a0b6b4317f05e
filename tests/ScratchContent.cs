namespace DownTheHatch.Tests;

/// <summary>A content folder for one test: the shipped items and their texts, and whatever files the test adds.</summary>
public sealed class ScratchContent : IDisposable
{
    public ScratchContent(params (string Path, string Text)[] files)
    {
        string[] borrowed = ["items/supplies.yaml", "items/family.yaml", "book/items.csv"];
        foreach (var (path, text) in borrowed.Select(Shipped).Concat(files))
        {
            var file = new FileInfo(Path.Combine(Folder, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hatch-content-").FullName;

    /// <summary>A data folder that outlasts a run.</summary>
    public string PlayerFolder => Directory.CreateDirectory(Path.Combine(Folder, "player")).FullName;

    /// <summary>A file of the shipped content, to be added as it is.</summary>
    public static (string Path, string Text) Shipped(string path) =>
        (path, File.ReadAllText(Path.Combine(RunOptions.FindContentFolder()!, path)));

    /// <summary>A run on this content, with the core services up and the player's files of the run before.</summary>
    public Rig Start(string systemLanguage = "en")
    {
        var rig = new Rig(dataFolder: PlayerFolder, systemLanguage: systemLanguage, contentFolder: Folder);
        rig.StartServices();
        return rig;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
