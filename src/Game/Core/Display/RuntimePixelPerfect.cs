namespace DownTheHatch.Core;

/// <summary>Decides, by the kind of build, whether the canvas it is on snaps to whole pixels.</summary>
public sealed class RuntimePixelPerfect : Component
{
    public bool PixelPerfectInEditor { get; init; }

    public bool PixelPerfectAtRuntime { get; init; } = true;

    protected override void OnCreate()
    {
        var canvas = Owner as Canvas ?? throw new InvalidOperationException($"{Owner} is not a canvas.");
        canvas.PixelPerfect = App.IsDebugBuild ? PixelPerfectInEditor : PixelPerfectAtRuntime;
    }
}
