/*
 * Decides when the phase is over and leads the player out of it. EndSurvival, reached from the
 * evening or from ForceEnd, sets _theEnd and runs TheEnd, which writes the closing entry and shows
 * the scene once more. Turning the last page, or continuing when there is no journal, calls
 * RunExit, and EndGame fades out and loads the menu or the conclusion. The event manager's goal
 * flags carry the result from one step to the next, so they must be settled before
 * FillConclusionData reads them.
 */
namespace DownTheHatch.Survival;

// The end of the phase: the last entry of the journal, and the hand-over to the ending screen or the menu.
public sealed partial class SurvivalControl
{
    private bool IsGoalDecided => TheEventManager.GoalAchieved || TheEventManager.GoalFailed;

    /// <summary>
    /// One reason is enough: a game without shelter days, a lost game, no controlling character
    /// left, or a goal already won or lost.
    /// </summary>
    public bool CanSurvivalEnd() =>
        HasNoShelterDays || !Data.Alive || TheCharacterManager.AreControlCharsDeadOrGone(ignoreGone: false) || IsGoalDecided;

    public void ForceEnd(EGameResolution resolution, string? forcedAbsenceEventId)
    {
        TheSurvivalGUI.ClearTexts();
        switch (resolution)
        {
            // This compares by enum order: ABSENCE_RAIDERS and whatever is valued above it count
            // as absence endings. A new resolution below it falls to the default and is treated as
            // a success unless it is named in the case that follows.
            case >= EGameResolution.ABSENCE_RAIDERS:
                TheEventManager.ExecuteAbsenceEvent(Data.DaysSurvived, forcedAbsenceEventId);
                ExecuteAbsence();
                break;
            case EGameResolution.NONE or EGameResolution.RAIDERS:
                TheEventManager.FailGoal(resolution);
                break;
            default:
                TheEventManager.AchieveGoal(resolution);
                break;
        }

        EndSurvival();
    }

    public void Exit() => RunExit(fade: true);

    public void RunExit(bool fade)
    {
        if (!TheSurvivalGUI.JournalHidden)
        {
            InvokeHideJournal();
        }

        // Under END neither PushState nor PullState has a case, so further taps do nothing while
        // the scene fades.
        State = ESurvivalState.END;
        Run(EndGame(fade));
    }

    /// <summary>After a scavenge challenge the family models the hats it has won, or goes bareheaded.</summary>
    public void ShowRewards(bool show)
    {
        if (Setup.GameType != EGameType.CHALLENGE_SCAVENGE || !PlayerProfile.GetUnlocks(Setup.RewardId, out var rewards))
        {
            return;
        }

        foreach (var hat in rewards.Where(reward => reward.Type == EGameUnlockType.HAT))
        {
            foreach (var wearer in TheCharacterManager.GetAllCharacters().Where(member => hat.IsTarget(member.Name)))
            {
                // Null takes the hat off again, which is how a failed challenge leaves them
                // bareheaded.
                wearer.SetHat(show ? hat.Id : null);
            }
        }
    }

    public void ShowEndItems()
    {
        if (TheEventManager.IsCountdownActive())
        {
            TheSurvivalGUI.ShowEnd();
        }
    }

    private static void Leave(string scene)
    {
        Loading.Loader.NextLevelName = scene;
        // The loading level is skipped for the conclusion but not for the menu.
        Loading.Loader.GoToLoading(skipLoadingLevel: scene == SceneNames.Conclusion);
    }

    private void EndSurvival()
    {
        // Set before the coroutine starts: it stops Decor, drops the ration, expedition and event
        // pages from PageCount, and makes ReadOn leave after the last status page.
        _theEnd = true;
        Run(TheEnd());
    }

    private IEnumerator<Wait> TheEnd()
    {
        yield return Wait.Seconds(0.25f);
        if (Setup.GameType != EGameType.SCAVENGE)
        {
            ShowTitle(Book.Text(Tags.END_VAL_STR));
        }

        foreach (var name in ReportOrder)
        {
            // Only deaths are reported here, and they come before the outro text.
            GenerateCharacterStatus(name, onlyDeath: true, forceAppend: true);
        }

        TheEventManager.GenerateOutroInfo();
        // Judged before CompleteChallenge, which sets GoalAchieved itself.
        var success = WasSuccessful();
        if (success && Setup.IsChallengeGame())
        {
            CompleteChallenge();
        }

        RecordOutcome(success);
        ShowRewards(success);
        ShowCollectedItems();
        ShowEndItems();

        yield return Wait.Seconds(1.25f);
        State = ESurvivalState.DAY_INTRO;
        TheSurvivalGUI.FadeScene(fadeIn: true);
        TheSurvivalGUI.ShowTimer(false);
        TheSurvivalGUI.OutputStatus();

        yield return Wait.Seconds(1);
        TheSurvivalGUI.ProcessStatusTextPages();
        TheSurvivalGUI.EnableDust(true);
        State = ESurvivalState.SCENE_PREVIEW;

        yield return Wait.Seconds(2);
        InvokeShowContinue();
        EnableControl(true);
        RefreshInteractors();
        // The save goes at the very end, 4.5 seconds in, once the closing entry is ready to read.
        if (Data.OwnsSave)
        {
            Data.DeleteSavefile();
        }

        if (Setup.GameType == EGameType.TUTORIAL)
        {
            PlayerProfile.UnlockAchievement(Tags.ACH_ATOMIC_DRILL);
        }
    }

    /// <summary>
    /// Without shelter days the scavenging alone decides; otherwise it must be a survival game with
    /// its goal achieved.
    /// </summary>
    private bool WasSuccessful() => HasNoShelterDays ? Data.WasScavengeSuccessful() : Setup.IsSurvivalGame() && TheEventManager.GoalAchieved;

    private void CompleteChallenge()
    {
        // A challenge won by scavenging has not reached a goal in the event manager, so the flag
        // is set here for the conclusion to find.
        TheEventManager.GoalAchieved = true;
        PlayerProfile.CompleteScavengeChallenge(Setup.AssetName, HasNoShelterDays ? Data.ScavengeFinishedTime : Data.DaysSurvived, App.Now);
    }

    /// <summary>Somebody else has the shelter now.</summary>
    private void ExecuteAbsence()
    {
        TheEventManager.AbsenceFail = true;
        // Keeps the hot spots off: InvokeShowContinue enables the interaction layer only when this
        // is false.
        InteractionLock = true;
        foreach (var character in TheCharacterManager.GetAllCharacters())
        {
            character.Hide();
        }
    }

    private IEnumerator<Wait> EndGame(bool fade)
    {
        EnableControl(false);
        SoundManager.Instance.CrossOut(3, SoundManager.Instance.MusicSource);
        SoundManager.Instance.StopSFX();

        yield return Wait.Seconds(1.5f);
        if (fade)
        {
            TheSurvivalGUI.FadeScene(fadeIn: false);
        }
        else
        {
            GUIHelper.MakeObscurerVisible(true);
            // The circle takes 1 second, exactly the 0.25 and 0.75 waited below, so shortening
            // those waits would cut it off.
            Run(GUIHelper.DoCircleFade(fadeIn: false, time: 1));
        }

        yield return Wait.Seconds(0.25f);
        TheSurvivalGUI.EnableDust(false);

        yield return Wait.Seconds(0.75f);
        if (ExitToMenu || Setup.GameType == EGameType.TUTORIAL)
        {
            Leave(SceneNames.MainMenu);
        }
        else
        {
            // The conclusion scene lives on this data, so it is filled before loading starts.
            FillConclusionData();
            Leave(SceneNames.Conclusion);
        }
    }

    private void FillConclusionData()
    {
        Data.FillConclusionData(
            TheCharacterManager.AreControlCharsAvailable(),
            TheEventManager.GoalFailed,
            TheEventManager.GoalAchieved,
            TheEventManager.AbsenceFail,
            TheEventManager.Resolution,
            TheEventManager.GetFlag<int>(Tags.CONCLUSION_TIMES_DEFENDED_BUNKER));

        foreach (var name in Tags.CHARACTERS.Concat(SpecialCharacters))
        {
            // Special characters are looked up with their own flag; a name that is not found or
            // belongs to someone dead is passed over.
            if (TheCharacterManager.GetCharacter(name, special: SpecialCharacters.Contains(name)) is { Dead: false })
            {
                Data.Conclusion.AddSurvivingChar(name);
            }
        }
    }
}
