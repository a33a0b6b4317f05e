/*
 * Carries out an effect's action and reports whether it took. Act picks an arm by Action: those on
 * people go through helpers such as Switch, ForEach, Kill and SendOut, while others call the
 * game's shared objects directly. Each arm must yield a bool, so Always wraps work that has no
 * answer of its own, and WithTarget does the same for work that needs a name. Actions on people,
 * items and shown objects use the target parameter, the rest the Target property, which matters
 * wherever the two differ.
 */
using System.Globalization;
using static DownTheHatch.Survival.EEventEffectAction;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// What each action does. Every method here answers false when the action refuses.
public sealed partial class EventEffect
{
    /// <summary>
    /// A written switch arrives as 1 for "on" or no word and as 0 for "off"; any other nonzero
    /// value counts as on too.
    /// </summary>
    private bool IsOn => Value != 0;

    /// <summary>
    /// A test to the left of &amp;&amp; is a precondition, and when it fails nothing is changed:
    /// SHOW on an object already shown answers false without calling ShowItem. REMOVE_DAMAGED_ITEM
    /// likewise refuses while the item is available in the shelter. SET_DEAD with Value 0, which a
    /// line without a cause yields, uses KILLED. REMOVE_THIRST refuses if no member matches,
    /// whereas the CHANGE_ actions on members answer true even then. SCHEDULE_EVENT adds Value and
    /// Delay to today: on day 10 with Value 2 and Delay 1 it asks for day 13. An action without an
    /// arm refuses.
    /// </summary>
    private bool Act(string target, bool protection) => Action switch
    {
        MESSAGE => true,
        SHOW or HIDE => Controller.IsShown(target) != (Action == SHOW) && Controller.ShowItem(target, Action == SHOW),

        ADD_FOOD => AddRations(Value, 0),
        ADD_WATER => AddRations(0, Value),
        REMOVE_FOOD => Rations.ConsumeSupplies(Value, 0),
        REMOVE_WATER => Rations.ConsumeSupplies(0, Value),
        ADD_ITEM => AddItem(target),
        USE_ITEM or DAMAGE_ITEM => Game.UseAvailableItem(target, damage: Action == DAMAGE_ITEM),
        ADD_DAMAGED_ITEM => AddDamagedItem(target),
        REMOVE_DAMAGED_ITEM => !Game.IsAvailable(target, testExplorers: false) && Game.RemoveDamagedItem(target),
        ADD_RANDOM_ITEM => Catalogue.AddRandomItem(signalAdd: true, testExplorer: true) is not null,
        REMOVE_RANDOM_ITEM => RemoveRandomItems(Value),
        REMOVE_ALL_ITEMS => Always(RemoveEverything),

        SET_TIRED => Switch(target, member => member.Tired, member => member.SetTired(IsOn, forceLevel: true, maxedLevel: true)),
        SET_CRAZY => Switch(target, member => member.Crazy, member => member.SetCrazy(IsOn, forceLevel: true, maxedLevel: true)),
        SET_SICK => Switch(target, member => member.Sick, member => member.SetSick(IsOn, forceLevel: true, maxedLevel: true)),
        SET_HURT => Switch(target, member => member.Hurt, member => member.Hurt = IsOn),
        SET_FATIGUED => Switch(target, member => member.Fatigued, member => member.Fatigued = IsOn),
        SET_SPECIAL => Switch(target, member => member.Special, member => member.Special = IsOn),
        SET_PROGRESS => ForEach(target, member => member.ProgressIndex = Value),
        CHANGE_ENERGY => ForEach(target, member => member.ChangeEnergy(Value)),
        CHANGE_HEALTH => ForEach(target, member => member.ChangeHealth(Value)),
        CHANGE_HUNGER => ForEach(target, member => member.ChangeHunger(Value)),
        CHANGE_SANITY => ForEach(target, member => member.ChangeSanity(Value)),
        REMOVE_THIRST => Members(target).Count > 0 && ForEach(target, member => member.DaysSinceWater = 0),
        SET_GONE => (IsOn || !protection) && SetGone(target),
        SET_DEAD => !protection && Kill(Family.GetCharacter(target), Value > 0 ? (EDeathReason)Value : EDeathReason.KILLED),
        SET_DEAD_SPECIAL => Kill(Family.GetCharacter(target, special: true), EDeathReason.NONE),
        SET_ALIVE or SET_ALIVE_SPECIAL => Revive(Family.GetCharacter(target, special: Action == SET_ALIVE_SPECIAL)),

        SEND_EXPEDITION => SendOut(Family.GetCharacter(target)),
        FORCE_RETURN_FROM_EXPEDITION => Always(() => Events.ForceReturnFromExpedition = true),
        SET_NEXT_EXPEDITION_RETURN_CHANCE_BONUS => Always(() => Events.NextExpeditionReturnChanceBonus = Value),
        SET_NEXT_EXPEDITION_RETURN_MSG => Always(() => Events.NextExpeditionReturnMsg = Target),
        SET_NEXT_EXPEDITION_START_MSG => Always(() => Events.NextExpeditionStartMsg = Target),
        SET_CUSTOM_EXPEDITION_QUESTION => WithTarget(Journal.SetExpeditionCustomLabel),

        SCHEDULE_EVENT => !Events.IsEventScheduled(Target) && Events.ScheduleEvent(Target, Today + Value + Delay),
        DESCHEDULE_EVENT => WithTarget(name => Events.DescheduleEvent(name)),
        EXECUTE_EVENT => Events.ExecuteEvent(Events.FindEvent(Target), Today, useDescriptionIfEffects: false, forceInitialize: true) > 0,

        SET_FLAG => WithTarget(SetSwitch),
        SET_FLAG_INT => WithTarget(name => SetNumber<int>(name, "Can't parse string value to int.")),
        SET_FLAG_FLOAT => WithTarget(name => SetNumber<float>(name, "Can't parse string value to float.")),
        SET_FLAG_STRING => FlagValue.Length == 0 || WithTarget(name => Events.SetFlag(name, FlagValue)),
        INCREMENT_FLAG => WithTarget(Events.IncrementFlag),
        DECREMENT_FLAG => WithTarget(Events.DecrementFlag),

        START_COUNTDOWN => !Events.IsCountdownActive() && Always(Events.StartCountdown),
        CHANGE_PROTECTION => Always(() => Events.ChangeProtection(Value)),
        CONSUME_PROTECTION => Events.UseProtection(consume: true),
        ACHIEVE_GOAL => Events.AchieveGoal((EGameResolution)Value),
        FAIL_GOAL => Events.FailGoal((EGameResolution)Value),
        SET_CONCLUSION_PARAM => WithTarget(Game.Conclusion.AddParameter),
        SET_CUSTOM_CONCLUSION_TEXT => WithTarget(text => Game.Conclusion.CustomConclusionText = text),
        SET_CUSTOM_CONCLUSION_AUDIO => WithTarget(sound => Game.Conclusion.CustomConclusionAudio = sound),

        PLAY_SOUND_END => Controller.SetEndDaySound(Target, priority: 0),
        PLAY_GROUP_SOUND_END => Controller.SetEndDayGroupSound(Target, priority: 0),
        PLAY_SOUND_START => Controller.SetStartDaySound(Target, priority: Value),
        PLAY_GROUP_SOUND_START => Controller.SetStartDayGroupSound(Target, priority: Value),
        LOCK_INTERACTION => Always(() => Controller.InteractionLock = Value > 0),
        UNLOCK_ACHIEVEMENT => Always(() => PlayerProfile.UnlockAchievement(Target)),
        PROGRESS_ACHIEVEMENT => Always(() => SurvivalControl.ProgressAchievement(Target, Value)),
        _ => false,
    };

    /// <summary>
    /// Answers true whatever the work did, and a result inside the lambda is dropped. An action
    /// that may refuse needs its test in front, as START_COUNTDOWN has for a countdown already
    /// active.
    /// </summary>
    private static bool Always(Action work)
    {
        work();
        return true;
    }

    /// <summary>Without a target there is nothing to do, which is not a refusal.</summary>
    private bool WithTarget(Action<string> work) => Target.Length == 0 || Always(() => work(Target));

    /// <summary>
    /// A FlagValue overrides the switch: Value 1 with FlagValue "false" sets the flag to false.
    /// TryParse takes "true" and "false" in any case; with other text the flag keeps its state and
    /// the action still answers true, because it runs inside WithTarget.
    /// </summary>
    private void SetSwitch(string name)
    {
        var on = IsOn;
        if (FlagValue.Length == 0 || bool.TryParse(FlagValue, out on))
        {
            Events.SetFlag(name, on);
        }
    }

    /// <summary>
    /// T chooses both the parser and the type handed to SetFlag: "2.5" is read as a float but not
    /// as an int. The invariant culture makes the dot the decimal sign whatever the player's system
    /// uses. Text that cannot be read, an empty FlagValue included, is logged and leaves the flag
    /// untouched, and the action still counts as done.
    /// </summary>
    private void SetNumber<T>(string name, string complaint) where T : struct, IParsable<T>
    {
        if (T.TryParse(FlagValue, CultureInfo.InvariantCulture, out T number))
        {
            Events.SetFlag(name, number);
        }
        else
        {
            Log.Error(complaint);
        }
    }
}
