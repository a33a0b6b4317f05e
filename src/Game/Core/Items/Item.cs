using System.Diagnostics.CodeAnalysis;

namespace DownTheHatch.Core;

/// <summary>Something, or someone, that can be carried to the shelter: on an object in the house, or detached as a template.</summary>
public sealed partial class Item : Component, IParsable<Item>
{
    /// <summary>The book's key for <see cref="Name"/>.</summary>
    [ContentKey("name")]
    public string NameKey { get; init; } = "";

    public string Name => Book.Text(NameKey);

    public string IconName { get; init; } = "";

    /// <summary>The id by which the rest of the game counts it.</summary>
    public string SurvivalName { get; init; } = "";

    /// <summary>Its damaged picture in the shelter; empty when it cannot be damaged.</summary>
    public string SurvivalDmgName { get; init; } = "";

    /// <summary>How many of the player's slots it fills.</summary>
    public int Weight { get; init; }

    /// <summary>Neither rations nor family.</summary>
    public bool SpecialItem { get; init; }

    public ECharacter Character { get; init; }

    public bool IsCharacter => Character != ECharacter.NONE;

    public bool CanBePickedUp { get; set; } = true;

    /// <summary>The least time between two special animations, in seconds.</summary>
    public float SpecialActionTimeout { get; init; }

    /// <summary>A new item like this template, to attach to an object.</summary>
    public Item Copy() => new()
    {
        NameKey = NameKey,
        IconName = IconName,
        SurvivalName = SurvivalName,
        SurvivalDmgName = SurvivalDmgName,
        Weight = Weight,
        SpecialItem = SpecialItem,
        Character = Character,
        CanBePickedUp = CanBePickedUp,
        SpecialActionTimeout = SpecialActionTimeout,
    };

    public void PlaySound(string soundName) => GlobalTools.PlaySound(soundName);

    // Other content refers to a template by its survival name.
    static Item IParsable<Item>.Parse(string s, IFormatProvider? provider) => ItemCatalogue.Get(s);

    static bool IParsable<Item>.TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out Item result) =>
        (result = ItemCatalogue.Find(s)) is not null;
}
