namespace DownTheHatch.Scavenge;

// Watching the player do what the stage asks: stand on a marker, pick something up, throw things down the hatch.
public sealed partial class ScavengeTutorialDriver
{
    /// <summary>Seconds of the current monitor without a word from him.</summary>
    private int _quietSeconds;

    private IEnumerator<Wait> MonitorGoToMarker(string goalText, string markerName, int timeout, string[] successTexts, string[] failTexts)
    {
        _quietSeconds = 0;
        ShowGoalText(goalText, show: true);
        SetTarget(markerName);
        var marker = _target?.Get<Marker>();
        marker?.Show(true);
        yield return Wait.Seconds(0.5f);
        marker?.Animate();
        while (marker is null || marker.CurrentUser != Player.Owner)
        {
            yield return Wait.Seconds(1);
            Remind(timeout, failTexts);
        }

        marker.Show(false);
        Succeed(goalText, successTexts);
    }

    /// <param name="itemName">The survival name of the thing to pick up; empty to name the object instead.</param>
    private IEnumerator<Wait> MonitorGrabItem(
        string goalText, string itemName, int timeout, string[] successTexts, string[] failTexts, string specificItemOverride = "")
    {
        _quietSeconds = 0;
        ShowGoalText(goalText, show: true);
        var goal = itemName != ""
            ? Stage.FindAll<Item>().Find(item => item.SurvivalName == itemName)
            : Stage.Find(specificItemOverride)?.Get<Item>();
        if (goal is not null)
        {
            goal.CanBePickedUp = true;
            goal.Highlight(true, setHighlight: true);
        }

        while (goal is null || Player.PlayerInventory.LastItemAdded != goal)
        {
            yield return Wait.Seconds(1);
            Remind(timeout, failTexts);
        }

        Succeed(goalText, successTexts);
    }

    /// <param name="items">Survival names that must all be below; without any, <paramref name="itemCount"/> things will do.</param>
    private IEnumerator<Wait> MonitorDrop(
        string goalText, int itemCount, string[] items, int timeout, string[] successTexts, string[] failTexts)
    {
        if (items.Length == 0 && itemCount <= 0)
        {
            ShowGoalText(goalText, show: false);
            yield break;
        }

        _quietSeconds = 0;
        ShowGoalText(goalText, show: true);
        var done = false;
        while (!done)
        {
            yield return Wait.Seconds(1);
            done = items.Length > 0 ? Array.TrueForAll(items, ShelterInventory.Contains) : ShelterInventory.ItemCount >= itemCount;
            Remind(timeout, failTexts);
        }

        Succeed(goalText, successTexts);
    }

    /// <summary>Counts a second in which nobody spoke, and says the reminder once there have been too many.</summary>
    private void Remind(int timeout, string[] failTexts)
    {
        if (_showingText || ++_quietSeconds <= timeout)
        {
            return;
        }

        _quietSeconds = 0;
        Run(ShowTexts(failTexts));
    }

    private void Succeed(string goalText, string[] successTexts)
    {
        Run(ShowTexts(successTexts, endMethod: EndStage));
        ShowGoalText(goalText, show: false);
    }
}
