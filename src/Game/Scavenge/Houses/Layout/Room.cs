namespace DownTheHatch.Scavenge;

/// <summary>A room of a house. Its area reaches to the middle of its walls.</summary>
/// <param name="Facing">The side that its back wall is on.</param>
public sealed record Room(string Name, Area Area, Compass Facing, string Floor, string Wallpaper, string? Wainscot)
{
    /// <summary>Its centre, facing the back wall.</summary>
    public Placement Middle => new(Area.Centre, (int)Facing);

    /// <summary>A place as plans write it: so far to the right of the middle, so far towards the back, and turned by so much.</summary>
    public Placement Place(Numbers written) => Middle.Offset(new Vector3(written[0], 0, written.Or(1, 0)), written.Or(2, 0));
}
