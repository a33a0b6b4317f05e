namespace DownTheHatch.Scavenge;

/// <summary>A straight wall between two rooms, or between a room and the garden, from one corner or junction to the next.</summary>
/// <param name="Middle">Halfway along its foot, facing into the room in front.</param>
/// <param name="Behind">None for an outside wall.</param>
public sealed record Wall(Placement Middle, float Length, Room InFront, Room? Behind, Doorway? Doorway = null)
{
    public const float Height = 3.5f;
    public const float Thickness = 0.3f;

    /// <summary>The doorway's stretch, measured from the middle.</summary>
    public (float From, float To)? Opening =>
        Doorway is { } door ? (Along(door.Centre) - door.Width / 2, Along(door.Centre) + door.Width / 2) : null;

    /// <summary>The solid stretches, measured from the middle.</summary>
    public IEnumerable<(float From, float To)> Spans =>
        Opening is { } opening ? [(-Length / 2, opening.From), (opening.To, Length / 2)] : [(-Length / 2, Length / 2)];

    /// <summary>The solid stretches as boxes, which overlap their neighbours at the corners.</summary>
    public IEnumerable<WallPiece> Pieces => Spans.Select(span =>
    {
        var (from, to) = (PastCorner(span.From), PastCorner(span.To));
        var foot = Area.Under(PointAt((from + to) / 2), new Vector3(to - from, 0, Thickness), Middle.Yaw);
        return new WallPiece(foot.Centre with { Y = Height / 2 }, foot.Size with { Y = Height });
    });

    public Vector3 PointAt(float along) => Middle.Offset(Vector3.UnitX * along).Position;

    public float Along(Vector3 point) => Vector3.Dot(point - Middle.Position, Vector3.Transform(Vector3.UnitX, Middle.Rotation));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, PointAt(Math.Clamp(Along(point), -Length / 2, Length / 2)));

    private float PastCorner(float along) => MathF.Abs(along) < Length / 2 ? along : along + MathF.CopySign(Thickness / 2, along);
}
