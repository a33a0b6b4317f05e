/*
 * Holds values in memory by key and mirrors them to one JSON file. The constructor loads that
 * file; afterwards the indexer and Clear change only memory and mark it as changed. Save starts a
 * background task that writes snapshots, taken under the lock, until no change is left. Flush
 * waits for that task, then writes any remainder on the calling thread.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DownTheHatch.Platform.Storage;

/// <summary>The values behind <see cref="Preferences"/> and their file, which one background writer keeps up to date.</summary>
internal sealed partial class PreferenceFile
{
    private readonly Dictionary<string, object> _values = [];
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly bool _durable = DataFolder.Durable;
    private readonly bool _mayWrite;
    private Task _writer = Task.CompletedTask;
    private bool _writing;
    private bool _changed;
    private Exception? _failure;

    public PreferenceFile(string path)
    {
        _path = path;

        // A file that can be neither read nor moved may still hold someone's profile, so it is never written over.
        _mayWrite = !File.Exists(path) || TryLoad() || SetAside();
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            lock (_gate)
            {
                // Boxed values are equal only if their types match too, so replacing the int 1
                // with the float 1 is a change, while storing the same int again is not.
                _changed |= !Equals(this[key], value);
                _values[key] = value!;
            }
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _values.Clear();
            _changed = true;
        }
    }

    public void Save()
    {
        DataFolder.Report(_failure);
        lock (_gate)
        {
            if (!_changed || _writing || !_mayWrite)
            {
                return;
            }

            _writing = true;
            _writer = Task.Run(WriteUntilCurrent);
        }
    }

    public void Flush()
    {
        _writer.Wait();
        if (_mayWrite && (_changed || _failure is not null))
        {
            // TakeChanges cleared the flag before the write that failed, so without this the loop
            // would find nothing to retry.
            _changed = true;
            WriteUntilCurrent();
        }

        DataFolder.Report(_failure);
    }

    private void WriteUntilCurrent()
    {
        while (TakeChanges() is { } stored)
        {
            _failure = SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(stored, Json.Default.Stored), _durable);
        }
    }

    private Stored? TakeChanges()
    {
        lock (_gate)
        {
            // Both flags change under one lock, so a change made during a write is either taken by
            // the next pass or finds _writing false, and the next Save starts a new task.
            _writing = _changed;
            _changed = false;
            return _writing ? new Stored(ValuesOf<int>(), ValuesOf<float>(), ValuesOf<string>()) : null;
        }
    }

    private Dictionary<string, T> ValuesOf<T>() =>
        _values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private bool TryLoad()
    {
        try
        {
            if (DataFolder.TryRead(_path) is not { } bytes || JsonSerializer.Deserialize(bytes, Json.Default.Stored) is not { } stored)
            {
                return false;
            }

            Adopt(stored.Ints);
            Adopt(stored.Floats);
            Adopt(stored.Texts);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Bypasses the indexer, so that loading does not count as a change and cause a write.
    /// </summary>
    private void Adopt<T>(Dictionary<string, T> values) where T : notnull
    {
        foreach (var (key, value) in values)
        {
            _values[key] = value;
        }
    }

    private bool SetAside()
    {
        Log.Error($"{_path} is unreadable; starting with a fresh profile.");
        return DataFolder.TrySetAside(_path);
    }

    /// <summary>
    /// A section missing from the JSON raises JsonException, as constructor parameters are
    /// required, so TryLoad returns false before Adopt can meet a null.
    /// </summary>
    private sealed record Stored(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);

    [JsonSerializable(typeof(Stored))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Json : JsonSerializerContext;
}
