namespace DownTheHatch.Scavenge;

// What the tutorial says to its display: the guide, his lines and the goal.
public sealed partial class GameFlow
{
    public event Action? TutorialResetStart;

    public event Action? TutorialResetEnd;

    public event Action? ShowGman;

    public event Action? HideGman;

    public event Action? StartGmanTalk;

    public event Action? StopGmanTalk;

    public event Action? ShowGmanText;

    public event Action? HideGmanText;

    public event Action? ShowGoalText;

    public event Action? HideGoalText;

    /// <summary>The tutorial's display. Any other game throws it away.</summary>
    public SceneObject? TutorialGUITemplate { get; set; }

    public string GmanText { get; private set; } = "";

    public string GoalText { get; private set; } = "";

    public void EnableGmanChar(bool enable) => (enable ? ShowGman : HideGman)?.Invoke();

    public void EnableGmanText(bool enable, bool talk, string text)
    {
        if (talk)
        {
            (enable ? StartGmanTalk : StopGmanTalk)?.Invoke();
        }

        (enable ? ShowGmanText : HideGmanText)?.Invoke();
        GmanText = enable ? text : GmanText;
    }

    public void ShowGoal(bool show, string text = "")
    {
        (show ? ShowGoalText : HideGoalText)?.Invoke();
        GoalText = show ? text : GoalText;
    }

    public void DoTutorialResetStart()
    {
        Run(GUIHelper.DoCircleFade(fadeIn: false, WipeSeconds));
        TutorialResetStart?.Invoke();
    }

    public void DoTutorialResetEnd()
    {
        Watch.Reset();
        Run(GUIHelper.DoCircleFade(fadeIn: true, WipeSeconds));
        TutorialResetEnd?.Invoke();
    }

    /// <summary>The class runs itself from a driver of its own; any other game throws the class's display away.</summary>
    private void PrepareTutorial()
    {
        if (IsTutorial)
        {
            Owner.Attach(new ScavengeTutorialDriver()).SetGameFlow(this);
        }
        else
        {
            TutorialGUITemplate?.Destroy();
        }
    }
}
