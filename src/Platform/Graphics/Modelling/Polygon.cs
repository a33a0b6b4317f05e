namespace DownTheHatch.Platform.Graphics;

/// <summary>Plane geometry for the outlines of slabs.</summary>
internal static class Polygon
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(Vector2[] corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() / 2;

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) t) =>
            IsLeftOf(t.A, t.B, t.C) && !left.Any(p => IsLeftOf(t.A, t.B, p) && IsLeftOf(t.B, t.C, p) && IsLeftOf(t.C, t.A, p));

        bool IsLeftOf(int from, int to, int point) => Vector2.Cross(corners[to] - corners[from], corners[point] - corners[from]) > 1e-9f;
    }
}
