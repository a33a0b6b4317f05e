namespace DownTheHatch.Tools;

/// <summary>How one game went.</summary>
/// <param name="Ending">The resolution, or DEAD when the story simply ran out of parents.</param>
/// <param name="Deaths">Each as "name REASON".</param>
/// <param name="Failure">Why the game could not be played to its end; none when it could.</param>
public sealed record GameResult(int Seed, bool Won, int Days, string Ending, string[] Events, string[] Deaths, string? Failure);
