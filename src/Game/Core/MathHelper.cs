namespace DownTheHatch.Core;

/// <summary>Arithmetic that is worked in double precision and handed back as a float.</summary>
public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = Pi / 2;

    public static float Lerp(double from, double to, double step) => (float)((to - from) * step + from);
}
