namespace DownTheHatch.Survival;

/// <summary>Something that happens to the family: when it can, what it asks, and what follows. Every game loads its own copies.</summary>
public sealed partial class SurvivalEvent
{
    public const int MAX_TAGS = 3;
    public const int LastDay = 99999;

    private readonly OrderedDictionary<string, int> _itemsCounted = [];
    private readonly List<EventEffect> _offers = [];
    private List<string>? _descriptions;
    private EEventDatabaseType _eventType;

    public required string Name { get; init; }
    public bool CanBeRandomlyChosen { get; init; } = true;
    public int CanOccurFromDay { get; init; }
    public int CanOccurToDay { get; init; } = LastDay;

    /// <summary>Above 0, a scheduled event comes round again after so many days.</summary>
    public int Recurrence { get; init; }

    /// <summary>Being drawn, or looked up by name, takes the event out of its database.</summary>
    public bool RemoveAfterUse { get; init; } = true;

    /// <summary>A scheduled event that has missed its day is dropped.</summary>
    public bool CanExpire { get; init; } = true;

    /// <summary>Above 0, the event is written into the chronicle. Also who goes first when two are due.</summary>
    public int RecordPriority { get; private set; }

    public bool YesAndNoDecision { get; init; }
    public bool RemoveUsedItem { get; init; }
    public bool DamageUsedItem { get; init; }
    public bool RemoveUnusedItems { get; init; }

    public bool ForceExpedition { get; init; }
    public bool IgnoreExpeditionEvent { get; init; }
    public bool IgnoreExpeditionRisks { get; init; }
    public bool IgnoreInventoryChoice { get; init; } = true;
    public bool ForceReturnFromExpedition { get; init; }
    public int CustomExpeditionTime { get; init; }

    [ContentKey("tags")]
    public List<string> EventTags { get; init; } = [];

    public List<string> Description { get; init; } = [];
    public List<string> GlobalShortSuccess { get; init; } = [];
    public List<string> GlobalShortFail { get; init; } = [];
    public List<string> Doodles { get; init; } = [];

    /// <summary>What the event asks for as written; a name repeats when several are needed.</summary>
    [ContentKey("items")]
    public List<string> ListedItems { get; init; } = [];

    public List<EventCondition> Conditions { get; init; } = [];
    public List<EventEffect> PreEffects { get; } = [];
    public List<EventEffect> SuccessEffects { get; } = [];
    public List<EventEffect> FailEffects { get; } = [];
    public List<EventEffect> PostEffects { get; } = [];
    public List<EventEffect> DelayedEffects { get; } = [];
    public List<EventInitializer> EventInitializers { get; } = [];

    /// <summary>Today's descriptions, with any barter offers added.</summary>
    public List<string> Descriptions => _descriptions ??= [.. Description];

    /// <summary>Today's choice of items, with whatever a pedlar wants added.</summary>
    public List<string> Items { get; } = [];

    /// <summary>The day on which a scheduled event is due, or 0.</summary>
    public int NextOcurrenceDay { get; set; }

    /// <summary>How many different items there are to choose from.</summary>
    public int ItemCount => _itemsCounted.Count;

    public bool PlansExpeditions => SuccessEffects.Exists(SendsExpedition) || FailEffects.Exists(SendsExpedition);

    /// <summary>Counts the items, so that conditions can ask about them before the event's day.</summary>
    public void PreInitialize()
    {
        StartAfresh();
        CountItems();
    }

    /// <summary>Readies the event to be played.</summary>
    public void Initialize()
    {
        StartAfresh();
        DelayedEffects.ForEach(effect => effect.Initialize());
        EventInitializers.ForEach(initializer => initializer.Run(this));
        CountItems();
    }

    public void CountItems()
    {
        _itemsCounted.Clear();
        foreach (var item in Items)
        {
            _itemsCounted[item] = GetItemCount(item) + 1;
        }
    }

    public string? GetItem(int index) => index >= 0 && index < ItemCount ? _itemsCounted.GetAt(index).Key : null;

    public int GetItemCount(string item) => _itemsCounted.TryGetValue(item, out var count) ? count : 0;

    /// <summary>The different items to choose from, in the order written.</summary>
    public IEnumerable<string> DistinctItems => _itemsCounted.Keys;

    public void AddItem(Item item) => Items.AddOnce(item.SurvivalName);

    /// <summary>Adds a success effect that lasts only until the event is next initialised.</summary>
    public void AddOffer(EventEffect offer)
    {
        _offers.Add(offer);
        SuccessEffects.Add(offer);
    }

    /// <summary>Whether the event can occur: every exclusive condition holds, and one of the others if there are any.</summary>
    public bool Test(SurvivalEvent? parentEvent, string? itemUsed, int day)
    {
        if (!CanOccurOnDay(day) || (ForceExpedition && ShelterPhase.Events.ExpeditionRunning))
        {
            return false;
        }

        bool? anyAlternative = null;
        foreach (EventCondition condition in Conditions)
        {
            var holds = condition.Test(parentEvent, itemUsed, itemsRemoved: false);
            if (!condition.ExclusiveCondition)
            {
                anyAlternative = holds || anyAlternative == true;
            }
            else if (!holds)
            {
                return false;
            }
        }

        return anyAlternative ?? true;
    }

    public bool CanOccurOnDay(int day) =>
        day >= CanOccurFromDay && day <= CanOccurToDay && (NextOcurrenceDay == 0 || day >= NextOcurrenceDay);

    public bool HasExpired(int day) =>
        CanExpire && ((CanOccurFromDay < day && CanOccurToDay < day) || (!IsRecurring() && NextOcurrenceDay < day));

    public bool IsRecurring() => Recurrence > 0;

    public void ScheduleRecurrence(int day) => NextOcurrenceDay = day + Recurrence;

    public bool TestTag(string tag) => EventTags.Contains(tag);

    public string GetRandomDescription(bool localized) => localized ? Book.Text(Draw(Descriptions)) : Draw(Descriptions);

    public string GetRandomGlobalShort(bool success) => Draw(success ? GlobalShortSuccess : GlobalShortFail);

    public string GetRandomDoodle() => Draw(Doodles);

    public void SetPriority(int priority) => RecordPriority = priority;

    public void SetEventType(EEventDatabaseType type) => _eventType = type;

    public EEventDatabaseType GetEventType() => _eventType;

    public override string ToString() => Name;

    private static string Draw(List<string> texts) => Dice.Pick(texts) ?? "";

    private static bool SendsExpedition(EventEffect effect) => effect.Action == EEventEffectAction.SEND_EXPEDITION;

    private void StartAfresh()
    {
        _descriptions = null;
        Items.Clear();
        Items.AddRange(ListedItems);
        SuccessEffects.RemoveAll(_offers.Contains);
        _offers.Clear();
    }
}
