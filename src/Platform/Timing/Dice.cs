namespace DownTheHatch.Platform.Timing;

/// <summary>The game's one source of chance. A seed repeats it, and a test can dictate the next throws.</summary>
public static class Dice
{
    private static readonly PerRun<Random> Generator = new(() => new Random());
    private static readonly PerRun<Queue<float>> Scripted = new(() => new Queue<float>());

    /// <summary>How many dictated throws have not been asked for yet.</summary>
    public static int ScriptedLeft => Scripted.Value.Count;

    public static void Seed(int seed) => Generator.Value = new Random(seed);

    /// <summary>Dictates the results of the next throws; after them chance takes over again.</summary>
    public static void Script(params ReadOnlySpan<float> throws)
    {
        foreach (var result in throws)
        {
            Scripted.Value.Enqueue(result);
        }
    }

    /// <summary>A whole number in [min, max), or min when that range is empty.</summary>
    public static int Range(int min, int max) =>
        Scripted.Value.TryDequeue(out var result) ? (int)result : Generator.Value.Next(min, Math.Max(min, max));

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) =>
        Scripted.Value.TryDequeue(out var result) ? result : float.Lerp(min, max, Generator.Value.NextSingle());

    /// <summary>True when a roll in [0, 100) is below the percentage.</summary>
    public static bool Chance(float percent) => Range(0, 100) < percent;

    /// <summary>One element, or the default (without a throw) when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T>? from) => from is { Count: > 0 } ? from[Range(0, from.Count)] : default;
}
