namespace DownTheHatch.Survival;

// The decisions that belong to no single widget.
public sealed partial class SurvivalControl
{
    /// <summary>An item may be withheld and everyone may stay at home, but a yes or no has to be given.</summary>
    public bool CanEndDay() =>
        TheEventManager is not { SurvivalEventType: ESurvivalEventType.YES_NO_EVENT, LastDecisionYes: EYesAndNoDecision.NONE };

    public void ValidateEndDay()
    {
        if (!CanEndDay())
        {
            HideNextButton?.Invoke();
        }
    }

    public void DecideYes() => Decide(EYesAndNoDecision.YES);

    public void DecideNo() => Decide(EYesAndNoDecision.NO);

    public void DoActivateFoodAllChars() => RationEveryone(row => row.FoodRationed, row => row.DoActivateFoodSilent());

    public void DoActivateWaterAllChars() => RationEveryone(row => row.WaterRationed, row => row.DoActivateWaterSilent());

    private void Decide(EYesAndNoDecision answer)
    {
        TheEventManager.LastDecisionYes = answer;
        TheSurvivalGUI.ShowAnswer(answer);
        GlobalTools.PlaySound(JournalSounds.Confirm);
    }

    /// <summary>Serves whoever has had none yet; when all have been served, takes it all back.</summary>
    private void RationEveryone(Func<RationsCharacter, bool> isServed, Action<RationsCharacter> toggle)
    {
        var rows = TheSurvivalGUI.RationCharacters;
        var anyoneWaiting = rows.Any(row => !isServed(row) && CharacterManager.IsCharAvailable(row.DecisionChar));
        foreach (var row in rows.Where(row => !anyoneWaiting || !isServed(row)))
        {
            toggle(row);
        }

        GlobalTools.PlaySound(JournalSounds.Confirm);
    }
}
