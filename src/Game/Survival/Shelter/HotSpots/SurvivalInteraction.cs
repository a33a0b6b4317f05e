using System.Text;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One thing that a hot spot does, and how often it will do it.</summary>
public sealed partial class SurvivalInteraction
{
    private float _nextRunTime;
    private int _lastDayRan;

    public ESurvivalInteractionType Type { get; init; } = ESurvivalInteractionType.NONE;

    public string[] Parameters { get; init; } = [];

    /// <summary>The keys of the remarks to choose from.</summary>
    public IReadOnlyList<string> Remarks { get; init; } = [];

    /// <summary>A remark goes into the tooltip.</summary>
    public bool StandardProcessing { get; init; } = true;

    public bool Active { get; init; } = true;

    /// <summary>Answers a single tap; otherwise a double one.</summary>
    public bool PrimaryInteraction { get; init; } = true;

    /// <summary>Seconds before it may run again. A sound replaces this with its own length.</summary>
    public float Delay { get; set; }

    /// <summary>The most runs in one day; 0 for no limit.</summary>
    public int DayRunLimit { get; init; }

    /// <summary>The most runs in all; 0 for no limit.</summary>
    public int RunLimit { get; init; }

    public int TimesRan { get; private set; }

    public int TimesRanToday { get; private set; }

    public string LastResult { get; private set; } = "";

    public TextCollection TextData => field ??= new TextCollection([.. Remarks.Select(key => new TextEntry(key, []))]);

    public static bool ValidateParameters(IReadOnlyList<string>? parameters, bool nullParams, int minCount, int maxCount) =>
        nullParams ? parameters is null or [] : parameters is not null && parameters.Count >= minCount && parameters.Count <= maxCount;

    public bool CanRun(bool primaryInteraction) =>
        Active
        && PrimaryInteraction == primaryInteraction
        && !(DayRunLimit > 0 && _lastDayRan == Today && TimesRanToday >= DayRunLimit)
        && !(RunLimit > 0 && TimesRan >= RunLimit)
        && Clock.Time >= _nextRunTime;

    public void Run(StringBuilder title, StringBuilder text)
    {
        _nextRunTime = Clock.Time + Delay;
        TimesRan++;
        TimesRanToday = _lastDayRan == Today ? TimesRanToday + 1 : 1;
        _lastDayRan = Today;

        if (ParametersFit)
        {
            Act(title, text);
        }
    }
}
