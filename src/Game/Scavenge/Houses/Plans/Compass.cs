namespace DownTheHatch.Scavenge;

/// <summary>The sides of a house, each by its yaw. North is +Z and east +X.</summary>
public enum Compass
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
