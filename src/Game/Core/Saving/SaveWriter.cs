/*
 * Builds a save in memory as a run of self-contained messages, one for each value, which
 * SaveReader decodes back to back until the bytes run out. A message opens with a header, holds
 * the value's record and closes with an end mark. Nothing in the bytes says which field a value
 * belongs to, so the order of calls is the format, and loading must read in that same order.
 */
using System.Formats.Nrbf;

namespace DownTheHatch.Core;

/// <summary>Writes the values of a save, each as one complete MS-NRBF message: a header, the value's record and an end mark.</summary>
public sealed class SaveWriter
{
    /// <summary>
    /// SaveReader recognises an enumeration value by this member, so both sides must share the
    /// name.
    /// </summary>
    internal const string EnumMember = "value__";

    private const string PrimitiveMember = "m_value";
    private const string LibraryName = "DownTheHatch";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte PrimitiveBinaryType = 0;

    private readonly BinaryWriter _bytes = new(new MemoryStream());

    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public void Write(int value)
    {
        BeginPrimitive("System.Int32", Primitive.Int32);
        _bytes.Write(value);
        End();
    }

    public void Write(bool value)
    {
        BeginPrimitive("System.Boolean", Primitive.Boolean);
        _bytes.Write(value);
        End();
    }

    public void Write(float value)
    {
        BeginPrimitive("System.Single", Primitive.Single);
        _bytes.Write(value);
        End();
    }

    /// <summary>An absent text is written as the empty one.</summary>
    public void Write(string? text)
    {
        Begin();
        Record(SerializationRecordType.BinaryObjectString, RootId);
        _bytes.Write(text ?? "");
        End();
    }

    /// <summary>A count, then the texts.</summary>
    public void WriteList(IReadOnlyCollection<string?> texts) => WriteEach(texts, Write);

    /// <summary>A count, then whatever each element writes.</summary>
    public void WriteEach<T>(IReadOnlyCollection<T> elements, Action<T> write)
    {
        // The count goes first because ReadCount checks it against the values left: three texts
        // become four messages.
        Write(elements.Count);
        foreach (var element in elements)
        {
            write(element);
        }
    }

    /// <summary>A bool, int, float or text, under its own type.</summary>
    public void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag: Write(flag); break;
            case int whole: Write(whole); break;
            case float number: Write(number); break;
            case string or null: Write((string?)value); break;
            // A boxed enumeration also ends up here, since it does not match the int case.
            default: throw new ArgumentException($"A {value.GetType().Name} cannot be saved.", nameof(value));
        }
    }

    /// <summary>An enumeration value under its own type name. Only the ending's resolution is stored so; the others are ints.</summary>
    public void WriteEnum<T>(T value) where T : struct, Enum
    {
        Begin();
        // The library must be declared before the class, which refers to it by LibraryId after its
        // member types.
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        _bytes.Write(LibraryName);
        Class(SerializationRecordType.ClassWithMembersAndTypes, typeof(T).Name, EnumMember, Primitive.Int32);
        _bytes.Write(LibraryId);
        // Unboxing to int works only for an enumeration whose underlying type is int; another one
        // throws InvalidCastException.
        _bytes.Write((int)(object)value);
        End();
    }

    public byte[] ToArray() => ((MemoryStream)_bytes.BaseStream).ToArray();

    /// <summary>
    /// The header names RootId as the message's root, so the value's record must carry the same id.
    /// </summary>
    private void Begin()
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Record(SerializationRecordType.SerializedStreamHeader, RootId);
        _bytes.Write(noHeaders);
        _bytes.Write(majorVersion);
        _bytes.Write(minorVersion);
    }

    private void BeginPrimitive(string typeName, Primitive type)
    {
        Begin();
        Class(SerializationRecordType.SystemClassWithMembersAndTypes, typeName, PrimitiveMember, type);
    }

    /// <summary>
    /// Writes only the description of a class with one member. The caller must follow it with the
    /// library id, if the kind needs one, and then the member's value.
    /// </summary>
    private void Class(SerializationRecordType kind, string typeName, string member, Primitive memberType)
    {
        const int memberCount = 1;
        Record(kind, RootId);
        _bytes.Write(typeName);
        _bytes.Write(memberCount);
        _bytes.Write(member);
        _bytes.Write(PrimitiveBinaryType);
        _bytes.Write((byte)memberType);
    }

    private void Record(SerializationRecordType kind, int id)
    {
        _bytes.Write((byte)kind);
        _bytes.Write(id);
    }

    private void End() => _bytes.Write((byte)SerializationRecordType.MessageEnd);
}
