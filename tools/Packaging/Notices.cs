using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace DownTheHatch.Tools;

/// <summary>The licences of everything in a package that was not written here, in the words of its own authors.</summary>
public static class Notices
{
    /// <summary>The fonts that are shipped, and the instrument banks that the sound was played on.</summary>
    private static readonly string[] DebianPackages =
        ["fonts-lxgw-wenkai", "fonts-league-spartan", "fonts-lobster", "fluid-soundfont-gm", "fluid-soundfont-gs"];

    public static string For(string publishedFolder)
    {
        var notices = new StringBuilder("Down the Hatch rests on the work of others.\n");
        // The command prints a label, a colon and the path. Splitting into two parts at most keeps
        // any later colon, such as that of a drive letter, in the path.
        var restored = Command.Run("dotnet", "nuget", "locals", "global-packages", "--list").Split(':', 2)[1].Trim();
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(publishedFolder, "DownTheHatch.deps.json")));
        foreach (var library in manifest.RootElement.GetProperty("libraries").EnumerateObject())
        {
            if (library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            {
                // Manifest names look like "Some.Package/1.2.3", which in lower case is also the
                // package's folder and version folder in the cache.
                var name = library.Name.Replace("runtimepack.", "");
                Add(name, Describe(Path.Combine(restored, name.ToLowerInvariant())));
            }
        }

        foreach (var package in DebianPackages)
        {
            Add(package, File.ReadAllText($"/usr/share/doc/{package}/copyright"));
        }

        return notices.ToString();

        void Add(string name, string text) => notices.Append($"\n{new string('=', 78)}\n{name}\n\n{text.Trim()}\n");
    }

    private static string Describe(string package)
    {
        // Elements are matched by local name, so the XML namespace of the nuspec does not matter.
        var facts = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants()
            .Where(element => element.Name.LocalName is "authors" or "copyright" or "license" or "projectUrl")
            .Select(element => $"{element.Name.LocalName}: {element.Value}");
        var texts = Directory.GetFiles(package)
            .Where(file => Path.GetFileName(file).ToUpperInvariant() is var name && (name.Contains("LICENSE") || name.Contains("NOTICES")))
            .Select(file => $"\n{File.ReadAllText(file)}");
        return string.Join('\n', facts.Concat(texts));
    }
}
