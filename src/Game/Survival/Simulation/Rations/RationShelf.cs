using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>Which tins or bottles are showing. New ones land on random slots, and stay there until they are used.</summary>
public sealed class RationShelf : ISaveable
{
    /// <summary>Names of the objects that stand for one unit each.</summary>
    public IReadOnlyList<string> Slots { get; init; } = [];

    /// <summary>The object that stands for <see cref="GroupCapacity"/> units at once.</summary>
    public string? Group { get; init; }

    public int GroupCapacity { get; init; } = 1;

    /// <summary>The object that stands for an opened unit.</summary>
    public string? FractionSlot { get; init; }

    /// <summary>In the order in which they were filled.</summary>
    public List<string> Shown { get; } = [];

    public void Show(float stock)
    {
        var grouped = stock > GroupCapacity + 1;
        SetVisible(Group, grouped);
        stock -= grouped ? GroupCapacity : 0;

        // A unit beyond the shelf's room still throws for a slot and finds none: a seeded game counts on every throw.
        for (var index = 0; index < stock; index++)
        {
            ShowRation(AssignSlot(Shown.ElementAtOrDefault(index)), show: true);
        }

        Keep((int)stock);
        SetVisible(FractionSlot, !RationManager.IsNothing(stock % 1));
    }

    /// <summary>Clears all but so many slots, the latest first.</summary>
    public void Keep(int count)
    {
        while (Shown.Count > count)
        {
            ShowRation(Shown[^1], show: false);
        }
    }

    /// <summary>The given slot, or else a free one; none when the shelf is full.</summary>
    public string? AssignSlot(string? forcedSlot) => forcedSlot ?? Slots.FromRandomStart().FirstOrDefault(slot => !Shown.Contains(slot));

    public void ShowRation(string? slot, bool show)
    {
        if (slot is null)
        {
            return;
        }

        if (show)
        {
            Shown.AddOnce(slot);
        }
        else
        {
            Shown.Remove(slot);
        }

        SetVisible(slot, show);
    }

    public void SaveGame(SaveWriter writer) => writer.WriteList(Shown);

    public void LoadGame(SaveReader reader) => Shown.AddRange(reader.ReadList().Intersect(Slots));

    private static void SetVisible(string? name, bool show)
    {
        if (name is not null)
        {
            Controller.ShowItem(name, show);
        }
    }
}
