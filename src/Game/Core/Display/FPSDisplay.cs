/*
 * Adds its own label to the owner, rewrites it in each late update from running averages of real
 * frame time, and destroys it along with itself.
 */
namespace DownTheHatch.Core;

/// <summary>A debug overlay of smoothed frame times, at the top left of the canvas it is on.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private readonly Label _label = new() { Font = Font.Heading, Colour = new Colour(0, 0, 0.5f) };
    private float _deltaTime;
    private float _gpuDeltaTime;

    protected override void OnCreate() => Owner.Add(_label);

    /// <summary>
    /// Moves a tenth of the way to the newest frame: from 0, steady 20 ms frames read 2, then 3.8,
    /// then 5.42 ms.
    /// </summary>
    protected override void OnUpdate() => _deltaTime += (Clock.RealDelta - _deltaTime) * Smoothing;

    protected override void OnLateUpdate()
    {
        _gpuDeltaTime += (Clock.RealDelta - _gpuDeltaTime) * Smoothing;
        _label.FontSize = Screen.Height * 2 / 100 / Screen.PixelsPerUnit;
        _label.Text = FormattableString.Invariant(
            $"CPU {_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps) \nGPU {_gpuDeltaTime * 1000:0.0} ms ({1 / _gpuDeltaTime:0.} fps)");
    }

    protected override void OnDestroy() => _label.Destroy();
}
