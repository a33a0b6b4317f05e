/*
 * Packs one system or all of them: publishes the program, lays content, fonts and notices beside
 * it, and archives the folder. The outcome holds the archive sizes and succeeds only if each is
 * under the limit. The steps in Pack build on each other in one folder, and any that throws ends
 * the whole run. It needs the dotnet command, and the fonts and Debian documents installed on this
 * machine.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace DownTheHatch.Tools;

/// <summary>Makes the archives that players download: the program, its runtime, the content, the fonts and the notices.</summary>
public static class Packager
{
    private const long MaxBytes = 100_000_000;

    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>Content that the game never reads, because what is rendered from it is shipped.</summary>
    private static readonly string[] SourcesOnly = ["sound/scores", "sound/recipes"];

    public static Outcome Run(Arguments arguments)
    {
        var output = Path.Combine(Command.Repository, "artifacts", "packages");
        // A system named as the first argument is packed alone. Lengths are read after Pack
        // returns, when the archive has been closed and has its full size.
        var sizes = (arguments.First is { } only ? [only] : Systems)
            .Select(system => new FileInfo(Pack(system, output)))
            .ToDictionary(archive => archive.Name, archive => archive.Length);
        return new Outcome(sizes.Values.All(size => size < MaxBytes), new { folder = output, bytes = sizes });
    }

    private static string Pack(string system, string output)
    {
        Console.WriteLine($"Packing {system}");
        var folder = Path.Combine(output, system, "DownTheHatch");
        // Starting from nothing keeps out files of an earlier run, and File.Copy would throw on
        // any that were already there.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Command.Run(
            "dotnet", "publish", Path.Combine(Command.Repository, "src", "Desktop"), "--runtime", system, "--self-contained",
            "--output", folder, "--artifacts-path", Path.Combine(output, "build"), "-p:PublishReadyToRun=true");
        Array.ForEach(Directory.GetFiles(folder, "*.pdb"), File.Delete);
        CopyFolder(Path.Combine(Command.Repository, "content"), Path.Combine(folder, "content"));
        // Delete throws if a folder is missing, so moving one of these in the content means
        // changing the list too.
        Array.ForEach(SourcesOnly, sources => Directory.Delete(Path.Combine(folder, "content", sources), recursive: true));
        CopyFonts(Directory.CreateDirectory(Path.Combine(folder, "fonts")).FullName);
        // Comes after publishing, because the notices are drawn from the manifest that publishing
        // writes, and before archiving, so that they are packed too.
        File.WriteAllText(Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), Notices.For(folder));
        return Archive(folder, Path.Combine(output, $"DownTheHatch-{system}"), zip: system.StartsWith("win", StringComparison.Ordinal));
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept: "content/sound/a.ogg" lands in "sound/a.ogg"
            // under the target. Folders without files are not made.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static void CopyFonts(string to)
    {
        foreach (var font in Font.All)
        {
            // First throws when the font is not installed, which stops the packing.
            var installed = Directory.EnumerateFiles("/usr/share/fonts", font.FileName, SearchOption.AllDirectories).First();
            File.Copy(installed, Path.Combine(to, font.FileName));
        }
    }

    /// <summary>A tar keeps the program's permission to run, which a zip loses.</summary>
    private static string Archive(string folder, string name, bool zip)
    {
        var path = name + (zip ? ".zip" : ".tar.gz");
        using var file = File.Create(path);
        if (zip)
        {
            // Keeping the base directory makes the archive unpack into one DownTheHatch folder.
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
        else
        {
            // Disposed before the file beneath it, as the last compressed bytes are written only
            // then.
            using var compressed = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
        }

        return path;
    }
}
