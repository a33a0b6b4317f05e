/*
 * Weighs the answers to an event by adding up its effects, each multiplied by the chance that it
 * runs. OfSuccess and OfFailure walk a list of effects in order and price each against the present
 * stocks, family and items; OfSuccess then deducts what is handed over. An effect that schedules
 * another event leads through Sequel, which either repeats the same sums one level down or has
 * StepsToVictory follow a storyline to its end. Nothing is kept between calls, so a result holds
 * only for the state of the game when it was asked for.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tools;

/// <summary>What an answer to an event is worth on average, in tins of soup. Working it out rolls no dice and changes nothing.</summary>
public static class Prospects
{
    private const float Victory = 100;
    private const float LastStepOfAStoryline = 14;
    /// <summary>
    /// How deep scheduled events are weighed: the sequel and the sequel's sequel count, and
    /// whatever that one schedules is worth nothing. The limit also ends the recursion between
    /// events that schedule each other.
    /// </summary>
    private const int SequelsForeseen = 2;

    private static readonly string[] Defences = ["rifle", "ammo", "axe", "padlock"];
    private static readonly string[] Valuables = ["firstaid", "gasmask", "radio", "suitcase", "map"];

    public static float OfSuccess(SurvivalEvent e, string? item = null) => OfSuccess(e, item, SequelsForeseen);

    public static float OfFailure(SurvivalEvent e) => Of(e, e.FailEffects, null, SequelsForeseen);

    /// <summary>Once the yacht club has called, whatever can be fought with stays in the shelter.</summary>
    public static bool IsNeededAtHome(string item) => Events.IsCountdownActive() && Defences.Contains(item);

    private static float OfSuccess(SurvivalEvent e, string? item, int foresight)
    {
        // An item listed twice is given twice; the floor of one covers an item that the event does
        // not list.
        var given = Math.Max(e.ListedItems.Count(listed => listed == item), 1);
        // Supplies is negative for a loss, so the sign is turned to make a cost. Giving 2 tins out
        // of 4 costs 1 + 5 × ln(5/3), about 3.55; out of 9, about 2.12.
        var price = item switch
        {
            Tags.ITEM_FOOD => -Supplies(Rations.Food, -given),
            Tags.ITEM_WATER => -Supplies(Rations.Water, -given),
            not null when e.RemoveUsedItem => Thing(item),
            _ => 0,
        };
        return Of(e, e.SuccessEffects, item, foresight) - price;
    }

    /// <summary>Walks the list as the rules would, carrying odds where they would roll.</summary>
    private static float Of(SurvivalEvent e, List<EventEffect> effects, string? item, int foresight)
    {
        Dictionary<string, float> flags = [];
        var (worth, anyRan) = (0f, 0f);
        foreach (var effect in effects)
        {
            // Conditions are treated as independent: a chance of 50 with one condition at 0.4
            // gives 0.2.
            var odds = effect.Conditions.Aggregate(effect.Chance / 100f, (sofar, condition) => sofar * Odds(condition));
            // An effect that hangs on a flag from this list can run only where the flag's own
            // effect did, so it adds nothing to anyRan.
            var follows = effect.Conditions.Exists(condition => flags.ContainsKey(condition.Target));
            // anyRan is the chance that something earlier has run, and an exclusive effect gets
            // only the rest. After an effect at 0.4, an exclusive one at 0.5 has odds of 0.5 × 0.6
            // = 0.3, and anyRan becomes 0.7.
            odds *= effect.Exclusive ? 1 - anyRan : 1;
            anyRan += follows ? 0 : odds * (effect.Exclusive ? 1 : 1 - anyRan);
            worth += odds > 0 ? odds * Of(effect, e, foresight) : 0;
            if (effect.SetFlagName != "")
            {
                flags[effect.SetFlagName] = odds;
            }
        }

        return worth;

        float Odds(EventCondition condition)
        {
            // A flag raised earlier in this list counts with the odds of its effect; any other
            // flag is tested like an ordinary condition.
            if (condition.ConditionType == EEventCondition.TEST_FLAG && flags.TryGetValue(condition.Target, out var raised))
            {
                return raised;
            }

            // The copy is tested at a chance of 100, so that the answer is a plain yes or no and
            // the event keeps its own number. The real chance is applied afterwards.
            var certain = new EventCondition();
            certain.CopyFrom(condition);
            certain.Chance = 100;
            return certain.Test(e, item, itemsRemoved: false) ? condition.Chance / 100f : 0;
        }
    }

    private static float Of(EventEffect effect, SurvivalEvent e, int foresight)
    {
        var (target, value) = (effect.Target, effect.Value);
        var heads = target == Tags.ID_ALL_CHARS_IN_SHELTER ? Controller.Headcount : 1;
        // Gains count for more where they mend something: 10 sanity for three in the shelter is
        // worth 10 × 3 × 0.06 = 1.8 if one of them is crazy, and 0.6 if not.
        return effect.Action switch
        {
            ACHIEVE_GOAL => Victory,
            FAIL_GOAL => -Victory,
            ADD_FOOD => Supplies(Rations.Food, value),
            REMOVE_FOOD => Supplies(Rations.Food, -value),
            ADD_WATER => Supplies(Rations.Water, value),
            REMOVE_WATER => Supplies(Rations.Water, -value),
            ADD_ITEM => Game.IsAvailable(target, testExplorers: true) ? 0 : Thing(target),
            USE_ITEM or DAMAGE_ITEM => -Thing(target),
            ADD_RANDOM_ITEM => 1.3f,
            REMOVE_RANDOM_ITEM => -1.5f * value,
            CHANGE_SANITY => value * heads * (value > 0 && Concerns(target, member => member.Crazy) ? 0.06f : 0.02f),
            CHANGE_HEALTH when value > 0 => value * (Concerns(target, member => member.Sick) ? 0.07f : 0.005f),
            CHANGE_HEALTH => value * heads * 0.025f,
            CHANGE_ENERGY or CHANGE_HUNGER => value * heads * 0.01f,
            SET_HURT when value == 0 => Concerns(target, member => member.Hurt) ? 4 : 0,
            SET_HURT or SET_SICK or SET_CRAZY => value == 0 ? 0 : -3,
            REMOVE_THIRST or SET_SPECIAL or SET_ALIVE_SPECIAL => 1,
            SET_ALIVE => 2,
            CHANGE_PROTECTION => value * 0.8f,
            START_COUNTDOWN => Events.IsCountdownActive() ? 0 : -4,
            SCHEDULE_EVENT when target != e.Name && foresight > 0 => Sequel(target, value + effect.DelayMin, foresight - 1),
            _ => 0,
        };
    }

    /// <summary>The fewer there are, the more each is worth.</summary>
    private static float Supplies(float stock, int change) =>
        (0.5f * change) + (5 * MathF.Log((Math.Max(stock + change, 0) + 1) / (stock + 1)));

    /// <summary>
    /// The countdown is tested first, so a rifle is worth 3.5 while it runs and 1.4 otherwise.
    /// </summary>
    private static float Thing(string item) => IsNeededAtHome(item) ? 3.5f : Valuables.Contains(item) ? 2 : 1.4f;

    private static bool Concerns(string target, Predicate<Character> state) => Family.GetCharacters().Exists(member =>
        CharacterManager.IsCharAvailable(member) && (target == member.Name || target == Tags.ID_ALL_CHARS_IN_SHELTER) && state(member));

    /// <summary>A step towards an ending counts for more the nearer the end; any other sequel, for its best answer.</summary>
    private static float Sequel(string name, int days, int foresight)
    {
        if (Story(name) is not { } sequel)
        {
            return 0;
        }

        if (StepsToVictory(sequel) is { } steps)
        {
            // With 4 days to wait, a step that wins outright is worth 14 - 0.6 = 13.4, and one
            // with two more steps after it 13.4 / 2 = 6.7.
            return (LastStepOfAStoryline - (0.15f * days)) / (1 + (0.5f * steps));
        }

        var affordable = sequel.ListedItems.Distinct()
            .Where(item => item is Tags.ITEM_FOOD or Tags.ITEM_WATER || Game.IsAvailable(item, testExplorers: true));
        var answers = sequel.ListedItems is [] ? [OfSuccess(sequel, null, foresight)] : affordable.Select(item => OfSuccess(sequel, item, foresight));
        // Failing competes as one more answer, but only when it has effects of its own.
        return sequel.FailEffects is [] ? answers.Max() : answers.Append(Of(sequel, sequel.FailEffects, null, foresight)).Max();
    }

    /// <summary>
    /// Counts the events still to come after this one before a goal is achieved, or gives null if
    /// the chain breaks off first. Chances and conditions along the way are ignored.
    /// </summary>
    private static int? StepsToVictory(SurvivalEvent step)
    {
        if (step.SuccessEffects.Exists(effect => effect.Action == ACHIEVE_GOAL))
        {
            return 0;
        }

        // It is an errand's report that books the next step.
        var booking = Events.PostExpeditionEventDatabase.Find(report => report.Name == step.Name + "Report") ?? step;
        var next = booking.SuccessEffects.Find(effect => effect.Action == SCHEDULE_EVENT && effect.Target != step.Name);
        // A null from further along stays null when 1 is added, so a dead end anywhere means no
        // storyline.
        return next is not null && Story(next.Target) is { } following ? StepsToVictory(following) + 1 : null;
    }

    /// <summary>Finds an event without using it up, as a look-up by the rules would.</summary>
    private static SurvivalEvent? Story(string name) => EventManager.SelectNextEventByName(Events.StoryEventDatabase, name);
}
