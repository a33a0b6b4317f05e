using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace DownTheHatch.Core;

/// <summary>
/// Times one load on the real clock, from the start of the loader's first wait: until the scene is prepared and could be
/// shown, and until it has been drawn; and the longest frame before it came, which is how long the loading scene stood still
/// at worst, and at the change itself, while the wipe is closed.
/// </summary>
public sealed partial class LoadTimer
{
    public const string Prefix = "Ready: ";

    /// <summary>Reads back a line that <see cref="Frame"/> wrote: the milliseconds to prepared, and the longest frame before.</summary>
    public static (double Prepared, double LongestFrame)? Read(string line) =>
        line.StartsWith(Prefix, StringComparison.Ordinal) && Figures().Match(line) is { Success: true } match
            ? (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
            : null;

    private SceneLoad? _load;
    private string _level = "";
    private long _began;
    private long _lastFrame;
    private double _prepared;
    private double _longestFrame;
    private double _change;
    private bool _built;

    public void Begin(SceneLoad load, string level)
    {
        (_load, _level, _began, _prepared, _longestFrame, _change, _built) = (load, level, Stopwatch.GetTimestamp(), -1, 0, 0, false);
        _lastFrame = _began;
    }

    public void Frame()
    {
        if (_load is null)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        var frame = Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds;
        _lastFrame = now;
        if (!_load.IsDone)
        {
            _longestFrame = Math.Max(_longestFrame, frame);
            _prepared = _prepared < 0 && _load.Progress >= SceneLoad.ReadyProgress ? Milliseconds(now) : _prepared;
            return;
        }

        // One frame builds the new scene and the next has drawn it.
        _change = Math.Max(_change, frame);
        if (!_built)
        {
            _built = true;
            return;
        }

        Log.Info($"{Prefix}{_level} prepared after {Math.Max(_prepared, 0):0} ms, shown after {Milliseconds(now):0} ms; " +
            $"longest frame {_longestFrame:0} ms while loading, {_change:0} ms at the change");
        _load = null;
    }

    [GeneratedRegex(@"prepared after (\d+) ms.*longest frame (\d+) ms while loading")]
    private static partial Regex Figures();

    private double Milliseconds(long now) => Stopwatch.GetElapsedTime(_began, now).TotalMilliseconds;
}
