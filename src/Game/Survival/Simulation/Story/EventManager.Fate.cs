using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// What ends a game or staves that off: the goal, the raiders' countdown, protection, and a shelter left empty.
public sealed partial class EventManager
{
    private const int MostProtection = 99;

    private bool _endCountdownActive;
    private int _endCountdownChance;

    public EGameResolution Resolution { get; set; }
    public bool GoalAchieved { get; set; }
    public bool GoalFailed { get; private set; }

    /// <summary>The shelter was lost while nobody was home.</summary>
    public bool AbsenceFail { get; set; }

    /// <summary>Days until the raiders come.</summary>
    public int EndCountdown { get; private set; }

    public int EventProtection { get; private set; }

    /// <summary>What kept the empty shelter safe. It is spent when someone comes home.</summary>
    public string CurrentProtectorItem { get; set; } = "";

    public bool AchieveGoal(EGameResolution type)
    {
        if (GoalFailed || AbsenceFail)
        {
            return false;
        }

        Resolution = type;
        return GoalAchieved = true;
    }

    public bool FailGoal(EGameResolution type)
    {
        if (GoalAchieved || AbsenceFail)
        {
            return false;
        }

        Resolution = type;
        return GoalFailed = true;
    }

    public bool IsCountdownActive() => _endCountdownActive;

    public bool IsCountdownUp() => _endCountdownActive && EndCountdown <= 0;

    /// <summary>Each homecoming is likelier to be followed than the last, and hastens raiders who are already on the trail.</summary>
    public bool TryToStartCountdown()
    {
        if (_endCountdownActive)
        {
            EndCountdown -= EndCountdownTimeDrop;
        }
        else if (Dice.Chance(_endCountdownChance))
        {
            StartCountdown();
        }
        else
        {
            _endCountdownChance += EndCountdownChanceIncrease;
        }

        return _endCountdownActive;
    }

    public void StartCountdown() => StartCountdown(Dice.Range(EndCountdownTimeMin, EndCountdownTimeMax));

    public void StartCountdown(int val) => (_endCountdownActive, EndCountdown) = (true, val);

    public void UpdateCountdown()
    {
        if (_endCountdownActive && EndCountdown > 0 && --EndCountdown == 0)
        {
            ScheduleEvent(Tags.INVASION_ASSAULT_EVENT_STR, AsSoonAsPossible);
        }
    }

    public bool CanUseProtection() => EventProtection > 0;

    public void ChangeProtection(int delta) => EventProtection = Math.Clamp(EventProtection + delta, 0, MostProtection);

    public bool UseProtection(bool consume)
    {
        var available = CanUseProtection();
        if (available && consume)
        {
            EventProtection--;
        }

        return available;
    }

    public bool IsProtectorItemActive() => CurrentProtectorItem.Length > 0;

    public void ResetCurrentProtectorItem() => CurrentProtectorItem = "";

    /// <summary>The longer the shelter stood empty, the likelier the trouble. A padlock keeps it out.</summary>
    public bool TryToRunAbsenceEvent(int daysOfAbsence, int daysSurvived)
    {
        if (Dice.Range(0, 100) > AbsenceTroubleStartChance + (daysOfAbsence * AbsenceTroubleChanceIncrease))
        {
            return false;
        }

        if (Game.IsAvailable(Tags.ITEM_PADLOCK, testExplorers: false))
        {
            CurrentProtectorItem = Tags.ITEM_PADLOCK;
            return false;
        }

        return ExecuteAbsenceEvent(daysSurvived, forcedEventId: null);
    }

    public bool ExecuteAbsenceEvent(int daysSurvived, string? forcedEventId)
    {
        SurvivalEvent? trouble = string.IsNullOrEmpty(forcedEventId)
            ? SelectNextEvent(AbsenceEventDatabase)
            : SelectNextEventByName(AbsenceEventDatabase, forcedEventId);
        ExecuteEvent(trouble, daysSurvived, useDescriptionIfEffects: false);
        return trouble is not null;
    }
}
