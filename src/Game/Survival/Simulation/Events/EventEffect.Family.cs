using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The actions on people and pets.
public sealed partial class EventEffect
{
    private const int EvenOdds = 50;

    /// <summary>The member of that name, or the whole family, at home or not.</summary>
    private static List<Character> Members(string target) =>
        Family.GetCharacters().FindAll(member => target == Tags.ID_ALL_CHARS_IN_SHELTER || member.Name == target);

    private static bool ForEach(string target, Action<Character> change) => Always(() => Members(target).ForEach(change));

    /// <summary>One member who is that way already refuses; the whole family never does.</summary>
    private bool Switch(string target, Func<Character, bool> state, Action<Character> change)
    {
        List<Character> affected = Members(target).FindAll(member => state(member) != IsOn);
        affected.ForEach(change);
        return affected.Count > 0 || target == Tags.ID_ALL_CHARS_IN_SHELTER;
    }

    private bool SetGone(string target)
    {
        if (target == Tags.ID_ALL_CHARS_IN_SHELTER)
        {
            Members(target).FindAll(CharacterManager.IsCharAvailable).ForEach(member => member.Gone = IsOn);
            return true;
        }

        return Family.GetCharacter(target) is { AwayOnExpedition: false } one && one.Gone != IsOn && Always(() => one.Gone = IsOn);
    }

    private static bool Kill(Character? victim, EDeathReason reason)
    {
        if (victim is not { Dead: false } || !victim.SetDead(reason))
        {
            return false;
        }

        // The event tells of the death in its own words.
        victim.IgnoreNextStatusUpdate = true;
        return true;
    }

    private static bool Revive(Character? lost) =>
        lost is { Dead: true } && Always(() => lost.SetAlive(EvenOdds, EvenOdds, EvenOdds, chanceToBeHungry: 0));

    private static bool SendOut(Character? member)
    {
        if (Events.ExpeditionRunning || member is null || Events.CurrentEvent is not { } cause)
        {
            return false;
        }

        var days = cause.CustomExpeditionTime;
        member.GoOnExpedition(days, days, cause.IgnoreExpeditionEvent, cause.IgnoreExpeditionRisks, forcedExpedition: true);
        return true;
    }
}
