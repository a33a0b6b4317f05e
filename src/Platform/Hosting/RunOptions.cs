namespace DownTheHatch.Platform.Hosting;

/// <summary>What the outside world tells a run of the application.</summary>
public sealed record RunOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>Where the player's own files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The system's language as two lower-case ISO 639 letters.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Makes a run repeatable: it seeds the dice, and the wall clock follows the frames from a date made of it.</summary>
    public int? Seed { get; init; }

    public Action<Uri>? OpenLink { get; init; }

    /// <summary>The content folder beside the program or, in a working copy, above it.</summary>
    public static string? FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
            {
                return content;
            }
        }

        return null;
    }
}
