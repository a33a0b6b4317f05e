using System.Runtime.InteropServices;
using DownTheHatch.Survival;

namespace DownTheHatch.Core;

// What the shelter holds, whole and broken. Rations are counted elsewhere, and the family is not a thing.
public sealed partial class GameSessionData
{
    /// <summary>The shelter's controller, while there is one.</summary>
    public SurvivalControl? SurvivalControl
    {
        get => field = field.IfAlive() ?? Stage.Find<SurvivalControl>();
        set;
    }

    /// <summary>Unpacks what the scavenge brought in.</summary>
    public void Process()
    {
        Surname = Book.Text(Surname);
        MajorCharName = Book.Text(MajorCharName);
        MinorChar1Name = Book.Text(MinorChar1Name);
        MinorChar2Name = Book.Text(MinorChar2Name);
        MinorChar3Name = Book.Text(MinorChar3Name);
        RemainingItems.Clear();
        DamagedItems.Clear();
        foreach (var name in CollectedItems)
        {
            AddAvailableItem(name, 1, ignoreAggregatedSupplies: true);
        }
    }

    public List<string> GetAvailableItems() => RemainingItems;

    public int GetAvailableItemCount(string name) => CollectionsMarshal.AsSpan(RemainingItems).Count(name);

    public int GetAvailableItemCount(bool skipRations) => RemainingItems.Count(name => !(skipRations && IsRation(name)));

    /// <summary>In the shelter or, if explorers count, out with one.</summary>
    public bool IsAvailable(string name, bool testExplorers) =>
        RemainingItems.Contains(name)
        || (testExplorers && SurvivalControl?.TheEventManager.CurrentExpeditionChar?.HasInInventory(name) == true);

    public Item? GetAvailableItem(string name) => RemainingItems.Contains(name) ? TemplateOf(name) : null;

    /// <summary>Takes one away, leaving it broken if asked and possible. False when there is none.</summary>
    public bool UseAvailableItem(string name, bool damage)
    {
        if (IsRation(name))
        {
            return true;
        }

        if (!RemainingItems.Remove(name))
        {
            return false;
        }

        if (damage && CanBeDamaged(name))
        {
            DamagedItems.Add(name);
        }

        SurvivalControl?.ShowItem(name, RemainingItems.Contains(name));
        return true;
    }

    public string? RemoveRandomItem() => Dice.Pick(RemainingItems) is { } name && UseAvailableItem(name, damage: false) ? name : null;

    /// <summary>What comes in takes the place of a broken one. Rations go to their store, unless they are counted apart.</summary>
    public void AddAvailableItem(string name, int count, bool ignoreAggregatedSupplies)
    {
        if (SurvivalControl is not { } shelter || TemplateOf(name) is not { } item)
        {
            return;
        }

        if (!IsRation(name) && !item.IsCharacter)
        {
            RemainingItems.AddRange(Units(name, count));
        }
        else if (!ignoreAggregatedSupplies)
        {
            shelter.TheRationManager.AddSupplies(name == Tags.ITEM_FOOD ? count : 0, name == Tags.ITEM_WATER ? count : 0);
        }

        RemoveDamagedItem(name);
    }

    public void RemoveAllItems()
    {
        RemainingItems.ForEach(name => SurvivalControl?.ShowItem(name, false));
        RemainingItems.Clear();
    }

    public bool CanBeDamaged(string name) => TemplateOf(name) is { SurvivalDmgName.Length: > 0 };

    public bool IsDamaged(string name) => DamagedItems.Contains(name);

    public Item? GetDamagedItem(string name) => IsDamaged(name) ? TemplateOf(name) : null;

    public bool AddDamagedItem(string name, int count)
    {
        var known = TemplateOf(name) is not null;
        DamagedItems.AddRange(Units(name, known ? count : 0));
        return known;
    }

    public bool RemoveDamagedItem(string name)
    {
        var removed = DamagedItems.Remove(name);
        if (removed && TemplateOf(name) is { } item)
        {
            SurvivalControl?.ShowItem(item.SurvivalDmgName, false);
        }

        return removed;
    }

    private static bool IsRation(string name) => name is Tags.ITEM_FOOD or Tags.ITEM_WATER;

    private Item? TemplateOf(string name) => SurvivalControl?.TheItemManager.GetItemTemplate(name);
}
