using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace DownTheHatch.Core;

/// <summary>
/// Reads the values of a save in order. The whole file is decoded first, into plain values only: it never says what to create.
/// Whatever is wrong with it comes out as a <see cref="DamagedSaveException"/>.
/// </summary>
public sealed class SaveReader
{
    private readonly List<object> _values = [];
    private int _next;

    public SaveReader(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        try
        {
            while (stream.Position < stream.Length)
            {
                _values.Add(ValueOf(NrbfDecoder.Decode(stream, leaveOpen: true)));
            }
        }
        catch (Exception error) when (error is SerializationException or DecoderFallbackException or NotSupportedException or IOException)
        {
            throw new DamagedSaveException($"Value {_values.Count + 1} of the save cannot be decoded.", error);
        }
    }

    public int ReadInt() => Next() is int value ? value : throw Unexpected("a whole number");

    public bool ReadBool() => Next() is bool value ? value : throw Unexpected("a flag");

    public float ReadFloat() => Next() is float value && float.IsFinite(value) ? value : throw Unexpected("a number");

    /// <summary>A value of another type counts as absent, which is the empty text.</summary>
    public string ReadString() => Next() as string ?? "";

    /// <summary>The length of a list, which cannot be more than the values left to read.</summary>
    public int ReadCount() => ReadInt() is >= 0 and var count && count <= _values.Count - _next ? count : throw Unexpected("a count");

    public List<string> ReadList() => [.. Enumerable.Range(0, ReadCount()).Select(_ => ReadString())];

    /// <summary>A list of survival names, where the empty text stands for none. A name that no item answers to can only be damage.</summary>
    public List<string> ReadItemList() =>
        [.. ReadList().Select(name => name != "" && ItemCatalogue.Find(name) is null ? throw new DamagedSaveException($"'{name}' is no item.") : name)];

    /// <summary>A count, then that many elements.</summary>
    public void ReadEach(Action readElement)
    {
        for (var left = ReadCount(); left > 0; left--)
        {
            readElement();
        }
    }

    public T ReadInto<T>(T block) where T : ISaveable
    {
        block.LoadGame(this);
        return block;
    }

    /// <summary>A bool, int, float or text, whichever was stored.</summary>
    public object ReadValue() => Next() is not EnumValue and var value ? value : throw Unexpected("a plain value");

    /// <summary>An enumeration value that was stored as an int.</summary>
    public T ReadIntAs<T>() where T : struct, Enum => Defined<T>(ReadInt());

    /// <summary>An enumeration value that was stored under its own type name.</summary>
    public T ReadEnum<T>() where T : struct, Enum =>
        Next() is EnumValue stored && stored.TypeName == typeof(T).Name ? Defined<T>(stored.Value) : throw Unexpected(typeof(T).Name);

    /// <summary>Moves on to the value that lies <paramref name="lead"/> places before the next typed enumeration value.</summary>
    public void SkipToEnum(int lead)
    {
        var target = _values.FindIndex(_next, value => value is EnumValue) - lead;
        _next = target >= _next ? target : throw new DamagedSaveException("The save ends too early.");
    }

    public void ExpectEnd()
    {
        if (_next != _values.Count)
        {
            throw new DamagedSaveException("The save goes on after its last block.");
        }
    }

    private static object ValueOf(SerializationRecord record) => record switch
    {
        PrimitiveTypeRecord { Value: (int or bool or float or string) and var value } => value,
        ClassRecord type when type.HasMember(SaveWriter.EnumMember) && type.GetRawValue(SaveWriter.EnumMember) is int value =>
            new EnumValue(type.TypeName.FullName, value),
        _ => throw new SerializationException($"Saves hold no {record.RecordType} of this kind."),
    };

    private object Next() => _next < _values.Count ? _values[_next++] : throw new DamagedSaveException("The save ends too early.");

    private T Defined<T>(int value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)(object)value : throw Unexpected(typeof(T).Name);

    private DamagedSaveException Unexpected(string expected) => new($"Value {_next} of the save should be {expected}.");

    private sealed record EnumValue(string TypeName, int Value);
}
