using static DownTheHatch.Survival.EEventEffectAction;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One consequence of an event. An effect that cannot do its work refuses, and then nothing of it happens.</summary>
public sealed partial class EventEffect
{
    public string Target { get; set; } = "";
    public EEventEffectAction Action { get; set; }

    /// <summary>An amount, a switch, days, a priority, a resolution or a cause of death, as the action has it.</summary>
    public int Value { get; set; }

    public string FlagValue { get; set; } = "";
    public int Chance { get; set; } = 100;

    /// <summary>Skipped when an earlier effect of its list has run.</summary>
    public bool Exclusive { get; set; }

    public string Description { get; set; } = "";
    public string ShortDescription { get; set; } = "";

    /// <summary>A flag that is turned on whenever the effect runs.</summary>
    public string SetFlagName { get; set; } = "";

    public bool CanBeRunOnExpeditionChars { get; set; }
    public List<EventCondition> Conditions { get; init; } = [];
    public int DelayMin { get; set; }
    public int DelayMax { get; set; }
    public int Delay { get; set; }

    /// <summary>The action works on no person or thing in the shelter, so its target need not be there.</summary>
    public bool SkipTarget => !Operands.Of(Action).IsInShelter;

    /// <summary>Every exclusive condition must hold, and at least one condition of either sort.</summary>
    public bool Test(SurvivalEvent? parentEvent, string? itemUsed, bool itemsRemoved)
    {
        var any = Conditions.Count == 0;
        foreach (EventCondition condition in Conditions)
        {
            if (condition.Test(parentEvent, itemUsed, itemsRemoved))
            {
                any = true;
            }
            else if (condition.ExclusiveCondition)
            {
                return false;
            }
        }

        return any;
    }

    /// <summary>Runs the effect; false when it refused.</summary>
    public bool Execute(bool otherEventsAlreadyExecuted, bool protection)
    {
        if (Action == NONE)
        {
            return false;
        }

        InitializeDelay();
        var ran = ResolveTarget() is { } target
            && CanReach(Family.GetCharacter(target))
            && !(Exclusive && otherEventsAlreadyExecuted)
            && (Chance >= 100 || Dice.Chance(Chance))
            && Act(target, protection);

        if (ran && SetFlagName.Length > 0)
        {
            Events.SetFlag(SetFlagName, true);
        }

        return ran;
    }

    public void Initialize() => InitializeDelay();

    /// <summary>Draws the delay once; it then holds for the rest of the game.</summary>
    public void InitializeDelay()
    {
        if (Delay <= 0 && DelayMin >= 0 && DelayMax > 0)
        {
            Delay = Dice.Range(DelayMin, DelayMax);
        }
    }

    public EventCondition AddCondition() => Conditions.AddNew();

    public void RemoveCondition() => Conditions.RemoveLast();

    public void CopyFrom(EventEffect? other)
    {
        if (other is null)
        {
            return;
        }

        (Target, Action, Value, Chance, Exclusive) = (other.Target, other.Action, other.Value, other.Chance, other.Exclusive);
        (Description, ShortDescription, SetFlagName) = (other.Description, other.ShortDescription, other.SetFlagName);
        (DelayMin, DelayMax, Delay) = (other.DelayMin, other.DelayMax, other.Delay);
        CanBeRunOnExpeditionChars = other.CanBeRunOnExpeditionChars;
        other.Conditions.ForEach(condition => AddCondition().CopyFrom(condition));
    }

    public void PrintMessage()
    {
        if (Delay > 0)
        {
            Journal.AddTextEntry(Description, EJournalTextEntryType.EVENT_EFFECT, 2);
        }
    }

    /// <summary>The name to work on this time, or null when there is nobody and nothing to work on.</summary>
    private string? ResolveTarget() => Target switch
    {
        _ when SkipTarget => Target,
        Tags.ID_CURRENT_EXPEDITION_CHAR => Events.CurrentExpeditionChar?.Name,
        Tags.ID_ANY_CHAR_IN_SHELTER => Family.GetAnyCharacter(inShelter: true)?.Name,
        Tags.ID_ALL_CHARS_IN_SHELTER => Action is (>= SET_TIRED and <= CHANGE_SANITY) or SET_GONE or REMOVE_THIRST ? Target : null,
        _ => Journal.FindObject(Target) is null ? null : Target,
    };

    private bool CanReach(Character? member) => Action switch
    {
        _ when member is null => true,
        SHOW or HIDE => true,
        SET_ALIVE => member.Dead,
        _ => !member.Dead && (!member.AwayOnExpedition || CanBeRunOnExpeditionChars || Target == Tags.ID_CURRENT_EXPEDITION_CHAR),
    };
}
