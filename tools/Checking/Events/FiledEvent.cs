using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>An event, with the folder under content/events and the file in which it was found.</summary>
public sealed record FiledEvent(string Folder, string File, SurvivalEvent Event)
{
    public static readonly string[] Folders = ["story", "regular", "peace", "postexpeditions", "absence", "tutorial", "custom"];

    public string Name => Event.Name;

    public string Where => $"{File}: {Name}";

    /// <summary>It runs in its turn at the start of a mode.</summary>
    public bool IsOpening => Folder is "tutorial" or "custom";

    public IEnumerable<EventEffect> Effects =>
        [.. Event.PreEffects, .. Event.SuccessEffects, .. Event.FailEffects, .. Event.PostEffects, .. Event.DelayedEffects];

    /// <summary>The event's own conditions and those of its effects.</summary>
    public IEnumerable<EventCondition> Conditions => Event.Conditions.Concat(Effects.SelectMany(effect => effect.Conditions));

    /// <summary>Every event that can be read. What cannot is reported.</summary>
    public static List<FiledEvent> ReadAll(CheckReport report)
    {
        List<FiledEvent> events = [];
        foreach (var path in Content.FilesOf("Events"))
        {
            var file = Path.GetRelativePath(Content.Root, path).Replace('\\', '/');
            var where = file;
            try
            {
                foreach (var e in Content.Parse<SurvivalEvent>(System.IO.File.ReadAllText(path), file))
                {
                    where = $"{file}: {e.Name}";
                    events.Add(new FiledEvent(file.Split('/')[1], file, e.Unfold()));
                }
            }
            catch (Exception mistake) when (mistake is FormatException or ContentException)
            {
                report.Error(mistake is ContentException ? mistake.Message : $"{where}: {mistake.Message}");
            }
        }

        return events;
    }

    public IEnumerable<string> TargetsOf(params EEventEffectAction[] actions) =>
        Effects.Where(effect => actions.Contains(effect.Action)).Select(effect => effect.Target);

    public bool Does(EEventEffectAction action) => TargetsOf(action).Any();
}
