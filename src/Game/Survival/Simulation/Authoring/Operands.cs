/*
 * Maps each kind of condition and each action to the shape of its operands: what sort of target
 * follows the name, and what sort of value follows that. The readers hand Target to
 * RuleLine.Target and Value to RuleLine.Value, so an entry here decides how many words a line uses
 * up. Both parts default to NONE, so a kind that falls to the default arm takes no operands, and
 * RuleLine.End rejects a further word unless it is the closing chance of a condition.
 */
using static DownTheHatch.Survival.EEventCondition;
using static DownTheHatch.Survival.EEventEffectAction;
using static DownTheHatch.Survival.EOperand;
using static DownTheHatch.Survival.EValue;

namespace DownTheHatch.Survival;

/// <summary>What each kind of condition and each action takes. The reader of events and their checker both go by it.</summary>
public readonly record struct Operands(EOperand Target = EOperand.NONE, EValue Value = EValue.NONE)
{
    /// <summary>The target is a person or thing in the shelter picture.</summary>
    public bool IsInShelter => Target is MEMBER or WHO or WHO_OR_ALL or SPECIAL_CHARACTER or ITEM or OBJECT;

    /// <summary>
    /// ANYONE goes with the kinds for which EventCondition.Holds also accepts the any-character
    /// tag, MEMBER with those it asks of one named character. Moving a kind between the two groups
    /// needs its arm in Holds changed to match. CHANCE and the countdown kinds have no arm here
    /// because they need neither target nor value.
    /// </summary>
    public static Operands Of(EEventCondition kind) => kind switch
    {
        TEST_FLAG => new(FLAG),
        WAS_EVENT or WAS_EVENT_SUCCESFUL or WAS_EVENT_FAILED or IS_EVENT_SCHEDULED => new(EVENT),
        IS_SHOWN or IS_HIDDEN => new(OBJECT),
        IS_SPECIAL_CHAR_AVAILABLE => new(SPECIAL_CHARACTER),
        IS_CHAR_ON_EXPEDITION or WAS_CHAR_RESCUED => new(MEMBER),
        CHAR_PROGRESS_ABOVE or CHAR_PROGRESS_BELOW => new(MEMBER, NUMBER),
        HAS_EVENT_REQUIRED_ITEMS => new(Value: NUMBER_OR_ONE),

        HAS_ITEM_INCLUDING_EXPLORER or HAS_ITEM_EXCLUDING_EXPLORER or IS_ITEM_ON_EXPEDITION or IS_ITEM_DAMAGED
            or WAS_ITEM_USED => new(ITEM),

        IS_CHAR_AVAILABLE or IS_CHAR_DEAD or IS_CHAR_GONE or IS_CHAR_SPECIAL or IS_CHAR_SICK or IS_CHAR_HURT or IS_CHAR_TIRED
            or IS_CHAR_FATIGUED or IS_CHAR_CRAZY or IS_CHAR_HUNGRY or IS_CHAR_STARVING or IS_CHAR_THIRSTY or IS_CHAR_DEHYDRATED
            or WAS_CHAR_ON_EXPEDITION or WAS_CHAR_ON_PREV_EXPEDITION => new(ANYONE),

        FOOD_EQUALS or FOOD_ABOVE or FOOD_BELOW or WATER_EQUALS or WATER_ABOVE or WATER_BELOW or ITEM_COUNT_ABOVE or ITEM_COUNT_BELOW
            or HEADCOUNT_ABOVE or HEADCOUNT_BELOW or DAYS_PASSED_ABOVE or DAYS_PASSED_BELOW
            or YES_DECISIONS_ABOVE or NO_DECISIONS_ABOVE => new(Value: NUMBER),

        _ => default,
    };

    /// <summary>
    /// WHO_OR_ALL goes with actions whose code in EventEffect accepts the whole-family tag, WHO and
    /// MEMBER with those that look up a single character. The value kind also settles what a bare
    /// line means: SCHEDULE_EVENT with only a name has Value 0, PROGRESS_ACHIEVEMENT has 1, and
    /// SET_TIRED counts as switched on. With FLAG_VALUE the word goes to FlagValue and Value stays
    /// 0.
    /// </summary>
    public static Operands Of(EEventEffectAction action) => action switch
    {
        SHOW or HIDE => new(OBJECT),
        ADD_ITEM or USE_ITEM or DAMAGE_ITEM or ADD_DAMAGED_ITEM or REMOVE_DAMAGED_ITEM => new(ITEM),

        ADD_FOOD or REMOVE_FOOD or ADD_WATER or REMOVE_WATER or REMOVE_RANDOM_ITEM
            or CHANGE_PROTECTION or SET_NEXT_EXPEDITION_RETURN_CHANCE_BONUS => new(Value: NUMBER),

        SET_TIRED or SET_CRAZY or SET_SICK or SET_HURT or SET_FATIGUED or SET_SPECIAL or SET_GONE => new(WHO_OR_ALL, SWITCH),
        CHANGE_ENERGY or CHANGE_HEALTH or CHANGE_HUNGER or CHANGE_SANITY or SET_PROGRESS => new(WHO_OR_ALL, NUMBER),
        REMOVE_THIRST => new(WHO_OR_ALL),
        SET_DEAD => new(WHO, DEATH_REASON),
        SEND_EXPEDITION => new(WHO),
        SET_ALIVE => new(MEMBER),
        SET_ALIVE_SPECIAL or SET_DEAD_SPECIAL => new(SPECIAL_CHARACTER),

        SCHEDULE_EVENT => new(EVENT, NUMBER_OR_ZERO),
        DESCHEDULE_EVENT or EXECUTE_EVENT => new(EVENT),
        SET_FLAG => new(FLAG, SWITCH),
        SET_FLAG_INT or SET_FLAG_FLOAT or SET_FLAG_STRING => new(FLAG, FLAG_VALUE),
        INCREMENT_FLAG or DECREMENT_FLAG => new(FLAG),
        ACHIEVE_GOAL or FAIL_GOAL => new(Value: RESOLUTION),
        SET_CONCLUSION_PARAM => new(WORD),

        SET_NEXT_EXPEDITION_START_MSG or SET_NEXT_EXPEDITION_RETURN_MSG
            or SET_CUSTOM_EXPEDITION_QUESTION or SET_CUSTOM_CONCLUSION_TEXT => new(TEXT_KEY),

        SET_CUSTOM_CONCLUSION_AUDIO => new(JINGLE),
        PLAY_SOUND_END => new(SOUND),
        PLAY_SOUND_START => new(SOUND, NUMBER_OR_ZERO),
        PLAY_GROUP_SOUND_END => new(SOUND_GROUP),
        PLAY_GROUP_SOUND_START => new(SOUND_GROUP, NUMBER_OR_ZERO),
        LOCK_INTERACTION => new(Value: SWITCH),
        UNLOCK_ACHIEVEMENT => new(ACHIEVEMENT),
        PROGRESS_ACHIEVEMENT => new(ACHIEVEMENT, NUMBER_OR_ONE),
        _ => default,
    };
}
