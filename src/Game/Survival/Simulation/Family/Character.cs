/*
 * Holds a person's identity, setup, death and return, and the copying of one person onto another.
 * Deaths go through SetDead, which refuses once the goal is achieved, and otherwise ends any
 * expedition, marks the death for the journal and counts it in the player's records. ForceAlive
 * merely lifts the death, while SetAlive also refills the needs and then rolls for fresh troubles.
 * The needs, nightly changes, reports and saves work on the same private fields, so a new field
 * usually has to be considered in CopyFrom and in saving as well.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One of the family, or a guest: four needs, the states that follow from them, and life and death.</summary>
public sealed partial class Character
{
    /// <summary>
    /// The bounds to which the need setters clamp, and the values used when a need is forced to an
    /// extreme.
    /// </summary>
    public const int PARAM_MAX_VALUE = 100;
    public const int PARAM_MIN_VALUE = 0;
    public const int PARAM_MIN_RAND_VALUE = 15;
    public const int PARAM_LEVEL_DEFAULT = 50;
    public const string SpecialTag = "mutant";

    /// <summary>
    /// Below the hungry threshold for every level that can be drawn, the lowest being 57, but very
    /// hungry only when HungerLevel is above 20.
    /// </summary>
    private const int RevivedHunger = 20;

    public Character()
    {
    }

    public Character(string name, bool dead, bool gotToBunker, bool updateAllowed) =>
        (Name, Dead, GotToBunker, UpdateAllowed) = (name, dead, gotToBunker, updateAllowed);

    public string Name { get; set; } = "";

    /// <summary>Chooses a special look.</summary>
    public string? Tag { get; private set; }

    /// <summary>
    /// When false, Update returns at once, so this person neither ages, starves nor travels.
    /// </summary>
    public bool UpdateAllowed { get; private set; } = true;
    public bool GotToBunker { get; private set; } = true;
    public bool Dead { get; private set; }
    public EDeathReason DeathReason { get; private set; }

    /// <summary>Out of the shelter and out of play, until an event says otherwise.</summary>
    public bool Gone { get; set; }

    public int SanityDeathPenaltyMin { get; private set; } = 20;
    public int SanityDeathPenaltyMax { get; private set; } = 50;

    /// <summary>
    /// The three parts are independent. Only the sickness countdown is started here, since the
    /// first night at home fills the others for anyone not hurt or crazy.
    /// </summary>
    public void Initialize(bool standard, bool full, bool levels)
    {
        if (standard)
        {
            ResetSicknessTimeout();
            UpdateNextProgress(0);
        }

        if (full)
        {
            InitializeLooks();
        }

        if (levels)
        {
            InitializeLevels();
        }
    }

    public void SetGone(bool val) => Gone = val;

    /// <summary>Nobody dies once the game is won.</summary>
    public static bool CanDie() => !Events.GoalAchieved;

    /// <summary>
    /// False means that nothing was changed, so callers such as UpdateInsanity must check it before
    /// showing the consequences.
    /// </summary>
    public bool SetDead(EDeathReason reason)
    {
        if (!CanDie())
        {
            return false;
        }

        TerminateExpedition();
        (Dead, DeathReason, Gone, ForcedExpedition) = (true, reason, false, false);
        // Set directly, since the private setter of Dead marks nothing.
        // GenerateStatusConfigurationDead takes this mark to announce the death once.
        _changes |= Changes.Death;
        if (RecordOf(reason) is { } record)
        {
            PlayerProfile.AddRecord(record, 1);
        }

        return true;
    }

    /// <summary>The death left no body in the shelter.</summary>
    public bool IsDeathReasonAbsence() =>
        DeathReason is EDeathReason.KILLED_BY_PEOPLE or EDeathReason.KILLED_BY_CREATURES
            or EDeathReason.LOST_ON_EXPEDITION or EDeathReason.CAPTURED_ON_EXPEDITION or EDeathReason.INSANITY;

    /// <summary>
    /// Clamped at 0, so Sanity 30 less a draw of 40 leaves 0. Crazy itself is not touched until the
    /// next night at home ends.
    /// </summary>
    public void ReactToDeath() => Sanity -= Dice.Range(SanityDeathPenaltyMin, SanityDeathPenaltyMax);

    /// <summary>
    /// Needs, countdowns and a pending Death mark stay as they are.
    /// </summary>
    public void ForceAlive() => (Dead, DeathReason) = (false, EDeathReason.NONE);

    /// <summary>Turns up after all, worn out and perhaps worse.</summary>
    public void SetAlive(int chanceToBeSick, int chanceToBeHurt, int chanceToBeCrazy, int chanceToBeHungry)
    {
        (Dead, GotToBunker, AwayOnExpedition, ForcedExpedition) = (false, true, false, false);
        ClearInventory();
        // Comes before the rolls below, which push single needs down again from full.
        Health = Energy = Hunger = Sanity = PARAM_MAX_VALUE;
        DaysSinceFood = DaysSinceWater = 0;
        ResetSicknessTimeout();
        ResetHurtTimeout();
        ResetCrazySabotageTimeout();
        ResetCrazyDeathTimeout();
        // A Death mark left on a living person would make GenerateStatusConfigurationDead return
        // false and swallow one ordinary report.
        ResetChanges();

        // With forceLevel and maxedLevel the need drops to 0 and the flag waits for the night,
        // provided that the state is not already set. Sickness and madness below work the same
        // way.
        SetTired(true, forceLevel: true, maxedLevel: true);
        if (Dice.Chance(chanceToBeSick))
        {
            SetSick(true, forceLevel: true, maxedLevel: true);
        }

        Hunger = Dice.Chance(chanceToBeHungry) ? RevivedHunger : Hunger;
        // Can add an injury but does not heal an old one. Writing the field keeps it out of the
        // journal's changes.
        _hurt |= Dice.Chance(chanceToBeHurt);
        if (Dice.Chance(chanceToBeCrazy))
        {
            SetCrazy(true, forceLevel: true, maxedLevel: true);
        }
    }

    /// <summary>Becomes the character that a mode prescribes.</summary>
    public void CopyFrom(Character c)
    {
        (Name, Tag, UpdateAllowed, GotToBunker, DeathReason) = (c.Name, c.Tag, c.UpdateAllowed, c.GotToBunker, c.DeathReason);
        (Health, Energy, Hunger, Sanity) = (c.Health, c.Energy, c.Hunger, c.Sanity);
        (SickLevel, EnergyLevel, HungerLevel, SanityLevel) = (c.SickLevel, c.EnergyLevel, c.HungerLevel, c.SanityLevel);
        (DaysSinceFood, DaysSinceWater) = (c.DaysSinceFood, c.DaysSinceWater);
        (_sick, _hurt, _tired, _fatigued, _crazy) = (c._sick, c._hurt, c._tired, c._fatigued, c._crazy);
        (Dead, Gone, _special) = (c.Dead, c.Gone, c._special);
        (ProgressIndex, NextProgressDay, FatigueBarrier) = (c.ProgressIndex, c.NextProgressDay, c.FatigueBarrier);
        (SanityDeathPenaltyMin, SanityDeathPenaltyMax) = (c.SanityDeathPenaltyMin, c.SanityDeathPenaltyMax);
        (SicknessTimeout, HurtTimeout) = (c.SicknessTimeout, c.HurtTimeout);
        (CrazySabotageTimeout, CrazyDeathTimeout) = (c.CrazySabotageTimeout, c.CrazyDeathTimeout);
        // A new list, so that later finds and losses of one do not show up in the other.
        Inventory = [.. c.Inventory];
        (AwayOnExpedition, ForcedExpedition) = (c.AwayOnExpedition, c.ForcedExpedition);
        (IgnoreExpeditionEvent, IgnoreExpeditionRisks) = (c.IgnoreExpeditionEvent, c.IgnoreExpeditionRisks);
        (ExpeditionCount, ReturnInDays, ExpeditionTime) = (c.ExpeditionCount, c.ReturnInDays, c.ExpeditionTime);
        (LastExpeditionReturnDay, IgnoreNextStatusUpdate) = (c.LastExpeditionReturnDay, c.IgnoreNextStatusUpdate);
        (ReportInventory, ReportReturnInventory) = (c.ReportInventory, c.ReportReturnInventory);
        // Pending changes are not copied, and the states above went through their fields, so
        // taking on a prescribed character gives the journal nothing to report.
        CopyLooksFrom(c);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Null stands for reasons without a record of their own, such as being killed, and SetDead
    /// then counts nothing.
    /// </summary>
    private static string? RecordOf(EDeathReason reason) => reason switch
    {
        EDeathReason.HUNGER => Tags.RECORD_HUNGER_PERISHED,
        EDeathReason.THIRST => Tags.RECORD_THIRST_PERISHED,
        EDeathReason.SICKNESS => Tags.RECORD_SICKNESS_PERISHED,
        EDeathReason.INJURIES => Tags.RECORD_INJURY_PERISHED,
        EDeathReason.LOST_ON_EXPEDITION or EDeathReason.CAPTURED_ON_EXPEDITION => Tags.RECORD_EXPEDITIONS_PERISHED,
        EDeathReason.INSANITY => Tags.RECORD_INSANE_PERISHED,
        _ => null,
    };

    /// <summary>
    /// As a partial method without a body, it may go unimplemented, and the compiler then drops the
    /// calls to it.
    /// </summary>
    partial void InitializeLooks();

    partial void CopyLooksFrom(Character other);
}
