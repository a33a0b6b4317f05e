using System.Runtime.InteropServices;

namespace DownTheHatch.Platform.Graphics;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Paint">Bytes of red, green and blue, and a fourth that is 255 where the light counts and 0 where the paint glows.</param>
/// <param name="Texture">The place in its picture; for a tiled picture, the tiles per unit.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint, Vector2 Texture);
