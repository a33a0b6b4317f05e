/*
 * Tests boxes against the four side planes of a camera's picture. Near and far are not tested, so
 * a box beyond the far plane can still touch.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>The pyramid of space that falls within a camera's picture.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box) =>
        IsInside(_columns.W + _columns.X, box) && IsInside(_columns.W - _columns.X, box)
        && IsInside(_columns.W + _columns.Y, box) && IsInside(_columns.W - _columns.Y, box);

    /// <summary>
    /// Measures the box's corner furthest towards the inner side, so a box partly outside still
    /// passes.
    /// </summary>
    private static bool IsInside(Vector4 side, Bounds box) =>
        Vector3.Dot(side.AsVector3(), box.Centre) + side.W + Vector3.Dot(Vector3.Abs(side.AsVector3()), box.Size / 2) >= 0;
}
