namespace DownTheHatch.Platform.Graphics;

/// <summary>A smooth curve through timed values.</summary>
internal sealed class Track
{
    private readonly (float Time, Vector3 Value)[] _keys;

    /// <param name="period">The time after which a looping curve comes round.</param>
    public Track(IEnumerable<(float Time, Vector3 Value)> keys, float? period)
    {
        _keys = [.. keys];
        if (period is { } length)
            _keys = [.. Shifted(-length), .. _keys, .. Shifted(length)];

        IEnumerable<(float, Vector3)> Shifted(float by) => _keys.Select(key => (key.Time + by, key.Value));
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;

        if (next == 0 || next == _keys.Length)
            return _keys.Length == 0 ? default : _keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var eased = Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return eased + (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * (t * (1 - t) * span);
    }

    /// <summary>Level at the ends, and wherever the curve holds or turns back, so that it does not overshoot a pose.</summary>
    private Vector3 SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return default;

        var (before, here, after) = (_keys[key - 1], _keys[key], _keys[key + 1]);
        var keepsGoing = Vector3.GreaterThan((here.Value - before.Value) * (after.Value - here.Value), Vector3.Zero);
        return Vector3.ConditionalSelect(keepsGoing, (after.Value - before.Value) / (after.Time - before.Time), Vector3.Zero);
    }
}
