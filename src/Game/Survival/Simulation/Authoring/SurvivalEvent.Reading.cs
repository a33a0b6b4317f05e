namespace DownTheHatch.Survival;

// From the files under content/events to the lists that the rules run.
public sealed partial class SurvivalEvent
{
    public WrittenBarter? Barter { get; init; }

    [ContentKey("preEffects")]
    private List<WrittenEffect> WrittenPre { get; init; } = [];

    [ContentKey("successEffects")]
    private List<WrittenEffect> WrittenSuccess { get; init; } = [];

    [ContentKey("failEffects")]
    private List<WrittenEffect> WrittenFail { get; init; } = [];

    [ContentKey("postEffects")]
    private List<WrittenEffect> WrittenPost { get; init; } = [];

    [ContentKey("delayedEffects")]
    private List<WrittenEffect> WrittenDelayed { get; init; } = [];

    /// <summary>Fresh copies of the events in a folder such as "Events/Story".</summary>
    public static List<SurvivalEvent> LoadAll(string folder) => [.. Content.LoadAll<SurvivalEvent>(folder).Select(e => e.Unfold())];

    /// <summary>Turns what was written into effects and initializers. Once, straight after reading.</summary>
    /// <exception cref="FormatException">An effect is badly written.</exception>
    public SurvivalEvent Unfold()
    {
        Unfold(WrittenPre, PreEffects);
        Unfold(WrittenSuccess, SuccessEffects);
        Unfold(WrittenFail, FailEffects);
        Unfold(WrittenPost, PostEffects);
        Unfold(WrittenDelayed, DelayedEffects);
        if (Barter is not null)
        {
            EventInitializers.Add(Barter.ToInitializer());
        }

        return this;
    }

    private void Unfold(List<WrittenEffect> written, List<EventEffect> effects)
    {
        foreach (WrittenEffect effect in written)
        {
            effects.AddRange(effect.Unfold(link: Name + "Then", delayed: effects == DelayedEffects));
        }
    }
}
