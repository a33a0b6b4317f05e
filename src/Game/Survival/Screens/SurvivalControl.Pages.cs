/*
 * Moves the player through the day's journal as a state machine. PushState goes forward from the
 * picture to the status pages, the rations, the expedition if one can be planned, and the event;
 * PullState goes back. Both pass AcceptTap first, then change State and raise the show and hide
 * events that the widgets listen to. With two status pages and an expedition there are 5 pages,
 * numbered 0 to 4, and the event is number 4.
 */
namespace DownTheHatch.Survival;

// Turning the journal's pages: the day's reports, the rations, the expedition when one can be planned, and the event.
public sealed partial class SurvivalControl
{
    /// <summary>
    /// Shorter than FlipTime, so a second tap can pass this lock during a flip. CanFlipStatusPage
    /// is still false then, and the tap falls through to the default case.
    /// </summary>
    private const float TapLock = 0.3f;
    private const float FlipTime = 0.5f;

    public bool CanNextClick { get; private set; } = true;

    /// <summary>Nobody keeps one after a game without days, or when the player stayed upstairs.</summary>
    public bool HasJournal => !_theEnd || (!HasNoShelterDays && Data.GotToBunker);

    /// <summary>How many pages today's entry has, of all kinds.</summary>
    public int PageCount => TheSurvivalGUI.StatusPages + (_theEnd ? 0 : TheEventManager.CanPlanExpedition() ? 3 : 2);

    /// <summary>Which of them is open, from 0.</summary>
    public int PageNumber => State switch
    {
        ESurvivalState.JOURNAL_RATIONING => TheSurvivalGUI.StatusPages,
        ESurvivalState.JOURNAL_EXPEDITION => TheSurvivalGUI.StatusPages + 1,
        ESurvivalState.JOURNAL_EVENT => PageCount - 1,
        _ => TheSurvivalGUI.CurrentStatusPage,
    };

    public void PushState()
    {
        if (!AcceptTap())
        {
            return;
        }

        switch (State)
        {
            case ESurvivalState.SCENE_PREVIEW:
                // Returns without Rustle because opening the journal plays the page sound itself.
                LeaveThePicture();
                return;
            case ESurvivalState.JOURNAL_STATUS when TheSurvivalGUI.CanFlipStatusPage:
                ReadOn();
                break;
            // Has to stand before the plain rationing case, which would otherwise take the tap and
            // skip the expedition page.
            case ESurvivalState.JOURNAL_RATIONING when TheEventManager.CanPlanExpedition():
                TurnToExpedition();
                HideRationPage?.Invoke();
                break;
            case ESurvivalState.JOURNAL_RATIONING:
                TurnToEvent();
                HideRationPage?.Invoke();
                break;
            case ESurvivalState.JOURNAL_EXPEDITION:
                TurnToEvent();
                HideExpeditionPage?.Invoke();
                break;
            case ESurvivalState.JOURNAL_EVENT:
                CloseForTheNight();
                break;
            default:
                return;
        }

        Rustle();
    }

    public void PullState()
    {
        if (!AcceptTap())
        {
            return;
        }

        var page = TheSurvivalGUI.CurrentStatusPage;
        switch (State)
        {
            // On page 0 there is nothing earlier, so the tap ends in the default case without a
            // sound.
            case ESurvivalState.JOURNAL_STATUS when TheSurvivalGUI.CanFlipStatusPage && page > 0:
                TurnBackToStatus(page - 1);
                break;
            case ESurvivalState.JOURNAL_RATIONING:
                HideRationPage?.Invoke();
                // The status page number has not changed since the reader left for the rations, so
                // the same page is shown again on the same label.
                TurnBackToStatus(page);
                break;
            case ESurvivalState.JOURNAL_EXPEDITION:
                HideExpeditionPage?.Invoke();
                TurnToRations();
                break;
            case ESurvivalState.JOURNAL_EVENT:
                TurnBackFromEvent();
                break;
            default:
                return;
        }

        Rustle();
    }

    public void OpenJournal() => Run(OpenJournalWithInputDelay());

    /// <summary>The two status labels take turns, so the page that goes never changes under the reader's eyes.</summary>
    public IEnumerator<Wait> InvokeShowStatusPage(int oldPage, int newPage)
    {
        var view = TheSurvivalGUI;
        var turns = oldPage != newPage;
        // Labels are 0 and 1, so 1 minus the current one gives the other. Going from page 0 on
        // label 0 to page 1 hides label 0 and shows label 1.
        var label = turns ? 1 - view.CurrentlyUsedStatusLabel : view.CurrentlyUsedStatusLabel;

        view.CanFlipStatusPage = false;
        view.ShowActiveDoodles(newPage, label);
        if (turns)
        {
            HideStatusLabel(1 - label);
            // The callers have already stored the new page in CurrentStatusPage, so toEnd is true
            // when the reader arrives back at page 0.
            view.ScrollStatusPage(label, down: newPage > oldPage, toEnd: view.CurrentStatusPage == 0);
        }

        (label == 0 ? ShowStatusPage1 : ShowStatusPage2)?.Invoke();
        view.CurrentlyUsedStatusLabel = label;

        yield return Wait.Seconds(FlipTime);
        view.CanFlipStatusPage = true;
    }

    public void InvokeShowJournal()
    {
        ShowTheJournal?.Invoke();
        PlayPageSound();
        TheSurvivalGUI.JournalHidden = false;
    }

    public void InvokeHideJournal()
    {
        HideTheJournal?.Invoke();
        TheSurvivalGUI.JournalHidden = true;
    }

    public void InvokeShowContinue()
    {
        ShowContinue?.Invoke();
        // The hot spots come alive together with the button, unless InteractionLock is set, as it
        // is after an absence ending.
        TheSurvivalGUI.EnableInteractionLayer(!InteractionLock, remember: true);
    }

    public void InvokeHideContinue()
    {
        HideContinue?.Invoke();
        TheSurvivalGUI.EnableInteractionLayer(false, remember: true);
    }

    public void ShowJournalTemp() => TheSurvivalGUI.ShowJournalTemp(true, HandleShowJournal);

    public void HideJournalTemp() => TheSurvivalGUI.ShowJournalTemp(false, HandleHiddenJournal);

    public void ToggleJournalTemp()
    {
        if (TheSurvivalGUI.JournalHiddenTemp)
        {
            ShowJournalTemp();
        }
        else
        {
            HideJournalTemp();
        }
    }

    public void InvokeShowJournalTemp(CustomAction? done) => MoveJournal(ShowTheJournalTemp, done);

    public void InvokeHideJournalTemp(CustomAction? done) => MoveJournal(HideTheJournalTemp, done);

    private static void PlayPageSound() => GlobalTools.PlaySoundFromGroup(JournalSounds.PageGroup);

    /// <summary>Even a tap that comes to nothing starts the lock; one that finds the lock shut does not prolong it.</summary>
    private bool AcceptTap()
    {
        if (!CanNextClick)
        {
            return false;
        }

        // Started before the input test, which is why a refused tap locks too.
        Run(DisableNextClick(TapLock));
        return _inputAllowed && !TheSurvivalGUI.JournalHiddenTemp;
    }

    private IEnumerator<Wait> DisableNextClick(float time)
    {
        CanNextClick = false;
        yield return Wait.Seconds(time);
        CanNextClick = true;
    }

    private void Rustle()
    {
        PageTurned?.Invoke();
        PlayPageSound();
    }

    private void LeaveThePicture()
    {
        if (HasJournal)
        {
            // With a journal the entry opens; without one the same tap leaves the scene.
            OpenJournal();
        }
        else
        {
            InvokeHideContinue();
            RunExit(fade: true);
        }

        CurrentInteractorFocus = null;
    }

    private IEnumerator<Wait> OpenJournalWithInputDelay()
    {
        EnableControl(false);
        // The state changes at once, while control returns after a second, so the tap that opened
        // the book cannot also turn its first page.
        State = ESurvivalState.JOURNAL_STATUS;
        ShowJournalTemp();
        InvokeShowJournal();
        InvokeHideContinue();

        yield return Wait.Seconds(1);
        EnableControl(true);
    }

    private void ReadOn()
    {
        var page = TheSurvivalGUI.CurrentStatusPage;
        // Also true when the entry has a single page: from the rations the reader can still go
        // back to it.
        if (page == 0)
        {
            ShowBackButton?.Invoke();
        }

        // With 3 pages, taps on pages 0 and 1 move on to 1 and 2, and a tap on page 2 falls
        // through. CurrentStatusPage stays at 2, which is where PullState returns to.
        if (page + 1 < TheSurvivalGUI.StatusPages)
        {
            TheSurvivalGUI.CurrentStatusPage++;
            Run(InvokeShowStatusPage(page, page + 1));
            return;
        }

        HideStatusLabel(TheSurvivalGUI.CurrentlyUsedStatusLabel);
        if (_theEnd)
        {
            RunExit(fade: true);
        }
        else
        {
            TurnToRations();
        }
    }

    private void TurnBackToStatus(int page)
    {
        // Saved before it is overwritten, because the flip needs both numbers to find its
        // direction.
        var oldPage = TheSurvivalGUI.CurrentStatusPage;
        State = ESurvivalState.JOURNAL_STATUS;
        TheSurvivalGUI.CurrentStatusPage = page;
        if (page == 0)
        {
            HideBackButton?.Invoke();
        }

        Run(InvokeShowStatusPage(oldPage, page));
    }

    private void HideStatusLabel(int label) => (label == 0 ? HideStatusPage1 : HideStatusPage2)?.Invoke();

    private void TurnToRations()
    {
        State = ESurvivalState.JOURNAL_RATIONING;
        // The amounts are read on each opening, so they include what has been rationed so far.
        TheSurvivalGUI.ShowRationPanel(true, TheRationManager.FoodWithConsumption, TheRationManager.WaterWithConsumption);
        ShowRationPage?.Invoke();
    }

    private void TurnToExpedition()
    {
        State = ESurvivalState.JOURNAL_EXPEDITION;
        ShowExpeditionPage?.Invoke();
    }

    private void TurnToEvent()
    {
        State = ESurvivalState.JOURNAL_EVENT;
        ShowEventPage?.Invoke();
        // Runs after the page is shown and takes the next button away while a yes or no is still
        // owed.
        ValidateEndDay();
    }

    private void TurnBackFromEvent()
    {
        if (TheEventManager.CanPlanExpedition())
        {
            TurnToExpedition();
        }
        else
        {
            TurnToRations();
        }

        HideEventPage?.Invoke();
        // Gives back the next button that ValidateEndDay hid; the pages before the event need it
        // even though the question is unanswered.
        if (!CanEndDay())
        {
            InvokeShowNextButton();
        }
    }

    private void CloseForTheNight()
    {
        // Checked again here because hiding the button does not stop PushState from being called
        // in another way.
        if (CanEndDay())
        {
            InvokeHideJournal();
            EndDay();
        }
    }

    private void MoveJournal(InvokeGUI? motion, CustomAction? done)
    {
        // With nobody listening for the movement the transition is not started, and done is not
        // handed on.
        if (motion is not null)
        {
            Run(TheSurvivalGUI.TransitionJournalTemp(done));
            motion();
        }
    }

    private void HandleShowJournal() => JournalShown?.Invoke();

    private void HandleHiddenJournal() => JournalHidden?.Invoke();
}
