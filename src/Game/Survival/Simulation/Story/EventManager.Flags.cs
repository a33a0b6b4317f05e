namespace DownTheHatch.Survival;

// What events note down for one another: switches, whole numbers, fractions and texts.
public sealed partial class EventManager
{
    private readonly OrderedDictionary<string, object> _eventFlags = [];

    /// <summary>A missing flag reads as the kind's default. So does one of another kind, which is a mistake in the content.</summary>
    public T? GetFlag<T>(string name)
    {
        if (!_eventFlags.TryGetValue(name, out var stored))
        {
            return default;
        }

        if (stored is T value)
        {
            return value;
        }

        Log.Error($"The flag {name} is read as {typeof(T).Name} but holds {stored.GetType().Name}.");
        return default;
    }

    /// <summary>Stores a bool, int, float or string; null forgets the flag.</summary>
    public void SetFlag(string name, object? value)
    {
        if (value is null)
        {
            _eventFlags.Remove(name);
        }
        else
        {
            _eventFlags[name] = value;
        }
    }

    public void IncrementFlag(string name) => AddToFlag(name, 1);

    public void DecrementFlag(string name) => AddToFlag(name, -1);

    private void AddToFlag(string name, int step)
    {
        _eventFlags.TryAdd(name, 0);
        if (_eventFlags[name] is int count)
        {
            _eventFlags[name] = count + step;
        }
    }
}
