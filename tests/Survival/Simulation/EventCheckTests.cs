/*
 * Feeds the content checks one small event with a mistake in it and looks for the message that
 * names the mistake. Each row gives the folder that decides the kind of event, the keys written
 * into it and part of the expected error. The event is written to a scratch content folder, next
 * to a few shipped shelter files, and Checker.Run puts all the checks over that folder at once.
 */
namespace DownTheHatch.Tests;

public sealed class EventCheckTests
{
    /// <summary>
    /// Some rows turn on a fine point. A flag that is only ever turned off still counts as never
    /// turned on, INCREMENT_FLAG makes a number that TEST_FLAG may not ask about, and an event that
    /// schedules itself is told apart from one that executes itself.
    /// </summary>
    [Theory]
    [InlineData("regular", "successEffects: ADD_FOOD", "E: in \"ADD_FOOD\", a number is missing")]
    [InlineData("regular", "successEffects: SCHEDULE_EVENT Sequel", "E: 'Sequel' is no event")]
    [InlineData("regular", "items: spoon", "E: 'spoon' is no item")]
    [InlineData("regular", "conditions: IS_CHAR_DEAD dog", "E: 'dog' is no member")]
    [InlineData("regular", "successEffects: SHOW Unicorn", "E: 'Unicorn' is no object")]
    [InlineData("regular", "successEffects: PLAY_SOUND_END Hush", "E: 'Hush' is no sound")]
    [InlineData("regular", "successEffects: SET_CUSTOM_CONCLUSION_AUDIO knock", "E: 'knock' is no jingle")]
    [InlineData("regular", "successEffects: UNLOCK_ACHIEVEMENT ACH_X", "E: 'ACH_X' is no achievement")]
    [InlineData("regular", "description: srv_a_srv_b", "E: 'srv_a_srv_b' must be one 'srv_'")]
    [InlineData("regular", "conditions: TEST_FLAG F, successEffects: SET_FLAG F off", "E: nothing turns the flag F on")]
    [InlineData("regular", "conditions: TEST_FLAG F, successEffects: INCREMENT_FLAG F", "E: F is no on/off flag")]
    [InlineData("regular", "successEffects: SET_FLAG TimesDefendedBunker", "is Int32 elsewhere and Boolean here")]
    [InlineData("regular", "items: axe, yesAndNoDecision: true", "E: items go with no other kind of decision")]
    [InlineData("regular", "delayedEffects: MESSAGE", "E: a delayed effect needs a delay")]
    [InlineData("regular", "preEffects: FAIL_GOAL RAIDERS", "E: a goal decided in the morning")]
    [InlineData("regular", "successEffects: ACHIEVE_GOAL CATS", "E: a winning finale must make sure of a parent")]
    [InlineData("regular", "successEffects: [SET_CONCLUSION_PARAM cats, ACHIEVE_GOAL CATS]", "outro.yaml: nothing answers 'cats goal'")]
    [InlineData("regular", "successEffects: SCHEDULE_EVENT E 2", "E: it is called more than once")]
    [InlineData("regular", "successEffects: EXECUTE_EVENT E", "E: it ends up executing itself")]
    [InlineData("story", "", "E: nothing schedules or executes it")]
    [InlineData("absence", "successEffects: FAIL_GOAL ABSENCE_CULT", "E: an absence ending must set the flag")]
    [InlineData("peace", "", "events/peace: needs 5 reusable events")]
    [InlineData("regular", "items: radio", "events/regular: nothing asks for axe")]
    [InlineData("regular", "", "nothing awards ACH_DISCO")]
    [InlineData("regular", "description: srv_cast, conditions: IS_CHAR_AVAILABLE mom", "E: srv_cast names Otis, who may not be there")]
    public void AMistakeIsCaught(string folder, string keys, string error)
    {
        // The extra files serve single rows: "knock" exists as a sound effect but not as a jingle,
        // and srv_cast names Otis while the event's condition only makes sure of mom.
        using var content = new ScratchContent(
            ($"events/{folder}/x.yaml", $"{{ name: E, {keys} }}"), ("sound/collections/shelter.yaml", "effects: [{ clip: knock }]"),
            ("book/x.csv", "KEY,EN\nsrv_cast,Velmira has found Otis's egg."),
            ScratchContent.Shipped("shelter/picture.yaml"),
            ScratchContent.Shipped("shelter/figures.yaml"),
            ScratchContent.Shipped("shelter/fly.yaml"));
        var report = Checker.Run(
            content.Folder, new EventNameCheck(), new EventShapeCheck(), new EventChainCheck(), new WholeStoryCheck(),
            new JournalTextCheck(), new CastCheck(), new AchievementCheck());
        // So small a content folder breaks other rules too, such as the number of peace events, so
        // the message is searched for among the errors and need not be the only one.
        Assert.Contains(report.Errors, found => found.Contains(error, StringComparison.Ordinal));
    }
}
