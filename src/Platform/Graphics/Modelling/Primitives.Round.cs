namespace DownTheHatch.Platform.Graphics;

internal static partial class Primitives
{
    /// <summary>Where a profile bends by less than this (as a cosine), it is shaded as a curve rather than an edge.</summary>
    private const float SmoothBend = 0.45f;

    /// <summary>Few enough that a band is cut like the jar that it goes round, and so stays outside it.</summary>
    private static readonly int[] SideCounts = [4, 6, 8, 12, 18, 24, 32, 48];

    private static int SidesFor(float radius, float detail) =>
        SideCounts.MinBy(sides => MathF.Abs(sides - MathF.Sqrt(radius) * 31 * detail));

    private static Surface Cylinder(float radius, float height, float topRadius, float detail) =>
        Lathe([Vector2.Zero, new(radius, 0), new(topRadius, height), new(0, height)], detail);

    private static Surface Ball(Vector3 radii, float detail)
    {
        var sides = Math.Max(6, SidesFor((radii.X + radii.Y + radii.Z) / 3, detail));
        return Lathe(Arc(Vector2.Zero, 1, MathF.PI, (sides + 1) / 2), sides).Transform(Matrix4x4.CreateScale(radii));
    }

    private static Surface Ring(float radius, float thickness, float detail) =>
        Lathe(Arc(new(radius, 0), thickness, MathF.Tau, Math.Max(5, SidesFor(thickness, detail))), detail);

    /// <summary>Points of a circle, starting at its bottom and going outwards.</summary>
    private static Vector2[] Arc(Vector2 centre, float radius, float angle, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(angle * i / steps))
            .Select(p => centre + new Vector2(p.Sin, -p.Cos) * radius),
    ];

    private static Surface Lathe(Vector2[] profile, float detail) => Lathe(profile, SidesFor(profile.Max(point => point.X), detail));

    private static Surface Lathe(Vector2[] profile, int sides)
    {
        var lathe = new Surface();
        for (var i = 0; i < profile.Length; i++)
        {
            var (before, after) = (NormalOf(i - 1), NormalOf(i));
            foreach (var normal in Vector2.Dot(before, after) > SmoothBend ? [before + after] : (Vector2[])[before, after])
                AddLoop(lathe, Vector3.UnitY * profile[i].Y, (Vector3.UnitX, Vector3.UnitY), profile[i].X, normal, sides);
        }

        return lathe.JoinLoops(sides);

        Vector2 NormalOf(int stretch)
        {
            stretch = Math.Clamp(stretch, 0, profile.Length - 2);
            var along = profile[stretch + 1] - profile[stretch];
            return Vector2.Normalize(new(along.Y, -along.X));
        }
    }

    /// <summary>A tube through the points of a path, with rounded ends.</summary>
    private static Surface Rod(Vector3[] path, Numbers radii, float detail)
    {
        var rod = new Surface();
        var last = path.Length - 1;
        var thickest = Enumerable.Range(0, radii.Count).Max(i => radii[i]);
        var sides = SidesFor(thickest, detail);
        var endSteps = Math.Max(1, sides / 4);
        var across = new Vector3(0.8f, 0.1f, 0.59f);
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var radius = radii.Along((float)i / last);
            for (var step = i == 0 ? -endSteps : 0; step <= (i == last ? endSteps : 0); step++)
            {
                var (rise, spread) = MathF.SinCos(step * QuarterTurn / endSteps);
                AddLoop(rod, path[i] + along * rise * radius, (across, along), spread * radius, new(spread, rise), sides);
            }
        }

        return rod.JoinLoops(sides);
    }

    /// <summary>Adds a circle of points. The normal is given as so much outwards and so much along the axis.</summary>
    private static void AddLoop(
        Surface surface, Vector3 centre, (Vector3 Across, Vector3 Axis) frame, float radius, Vector2 normal, int sides)
    {
        var third = Vector3.Cross(frame.Across, frame.Axis);
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            var outwards = frame.Across * sin + third * cos;
            surface.Points.Add((centre + outwards * radius, outwards * normal.X + frame.Axis * normal.Y));
        }
    }
}
