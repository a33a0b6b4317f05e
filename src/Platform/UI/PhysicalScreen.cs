namespace DownTheHatch.Platform.UI;

/// <summary>The window's size in the real world.</summary>
public static class PhysicalScreen
{
    private const float UsualDpi = 150;

    /// <summary>Screens that report nonsense count as ordinary ones.</summary>
    public static float dpi => Screen.Dpi is > 1000 or < 25 ? UsualDpi : Screen.Dpi;

    public static float WidthInches => Screen.Width / dpi;

    public static float HeightInches => Screen.Height / dpi;

    public static float DiagonalInches => Screen.Pixels.Length() / dpi;

    public static float InchToPixels(float inch) => dpi * inch;
}
