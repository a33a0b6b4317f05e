namespace DownTheHatch.Platform.Tweens;

/// <summary>A smooth line through two or more points, which can be travelled at an even pace.</summary>
public sealed class Curve(IReadOnlyList<Vector2> points) : Component
{
    private const int StepsPerSpan = 12;

    /// <summary>The distance from the start to each step along the line.</summary>
    private float[] Distances => field ??= Measure();

    /// <summary>The point at a fraction of the line's length.</summary>
    public Vector2 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Distances[^1];
        var found = Array.BinarySearch(Distances, distance);
        if (found >= 0)
        {
            return AtStep(found);
        }

        var before = ~found - 1;
        return AtStep(before + (distance - Distances[before]) / (Distances[before + 1] - Distances[before]));
    }

    private float[] Measure()
    {
        var distances = new float[(points.Count - 1) * StepsPerSpan + 1];
        for (var step = 1; step < distances.Length; step++)
        {
            distances[step] = distances[step - 1] + Vector2.Distance(AtStep(step - 1), AtStep(step));
        }

        return distances;
    }

    /// <summary>A Catmull-Rom spline, with the end points standing in for their missing neighbours.</summary>
    private Vector2 AtStep(float step)
    {
        var span = (int)(step / StepsPerSpan);
        var t = step / StepsPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
