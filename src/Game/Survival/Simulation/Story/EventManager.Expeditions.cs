using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Who is out, who may go, and what events have laid down for the next outing.
public sealed partial class EventManager
{
    private const int FirstExpeditionDay = 2;

    /// <summary>Tomorrow's page asks who goes out.</summary>
    public bool ExpeditionPlanned { get; set; }

    /// <summary>Who was chosen on today's page.</summary>
    public Character? LastExpeditionChar { get; set; }

    /// <summary>Who is out, until the homecoming has been told.</summary>
    public Character? CurrentExpeditionChar { get; set; }

    public Character? PrevExpeditionChar { get; set; }
    public bool ForceReturnFromExpedition { get; set; }
    public int NextExpeditionReturnChanceBonus { get; set; }
    public string? NextExpeditionReturnMsg { get; set; }
    public string? NextExpeditionStartMsg { get; set; }
    public int FalloutEndDay { get; private set; }

    public bool ExpeditionRunning => CurrentExpeditionChar is not null;

    public bool IsExpeditionRunning() => ExpeditionRunning;

    public bool IsFallout(int day) => day <= FalloutEndDay;

    public bool CanRunExpedition() => !ExpeditionRunning && Today >= FirstExpeditionDay && PostExpeditionEventDatabase.Count > 0;

    public bool CanPlanExpedition() =>
        !InTutorial && CanRunExpedition()
        && (CurrentEvent is null ? !ExpeditionPlanned : !CurrentEvent.ForceExpedition && !CurrentEvent.PlansExpeditions);

    public void PlanExpedition(bool plan) => ExpeditionPlanned = plan;

    public bool CanExpeditionDodgeBandits(int chanceBonus) => Dice.Chance(chanceBonus + ExpeditionBanditDodgeChance);
}
