using static DownTheHatch.Survival.EJournalTextEntryType;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The whole of an expedition is settled on the day it ends.
public sealed partial class Character
{
    /// <summary>The fallout makes people ill but lets them reach the door.</summary>
    private const int HealthAfterCollapse = 15;

    private static readonly string[] Followed = [Tags.PARAM_COUNTDOWN, Tags.PARAM_EXPEDITION];

    /// <summary>The fitter the explorer, the likelier the return.</summary>
    public bool IsComingBackFromExpedition(int chanceBonus)
    {
        var fitness = (Health + Energy + Sanity) / 3;
        var chance = InTutorial ? 100 : Dice.Range(Family.ExpeditionChanceMin, Family.ExpeditionChanceMax) + fitness;
        return Special || Dice.Chance(chanceBonus + chance) || Events.CanUseProtection();
    }

    /// <summary>Moves the return to so many days from now; false for someone who is not out.</summary>
    public bool ComeBackFromExpedition(int delay)
    {
        ReturnInDays = AwayOnExpedition ? delay : ReturnInDays;
        return AwayOnExpedition;
    }

    public void ComeBackFromExpedition(bool autoFail)
    {
        if (!AwayOnExpedition)
        {
            return;
        }

        EventManager events = Events;
        (ReturnInDays, LastExpeditionReturnDay, events.PrevExpeditionChar) = (0, Today, this);

        // What was signed out at the door is old news by now. When nobody stayed behind to write it down on the day,
        // it is not written on the day of the return either, under a heading with nothing left to list.
        ReportInventory = false;

        var greeting = events.NextExpeditionReturnMsg;
        var bonus = events.NextExpeditionReturnChanceBonus
            + (events.ExpeditionChanceIncreasers.Count(HasInInventory) * events.ExpeditionChanceIncrease);
        (events.NextExpeditionReturnChanceBonus, events.NextExpeditionReturnMsg, events.NextExpeditionStartMsg) = (0, "", null);

        if (SurvivesTheWayHome(autoFail, bonus))
        {
            ComeHome(greeting);
        }

        // The states follow at once from what the trip has done.
        Update(Today, Family, out _);
        IgnoreExpeditionRisks = ForcedExpedition = false;
        events.CurrentExpeditionChar = null;
    }

    private bool SurvivesTheWayHome(bool autoFail, int bonus)
    {
        var captured = !Special && Events.IsCountdownUp() && !IgnoreExpeditionRisks
            && !Events.CanExpeditionDodgeBandits(bonus) && !Events.CanUseProtection();
        if (captured && SetDead(EDeathReason.CAPTURED_ON_EXPEDITION))
        {
            return false;
        }

        var lost = autoFail || (!IsComingBackFromExpedition(bonus) && !IgnoreExpeditionRisks);
        if (lost)
        {
            SetDead(EDeathReason.LOST_ON_EXPEDITION);
            AwayOnExpedition = false;
        }

        return !lost;
    }

    private void ComeHome(string? greeting)
    {
        if (greeting != Tags.ID_NONE)
        {
            string[] request = [Tags.PARAM_EXPEDITION, Tags.PARAM_EXPEDITION_RETURN, Name];
            Journal.AddTextEntry(string.IsNullOrEmpty(greeting) ? Events.GetStatusInfo(request) : greeting, EXPEDITION_RETURN_MESSAGE, 2);
        }

        SpendProtector();
        if (!IgnoreExpeditionRisks && Events.TryToStartCountdown())
        {
            Journal.AddTextEntry(Events.GetStatusInfo(Followed), EXPEDITION_REPORT, 2);
            Chronicle(Followed, EventManager.Unforgettable);
        }

        AwayOnExpedition = false;
        if (!IgnoreExpeditionEvent)
        {
            TellTheTale();
        }

        IgnoreExpeditionEvent = false;
        if (Dead)
        {
            return;
        }

        if (!ForcedExpedition)
        {
            Controller.SetStartDaySound(ShelterSounds.DoorOpen, DoorSoundPriority);
        }

        if (!IgnoreExpeditionRisks)
        {
            PayForTheTrip();
        }

        DaysSinceWater = 0;
        BreakKit();
        UnpackKit();
        Game.Conclusion.AddSuccessfulExpeditions(1);
    }

    /// <summary>The padlock that kept an empty shelter safe is good for one siege.</summary>
    private static void SpendProtector()
    {
        if (Catalogue.GetItemTemplate(Events.CurrentProtectorItem) is not { } protector)
        {
            return;
        }

        Journal.AddTextEntry(Events.GetExpeditionInfo([Tags.PARAM_ABSENCE, Tags.ITEM_PADLOCK]), EXPEDITION_REPORT, 1);
        if (Game.UseAvailableItem(protector.SurvivalName, damage: false))
        {
            Journal.AddTextEntry(SupplyLine.Loss(1, protector.IconName), SUPPLY_INFO, 3);
            Events.ResetCurrentProtectorItem();
        }
    }

    private static void TellTheTale()
    {
        var protection = Events.CanUseProtection();
        var effects = Events.ExecuteEvent(Events.SelectNextExpeditionEvent(), Today, useDescriptionIfEffects: true, protection);
        Events.ExecuteEvent(Events.FindEvent(EventManager.PostExpeditionEvent), Today, useDescriptionIfEffects: true, protection);
        if (effects == 0)
        {
            Journal.AddTextEntry(Events.GetExpeditionEndInfo([Tags.PARAM_EXPEDITION, Tags.PARAM_END]), EXPEDITION_REPORT, 2);
        }
    }

    /// <summary>Everyone comes back tired and hungry, and those without a mask perhaps ill.</summary>
    private void PayForTheTrip()
    {
        Energy += Dice.Range(Events.ExpeditionEnergyDropMin, Events.ExpeditionEnergyDropMax);

        var sicknessChance = HasInInventory(Tags.ITEM_GASMASK) ? 0
            : Events.IsFallout(Today - ExpeditionTime) ? Events.ChanceToGetSickOnFallout
            : Events.ChanceToGetSickAfterFallout;
        if (Dice.Chance(sicknessChance))
        {
            Health -= Dice.Range(Family.ExpeditionSickHealthDecreaseMin, Family.ExpeditionSickHealthDecreaseMax);
            Health = Health == PARAM_MIN_VALUE ? HealthAfterCollapse : Health;
        }

        DaysSinceFood = ExpeditionTime;
        Hunger = HungerLevel;
    }

    private void BreakKit()
    {
        for (var index = Inventory.Count - 1; index >= 0; index--)
        {
            var name = Inventory[index];
            if (Dice.Chance(Events.ChanceToBreakExpeditionInventory)
                && Catalogue.GetItemTemplate(name) is { } item
                && !Game.IsAvailable(name, testExplorers: false))
            {
                RemoveFromInventory(name);
                if (Game.CanBeDamaged(name))
                {
                    Game.AddDamagedItem(name, 1);
                }

                Journal.AddTextEntry(Events.GetStatusInfo([Tags.PARAM_BROKEN, name]), EXPEDITION_DAMAGED_INVENTORY, 1);
                Journal.AddTextEntry(SupplyLine.Loss(1, item.IconName), SUPPLY_INFO, 3);
            }
        }
    }

    /// <summary>The shelter has room for one of each thing.</summary>
    private void UnpackKit()
    {
        foreach (var name in Inventory)
        {
            if (!Game.IsAvailable(name, testExplorers: false) && Catalogue.GetItemTemplate(name) is { } item)
            {
                Game.AddAvailableItem(name, 1, ignoreAggregatedSupplies: false);
                Journal.InsertTextEntry(SupplyLine.Gain(1, item.IconName), SUPPLY_INFO, 0, 1, EXPEDITION_RETURN_MESSAGE, WILDCARD);
            }
        }

        ClearInventory();
    }
}
