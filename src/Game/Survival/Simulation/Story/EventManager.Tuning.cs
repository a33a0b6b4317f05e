/*
 * Holds the numbers that steer events, expeditions and the countdown, with defaults for what the
 * content leaves out. Figures with init are fixed once the manager is built. Those with a private
 * setter can change later: Initialize sets the difficulty's four again, and the others travel in
 * the save.
 */
namespace DownTheHatch.Survival;

// The figures of content/survival/events.yaml, which says what each does. Chances are percentages.
public sealed partial class EventManager
{
    /// <summary>
    /// SelectEvent asks for Today to be greater than this, so with 1 the first outing can come on
    /// day 2.
    /// </summary>
    public int DaysWithoutExpeditions { get; private set; } = 1;
    public int DaysWithoutDecisions { get; private set; } = 1;
    /// <summary>
    /// Content that sets 40 here also starts EventChance at 40. The default bypasses the accessor,
    /// so EventChance needs its own 60; from there quiet days lead to 75, 90 and 105.
    /// </summary>
    public int EventChanceLow { get; init => field = EventChance = value; } = 60;
    public int EventChanceIncrease { get; init; } = 15;
    public int ReportedEventChanceIncrease { get; init; } = 10;

    public int MinExpeditionTime { get; init; } = 2;
    public int MaxExpeditionTime { get; init; } = 6;
    public int ExpeditionEnergyDropMin { get; init; } = -60;
    public int ExpeditionEnergyDropMax { get; init; } = -30;
    public int ExpeditionBanditDodgeChance { get; private set; } = 25;
    public int ExpeditionChanceIncrease { get; init; } = 15;
    public IReadOnlyList<string> ExpeditionChanceIncreasers { get; init; } = [];

    public int MinFalloutTime { get; init; } = 5;
    public int MaxFalloutTime { get; init; } = 21;
    public int AbsenceTroubleStartChance { get; init; } = 20;
    public int AbsenceTroubleChanceIncrease { get; init; } = 15;
    public int EndCountdownTimeMin { get; init; } = 15;
    public int EndCountdownTimeMax { get; init; } = 35;
    public int EndCountdownTimeDrop { get; init; } = 5;
    public int EarlyStorylineStart { get; init; } = 7;
    public int LateStorylineStart { get; init; } = 15;
    public int RecordedStoryEvents { get; init; } = 13;

    // The difficulty replaces these four.
    public int ChanceToGetSickOnFallout { get; private set; } = 100;
    public int ChanceToGetSickAfterFallout { get; private set; } = 30;
    public int EndCountdownChanceIncrease { get; private set; } = 15;
    public int ChanceToBreakExpeditionInventory { get; private set; } = 55;

    public static EventManager Load() => Content.Load<EventManager>("Survival/Events");
}
