/*
 * Lets a tap send one member out or keep them at home. Activate turns away a disabled member, then
 * Volunteer or StayAtHome changes Events.LastExpeditionChar and the kit slots in
 * Journal.InventoryItems together. The journal's expedition panel is shown last.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>A member who might be sent out today.</summary>
public sealed class ExpeditionCharacter(string characterName) : DecisionCharacter(characterName)
{
    /// <summary>
    /// Tiredness bars a member unless the current event forces an expedition; having no current
    /// event counts as not forced.
    /// </summary>
    public override bool DecisionCharDisabled =>
        base.DecisionCharDisabled || Events.ExpeditionRunning || (DecisionChar is { Tired: true } && Events.CurrentEvent is not { ForceExpedition: true });

    public override void Refresh() => TurnOff(playSound: false);

    protected override bool Activate()
    {
        if (DecisionCharDisabled)
        {
            return false;
        }

        if (IsOn)
        {
            StayAtHome();
        }
        else
        {
            Volunteer();
        }

        Journal.ShowEventExpeditionPanel(true, !IsOn, DecisionChar);
        return !IsOn;
    }

    private void Volunteer()
    {
        Events.LastExpeditionChar = DecisionChar;
        TurnOn(playSound: true);
        foreach (var slot in Journal.InventoryItems)
        {
            slot.TurnOn(playSound: false);
        }

        Journal.InventoryItems[0].LockItem(false);
    }

    private void StayAtHome()
    {
        // The kit must be emptied while LastExpeditionChar still names its holder.
        Events.LastExpeditionChar?.ClearInventory();
        Events.LastExpeditionChar = null;
        TurnOff(playSound: true);
        foreach (var slot in Journal.InventoryItems)
        {
            slot.Reset();
        }
    }
}
