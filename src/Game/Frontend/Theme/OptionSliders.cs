namespace DownTheHatch.Frontend;

/// <summary>The three sliders that the options and the pause screen share.</summary>
public sealed class OptionSliders(Control parent, Vector2 corner, float width)
{
    public const string MusicName = "SliderMusic";
    public const string SfxName = "SliderSfx";
    public const string SensitivityName = "SliderSensitivity";

    private const float RowHeight = 88;

    /// <summary>Any slower and the player could not turn round inside the minute.</summary>
    private const float SlowestTurn = 0.1f;

    public Slider Music { get; } = Theme.Slider(parent, MusicName, "menu_option_music", Row(corner, width, 0));

    public Slider Sfx { get; } = Theme.Slider(parent, SfxName, "menu_option_effects", Row(corner, width, 1));

    public Slider Sensitivity { get; } = Theme.Slider(parent, SensitivityName, "menu_option_sensitivity", Row(corner, width, 2), SlowestTurn);

    private static Rect Row(Vector2 corner, float width, int row) => new(corner.X, corner.Y + row * RowHeight, width, RowHeight - 12);
}
