/*
 * Handles a member's share of soup and water and the choice of who gets the first-aid kit. Taps on
 * the two rations go through ActivateRation, which plans consumption with Rations, remembers the
 * amount in this row and sets the button's opacity. The kit goes to one member at a time through
 * Rations.MedkitTarget, which the rows share. Refresh redraws the row without touching the planned
 * rations, and Reset turns the remembered amounts into the member's days without food or water.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One member's row on the rationing page: soup, water and the first-aid kit.</summary>
public sealed class RationsCharacter(string characterName) : DecisionCharacter(characterName)
{
    /// <summary>
    /// The amount the stores granted, 0 when nothing is served. It is kept so that taking the
    /// ration back returns just as much.
    /// </summary>
    private float _currentFoodConsumption;
    private float _currentWaterConsumption;

    public required Control FoodSlot { get; init; }

    public required Control WaterSlot { get; init; }

    public required Control MedkitSlot { get; init; }

    public bool FoodRationed => _currentFoodConsumption != 0;

    public bool WaterRationed => _currentWaterConsumption != 0;

    /// <summary>
    /// Without the null check, a row with no member would match an unset target.
    /// </summary>
    public bool IsMedkitTarget => DecisionChar is not null && Rations.MedkitTarget == DecisionChar;

    /// <summary>There is a kit, and it has not been promised to today's event.</summary>
    public static bool IsMedkitAtHand =>
        Game.IsAvailable(Tags.ITEM_MEDKIT, testExplorers: false) && Events.LastItemUsed?.SurvivalName != Tags.ITEM_MEDKIT;

    public void DoActivateFood() => Confirm(ActivateRation(!FoodRationed, isFood: true, plan: true));

    public void DoActivateWater() => Confirm(ActivateRation(!WaterRationed, isFood: false, plan: true));

    public void DoActivateFoodSilent() => ActivateRation(!FoodRationed, isFood: true, plan: true);

    public void DoActivateWaterSilent() => ActivateRation(!WaterRationed, isFood: false, plan: true);

    /// <summary>Serves whatever is missing, or takes both back.</summary>
    public void DoActivateFull()
    {
        // With soup served and water not, serve is true: soup already matches and is left alone,
        // and only water is planned.
        var serve = !(FoodRationed && WaterRationed);
        var changed = FoodRationed != serve && ActivateRation(serve, isFood: true, plan: true);
        changed |= WaterRationed != serve && ActivateRation(serve, isFood: false, plan: true);
        Confirm(changed);
    }

    public void DoActivateMedkit()
    {
        if (!IsMedkitAtHand)
        {
            return;
        }

        Rations.MedkitTarget = IsMedkitTarget ? null : DecisionChar;
        if (IsMedkitTarget)
        {
            ActivateMedkit();
        }

        Confirm();
        Journal.RefreshRationCharacters();
    }

    public void ActivateMedkit() => MedkitSlot.Opacity = ActiveOpacity;

    public void DeactivateMedkit() => MedkitSlot.Opacity = InactiveOpacity;

    /// <param name="plan">Also changes what the stores will give out tonight; without it only the button changes.</param>
    public bool ActivateRation(bool activate, bool isFood, bool plan)
    {
        if (DecisionCharDisabled)
        {
            return false;
        }

        // The ref makes later writes land in the chosen field, so both rations share one path.
        ref var ration = ref isFood ? ref _currentFoodConsumption : ref _currentWaterConsumption;
        var done = true;
        if (activate)
        {
            var amount = plan ? Rations.PlanConsumption(1, isFood, plan: true) : ration;
            done = amount != 0;
            ration = done ? amount : ration;
        }
        else if (plan)
        {
            // A negative amount hands back what was taken.
            done = Rations.PlanConsumption(food: isFood ? -ration : 0, water: isFood ? 0 : -ration);
            ration = 0;
        }

        (isFood ? FoodSlot : WaterSlot).Opacity = activate && done ? ActiveOpacity : InactiveOpacity;
        Journal.ShowRationPanel(true, Rations.FoodWithConsumption, Rations.WaterWithConsumption);
        return done;
    }

    public override void Refresh()
    {
        TurnOn(playSound: false);
        ActivateRation(false, isFood: true, plan: false);
        ActivateRation(false, isFood: false, plan: false);
        DeactivateMedkit();
        FoodSlot.Visible = WaterSlot.Visible = !DecisionCharDisabled;
        // The "or" joins the two patterns, so the disabled check covers sickness as well as
        // injury.
        MedkitSlot.Visible = !DecisionCharDisabled && DecisionChar is { Hurt: true } or { Sick: true };
    }

    public override void Reset()
    {
        IsOn = false;
        if (!DecisionCharDisabled && DecisionChar is { } member)
        {
            // Must run before the amounts are cleared below. After 3 days without soup, a served
            // member goes to 0 and an unserved one to 4.
            member.DaysSinceFood = FoodRationed ? 0 : member.DaysSinceFood + 1;
            member.DaysSinceWater = WaterRationed ? 0 : member.DaysSinceWater + 1;
        }

        _currentFoodConsumption = _currentWaterConsumption = 0;
    }

    protected override bool Activate() => false;
}
