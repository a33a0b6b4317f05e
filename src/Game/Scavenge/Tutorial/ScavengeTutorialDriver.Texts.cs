/*
 * Holds the keys of the warden's lines and the one routine that shows them. Stages and monitors
 * start ShowTexts with a set of keys; it waits until _showingText is down, raises it, shows each
 * line for a time worked out from its length, then clears the subtitle and calls endMethod. That
 * callback is how the lesson moves on, by ending a stage, freeing the player or starting the
 * examination. Remind reads the same flag, so seconds in which he speaks don't count as quiet.
 */
namespace DownTheHatch.Scavenge;

// What Warden Plume says, and how long each line stays up.
public sealed partial class ScavengeTutorialDriver
{
    /// <summary>Two checks in a row with the button held skip a line.</summary>
    private const int FastForwardChecks = 2;

    /// <summary>
    /// Also the grain of the display time: a line leaves at the first check past its end, and a
    /// skip takes two checks, about one second of holding.
    /// </summary>
    private const float CheckSeconds = 0.5f;

    /// <summary>Languages written without spaces take longer to read a character.</summary>
    private const float WrappingLanguageFactor = 2.5f;

    /// <summary>
    /// These arrays hold keys, not words; ShowTexts looks each one up through Book.Text as its turn
    /// comes.
    /// </summary>
    private static readonly string[] INTRO_TXT = ["tut_intro_01", "tut_intro_02"];
    private static readonly string[] MOVE1_INTRO_TXT = ["tut_move1_01"];
    private static readonly string[] MOVE1_SUCCESS_TXT = ["tut_move1_ok_01"];
    private static readonly string[] MOVE1_FAIL_TXT = ["tut_move1_bad_01"];
    private static readonly string[] MOVE2_INTRO_TXT = ["tut_move2_01"];
    private static readonly string[] MOVE2_SUCCESS_TXT = ["tut_move2_ok_01"];
    private static readonly string[] MOVE2_FAIL_TXT = ["tut_move2_bad_01"];
    private static readonly string[] EXPLORE_INTRO_TXT = ["tut_explore_01"];
    private static readonly string[] EXPLORE_SUCCESS_TXT = ["tut_explore_ok_01"];
    private static readonly string[] EXPLORE_FAIL_TXT = ["tut_explore_bad_01"];
    private static readonly string[] GRAB1_INTRO_TXT = ["tut_grab1_01"];
    private static readonly string[] GRAB1_SUCCESS_TXT = ["tut_grab1_ok_01"];
    private static readonly string[] GRAB1_FAIL_TXT = ["tut_grab1_bad_01"];
    private static readonly string[] GRAB2_INTRO_TXT = ["tut_grab2_01"];
    private static readonly string[] GRAB2_SUCCESS_TXT = ["tut_grab2_ok_01"];
    private static readonly string[] GRAB2_FAIL_TXT = ["tut_grab2_bad_01"];
    private static readonly string[] GRAB3_INTRO_TXT = ["tut_grab3_01"];
    private static readonly string[] GRAB3_SUCCESS_TXT = ["tut_grab3_ok_01"];
    private static readonly string[] GRAB3_FAIL_TXT = ["tut_grab3_bad_01"];
    private static readonly string[] CAPACITY_INTRO_TXT = ["tut_capacity_01"];
    private static readonly string[] SHELTER_INTRO_TXT = ["tut_shelter_01"];
    private static readonly string[] DROP_SUCCESS_TXT = ["tut_drop_ok_01"];
    private static readonly string[] DROP_FAIL_TXT = ["tut_drop_bad_01"];
    private static readonly string[] SPECIALS_INTRO_TXT = ["tut_specials_01"];
    private static readonly string[] SPECIALS_SUCCESS_TXT = ["tut_specials_ok_01"];
    private static readonly string[] SPECIALS_FAIL_TXT = ["tut_specials_bad_01"];
    private static readonly string[] TIMED_SCAVENGE_INTRO_TXT = ["tut_timed_01", "tut_timed_02", "tut_timed_03"];
    private static readonly string[] TIMED_SCAVENGE_FAIL_TXT = ["tut_timed_bad_01"];
    private static readonly string[] TIMED_SCAVENGE_COLLECT_SUCCESS_TXT = ["tut_timed_drop_ok_01"];
    private static readonly string[] TIMED_SCAVENGE_COLLECT_FAIL_TXT = ["tut_timed_drop_bad_01"];
    private static readonly string[] OUTRO_TXT = ["tut_outro_01", "tut_outro_02"];

    /// <summary>A run of lines has the subtitle line; any other waits its turn, so that none overlap.</summary>
    private bool _showingText;

    /// <summary>
    /// Seconds for each character, before the language factor.
    /// </summary>
    public float ReadTimePerSymbol { get; init; } = 0.075f;

    /// <summary>His lines one after another, each for as long as it takes to read, sooner for a player who holds a button.</summary>
    private IEnumerator<Wait> ShowTexts(
        string[] texts,
        bool showChar = false,
        bool hideCharAfter = false,
        Progress? startMethod = null,
        Progress? endMethod = null,
        bool playSounds = false)
    {
        // Without lines neither callback runs, so a run whose endMethod must move the lesson on
        // needs at least one key.
        if (texts.Length == 0)
        {
            yield break;
        }

        while (_showingText)
        {
            yield return Wait.Seconds(1);
        }

        // Nothing yields between the test above and this line, so two waiting runs can't both get
        // through.
        _showingText = true;
        startMethod?.Invoke();
        if (showChar)
        {
            _flow.EnableGmanChar(true);
            yield return Wait.Seconds(1);
        }

        var broadcast = playSounds ? GlobalTools.PlaySoundFromGroup(ScavengeSounds.BroadcastGroup, location: Player.Owner) : null;
        var perCharacter = ReadTimePerSymbol * (Settings.Data.DoesCurrentLanguageWordwrap() ? WrappingLanguageFactor : 1);
        for (var line = 0; line < texts.Length; line++)
        {
            var fastForward = FastForwardChecks;
            var text = Book.Text(texts[line]);
            // At the default 0.075, a line of 40 characters stays 3 seconds, or 7.5 with the
            // wrapping factor.
            var until = Clock.Time + perCharacter * text.Length;
            _flow.EnableGmanText(true, talk: line == 0, text);
            while (Clock.Time < until && fastForward > 0)
            {
                yield return Wait.Seconds(CheckSeconds);
                // A check with the button up restores the full count, so separate taps don't add
                // up. The count also starts afresh for each line, and holding on skips them one by
                // one.
                fastForward = IsHurrying() ? fastForward - 1 : FastForwardChecks;
            }
        }

        _flow.EnableGmanText(false, talk: true, "");
        if (broadcast is not null)
        {
            GlobalTools.StopSound(broadcast, crossOut: true, crossTime: 0.25f);
        }

        // The flag stays up through this pause, which keeps a gap between this run and the next
        // one waiting.
        yield return Wait.Seconds(1);
        if (hideCharAfter)
        {
            _flow.EnableGmanChar(false);
            yield return Wait.Seconds(1);
        }

        // Called before the flag falls, so the callback still runs as part of this turn on the
        // subtitle line.
        endMethod?.Invoke();
        _showingText = false;
    }

    /// <summary>The back key or the grab button, held down.</summary>
    private static bool IsHurrying() => Keyboard.IsDown(Key.Escape) || Keyboard.IsDown(Key.Space);
}
