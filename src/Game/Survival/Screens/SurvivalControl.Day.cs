/*
 * Drives the day loop as two coroutines that hand over to each other. Morning writes the journal,
 * saves, fades the picture in and gives control back; the player then turns pages until EndDay
 * starts Evening. Evening fades out, carries out the expedition and the event, lets time pass, and
 * either starts the next Morning or ends the phase. Data.DaysSurvived moves on in AdvanceDay, so
 * whatever Evening does before PassTime still belongs to the old day.
 */
namespace DownTheHatch.Survival;

// The rhythm of a day: the morning writes the journal and saves, the evening carries out what was decided.
public sealed partial class SurvivalControl
{
    private const int DoodleChance = 20;

    public void StartDay() => Run(Morning());

    public void EndDay() => Run(Evening());

    private IEnumerator<Wait> Morning()
    {
        yield return Wait.Seconds(0.25f);
        ShowTitle(Book.Format(Tags.DAY_VAL_STR, Data.DaysSurvived));
        // The text has to be complete before the pages are processed and the day is saved below.
        WriteTheDay();

        yield return Wait.Seconds(1);
        TheSurvivalGUI.ProcessStatusTextPages();
        if (!Data.ToLoad)
        {
            // A continued day keeps the doodles that were saved with it.
            TheSurvivalGUI.ShowStatusDoodle3(DoodleChance);
            TheSurvivalGUI.ShowStatusDoodleLong3(DoodleChance);
        }

        TheSurvivalGUI.ShowActiveDoodles(TheSurvivalGUI.CurrentStatusPage, TheSurvivalGUI.CurrentlyUsedStatusLabel);
        // A day that has just been loaded is not saved again, and neither is a finished game.
        if (!Data.ToLoad && !_theEnd)
        {
            Data.Save(this);
        }

        State = ESurvivalState.DAY_INTRO;
        TheSurvivalGUI.FadeScene(fadeIn: true);

        yield return Wait.Seconds(1);
        TheSurvivalGUI.EnableDust(true);
        TheSurvivalGUI.ShowTimer(false);
        State = ESurvivalState.SCENE_PREVIEW;
        TryUnlockAchievementsDuringGame();
        InvokeShowContinue();

        yield return Wait.Seconds(0.5f);
        EnableControl(true);
        // Cleared at the end because WriteTheDay, the doodles and the save above all ask whether
        // this day was loaded.
        Data.ToLoad = false;
        RefreshInteractors();
    }

    private void ShowTitle(string title)
    {
        TheSurvivalGUI.SetTitleText(TheSurvivalGUI.DayText.Append(title).ToString());
        TheSurvivalGUI.ShowTimer(true);
    }

    private void WriteTheDay()
    {
        TheSurvivalGUI.SetStatusText(null);
        if (_theEnd)
        {
            TheEventManager.GenerateOutroInfo();
        }
        else
        {
            GenerateStatusInfo();
            UpdateExpeditionInfo();
        }

        // A loaded day keeps its event; selecting here would put another in its place.
        if (!Data.ToLoad)
        {
            TheEventManager.SelectEventWithExpeditionPlanning(skipDecisions: false, Data.DaysSurvived, preRun: true);
        }

        // Either the manager's flag or the new event itself can call the explorer home, hence the
        // test after the event has been selected. With nobody outside, nothing happens.
        if ((TheEventManager.ForceReturnFromExpedition || TheEventManager.CurrentEvent is { ForceReturnFromExpedition: true })
            && TheEventManager.CurrentExpeditionChar is { } explorer)
        {
            explorer.ComeBackFromExpedition(autoFail: false);

            // The outside page was written while they were still away.
            if (!_theEnd)
            {
                TheSurvivalGUI.ClearExpeditionText();
                UpdateExpeditionInfo();
            }
        }

        // Reset even when nobody was out, so that an unused request does not carry over to a later
        // day.
        TheEventManager.ForceReturnFromExpedition = false;
        GetEventInfo();
        ShowCollectedItems();
        RaiseDayStart();
        GetRationInfo();
        // Played after the reports and RaiseDayStart, so that sounds requested by them can still
        // compete for this morning.
        PlayStartDaySound(clear: true);
        // Comes last because it puts out what the steps above have gathered.
        TheSurvivalGUI.OutputStatus();
    }

    private IEnumerator<Wait> Evening()
    {
        TheSurvivalGUI.ClearTexts();
        EnableControl(false);

        yield return Wait.Seconds(1.5f);
        State = ESurvivalState.ENTRACTE;
        TheSurvivalGUI.FadeScene(fadeIn: false);

        yield return Wait.Seconds(0.25f);
        TheSurvivalGUI.EnableDust(false);

        yield return Wait.Seconds(1.25f);
        // Three seconds have passed since the evening began and the picture has been faded out, so
        // the pages are changed out of sight.
        TurnToFreshPages();
        // The explorer leaves before the event is carried out, so its effects meet the household
        // as it is after the departure.
        SendOutExpedition();
        if (TheEventManager.CurrentEvent is not null)
        {
            TheEventManager.ExecuteEvent(Data.DaysSurvived, useDescriptionIfEffects: false);
        }

        TryToUnlockAchievementsDuringGame();
        RaiseDayEnd();
        PlayEndDaySound(clear: true);
        if (Data.DaysSurvived == 1)
        {
            SpendTheFirstNight();
        }

        PassTime();
        // Asked after PassTime, because the night's hunger, events and returns can decide the
        // game. The day count achievement is tried only when the game goes on.
        if (CanSurvivalEnd())
        {
            EndSurvival();
        }
        else
        {
            UnlockDayCountAchievement();
            StartDay();
        }
    }

    private void TurnToFreshPages()
    {
        // A chance of 0 is passed here, against DoodleChance in the morning.
        TheSurvivalGUI.ShowStatusDoodle3(0);
        TheSurvivalGUI.ShowStatusDoodleLong3(0);
        TheSurvivalGUI.ShowEventDoodle(null);
        TheSurvivalGUI.ShowEventYesNoDecisionPanel(false);
        TheSurvivalGUI.ShowEventItemDecisionPanel(false);
        TheSurvivalGUI.ShowEventExpeditionPanel(false);
        TheSurvivalGUI.ClearExpeditionText();
        TheSurvivalGUI.ResetStatus();
        HideEventPage?.Invoke();
        ShowStatusPage1?.Invoke();
        HideStatusPage2?.Invoke();
        HideBackButton?.Invoke();
    }

    private void SendOutExpedition()
    {
        var today = TheEventManager.CurrentEvent;
        // An event that does not force an expedition keeps everyone at home. With no event the
        // player's own plan goes ahead, and with a forcing event the expedition is marked as
        // forced.
        if (today is { ForceExpedition: false })
        {
            return;
        }

        TheEventManager.PlanExpedition(false);
        TheSurvivalGUI.ResetExpeditionCustomCharText();
        // A custom time fills both bounds, so 3 means from 3 to 3 days; without one the manager's
        // range applies. If no explorer was chosen the call is skipped.
        TheEventManager.LastExpeditionChar?.GoOnExpedition(
            minDays: today?.CustomExpeditionTime ?? TheEventManager.MinExpeditionTime,
            maxDays: today?.CustomExpeditionTime ?? TheEventManager.MaxExpeditionTime,
            ignoreExpeditionEvent: today?.IgnoreExpeditionEvent ?? false,
            ignoreExpeditionRisks: today?.IgnoreExpeditionRisks ?? false,
            forcedExpedition: today is not null);
    }

    /// <summary>Father's stubble comes through, and everyone thinks about whoever was left upstairs.</summary>
    private void SpendTheFirstNight()
    {
        if (TheCharacterManager.GetCharacter(Tags.ITEM_DAD) is { Dead: false } dad)
        {
            dad.ProgressIndex++;
        }

        if (!TheCharacterManager.DayOneFamilyDeathInsanity)
        {
            return;
        }

        // A lone survivor is driven straight to the highest level of madness instead of rolling
        // for a loss.
        if (Headcount == 1)
        {
            TheCharacterManager.GetFirstControlChar()?.SetCrazy(true, forceLevel: true, maxedLevel: true);
            return;
        }

        // With a penalty of 10 and two people missing, each roll below has 20 as its upper bound.
        // If nobody is missing the bound is 0 and no sanity is lost.
        var worstGrief = TheCharacterManager.StartDeadFamilyMemberPenalty * MissingCount;
        foreach (var member in TheCharacterManager.GetCharacters())
        {
            member.ChangeSanity(-Dice.Range(0, worstGrief));
        }
    }

    /// <summary>One night passes, and then as many more as there is nobody at home to write them down.</summary>
    private void PassTime()
    {
        var daysOfAbsence = 0;
        var expeditionIsDue = AdvanceDay();
        // If everyone is out and the expedition falls due on the third night, AdvanceDay runs
        // three times, DaysSurvived grows by 3 and daysOfAbsence ends at 2. The loop also stops
        // when nobody is left alive.
        while (Headcount == 0 && IsAnyoneAlive(goneIsDead: true) && !expeditionIsDue)
        {
            daysOfAbsence++;
            expeditionIsDue = AdvanceDay();
        }

        // The order matters: the absence event is tried only if the earlier tests hold, and
        // GoalFailed is read after it because the event may have set it.
        if (daysOfAbsence > 0 && IsAnyoneAlive(goneIsDead: true) && !IsGoalDecided
            && TheEventManager.TryToRunAbsenceEvent(daysOfAbsence, Data.DaysSurvived) && TheEventManager.GoalFailed)
        {
            ExecuteAbsence();
        }

        // If the shelter was lost during the absence, the explorer is not brought home.
        if (expeditionIsDue && !TheEventManager.GoalFailed)
        {
            TheEventManager.CurrentExpeditionChar?.ComeBackFromExpedition(autoFail: false);
        }
    }

    /// <returns>Whether the expedition is due back.</returns>
    private bool AdvanceDay()
    {
        TheEventManager.UpdateCountdown();
        // Raised before the delayed effects and the character update, so both work with the new
        // day.
        Data.DaysSurvived++;
        TheEventManager.ExecuteDelayedEffectEvents();
        TheRationManager.Consume();
        TheCharacterManager.Update(Data.DaysSurvived, out var expeditionIsDue);
        TheEventManager.Reset();

        // A child out alone has nobody to open the hatch.
        if (TheEventManager.CurrentExpeditionChar is { } explorer
            && !TheCharacterManager.AreControlCharsAvailable() && !TheCharacterManager.IsControlChar(explorer))
        {
            explorer.ComeBackFromExpedition(autoFail: true);
        }

        // The answer is the one Update gave; the forced return above does not change it.
        return expeditionIsDue;
    }
}
