namespace DownTheHatch.Core;

/// <summary>One sound of a collection, with how much it may vary from one playing to the next.</summary>
public sealed class AudioEntry
{
    public AudioClip? Clip { get; init; }

    public string Name => Clip?.Name ?? "";

    public string Group { get; set; } = "";

    public float BaseVolume { get; init; } = 1;

    public float VolumeVariation { get; init; }

    public float PitchVariation { get; init; }

    public float GetRandomisedVolume() => AroundOne(VolumeVariation);

    public float GetRandomisedPitch() => AroundOne(PitchVariation);

    private static float AroundOne(float variation) => variation == 0 ? 1 : Dice.Range(1 - variation, 1 + variation);
}
