using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>The stock of soup and water, in tins and bottles, and how much of it is promised for today.</summary>
public sealed partial class RationManager
{
    private const float MostKept = 100;

    private float _totalFoodConsumed;
    private float _totalWaterConsumed;
    private float _plannedFoodConsumption;
    private float _plannedWaterConsumption;

    public RationShelf FoodShelf { get; init; } = new();
    public RationShelf WaterShelf { get; init; } = new();
    public float FoodPerPerson { get; init; } = 0.25f;
    public float WaterPerPerson { get; init; } = 0.25f;
    public int LowFoodValue { get; init; } = 3;
    public int LowWaterValue { get; init; } = 4;
    public int FoodDecorShowChance { get; init; } = 20;
    public int WaterDecorShowChance { get; init; } = 20;

    public float Food { get; set; }
    public float Water { get; set; }

    /// <summary>Who gets the first-aid kit tonight.</summary>
    public Character? MedkitTarget { get; set; }

    public float FoodWithConsumption => Food - _plannedFoodConsumption;
    public float WaterWithConsumption => Water - _plannedWaterConsumption;

    public static RationManager Load() => Content.Load<RationManager>("Survival/Rations");

    /// <summary>Zero, give or take the rounding of fractions.</summary>
    public static bool IsNothing(float amount) => MathF.Abs(amount) < 1e-5f;

    public void AddSupplies(int food, int water)
    {
        if (food > 0)
        {
            Food += food;
            ShowAvailableFood();
        }

        if (water > 0)
        {
            Water += water;
            ShowAvailableWater();
        }
    }

    /// <summary>Takes both amounts now, or neither when one is short.</summary>
    public bool ConsumeSupplies(float food, float water)
    {
        if (Food < food || Water < water)
        {
            return false;
        }

        if (food > 0)
        {
            Food = MathF.Min(Food - food, MostKept);
            ShowAvailableFood();
        }

        if (water > 0)
        {
            Water = MathF.Min(Water - water, MostKept);
            ShowAvailableWater();
        }

        return true;
    }

    /// <summary>Promises more for today, or with negative amounts less. Refused when the stock would not cover it.</summary>
    public bool PlanConsumption(float food, float water)
    {
        if (FoodWithConsumption < food || WaterWithConsumption < water)
        {
            return false;
        }

        _plannedFoodConsumption += food;
        _plannedWaterConsumption += water;
        return true;
    }

    /// <summary>Plans or cancels a ration of each for so many people.</summary>
    public bool PlanConsumption(int people, bool plan) =>
        PlanConsumption(Signed(people * FoodPerPerson, plan), Signed(people * WaterPerPerson, plan));

    /// <summary>Plans or cancels soup or water for so many people, and answers the amount; 0 when refused.</summary>
    public float PlanConsumption(int people, bool food, bool plan)
    {
        var amount = people * (food ? FoodPerPerson : WaterPerPerson);
        return PlanConsumption(food ? Signed(amount, plan) : 0, food ? 0 : Signed(amount, plan)) ? amount : 0;
    }

    /// <summary>Supper and first aid. False when the evening's event had left less than was planned; what there is, is eaten.</summary>
    public bool Consume()
    {
        var enough = FoodWithConsumption >= 0 && WaterWithConsumption >= 0;
        var food = Math.Clamp(_plannedFoodConsumption, 0, Food);
        var water = Math.Clamp(_plannedWaterConsumption, 0, Water);
        _plannedFoodConsumption = _plannedWaterConsumption = 0;

        ConsumeSupplies(food, water);
        Game.Conclusion.AddSoupConsumed(food);
        Game.Conclusion.AddWaterConsumed(water);
        PlayerProfile.IncrementRecord(Tags.RECORD_SOUP_CONSUMED, food);
        PlayerProfile.IncrementRecord(Tags.RECORD_WATER_CONSUMED, water);
        LeaveEmpties(food, water);
        GiveFirstAid();
        return enough;
    }

    public void ResetRations(bool food, bool water)
    {
        if (food)
        {
            Food = 0;
            FoodShelf.Keep(0);
        }

        if (water)
        {
            Water = 0;
            WaterShelf.Keep(0);
        }
    }

    public void ShowAvailableFood() => FoodShelf.Show(Food);

    public void ShowAvailableWater() => WaterShelf.Show(Water);

    private static float Signed(float amount, bool plan) => plan ? amount : -amount;

    /// <summary>A finished tin, or any day's drinking, may leave litter on the floor.</summary>
    private void LeaveEmpties(float food, float water)
    {
        var tinFinished = (int)(_totalFoodConsumed + food) != (int)_totalFoodConsumed;
        _totalFoodConsumed += food;
        _totalWaterConsumed += water;

        if (tinFinished && Dice.Chance(FoodDecorShowChance) && Catalogue.GetRandomFoodDecor() is { } tin)
        {
            SurvivalGUI.ShowItem(tin, true);
        }

        if (water > 0 && Dice.Chance(WaterDecorShowChance) && Catalogue.GetRandomWaterDecor() is { } bottle)
        {
            SurvivalGUI.ShowItem(bottle, true);
        }
    }

    /// <summary>The kit may have gone out, or been lost, since it was promised.</summary>
    private void GiveFirstAid()
    {
        if (MedkitTarget is { } patient && Game.UseAvailableItem(Tags.ITEM_MEDKIT, damage: true))
        {
            patient.Hurt = false;
            patient.ChangeHealth(max: true);
        }

        MedkitTarget = null;
    }
}
