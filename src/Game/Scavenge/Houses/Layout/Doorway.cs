namespace DownTheHatch.Scavenge;

/// <summary>The opening between two rooms.</summary>
/// <param name="AlongX">Its wall runs east to west.</param>
public sealed record Doorway(Room From, Room To, Vector3 Centre, float Width, bool AlongX)
{
    /// <summary>The floor on both sides that stays clear of furniture.</summary>
    public Area Approach => Area.Under(Centre, new Vector3(Width + 0.5f, 0, 4.3f), AlongX ? 0 : 90);
}
