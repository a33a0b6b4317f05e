using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>
/// A rig that plays unseen and, when asked for a picture, either draws one with the real renderer or, with no window, reads
/// every text on the screen for words that leave their box or shrink too small to read.
/// </summary>
public sealed class Studio : Rig
{
    /// <summary>The smallest size, in layout units, to which a text may shrink to fit.</summary>
    public const float SmallestReadable = 16;

    private readonly ScreenRenderer? _renderer;
    private readonly string _folder;
    private readonly List<string> _misfits = [];

    public Studio(GameWindow? window, string folder, string language) : base(systemLanguage: language)
    {
        _folder = folder;
        if (window is not null)
        {
            window.Describe();
            _renderer = new ScreenRenderer(window.Gl);
        }

        // The rig's clock does not wait for pictures, so neither may the loader.
        Stage.Prepare = null;
    }

    public int Taken { get; private set; }

    /// <summary>What the proofreading found, a line a text, with the screen it was on.</summary>
    public IReadOnlyList<string> Misfits => _misfits;

    /// <param name="forPlayers">False for a sheet made for those who work on the game, which is never read for fit.</param>
    public void Shoot(string name, bool forPlayers = true)
    {
        Taken++;
        if (_renderer is null)
        {
            if (forPlayers)
            {
                Proofread(name);
            }

            return;
        }

        var path = Path.Combine(_folder, $"{name}.png");
        File.WriteAllBytes(path, _renderer.CapturePng());
        Console.WriteLine(path);
    }

    /// <summary>
    /// Every text shown on the screen fits its box at a size that can be read. The day's running text is left out: it flows on
    /// from page to page by design.
    /// </summary>
    public void Proofread(string screen)
    {
        foreach (var text in Stage.FindAll<TextControl>().Where(IsRead))
        {
            var scale = new Vector2(text.ToScreen.M11, text.ToScreen.M12).Length();
            if (scale < 0.01f)
            {
                // Still growing from nothing, or shrunk away: not yet, or no longer, on the screen.
                continue;
            }

            var why = text.Overflows ? "leaves its box"
                : text.FittedFontSize < text.FontSize && text.FittedFontSize * scale < SmallestReadable ? $"shrinks to {text.FittedFontSize * scale:0.#}"
                : null;
            if (why is not null && $"{screen}: {(text.TextKey.Length > 0 ? text.TextKey : text.Name)} {why}: {Shorten(text.Text)}" is var misfit
                && !_misfits.Contains(misfit))
            {
                _misfits.Add(misfit);
            }
        }
    }

    public override void Dispose()
    {
        _renderer?.Dispose();
        base.Dispose();
    }

    private static bool IsRead(TextControl text) =>
        text.IsShown && text.Opacity > 0 && text.Text.Trim().Length > 0 && text.ParentControl is not Survival.StatusSheet;

    private static string Shorten(string text) => text.Length <= 60 ? text : text[..57] + "...";
}
