/*
 * Checks the binary save format at the level of single values: exact bytes both ways, corrupted
 * input and impossible counts. SaveWriter produces the bytes and SaveReader must take the values
 * back in the same order and with the same types. Whatever the bytes hold, a reader may fail only
 * with DamagedSaveException.
 */
using CsCheck;

namespace DownTheHatch.Tests;

public class SaveFormatTests
{
    private const string Header = "0001000000FFFFFFFF0100000000000000";

    [Theory]
    [InlineData(10008, "04010000000C53797374656D2E496E74333201000000076D5F76616C75650008182700000B")]
    [InlineData(true, "04010000000E53797374656D2E426F6F6C65616E01000000076D5F76616C75650001010B")]
    [InlineData(0.25f, "04010000000D53797374656D2E53696E676C6501000000076D5F76616C7565000B0000803E0B")]
    [InlineData("żółw", "060100000007C5BCC3B3C582770B")]
    public void ValuesMatchAnIndependentSerializerToTheByte(object value, string record)
    {
        var writer = new SaveWriter();
        writer.WriteValue(value);
        Assert.Equal(Header + record, Convert.ToHexString(writer.ToArray()));
        // Reads from the expected hex and not from the writer's output, so a matching mistake in
        // writer and reader can't hide.
        Assert.Equal(value, new SaveReader(Convert.FromHexString(Header + record)).ReadValue());
    }

    [Fact]
    public void WhateverIsDoneToTheBytesTheOnlyFailureIsADamagedSave()
    {
        var writer = new SaveWriter();
        new TextEntry(new string('x', 200), "dad").SaveGame(writer);
        writer.WriteEnum(DayOfWeek.Friday);
        writer.Write(1.5f);
        var bytes = writer.ToArray();
        Assert.Equal((200, "dad", DayOfWeek.Friday, 1.5f), Read(bytes));

        // Each of 20,000 samples overwrites one to four bytes in a fresh copy. A change can be
        // harmless, so no exception is accepted as well.
        Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Byte).Array[1, 4].Sample(
            changes =>
            {
                var changed = bytes.ToArray();
                Array.ForEach(changes, change => changed[change.Item1] = change.Item2);
                Assert.True(Record.Exception(() => Read(changed)) is null or DamagedSaveException);
            },
            iter: 20_000);

        static (int, string?, DayOfWeek, float) Read(byte[] bytes)
        {
            // The reads must follow the order of the writes: entry, enum, float.
            var reader = new SaveReader(bytes);
            var entry = new TextEntry();
            entry.LoadGame(reader);
            return (entry.Text.Length, entry.GetParam(0), reader.ReadEnum<DayOfWeek>(), reader.ReadFloat());
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void ACountBeyondTheValuesLeftIsImpossible(int count)
    {
        var writer = new SaveWriter();
        // One value follows the count, so 1 would be the largest possible; 2 is just over, and -1
        // and int.MaxValue are the extremes.
        writer.Write(count);
        writer.Write("only");
        Assert.Throws<DamagedSaveException>(() => new SaveReader(writer.ToArray()).ReadCount());
    }
}
