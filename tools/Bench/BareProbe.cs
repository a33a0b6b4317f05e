/*
 * Times a loop that draws one texture over the whole window, as the baseline that Bench divides
 * the game's figures by. It runs in its own process, without waiting for the display, and its two
 * results are read by name.
 */
using System.Diagnostics;
using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>The yardstick: the game's window drawing one full-screen texture as fast as it can, and nothing else.</summary>
public static class BareProbe
{
    private const int Frames = 500;

    public static object Measure()
    {
        var (width, height) = Bench.WindowSize;
        using var window = new GameWindow(Bench.WindowSize, synced: false);
        using var batch = new QuadBatch(window.Gl);
        using var texture = new Texture(window.Gl, width, height);
        var whole = new Rect(0, 0, width, height);
        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            batch.Begin(whole.Size);
            batch.Quad(new Brush(texture), whole, Matrix3x2.Identity, Rect.Unit, Vector4.One);
            batch.End();
            window.Present();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Printed after the first Present, so that the parent process times a picture that was
            // really handed over.
            if (frame == 0)
            {
                Console.WriteLine(Bench.FirstPictureSignal);
            }
        }

        return new { frame = Bench.Percentile(times, 0.5), memory = Bench.PeakMegabytes() };
    }
}
