/*
 * Runs the lesson as a chain of routines that share a few fields. RunTutorial walks through
 * Sequence, calls StartStage for each entry and polls _stageRunning until something lowers it. A
 * practice stage starts the warden's lines and a monitor side by side; the monitor's success lines
 * call EndStage when they finish. Stages that only talk pass EndStage to their own lines. The
 * examination lowers the flag itself on a pass and starts its stage again on a failure.
 * SetGameFlow must come before the routines, which reach the player, shelter and display through
 * _flow.
 */
namespace DownTheHatch.Scavenge;

/// <summary>
/// Warden Plume's class in the demonstration house: a fixed run of stages, each with his lines, a goal and a watch on
/// what the player does, ending with an examination against the watch and the jump into the shelter.
/// </summary>
public sealed partial class ScavengeTutorialDriver : Component
{
    /// <summary>Seconds without a word from him before he says it again.</summary>
    private const int Timeout = 15;

    private const string RestartButtonName = "Restart";

    /// <summary>
    /// The order of the lesson. A stage listed here needs a case in StartStage that leads to
    /// _stageRunning being lowered; without one, RunTutorial would wait on it for good.
    /// </summary>
    private static readonly ETutorialStage[] Sequence =
    [
        ETutorialStage.INTRO, ETutorialStage.MOVE1, ETutorialStage.MOVE2, ETutorialStage.EXPLORE,
        ETutorialStage.GRAB_SON, ETutorialStage.GRAB_FOOD, ETutorialStage.GRAB_WATER, ETutorialStage.CAPACITY,
        ETutorialStage.DROP, ETutorialStage.SPECIALS, ETutorialStage.TIMED_SCAVENGE, ETutorialStage.OUTRO,
    ];

    private GameFlow _flow = null!;
    private ETutorialStage _stage;
    /// <summary>
    /// The object last found by SetTarget, from which MonitorGoToMarker takes its marker.
    /// </summary>
    private SceneObject? _target;
    /// <summary>
    /// Gathered once in OnStart. After a failed examination PutBack goes through these to switch on
    /// again whatever was not below when the round began.
    /// </summary>
    private Item[] _items = [];
    /// <summary>
    /// Raised by StartStage and lowered by EndStage or a passed examination; RunTutorial moves on
    /// only when it sees it down.
    /// </summary>
    private bool _stageRunning;

    public delegate void Progress();

    public enum ETutorialStage
    {
        NONE,
        INTRO,
        MOVE1,
        MOVE2,
        EXPLORE,
        GRAB_SON,
        GRAB_FOOD,
        GRAB_WATER,
        CAPACITY,
        SHELTER,
        DROP,
        SPECIALS,
        ANNOUNCEMENTS,
        DROP_ANNOUNCED,
        TIMED_SCAVENGE,
        OUTRO,
    }

    public ETutorialStage CurrentStage => _stage;

    private ScavengePlayer Player => _flow.ScavengePlayer ?? throw new InvalidOperationException("The class needs a pupil.");

    private PlayerInteraction PlayerInteraction => Player.PlayerInteraction;

    private ShelterInventory ShelterInventory => _flow.ShelterInventory ?? throw new InvalidOperationException("The class needs a hatch.");

    public void SetGameFlow(GameFlow flow) => _flow = flow;

    /// <summary>
    /// Also called from outside the sequence, when a failed examination starts TIMED_SCAVENGE
    /// again. RunTutorial is still waiting on that stage then, and the flag stays up, so the
    /// sequence keeps its place.
    /// </summary>
    public void StartStage(ETutorialStage stage)
    {
        (_stage, _stageRunning) = (stage, true);
        switch (stage)
        {
            case ETutorialStage.INTRO:
                Run(ShowTexts(INTRO_TXT, showChar: true, endMethod: EndStage));
                break;
            case ETutorialStage.MOVE1:
                Practise(MOVE1_INTRO_TXT, MonitorGoToMarker("tut_goal_01", "MoveMarker1", Timeout, MOVE1_SUCCESS_TXT, MOVE1_FAIL_TXT));
                break;
            case ETutorialStage.MOVE2:
                Practise(MOVE2_INTRO_TXT, MonitorGoToMarker("tut_goal_02", "MoveMarker2", Timeout, MOVE2_SUCCESS_TXT, MOVE2_FAIL_TXT));
                break;
            case ETutorialStage.EXPLORE:
                Practise(
                    EXPLORE_INTRO_TXT,
                    MonitorGoToMarker("tut_goal_03", "ExploreMarker", Timeout, EXPLORE_SUCCESS_TXT, EXPLORE_FAIL_TXT));
                break;
            case ETutorialStage.GRAB_SON:
                // Grabbing is allowed from here on, but dropping only from the DROP stage, so the
                // things picked up in between stay in hand.
                PlayerInteraction.EnableInteraction(enableGrab: true, enableDrop: false, showGrabLimit: false);
                _flow.EnableInteraction();
                Practise(GRAB1_INTRO_TXT, MonitorGrabItem("tut_goal_04", "son", Timeout, GRAB1_SUCCESS_TXT, GRAB1_FAIL_TXT));
                break;
            case ETutorialStage.GRAB_FOOD:
                // The empty survival name makes the monitor look for the scene object named by the
                // last argument instead.
                Practise(
                    GRAB2_INTRO_TXT,
                    MonitorGrabItem("tut_goal_05", "", Timeout, GRAB2_SUCCESS_TXT, GRAB2_FAIL_TXT, TutorialLevel.Soup));
                break;
            case ETutorialStage.GRAB_WATER:
                Practise(
                    GRAB3_INTRO_TXT,
                    MonitorGrabItem("tut_goal_06", "", Timeout, GRAB3_SUCCESS_TXT, GRAB3_FAIL_TXT, TutorialLevel.Water));
                break;
            case ETutorialStage.CAPACITY:
                Run(ShowTexts(CAPACITY_INTRO_TXT, endMethod: EndStage));
                break;
            case ETutorialStage.DROP:
                PlayerInteraction.EnableInteraction(enableGrab: true, enableDrop: true, showGrabLimit: false);
                _flow.Shelter?.Flash();
                _flow.Shelter?.OpenHatch(open: true, time: 3);
                // The count of 0 plays no part here, because the named list decides: all three
                // must be in the shelter at once.
                Practise(
                    SHELTER_INTRO_TXT,
                    MonitorDrop("tut_goal_08", 0, ["food", "water", "son"], Timeout, DROP_SUCCESS_TXT, DROP_FAIL_TXT));
                break;
            case ETutorialStage.SPECIALS:
                Practise(SPECIALS_INTRO_TXT, MonitorGrabItem("tut_goal_09", "radio", Timeout, SPECIALS_SUCCESS_TXT, SPECIALS_FAIL_TXT));
                break;
            case ETutorialStage.TIMED_SCAVENGE:
                // Set before the lines, and so before StartMockScavenge starts the game at their
                // end; a repeated round sets it again.
                GameSessionData.Instance.Setup?.GameTime = GameSessionData.GLOBAL_GAME_TIME;
                ShowGoalText("tut_goal_12", show: true);
                Run(ShowTexts(TIMED_SCAVENGE_INTRO_TXT, endMethod: StartMockScavenge));
                break;
            case ETutorialStage.OUTRO:
                // Ends the level rather than the stage, so _stageRunning stays up and RunTutorial
                // goes no further.
                Run(ShowTexts(OUTRO_TXT, endMethod: EndTutorial));
                break;
        }
    }

    public void EndStage() => _stageRunning = false;

    /// <summary>Hands over to the shelter with the suitcase below, whether or not the player threw it down.</summary>
    public void EndTutorial()
    {
        // Adds it only if missing, so a suitcase the player did throw down isn't entered twice.
        if (!ShelterInventory.Contains("suitcase"))
        {
            ShelterInventory.AddItem("suitcase");
        }

        _flow.EndLevel();
    }

    public void ShowGoalText(string text, bool show)
    {
        if (show)
        {
            _flow.ShowGoal(true, Book.Text(text));
        }
        else
        {
            _flow.ShowGoal(false);
        }
    }

    public void BlockPlayerMovement() => Player.PlayerMovement.Block(true);

    public void UnblockPlayerMovement() => Player.PlayerMovement.Block(false);

    /// <summary>
    /// An unknown name keeps the earlier target rather than clearing it.
    /// </summary>
    public void SetTarget(string name) => _target = Stage.Find(name) ?? _target;

    protected override void OnStart()
    {
        _items = [.. Stage.FindAll<Item>()];
        Stage.Find(RestartButtonName)?.Destroy();
        Run(RunTutorial());
    }

    private IEnumerator<Wait> RunTutorial()
    {
        yield return Wait.Seconds(1);
        // The first stage waits until the flow's own routine has finished, so the warden doesn't
        // begin before that.
        yield return Wait.For(Run(_flow.WaitForHideTutorials(force: true)));
        foreach (var stage in Sequence)
        {
            StartStage(stage);
            while (_stageRunning)
            {
                // Polled once a second, so the next stage may start up to about a second after the
                // flag falls.
                yield return Wait.Seconds(1);
            }
        }
    }

    /// <summary>His lines, and at the same time the watch on whether the player does as asked.</summary>
    private void Practise(string[] texts, IEnumerator<Wait> monitor)
    {
        // Started ahead of the monitor to take the subtitle line first. A player who succeeds
        // during the introduction is noticed, but the praise, and with it the end of the stage,
        // waits until these lines are over.
        Run(ShowTexts(texts, endMethod: UnblockPlayerMovement));
        Run(monitor);
    }
}
