/*
 * Keeps the event databases and finds events in them by name or tag. Initialize fills the
 * databases and hooks the manager to the start and end of the day; for a continued game LoadGame
 * must follow, since it looks saved names up there, and PostInitialize comes last to reopen the
 * page. Searching is not a mere look: an event marked RemoveAfterUse leaves its database when it
 * is found by name, and a search by tag removes whatever it finds.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>Chooses each day's event, plays it out with the player's answer, and remembers the story so far.</summary>
public sealed partial class EventManager
{
    public const string StoryFolder = "Events/Story";
    public const string RegularFolder = "Events/Regular";
    public const string PostExpeditionsFolder = "Events/PostExpeditions";
    public const string PeaceFolder = "Events/Peace";
    public const string AbsenceFolder = "Events/Absence";
    public const string PostExpeditionEvent = "PostExpedition";

    public List<SurvivalEvent> StoryEventDatabase { get; } = [];
    public List<SurvivalEvent> DecisionEventDatabase { get; } = [];
    public List<SurvivalEvent> PostExpeditionEventDatabase { get; } = [];
    public List<SurvivalEvent> PeaceEventDatabase { get; } = [];
    public List<SurvivalEvent> AbsenceEventDatabase { get; } = [];

    /// <summary>The opening of a mode. These run before any other, one a day.</summary>
    public List<SurvivalEvent> CustomEvents { get; } = [];

    /// <summary>
    /// The order decides which event wins when two databases hold the same name. FindEvent walks it
    /// lazily and stops at the first hit; searching all of them up front would also use up
    /// single-use namesakes further down. The entries refer to the live lists, so removals reach
    /// the databases themselves.
    /// </summary>
    private (List<SurvivalEvent> Events, EEventDatabaseType Type)[] SearchOrder =>
    [
        (CustomEvents, EEventDatabaseType.CUSTOM),
        (StoryEventDatabase, EEventDatabaseType.STORY),
        (DecisionEventDatabase, EEventDatabaseType.REGULAR),
        (PeaceEventDatabase, EEventDatabaseType.PEACE),
        (PostExpeditionEventDatabase, EEventDatabaseType.POST_EXPEDITIONS),
        (AbsenceEventDatabase, EEventDatabaseType.ABSENCE),
    ];

    /// <summary>
    /// Meant to run once: a second call would add the events again and subscribe the day handlers
    /// twice, so that each day's start and end would be played double.
    /// </summary>
    public void Initialize()
    {
        StoryEventDatabase.AddRange(LoadCounted(StoryFolder));
        DecisionEventDatabase.AddRange(LoadCounted(RegularFolder));
        PostExpeditionEventDatabase.AddRange(SurvivalEvent.LoadAll(PostExpeditionsFolder));
        PeaceEventDatabase.AddRange(SurvivalEvent.LoadAll(PeaceFolder));
        AbsenceEventDatabase.AddRange(SurvivalEvent.LoadAll(AbsenceFolder));
        if (!string.IsNullOrEmpty(Game.CustomEventsPath))
        {
            CustomEvents.AddRange(LoadCounted(Game.CustomEventsPath));
        }

        // A continued game gets this day from LoadGame, so only a new one rolls for it.
        if (!Game.ToLoad)
        {
            FalloutEndDay = Dice.Range(MinFalloutTime, MaxFalloutTime);
        }

        // The save does not hold these, so a continued game takes them from its difficulty again.
        SDifficultyData difficulty = Game.GetCurrentDifficulty();
        ChanceToGetSickOnFallout = difficulty.ExpeditionSicknessFalloutChance.Value;
        ChanceToGetSickAfterFallout = difficulty.ExpeditionSicknessPostFalloutChance.Value;
        EndCountdownChanceIncrease = difficulty.ExpeditionRaidersFollowChance.Value;
        ChanceToBreakExpeditionInventory = difficulty.ExpeditionInventoryDmgChance.Value;

        Controller.OnDayStart += OnDayStart;
        Controller.OnDayEnd += OnDayEnd;
    }

    /// <summary>Reopens the page of the day on which a continued game was saved.</summary>
    public void PostInitialize()
    {
        // The save holds the current event but not SurvivalEventType, which SetEvent works out
        // again before it raises PageOpened.
        if (Game.ToLoad)
        {
            SetEvent(CurrentEvent);
        }
    }

    public void OnDayStart()
    {
        // A continued day was saved with its morning's effects already in it.
        if (!Game.ToLoad)
        {
            ExecuteEvent(FindEvent(Tags.ONDAYSTART_EVENT_STR), Today, useDescriptionIfEffects: true);
        }
    }

    public void OnDayEnd() => ExecuteEvent(FindEvent(Tags.ONDAYEND_EVENT_STR), Today, useDescriptionIfEffects: true);

    /// <summary>The event of that name. Finding a single-use event uses it up.</summary>
    public SurvivalEvent? FindEvent(string name) =>
        SearchOrder.Select(database => FindEventInCollection(database.Events, database.Type, name)).FirstOrDefault(e => e is not null);

    /// <summary>Takes out the first event that carries all of the given tags.</summary>
    public SurvivalEvent? FindEvent(string tag1, string? tag2, string? tag3) =>
        SearchOrder.Select(database => FindEventInCollection(database.Events, tag1, tag2, tag3)).FirstOrDefault(e => e is not null);

    /// <summary>
    /// Marks the event with the kind of database it came from, which the overloads without a type
    /// do not do.
    /// </summary>
    public static SurvivalEvent? FindEventInCollection(List<SurvivalEvent> events, EEventDatabaseType type, string name)
    {
        SurvivalEvent? found = FindEventInCollection(events, name);
        found?.SetEventType(type);
        return found;
    }

    /// <summary>
    /// SelectNextEventByName only looks; passing its result through Use is what takes a single-use
    /// event out of the list.
    /// </summary>
    public static SurvivalEvent? FindEventInCollection(List<SurvivalEvent> events, string name) =>
        Use(SelectNextEventByName(events, name), events);

    /// <summary>
    /// Removes the event whether or not it is marked RemoveAfterUse. A null or empty second or
    /// third tag asks for nothing, so "a", null, "b" needs just a and b, while an empty first tag
    /// finds no event at all.
    /// </summary>
    public static SurvivalEvent? FindEventInCollection(List<SurvivalEvent> events, string tag1, string? tag2, string? tag3)
    {
        string[] tags = [tag1, tag2 ?? "", tag3 ?? ""];
        SurvivalEvent? found = tag1.Length == 0 ? null : events.Find(e => tags.All(tag => tag.Length == 0 || e.TestTag(tag)));
        return found is not null && events.Remove(found) ? found : null;
    }

    public static SurvivalEvent? SelectNextEventByName(List<SurvivalEvent> events, string eventId) => events.Find(e => e.Name == eventId);

    public List<string>? GetScheduledEventsList() => NamesOf(ScheduledEvents);

    public List<string>? GetStoryEventsList() => NamesOf(StoryEventDatabase);

    public List<string>? GetDecisionEventsList() => NamesOf(DecisionEventDatabase);

    public List<string>? GetPeaceEventsList() => NamesOf(PeaceEventDatabase);

    /// <summary>
    /// An empty list is answered with null, so callers have to test for it before they walk the
    /// names.
    /// </summary>
    private static List<string>? NamesOf(List<SurvivalEvent> events) => events.Count == 0 ? null : events.ConvertAll(e => e.Name);

    /// <summary>
    /// Both lookups by name and random draws end here. The list must be the one the event was taken
    /// from, or a single-use event would stay available; null passes through.
    /// </summary>
    private static SurvivalEvent? Use(SurvivalEvent? e, List<SurvivalEvent> database)
    {
        if (e is { RemoveAfterUse: true })
        {
            database.Remove(e);
        }

        return e;
    }

    /// <summary>
    /// Runs PreInitialize on each event before it joins a database. The post-expedition, peace and
    /// absence folders are loaded without this step.
    /// </summary>
    private static List<SurvivalEvent> LoadCounted(string folder)
    {
        List<SurvivalEvent> events = SurvivalEvent.LoadAll(folder);
        events.ForEach(e => e.PreInitialize());
        return events;
    }
}
