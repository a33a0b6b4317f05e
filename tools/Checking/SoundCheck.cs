using System.Reflection;
using DownTheHatch.Frontend;
using DownTheHatch.Scavenge;
using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>
/// Every clip that a collection lists has a file and every file is listed, and a scene's collection holds what its code asks for.
/// A missing sound is merely silent in the game, so nothing else would tell.
/// </summary>
public sealed class SoundCheck : IContentCheck
{
    private const string CollectionConstant = nameof(MenuSounds.Collection);

    public void Run(CheckReport report)
    {
        CheckFiles(report);
        foreach (var names in typeof(MenuSounds).Assembly.GetTypes().Where(type => type.Name.EndsWith("Sounds", StringComparison.Ordinal)))
        {
            CheckConstants(names, report);
        }

        // The pause menu opens over other scenes, and has only their sounds to play.
        report.RequireClip(ScavengeSounds.Collection, MenuSounds.MajorClick, nameof(PauseMenuControl));
        report.RequireClip(ShelterSounds.Collection, MenuSounds.MajorClick, nameof(PauseMenuControl));
    }

    private static void CheckFiles(CheckReport report)
    {
        HashSet<string> listed = [];
        foreach (var name in Content.FilesOf(AudioCollection.Folder).Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            var collection = AudioCollection.Load(name);
            foreach (var entry in collection.Music.Concat(collection.Effects))
            {
                report.Require(entry.Clip?.FilePath is not null, $"sound/collections/{name}.yaml", $"there is no clip called '{entry.Name}'");
                listed.Add(entry.Name);
            }
        }

        foreach (var file in Directory.EnumerateFiles(Content.Root, "*.ogg", SearchOption.AllDirectories))
        {
            report.Require(listed.Contains(Path.GetFileNameWithoutExtension(file)), Path.GetFileName(file), "no collection lists it");
        }
    }

    /// <summary>One constant names the collection. Of the others, those called ...Group are groups and the rest are clips.</summary>
    private static void CheckConstants(Type names, CheckReport report)
    {
        var constants = names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(constant => constant.Name, constant => $"{constant.GetValue(null)}");
        if (!constants.Remove(CollectionConstant, out var collection))
        {
            report.Error($"{names.Name}: no {CollectionConstant} constant says which scene's sounds these are");
            return;
        }

        foreach (var (constant, sound) in constants)
        {
            Action<string, string, string> require = constant.EndsWith("Group", StringComparison.Ordinal)
                ? report.RequireSoundGroup
                : report.RequireClip;
            require(collection, sound, $"{names.Name}.{constant}");
        }
    }
}
