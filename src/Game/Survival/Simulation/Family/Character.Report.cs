using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// What the journal has yet to say about a member, as the words by which it picks its lines.
public sealed partial class Character
{
    private const int MadnessPriority = 5;

    private Changes _changes;

    /// <summary>In the order in which they are reported and saved.</summary>
    [Flags]
    private enum Changes
    {
        Hunger = 1 << 0,
        Thirst = 1 << 1,
        Sickness = 1 << 2,
        Sanity = 1 << 3,
        Fatigue = 1 << 4,
        Injury = 1 << 5,
        Tiredness = 1 << 6,
        Death = 1 << 7,
    }

    public bool DeadChanged => _changes.HasFlag(Changes.Death);

    /// <summary>An event has already said what became of this one.</summary>
    public bool IgnoreNextStatusUpdate { get; set; }

    public void ResetChanges() => _changes = default;

    /// <summary>Adds the word for one unreported change. True while there was one, so the journal asks until there is none.</summary>
    public bool GenerateStatusConfiguration(List<string> parameters, bool checkDead)
    {
        if (checkDead && !GenerateStatusConfigurationDead(parameters))
        {
            return false;
        }

        if (AwayOnExpedition)
        {
            if (ExpeditionTime - ReturnInDays == 1 && Events.NextExpeditionStartMsg is null)
            {
                parameters.Add(Tags.PARAM_EXPEDITION);
            }

            return false;
        }

        if (TakeNextChange() is not { } word)
        {
            return false;
        }

        parameters.Add(word);
        if (word == Tags.PARAM_CRAZY)
        {
            Chronicle(parameters, MadnessPriority);
        }

        return true;
    }

    /// <summary>Adds the words for a new death. True when there is none, and the ordinary report may follow.</summary>
    public bool GenerateStatusConfigurationDead(List<string> parameters)
    {
        if (!Take(Changes.Death))
        {
            return true;
        }

        if (Dead)
        {
            parameters.AddRange([Tags.PARAM_DEAD, .. WordsFor(DeathReason)]);
            Chronicle(parameters, EventManager.Unforgettable);
        }

        return false;
    }

    /// <summary>The forecast is a trial roll of the real return, so it is a hint and no promise.</summary>
    public void GenerateStatusConfigurationExpedition(List<string> parameters)
    {
        if (!CharacterManager.IsCharAvailable(this))
        {
            parameters.Add(Tags.PARAM_NULL);
            return;
        }

        parameters.Add(Name);
        parameters.Add(
            Tired ? Tags.PARAM_NO : IsComingBackFromExpedition(Events.NextExpeditionReturnChanceBonus) ? Tags.PARAM_YES : Tags.PARAM_MAYBE);
    }

    public static string[] WordsFor(EDeathReason reason) => reason switch
    {
        EDeathReason.HUNGER => [Tags.PARAM_HUNGRY],
        EDeathReason.THIRST => [Tags.PARAM_THIRSTY],
        EDeathReason.SICKNESS => [Tags.PARAM_SICK],
        EDeathReason.INJURIES => [Tags.PARAM_HURT],
        EDeathReason.KILLED => [Tags.PARAM_KILLED],
        EDeathReason.KILLED_BY_PEOPLE => [Tags.PARAM_KILLED, Tags.PARAM_PEOPLE],
        EDeathReason.KILLED_BY_CREATURES => [Tags.PARAM_KILLED, Tags.PARAM_CREATURES],
        EDeathReason.LOST_ON_EXPEDITION => [Tags.PARAM_EXPEDITION],
        EDeathReason.CAPTURED_ON_EXPEDITION => [Tags.PARAM_EXPEDITION, Tags.PARAM_CAPTURED],
        EDeathReason.INSANITY => [Tags.PARAM_CRAZY],
        _ => [],
    };

    private static void Chronicle(IReadOnlyList<string> request, int priority) =>
        Events.RecordStory(Events.GetParametrisedShortStoryEntry(request), Today, priority);

    private string? TakeNextChange() =>
        Take(Changes.Hunger) ? (IsStarving() ? Tags.PARAM_STARVATION : IsHungry() ? Tags.PARAM_HUNGRY : Tags.PARAM_NOTHUNGRY)
        : Take(Changes.Thirst) ? (IsDehydrated() ? Tags.PARAM_DEHYDRATION : IsThirsty() ? Tags.PARAM_THIRSTY : Tags.PARAM_NOTTHIRSTY)
        : Take(Changes.Sickness) ? (!Sick ? Tags.PARAM_NOTSICK : IsVerySick() ? Tags.PARAM_VERY_SICK : Tags.PARAM_SICK)
        : Take(Changes.Sanity) ? (!Crazy ? Tags.PARAM_NOTCRAZY : IsVeryCrazy() ? Tags.PARAM_VERY_CRAZY : Tags.PARAM_CRAZY)
        : Take(Changes.Fatigue) ? (Fatigued ? Tags.PARAM_FATIGUED : Tags.PARAM_NOTFATIGUED)
        : Take(Changes.Injury) ? (!Hurt ? Tags.PARAM_NOTHURT : IsVeryHurt() ? Tags.PARAM_VERY_HURT : Tags.PARAM_HURT)
        : Take(Changes.Tiredness) ? (Tired ? Tags.PARAM_TIRED : Tags.PARAM_NOTTIRED)
        : null;

    private bool Take(Changes change)
    {
        var pending = _changes.HasFlag(change);
        _changes &= ~change;
        return pending;
    }

    private void NoteIf(bool changed, Changes change) => _changes |= changed ? change : default;
}
