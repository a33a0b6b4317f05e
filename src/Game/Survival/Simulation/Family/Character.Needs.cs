/*
 * Holds a person's four clamped needs, the personal levels they are judged against, and the
 * ailment flags that follow from them. Needs may change at any time, but sickness, tiredness and
 * madness are read from them only at the end of a night at home, when UpdateAtHome assigns
 * CanGetSick, CanGetTired and CanGetCrazy to the properties. Those properties also mark what
 * changed in _changes, from which the journal later picks its words. Hunger and thirst have no
 * stored flag and are worked out on demand. Code that must not mark a change, such as loading,
 * writes the fields directly.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Needs run from 0 to 100, and higher is better. Below a personal level, a need becomes a state overnight.
public sealed partial class Character
{
    private bool _sick;
    private bool _hurt;
    private bool _tired;
    private bool _fatigued;
    private bool _crazy;

    // A mode that prescribes a special character sets the field, and so earns nobody an achievement.
    [ContentKey("special")]
    private bool _special;

    /// <summary>
    /// The setter clamps, so callers may add any ordinary delta: 95 + 10 gives 100, and the surplus
    /// is lost. The death checks rely on this when they compare a need with exactly 0.
    /// </summary>
    public int Health { get; set => field = InRange(value); } = PARAM_MAX_VALUE;
    public int Energy { get; set => field = InRange(value); } = PARAM_MAX_VALUE;
    public int Hunger { get; set => field = InRange(value); } = PARAM_MAX_VALUE;
    public int Sanity { get; set => field = InRange(value); } = PARAM_MAX_VALUE;
    public int DaysSinceFood { get; set; }
    public int DaysSinceWater { get; set; }

    /// <summary>
    /// A state sets in when its need is strictly below its level, so a higher level means a frailer
    /// person. InitializeLevels draws from 15 up towards the default of 50.
    /// </summary>
    public int SickLevel { get; set; } = PARAM_LEVEL_DEFAULT;
    public int EnergyLevel { get; set; } = PARAM_LEVEL_DEFAULT;
    public int HungerLevel { get; set; } = PARAM_LEVEL_DEFAULT;
    public int SanityLevel { get; set; } = PARAM_LEVEL_DEFAULT;

    /// <summary>The day after which life underground has worn this one down for good.</summary>
    public int FatigueBarrier { get; set; }

    public int FatigueBarrierMin { get; init; } = 20;
    public int FatigueBarrierMax { get; init; } = 30;

    public bool Sick { get => _sick; set => SetUnlessSpecial(ref _sick, value, Changes.Sickness); }
    public bool Tired { get => _tired; set => SetUnlessSpecial(ref _tired, value, Changes.Tiredness); }
    public bool Fatigued { get => _fatigued; set => SetUnlessSpecial(ref _fatigued, value, Changes.Fatigue); }
    public bool Crazy { get => _crazy; set => SetUnlessSpecial(ref _crazy, value, Changes.Sanity); }
    /// <summary>
    /// Goes straight to SetState, so unlike the other four states an injury also takes hold on a
    /// special character.
    /// </summary>
    public bool Hurt { get => _hurt; set => SetState(ref _hurt, value, Changes.Injury); }

    /// <summary>Changed by the lake water, and past every ailment but hunger and injury.</summary>
    public bool Special
    {
        get => _special;
        set
        {
            _special = value;
            if (value)
            {
                // Written to the fields because _special is already true here, and the properties
                // would refuse the change. It also leaves no recoveries for the journal to report.
                _crazy = _sick = _tired = _fatigued = false;
                Tag = SpecialTag;
                PlayerProfile.UnlockAchievement(Tags.ACH_MUTANT);
            }
        }
    }

    public void InitializeLevels()
    {
        HungerLevel = DrawLevel();
        SanityLevel = DrawLevel();
        EnergyLevel = DrawLevel();
        SickLevel = DrawLevel();
        FatigueBarrier = Dice.Range(FatigueBarrierMin, FatigueBarrierMax + 1);

        static int DrawLevel() => Dice.Range(PARAM_MIN_RAND_VALUE, PARAM_LEVEL_DEFAULT);
    }

    public void ChangeHealth(int delta) => Health += delta;
    public void ChangeEnergy(int delta) => Energy += delta;
    public void ChangeHunger(int delta) => Hunger += delta;
    public void ChangeSanity(int delta) => Sanity += delta;

    public void ChangeHealth(bool max) => Health = Extreme(max);
    public void ChangeEnergy(bool max) => Energy = Extreme(max);
    public void ChangeHunger(bool max) => Hunger = Extreme(max);
    public void ChangeSanity(bool max) => Sanity = Extreme(max);

    /// <summary>Sets the state outright, or with <paramref name="forceLevel"/> sets the need so that the state follows overnight.</summary>
    public void SetSick(bool sick, bool forceLevel, bool maxedLevel)
    {
        if (!forceLevel)
        {
            Sick = sick;
        }
        else if (Sick != sick)
        {
            // Only the need moves, and only when the state has to change. The flag follows when
            // the next night at home ends, after that night's own gains and losses.
            Health = NeedFor(sick, SickLevel, maxedLevel);
        }
    }

    /// <inheritdoc cref="SetSick"/>
    public void SetTired(bool tired, bool forceLevel, bool maxedLevel)
    {
        if (!forceLevel)
        {
            Tired = tired;
        }
        else if (Tired != tired)
        {
            Energy = NeedFor(tired, EnergyLevel, maxedLevel);
        }
    }

    /// <inheritdoc cref="SetSick"/>
    public void SetCrazy(bool crazy, bool forceLevel, bool maxedLevel)
    {
        if (!forceLevel)
        {
            Crazy = crazy;
        }
        else if (Crazy != crazy)
        {
            Sanity = NeedFor(crazy, SanityLevel, maxedLevel);
        }
    }

    public void SetHungry(bool hungry)
    {
        if (IsVeryHungry() != hungry)
        {
            // Hunger has no flag to set, so the need itself jumps to 0 or 100. Someone already on
            // the wanted side of HungerLevel keeps the present value.
            ChangeHunger(max: !hungry);
        }
    }

    /// <summary>
    /// The threshold lies halfway between the level and 100: for level 50 it is 50 + 25 = 75, for
    /// level 15 it is 15 + 42 = 57. Someone very hungry is therefore also hungry.
    /// </summary>
    public bool IsHungry() => Hunger < HungerLevel + ((PARAM_MAX_VALUE - HungerLevel) / 2);
    public bool IsVeryHungry() => Hunger < HungerLevel;
    public bool IsStarving() => Hunger <= Family.StarvationLevel;
    /// <summary>
    /// The division drops the remainder. With a timeout of 5, thirst starts at 2 days, dehydration
    /// at 4, and UpdateThirst kills at 6.
    /// </summary>
    public bool IsThirsty() => !Special && DaysSinceWater >= Family.ThirstDeathTimeout / 2;
    public bool IsDehydrated() => !Special && DaysSinceWater + 1 >= Family.ThirstDeathTimeout;
    /// <summary>
    /// Zero is left out because it means a countdown that has run out or was not yet started.
    /// </summary>
    public bool IsVerySick() => SicknessTimeout > 0 && SicknessTimeout <= Family.VerySickLevel;
    public bool IsVeryHurt() => HurtTimeout > 0 && HurtTimeout <= Family.VeryHurtLevel;
    public bool IsVeryCrazy() =>
        Crazy && CrazyDeathTimeout >= 0 && (CrazyDeathTimeout <= Family.VeryCrazyLevel || CrazySabotageTimeout <= 0);
    /// <summary>
    /// Strict comparison: a need exactly at its level causes no state. NeedFor depends on this.
    /// </summary>
    public bool CanGetSick() => Health < SickLevel;
    public bool CanGetTired() => Energy < EnergyLevel;
    public bool CanGetCrazy() => Sanity < SanityLevel;

    private static int InRange(int value) => Math.Clamp(value, PARAM_MIN_VALUE, PARAM_MAX_VALUE);

    private static int Extreme(bool max) => max ? PARAM_MAX_VALUE : PARAM_MIN_VALUE;

    /// <summary>
    /// For a level of 30, an affliction gives 29 and a cure 31, just across the line. With maxed
    /// they become 0 and 100.
    /// </summary>
    private static int NeedFor(bool afflicted, int level, bool maxed) => maxed ? Extreme(!afflicted) : afflicted ? level - 1 : level + 1;

    /// <summary>
    /// For a special character the present value is passed back in, so nothing changes and nothing
    /// is noted.
    /// </summary>
    private void SetUnlessSpecial(ref bool state, bool value, Changes change) => SetState(ref state, Special ? state : value, change);

    private void SetState(ref bool state, bool value, Changes change)
    {
        // Must come before the assignment, since state refers to the field itself. The mark stays
        // even if the state flips back, and the report then words whatever is true at that time.
        NoteIf(state != value, change);
        state = value;
    }
}
