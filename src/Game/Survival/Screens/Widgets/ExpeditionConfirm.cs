namespace DownTheHatch.Survival;

/// <summary>The box that is ticked today for somebody to go out tomorrow.</summary>
public sealed class ExpeditionConfirm : DecisionCharacter
{
    protected override bool DestroyOnWrongData => false;

    protected override bool Activate()
    {
        if (IsOn)
        {
            TurnOff(playSound: true);
        }
        else
        {
            TurnOn(playSound: true);
        }

        ShelterPhase.Events.PlanExpedition(!IsOn);
        return !IsOn;
    }
}
