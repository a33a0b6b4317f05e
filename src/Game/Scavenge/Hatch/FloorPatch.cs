namespace DownTheHatch.Scavenge;

/// <summary>The piece of floor on which a latecomer ducks. It carries the duck point and its camera.</summary>
public sealed class FloorPatch(IReadOnlyList<Room> rooms) : Component
{
    /// <summary>
    /// The floor of the player's room is best matched by being it, so the patch goes to the player. It faces into the room,
    /// where the camera has space.
    /// </summary>
    public void MatchFloorUnder(Vector3 player)
    {
        var room = rooms.FirstOrDefault(room => room.Area.Contains(player))
            ?? rooms.MinBy(room => Vector3.Distance(room.Area.Centre, player));
        var patch = (Spatial)Owner;
        patch.Position = player;
        patch.Rotation = Angles.Yaw(room is null ? 0 : Angles.YawOf(room.Area.Centre - player));
    }
}
