namespace DownTheHatch.Platform.Graphics;

/// <summary>
/// What standing walls hide from an eye above them. Every direction of the compass keeps the walls that it meets, and a thing is hidden
/// when, in all the directions that it takes up, it stays below the top of a nearer wall. So unseen rooms cost nothing to draw.
/// </summary>
public sealed class Horizon
{
    private const int Directions = 720;
    private const int WallsPerDirection = 4;

    private readonly (float Distance, float Slope)[] _walls = new (float, float)[Directions * WallsPerDirection];
    private readonly int[] _counts = new int[Directions];
    private Vector3 _eye;

    public void Reset(Vector3 eye)
    {
        _eye = eye;
        Array.Clear(_counts);
    }

    public void AddWall(Vector3 from, Vector3 to, float height)
    {
        var (a, b) = (OnFloor(from), OnFloor(to));
        if (Vector2.Cross(a, b) < 0)
            (a, b) = (b, a);

        var first = BearingOf(a);
        var last = first + TurnBetween(a, b);
        for (var direction = (int)MathF.Ceiling(first); direction <= last; direction++)
        {
            var (sin, cos) = MathF.SinCos(direction * MathF.Tau / Directions);
            var distance = Vector2.Cross(a, b - a) / Vector2.Cross(new(cos, sin), b - a);
            var slot = direction % Directions;
            if (distance > 0 && _counts[slot] < WallsPerDirection)
                _walls[slot * WallsPerDirection + _counts[slot]++] = (distance, (height - _eye.Y) / distance);
        }
    }

    public bool Hides(Bounds box)
    {
        var nearest = OnFloor(Vector3.Clamp(_eye, box.Min, box.Max)).Length();
        if (nearest == 0 || box.Max.Y >= _eye.Y)
            return false;

        var (centre, min, max) = (OnFloor(box.Centre), OnFloor(box.Min), OnFloor(box.Max));
        float left = 0, right = 0, furthest = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var turn = TurnBetween(centre, corner);
            (left, right, furthest) = (MathF.Min(left, turn), MathF.Max(right, turn), MathF.Max(furthest, corner.Length()));
        }

        var (bearing, slope) = (BearingOf(centre), (box.Max.Y - _eye.Y) / furthest);
        for (var direction = (int)(bearing + left); direction <= bearing + right + 1; direction++)
        {
            if (!IsBlocked(direction % Directions, nearest, slope))
                return false;
        }

        return true;
    }

    /// <summary>Counted in directions, and always well above zero so that neighbours need no wrapping below it.</summary>
    private static float BearingOf(Vector2 offset) => TurnBetween(Vector2.UnitX, offset) + Directions;

    private static float TurnBetween(Vector2 from, Vector2 to) =>
        MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) / MathF.Tau * Directions;

    private Vector2 OnFloor(Vector3 point) => new(point.X - _eye.X, point.Z - _eye.Z);

    private bool IsBlocked(int direction, float distance, float slope)
    {
        foreach (var wall in _walls.AsSpan(direction * WallsPerDirection, _counts[direction]))
        {
            if (wall.Distance < distance && wall.Slope > slope)
                return true;
        }

        return false;
    }
}
