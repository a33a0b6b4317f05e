/*
 * Answers one yes-or-no question about the current state of the game. Test rolls the chance first
 * and then compares the answer of Holds with Negate. Holds picks an arm by ConditionType and reads
 * Target and Value as that arm needs them, mainly against shared state such as Events, Rations and
 * Family; the asking event, the item used and the removal of items come in as arguments. Named and
 * Anyone turn a question about people into a lookup of one character or a search through the
 * family.
 */
using static DownTheHatch.Survival.EEventCondition;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One question about the shelter, which decides whether an event can occur or an effect applies.</summary>
public sealed partial class EventCondition
{
    /// <summary>True: it must hold. False: it is one of the alternatives.</summary>
    public bool ExclusiveCondition { get; set; } = true;

    /// <summary>
    /// What this names depends on ConditionType: an item, an event, a flag, an object or a
    /// character. It is empty for kinds that take no target.
    /// </summary>
    public string Target { get; set; } = "";
    public EEventCondition ConditionType { get; set; }
    /// <summary>
    /// Applies to the answer of Holds, including the false given for an unknown character or an
    /// unlisted kind, which negation turns into a pass.
    /// </summary>
    public bool Negate { get; set; }
    public int Value { get; set; }
    /// <summary>
    /// At 100 or more no die is rolled. Below that the roll comes first, and when it is lost Holds
    /// is not evaluated.
    /// </summary>
    public int Chance { get; set; } = 100;

    /// <summary>A lost roll fails the condition, negated or not.</summary>
    public bool Test(SurvivalEvent? parentEvent, string? itemUsed, bool itemsRemoved) =>
        (Chance >= 100 || Dice.Chance(Chance)) && Holds(parentEvent, itemUsed, itemsRemoved) != Negate;

    public string GetStr() =>
        $"ExclusiveCondition: [{ExclusiveCondition}]\t Target: [{Target}]\t ConditionType: [{ConditionType}]\t " +
        $"Negate: [{Negate}]\t Value: [{Value}]\t Chance: [{Chance}]";

    /// <summary>
    /// Null leaves this condition as it was. All six properties are strings or plain values, so
    /// later changes to the other condition do not reach this one.
    /// </summary>
    public void CopyFrom(EventCondition? other)
    {
        if (other is not null)
        {
            (ExclusiveCondition, Target, ConditionType) = (other.ExclusiveCondition, other.Target, other.ConditionType);
            (Negate, Value, Chance) = (other.Negate, other.Value, other.Chance);
        }
    }

    /// <summary>
    /// Comparisons are strict: FOOD_ABOVE 3 fails at exactly 3, and DAYS_PASSED_ABOVE 10 holds on
    /// day 9 but not on day 10. A character that is not found makes both CHAR_PROGRESS_ABOVE and
    /// CHAR_PROGRESS_BELOW false, since a comparison with null is false. HAS_EVENT_REQUIRED_ITEMS
    /// lifts Value to at least 1, because a threshold of 0 would hold with nothing in stock. CHANCE
    /// is true here, which leaves the decision to the roll in Test. For WAS_CHAR_ON_PREV_EXPEDITION
    /// the guarded arm must stay first: with the tag it asks whether the last explorer is
    /// available, not who that was.
    /// </summary>
    private bool Holds(SurvivalEvent? parentEvent, string? itemUsed, bool itemsRemoved) => ConditionType switch
    {
        CHANCE => true,
        TEST_FLAG => Events.GetFlag<bool>(Target),
        WAS_EVENT => Events.WasEventRun(Target),
        WAS_EVENT_SUCCESFUL => Events.WasEventSuccessful(Target),
        WAS_EVENT_FAILED => !Events.WasEventSuccessful(Target),
        IS_EVENT_SCHEDULED => Events.IsEventScheduled(Target),

        // It is the value that is above or below today. The events are written with that in mind.
        DAYS_PASSED_ABOVE => Today < Value,
        DAYS_PASSED_BELOW => Today > Value,

        FOOD_EQUALS => Rations.Food == Value,
        FOOD_ABOVE => Rations.Food > Value,
        FOOD_BELOW => Rations.Food < Value,
        WATER_EQUALS => Rations.Water == Value,
        WATER_ABOVE => Rations.Water > Value,
        WATER_BELOW => Rations.Water < Value,

        HAS_ITEM_INCLUDING_EXPLORER => Game.IsAvailable(Target, testExplorers: true),
        HAS_ITEM_EXCLUDING_EXPLORER => Game.IsAvailable(Target, testExplorers: false),
        IS_ITEM_ON_EXPEDITION => Events.CurrentExpeditionChar?.HasInInventory(Target) == true,
        IS_ITEM_DAMAGED => Game.IsDamaged(Target),
        ITEM_COUNT_ABOVE => Game.GetAvailableItemCount(skipRations: true) > Value,
        ITEM_COUNT_BELOW => Game.GetAvailableItemCount(skipRations: true) < Value,
        HAS_EVENT_REQUIRED_ITEMS => parentEvent is not null && ChoicesInStock(parentEvent) >= Math.Max(Value, 1),
        WAS_ITEM_USED => Target.Length > 0 && Target == itemUsed,
        WERE_ITEMS_REMOVED_BY_DECISION => itemsRemoved,
        IS_SHOWN => Controller.IsShown(Target),
        IS_HIDDEN => !Controller.IsShown(Target),

        IS_CHAR_AVAILABLE => Anyone(CharacterManager.IsCharAvailable),
        IS_CHAR_DEAD => Anyone(member => member.Dead),
        IS_CHAR_GONE => Anyone(member => member.Gone),
        IS_CHAR_SPECIAL => Anyone(member => member.Special),
        IS_CHAR_SICK => Anyone(member => member.Sick),
        IS_CHAR_HURT => Anyone(member => member.Hurt),
        IS_CHAR_TIRED => Anyone(member => member.Tired),
        IS_CHAR_FATIGUED => Anyone(member => member.Fatigued),
        IS_CHAR_CRAZY => Anyone(member => member.Crazy),
        IS_CHAR_HUNGRY => Anyone(member => member.IsHungry()),
        IS_CHAR_STARVING => Anyone(member => member.IsStarving()),
        IS_CHAR_THIRSTY => Anyone(member => member.IsThirsty()),
        IS_CHAR_DEHYDRATED => Anyone(member => member.IsDehydrated()),
        WAS_CHAR_RESCUED => Named(member => member.GotToBunker),
        CHAR_PROGRESS_ABOVE => Family.GetCharacter(Target)?.ProgressIndex > Value,
        CHAR_PROGRESS_BELOW => Family.GetCharacter(Target)?.ProgressIndex < Value,
        IS_SPECIAL_CHAR_AVAILABLE => Family.IsSpecialCharAvailable(Target),
        HEADCOUNT_ABOVE => Controller.Headcount > Value,
        HEADCOUNT_BELOW => Controller.Headcount < Value,
        ARE_CONTROL_CHARS_AVAILABLE => Family.AreControlCharsAvailable(),

        IS_THERE_ANY_EXPEDITION => Events.ExpeditionRunning,
        IS_CHAR_ON_EXPEDITION => Named(member => member.AwayOnExpedition),
        WAS_CHAR_ON_EXPEDITION => Anyone(member => member.ExpeditionCount > 0),
        WAS_CHAR_ON_PREV_EXPEDITION when Target == Tags.ID_ANY_CHAR_IN_SHELTER =>
            CharacterManager.IsCharAvailable(Events.PrevExpeditionChar),
        WAS_CHAR_ON_PREV_EXPEDITION => Named(member => member == Events.PrevExpeditionChar),

        IS_COUNTDOWN_ACTIVE => Events.IsCountdownActive(),
        IS_COUNTDOWN_OVER => Events.IsCountdownUp(),
        CAN_USE_PROTECTION => Events.CanUseProtection(),
        WAS_GOAL_ACHIEVED => Events.GoalAchieved,
        WAS_GOAL_FAILED => Events.GoalFailed,
        YES_DECISIONS_ABOVE => Events.YesDecisions > Value,
        NO_DECISIONS_ABOVE => Events.NoDecisions > Value,
        IS_DIFFICULTY_EASY => Game.Difficulty == EGameDifficulty.EASY,
        IS_DIFFICULTY_NORMAL => Game.Difficulty == EGameDifficulty.NORMAL,
        IS_DIFFICULTY_HARD => Game.Difficulty == EGameDifficulty.HARD,
        IS_START_SOUND => Controller.IsStartSound(),
        IS_END_SOUND => Controller.IsEndSound(),
        _ => false,
    };

    /// <summary>
    /// Counts kinds of item, not units: an item counts once if the stock covers the number the
    /// event asks of it. If 2 of one and 1 of another are asked and 1 of each is in stock, the
    /// result is 1.
    /// </summary>
    private static int ChoicesInStock(SurvivalEvent asking) =>
        asking.DistinctItems.Count(item => Game.GetAvailableItemCount(item) >= asking.GetItemCount(item));

    /// <summary>
    /// When nobody is found the answer is false and the test is not called, so tests may rely on a
    /// non-null member.
    /// </summary>
    private bool Named(Predicate<Character> test) => Family.GetCharacter(Target) is { } member && test(member);

    /// <summary>
    /// The tag asks whether at least one member passes, and an empty family gives false. Negate is
    /// applied afterwards in Test, so a negated IS_CHAR_SICK with the tag means that nobody is
    /// sick, not that somebody is well.
    /// </summary>
    private bool Anyone(Predicate<Character> test) =>
        Target == Tags.ID_ANY_CHAR_IN_SHELTER ? Family.GetCharacters().Exists(test) : Named(test);
}
