/*
 * Gives each difficulty a default SDifficultyData, so a mode may set only some.
 */
namespace DownTheHatch.Core;

/// <summary>A mode's three difficulties.</summary>
public sealed record SDifficultyCollection
{
    public SDifficultyData Easy { get; init; } = new();

    public SDifficultyData Normal { get; init; } = new();

    public SDifficultyData Hard { get; init; } = new();
}
