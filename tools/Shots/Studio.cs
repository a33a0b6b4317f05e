using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>A rig with the real renderer behind it. It plays unseen and draws only when asked for a picture.</summary>
public sealed class Studio : Rig
{
    private readonly ScreenRenderer _renderer;
    private readonly string _folder;

    public Studio(GameWindow window, string folder, string language) : base(systemLanguage: language)
    {
        _folder = folder;
        window.Describe();
        _renderer = new ScreenRenderer(window.Gl);

        // The rig's clock does not wait for pictures, so neither may the loader.
        Stage.Prepare = null;
    }

    public int Taken { get; private set; }

    public void Shoot(string name)
    {
        var path = Path.Combine(_folder, $"{name}.png");
        File.WriteAllBytes(path, _renderer.CapturePng());
        Console.WriteLine(path);
        Taken++;
    }

    public override void Dispose()
    {
        _renderer.Dispose();
        base.Dispose();
    }
}
