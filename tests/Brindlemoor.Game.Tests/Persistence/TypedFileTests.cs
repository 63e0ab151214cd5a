/*
 * Writes filled sample records through TypedFile or TypedWriter, reads them back, and then reads
 * damaged copies of the same bytes. Results are compared as Dump text, so two records are equal
 * when their stored values agree in order. Filled starts from a fixed seed, which lets a second
 * call stand in for the record that was written. A damaged file must fail with
 * InvalidDataException, while bytes given straight to TypedReader may also read without an error.
 */
using static Brindlemoor.Game.Tests.Samples;

namespace Brindlemoor.Game.Tests;

public class TypedFileTests
{
    [Fact]
    public void EveryTableReadsBackInOrderWithoutTheCostumePartsOfRewards()
    {
        GameData written = Filled<GameData>();
        var read = new GameData();
        TypedFile.DecodeInto(TypedFile.Encode(written), read);

        // Emptied after encoding, so the bytes came from filled boxes; clearing them earlier would
        // prove nothing about what is left out.
        foreach (RewardBox box in written.rewardBoxTable.Values)
            box.costumeParts.Clear();
        Assert.Equal(Dump(written), Dump(read));
    }

    [Fact]
    public void TaggedValuesReadBackInAnyOrderButOnlyAsTheirOwnType()
    {
        var written = new TypedFile();
        written.Write("record", Filled<AnimalRecord>());
        written.Write("grid", Filled<ContestResultData[,]>());
        written.Write("stored", Filled<Dictionary<ScString, Inventory_EnvObjectData>>());
        written.Write("kind", (AnimalType)99);
        written.Write<string?>("news", null);
        written.Write("gold", (ScLong)5L);

        var read = TypedFile.FromBytes(written.ToBytes());
        Assert.Equal(5L, (long)read.Read<ScLong>("gold"));
        // A stored null is a value of its own and wins over the fallback.
        Assert.Null(read.Read<string?>("news", "missing"));
        Assert.Equal((AnimalType)99, read.Read<AnimalType>("kind"));
        Assert.Equal(Dump(Filled<ContestResultData[,]>()), Dump(read.Read<ContestResultData[,]>("grid")));
        Assert.Equal(Dump(Filled<AnimalRecord>()), Dump(read.Read<AnimalRecord>("record")));
        Assert.Equal(
            Dump(Filled<Dictionary<ScString, Inventory_EnvObjectData>>()),
            Dump(read.Read<Dictionary<ScString, Inventory_EnvObjectData>>("stored")));

        // Nothing was written under this name, so the fallback answers, and without one the read
        // throws.
        Assert.Equal(7, read.Read("gem", 7));
        Assert.Throws<InvalidDataException>(() => read.Read<int>("gem"));
        // The value was stored as ScLong, and a read as long is refused although the number would
        // fit.
        Assert.Throws<InvalidDataException>(() => read.Read<long>("gold"));
        Assert.Throws<NotSupportedException>(() => written.Write("key", new ContestTypeLevel()));
    }

    [Fact]
    public void FillingLeavesTheFieldsThatAreNotStored()
    {
        var target = new TicketData(9, 60, TicketData.RegenType.daily_18h);
        TypedFile.DecodeInto(TypedFile.Encode(new TicketData(2, 5, TicketData.RegenType.none)), target);

        // The 2 comes from the encoded ticket; 9 and 60 are what the target was constructed with.
        Assert.Equal((2, 9, 60), ((int)target.currentRemainTicket, (int)target.maxTicket, (int)target.ticketIntervalWaitTime));
    }

    [Fact]
    public void ADamagedFileIsRefused()
    {
        byte[] file = TypedFile.Encode(Filled<GraduationData>());
        // The empty file is appended so that it is tried for certain, whatever lengths the random
        // cuts give.
        foreach (byte[] damaged in Mutations(file, 600).Append([]))
            Assert.IsType<InvalidDataException>(ReadDamaged(() => TypedFile.Decode<GraduationData>(damaged)));
    }

    [Fact]
    public void DamageThatPassesTheChecksumIsStillAnOrdinaryError()
    {
        // These bytes skip TypedFile, so the damage reaches the reader's own parsing.
        var writer = new TypedWriter();
        writer.Write(Filled<ContestResultData[,]>());
        writer.Write(Filled<GraduationData>());
        writer.Write(Filled<RewardBox>());

        foreach (byte[] damaged in Mutations(writer.ToArray(), 3000))
        {
            var reader = new TypedReader(damaged);
            Exception? error = ReadDamaged(() =>
            {
                reader.Read<ContestResultData[,]>();
                reader.Read<GraduationData>();
                reader.Read<RewardBox>();
            });
            Assert.True(error is null or InvalidDataException, $"{error}");
        }
    }

    [Fact]
    public void GarbledTablesAreAnOrdinaryErrorAndNeverAFalseLength()
    {
        var writer = new TypedWriter();
        writer.Write(Filled<GameData>());
        byte[] tables = writer.ToArray();
        var random = new Random(11);
        // The upper bound runs from 64 to 2048 as i % 6 goes from 0 to 5, giving lengths of 1 to
        // 2047 bytes.
        var garbage = Enumerable.Range(0, 300).Select(i => Enumerable.Range(0, random.Next(1, 64 << i % 6)).Select(_ => (byte)random.Next(256)).ToArray());

        foreach (byte[] damaged in Mutations(tables, 3000).Concat(garbage))
        {
            Exception? error = ReadDamaged(() => new TypedReader(damaged).ReadInto(new GameData()));
            Assert.True(error is null or InvalidDataException, $"{error}");
        }
    }
}
