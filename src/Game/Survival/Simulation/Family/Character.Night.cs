/*
 * Advances one person by a day, starting from Update, which sends travellers to UpdateExpedition
 * and those at home to UpdateAtHome. At home, hunger, thirst, sickness, madness and injury are
 * settled first, each able to kill through Succumb, and only survivors have their health and
 * energy drift and their states read anew. A state that sets in tonight therefore starts its
 * countdown on a later night. The countdowns refill whenever their condition lapses, and what
 * happens is marked in _changes for the journal.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// What one more day does to a person.
public sealed partial class Character
{
    private const int ProgressMin = 5;
    private const int ProgressMax = 8;

    /// <summary>A beard takes longer than untidy hair.</summary>
    private const int BeardDays = 10;

    /// <summary>How unkempt the weeks have left this one.</summary>
    public int ProgressIndex { get; set; }

    public int NextProgressDay { get; private set; }

    // Days left, counted down only while the worst holds.
    public int SicknessTimeout { get; private set; }
    public int HurtTimeout { get; private set; }
    /// <summary>
    /// Runs on below zero after the sabotage, which keeps IsVeryCrazy true until the madness ends
    /// and the countdown is drawn again.
    /// </summary>
    public int CrazySabotageTimeout { get; private set; }
    public int CrazyDeathTimeout { get; private set; }

    private string SabotageEvent => Name switch
    {
        Tags.ITEM_DAD => Tags.CRAZY_SABOTAGE_DAD_EVENT_STR,
        Tags.ITEM_MOM => Tags.CRAZY_SABOTAGE_MOM_EVENT_STR,
        Tags.ITEM_SON => Tags.CRAZY_SABOTAGE_SON_EVENT_STR,
        Tags.ITEM_DAUGHTER => Tags.CRAZY_SABOTAGE_DAUGHTER_EVENT_STR,
        _ => "",
    };

    public void Update(int daysElapsed, CharacterManager manager, out bool runExpeditionEvent)
    {
        runExpeditionEvent = false;
        if (Dead || !UpdateAllowed)
        {
            return;
        }

        UpdateProgress(daysElapsed, manager);
        // Once set, this stays set. With a barrier of 25, day 26 is the first to count, and the
        // property notes the change only that once.
        Fatigued |= daysElapsed > FatigueBarrier;
        if (AwayOnExpedition)
        {
            runExpeditionEvent = UpdateExpedition();
        }
        else if (!Gone)
        {
            UpdateAtHome(manager);
        }
    }

    public void UpdateNextProgress(int daysElapsed)
    {
        // Shifts both bounds, so the draw is made with 15 and 18 instead of 5 and 8.
        var extra = Name == Tags.ITEM_DAD ? BeardDays : 0;
        NextProgressDay = daysElapsed + Dice.Range(ProgressMin + extra, ProgressMax + extra);
    }

    public void ResetSicknessTimeout() => SicknessTimeout = Family.SicknessTimeout;

    public void ResetHurtTimeout() => HurtTimeout = Family.HurtTimeout;

    public void ResetCrazyDeathTimeout() => CrazyDeathTimeout = Dice.Range(Family.MinInsanityDeathTimeout, Family.MaxInsanityDeathTimeout);

    public void ResetCrazySabotageTimeout() =>
        CrazySabotageTimeout = Dice.Range(Family.MinInsanitySabotageTimeout, Family.MaxInsanitySabotageTimeout);

    private void UpdateProgress(int daysElapsed, CharacterManager family)
    {
        if (daysElapsed < NextProgressDay)
        {
            return;
        }

        ProgressIndex++;
        UpdateNextProgress(daysElapsed);
        // The index has already advanced for those who are away or gone. Only the visible
        // decoration is left out for them.
        if (!AwayOnExpedition && !Gone && family.GetRandomCharDecor(Name) is { } decor)
        {
            Controller.ShowItem(decor, true);
        }
    }

    private void UpdateAtHome(CharacterManager family)
    {
        var wasHurt = Hurt;
        // Taken before hunger can lower Health. Someone already below SickLevel but not yet sick
        // gets no recovery tonight, so SetSick's need of one point under the level is not healed
        // back over the line before Sick is read.
        var canRecover = (!CanGetSick() || Sick) && !Hurt;

        UpdateHunger(family);
        UpdateThirst(family);
        UpdateSickness();
        UpdateInsanity();
        UpdateInjury();
        // The dead keep the needs and states they died with. Without this return the lines below
        // would go on changing them and noting changes.
        if (Dead)
        {
            return;
        }

        DriftHealth(family, canRecover);
        // Uses the value from the start of the night, so an injury suffered during it costs no
        // rest until the next one.
        if (!wasHurt)
        {
            Energy += Dice.Range(family.EnergyIncreaseMin, family.EnergyIncreaseMax);
        }

        // Read last, after all of the night's gains and losses. The setters note only real changes
        // and ignore special characters.
        Crazy = CanGetCrazy();
        Tired = CanGetTired();
        Sick = CanGetSick();
    }

    /// <summary>Hunger eases a little with each meal and bites harder with every day missed. Real hunger eats into health.</summary>
    private void UpdateHunger(CharacterManager family)
    {
        // With a modifier of 4, three days without food take 3 * 4 = 12 points, and the fourth day
        // takes 16 more.
        Hunger += DaysSinceFood <= 1 ? family.HungerIncreasePerMeal : -DaysSinceFood * family.HungerFoodModifier;
        var wasting = IsVeryHungry() || IsStarving();
        // The shortfall below the level is what health loses: Hunger 20 against a level of 30
        // costs 10, and Hunger 0 costs 30 each night.
        Health += wasting ? Hunger - HungerLevel : 0;

        if (Hunger == PARAM_MIN_VALUE && Health == PARAM_MIN_VALUE)
        {
            Succumb(EDeathReason.HUNGER);
        }
        else
        {
            // Marked on every hungry night and not only on a change, so the journal can bring it
            // up again.
            NoteIf(wasting || IsHungry(), Changes.Hunger);
        }
    }

    private void UpdateThirst(CharacterManager family)
    {
        var parched = IsThirsty() || IsDehydrated();
        NoteIf(parched, Changes.Thirst);
        // Both thirst tests are false for a special character, so parched also keeps such a one
        // from dying here.
        if (parched && DaysSinceWater > family.ThirstDeathTimeout)
        {
            Succumb(EDeathReason.THIRST);
        }
    }

    private void UpdateSickness()
    {
        // Any health above 0 refills the whole countdown. With a timeout of 4, death comes on the
        // fourth night in a row spent sick at zero health.
        if (!Sick || Health > PARAM_MIN_VALUE)
        {
            ResetSicknessTimeout();
        }
        else if (--SicknessTimeout <= 0)
        {
            Succumb(EDeathReason.SICKNESS);
        }
        else
        {
            NoteIf(IsVerySick(), Changes.Sickness);
        }
    }

    private void UpdateInjury()
    {
        if (!Hurt || Health > PARAM_MIN_VALUE)
        {
            ResetHurtTimeout();
        }
        else if (--HurtTimeout <= 0)
        {
            Succumb(EDeathReason.INJURIES);
        }
        else
        {
            NoteIf(IsVeryHurt(), Changes.Injury);
        }
    }

    /// <summary>The mad first break something, and in the end walk out for good, though not straight after coming home.</summary>
    private void UpdateInsanity()
    {
        if (Special || !Crazy)
        {
            ResetCrazySabotageTimeout();
            ResetCrazyDeathTimeout();
            return;
        }

        // Testing for exactly 0 makes the sabotage happen once per bout of madness. Dead is
        // checked because hunger, thirst or sickness may have killed earlier this same night.
        if (--CrazySabotageTimeout == 0 && !InTutorial && !Dead)
        {
            Events.ExecuteEvent(Events.FindEvent(SabotageEvent), Today, useDescriptionIfEffects: true);
        }

        if (--CrazyDeathTimeout > 0 || InTutorial)
        {
            NoteIf(IsVeryCrazy(), Changes.Sanity);
        }
        else if (AwayOnExpedition || Today - LastExpeditionReturnDay is 0 or 1)
        {
            // Takes back the decrement, holding the count at 1. Someone who came home on day 10 is
            // held on days 10 and 11 and can leave on day 12.
            CrazyDeathTimeout++;
        }
        else if (Succumb(EDeathReason.INSANITY))
        {
            Controller.ShowItem(Name, false);
        }
    }

    private void DriftHealth(CharacterManager family, bool canRecover)
    {
        if (Sick)
        {
            // The draw is added, so the drop bounds lower Health only as negative numbers.
            // Sickness and injury both apply when they coincide.
            Health += Dice.Range(family.SickHealthDropMin, family.SickHealthDropMax);
        }

        if (Hurt)
        {
            Health += Dice.Range(family.HurtHealthDropMin, family.HurtHealthDropMax);
        }
        else if (canRecover && !Sick)
        {
            Health += Dice.Range(family.HealthIncreaseMin, family.HealthIncreaseMax);
        }
    }

    /// <summary>Needs kill nobody in the tutorial, and nobody twice in one night.</summary>
    private bool Succumb(EDeathReason reason) => !InTutorial && !Dead && SetDead(reason);
}
