namespace DownTheHatch.Scavenge;

// The examination: a real minute on the watch, nine things down the hatch and the player beside it at the bell.
public sealed partial class ScavengeTutorialDriver
{
    /// <summary>More than this many things in the shelter pass.</summary>
    private const int PassMark = 8;

    private const int ReminderSecondsLeft = 30;
    private const float ResetWipeSeconds = 1.25f;

    public void StartMockScavenge()
    {
        PlayerInteraction.EnableInteraction(enableGrab: true, enableDrop: true, showGrabLimit: true);
        UnblockPlayerMovement();
        _flow.StartGame();
        foreach (var item in Stage.FindAll<Item>())
        {
            item.CanBePickedUp = true;
            item.Highlight(true, setHighlight: true);
        }

        Run(MonitorMockScavenge());
    }

    private IEnumerator<Wait> MonitorMockScavenge()
    {
        var start = Player.Body.Position;
        var alreadyBelow = ShelterInventory.GetItems();
        var (checking, reminded) = (true, false);
        while (true)
        {
            yield return Wait.Seconds(1);
            if (_flow.Watch.TimeLeft <= 0)
            {
                BlockPlayerMovement();
                yield return Wait.Seconds(2);
                break;
            }

            if (checking)
            {
                var count = ShelterInventory.ItemCount;
                checking = count <= PassMark;
                if (count > PassMark)
                {
                    Run(ShowTexts(TIMED_SCAVENGE_COLLECT_SUCCESS_TXT));
                }
                else if (!reminded && _flow.Watch.TimeLeft < ReminderSecondsLeft)
                {
                    reminded = true;
                    Run(ShowTexts(TIMED_SCAVENGE_COLLECT_FAIL_TXT));
                }
            }
        }

        // Counted again now, so that a ninth thing thrown down as the bell rang still passes.
        if (ShelterInventory.ItemCount > PassMark && PlayerInteraction.IsPlayerNearShelter())
        {
            _stageRunning = false;
            yield break;
        }

        var regret = Run(ShowTexts(TIMED_SCAVENGE_FAIL_TXT));
        while (regret.IsRunning)
        {
            yield return Wait.Seconds(0.5f);
        }

        _flow.DoTutorialResetStart();
        yield return Wait.Seconds(ResetWipeSeconds);
        PutBack(start, alreadyBelow);
        yield return Wait.Seconds(ResetWipeSeconds);
        _flow.DoTutorialResetEnd();
        StartStage(ETutorialStage.TIMED_SCAVENGE);
    }

    /// <summary>
    /// The house as the round began: the player at the start, the carried things and those thrown down since back in
    /// their places, and the shelter holding just what it held then, which may be more or fewer than four.
    /// </summary>
    private void PutBack(Vector3 start, Item[] alreadyBelow)
    {
        Player.Body.Position = start;
        foreach (var item in _items.Where(item => !alreadyBelow.Contains(item)))
        {
            item.Owner.Active = true;
        }

        Player.PlayerInventory.ResetInventory();
        ShelterInventory.Clear(alreadyBelow.Length);
    }
}
