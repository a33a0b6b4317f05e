namespace DownTheHatch.Scavenge;

/// <summary>The part that a prop has in play, beyond being in the way.</summary>
public enum PropRole
{
    None,
    Toilet,
    Radio,
    Television,
    Telephone,
}
