/*
 * Guards the save formats: the cipher and its settings, the three forms on disk, the exact JSON
 * text and the readers' handling of foreign or damaged input. Records are compared through Dump,
 * and Filled, Mutations and ReadDamaged from Samples provide full records, damaged copies and
 * caught exceptions. The cipher reads its settings and the disk forms write their files in the
 * current TestHome, so one exists for every test.
 */
using System.Text;
using System.Text.Json;
using static Brindlemoor.Game.Tests.Samples;

namespace Brindlemoor.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly TestHome home = new();

    public void Dispose() => home.Dispose();

    // The expected texts come from another implementation of the cipher.
    [Theory]
    [InlineData("", "EOmLlBY07MDkheogtOre9F==")]
    [InlineData("A garden, 정원", "r7majATelLwkwYaezFtrZX1vQKhqwL9NezcZGuh9q50=")]
    public void TheShippedSettingsGiveTheCipherOfExistingSaves(string plain, string encrypted)
    {
        // Fixed texts are needed in both directions, since a round trip alone would also pass with
        // a changed cipher that cannot read existing saves.
        Assert.Equal(encrypted, Cipher.Encrypt(plain, Cipher.AESKEY));
        Assert.Equal(plain, Cipher.Decrypt(encrypted, Cipher.AESKEY));
    }

    // Nothing in the code may stand in for the settings: another pair gives another cipher, and no pair none.
    [Theory]
    [InlineData("savePassword", "another one", null)]
    [InlineData("saveSalt", "0011223344556677", null)]
    [InlineData("savePassword", "", "savePassword")]
    [InlineData("saveSalt", "", "saveSalt")]
    public void TheCipherTakesItsPasswordAndSaltFromTheSettings(string key, string value, string? missing)
    {
        // The key that was derived for the shipped settings must not be used for others.
        Assert.Equal("EOmLlBY07MDkheogtOre9F==", Cipher.Encrypt("", Cipher.AESKEY));
        // Replaces one setting while the key for the shipped ones has already been used above, so
        // a key kept from then would show up here.
        using var other = new TestHome(new Dictionary<string, string> { [key] = value });
        // A changed setting must change the cipher text; an empty one must throw and name the
        // missing setting.
        if (missing is null)
            Assert.NotEqual("EOmLlBY07MDkheogtOre9F==", Cipher.Encrypt("", Cipher.AESKEY));
        else
            Assert.Contains(missing, Assert.Throws<InvalidOperationException>(() => Cipher.Encrypt("", Cipher.AESKEY)).Message);
    }

    [Fact]
    public void EachFormReadsBackWholeAndOnlyWithItsOwnReader()
    {
        // Writers and readers are paired by position, so both arrays have to keep the same order.
        Action<SaveData, string>[] writers = [SaveFormats.SaveToDiskAES, SaveFormats.SaveToDiskSC, SaveFormats.SaveToDiskOld];
        Func<string, SaveData>[] readers = [SaveFormats.LoadFromDiskAES, SaveFormats.LoadFromDiskSC, SaveFormats.LoadFromDiskBin];

        // Each of these characters takes three bytes in UTF-8, so this one member is about 300,000
        // bytes long.
        var outgrowsItsBuffers = new SaveData { news = new string('정', 100_000) };
        foreach (SaveData record in new[] { new SaveData(), Filled<SaveData>(), outgrowsItsBuffers })
        {
            foreach ((Action<SaveData, string> write, Func<string, SaveData> read) in writers.Zip(readers))
            {
                // Every form writes to the same name, so each file replaces the one before and the
                // readers below see only the current form.
                write(record, "save.gd");
                Assert.Equal(Dump(record), Dump(read("save.gd")));
                // A reader has to throw on a foreign form instead of returning a partly filled
                // record.
                Assert.All(readers.Except([read]), other => Assert.ThrowsAny<Exception>(() => other("save.gd")));
            }
        }
    }

    [Fact]
    public void JsonIsWrittenInItsFixedForm()
    {
        // The values are awkward on purpose: characters with and without escapes, milliseconds
        // that the text drops, an enum number without a name, a masked word set directly and
        // floats that need an exponent or rounding.
        var record = new SaveData
        {
            gardenName = "정원\"\\\n\b\u0001/",
            lastSavedTime = new DateTime(2024, 3, 9, 17, 5, 6, 789),
            questPhase = (MainQuestPhase)9,
            animalCardInven = { [AnimalType.owl] = ScInt.FromMasked(-5) },
            ExploreProgress = { ["a"] = true, ["b"] = false },
            envObjectSaveDataList = [new() { position_x = 0.00001f, position_y = 0.1f }, new() { envObjectName = "" }],
        };

        string json = RecordJsonWriter.ToText(record);
        // Most pieces start and end in the middle of the object, so they also fix which members
        // stand next to each other.
        string[] pieces =
        [
            """{"_type":"SaveData, Brindlemoor","saveTag":null,"saveVersion":0,"ApplicationVersion":null,""",
            ""","gardenName":"정원\"\\\n\b\u0001/","FoodInventory":[],""",
            ""","lastSavedTime":"03/09/2024 17:05:06","scheduleTicketData":{},""",
            ""","questPhase":"9",""",
            ""","animalCardInven":[["owl",{"_type":"ScInt, Brindlemoor","value":-5}]],""",
            ""","ExploreProgress":{"a":true,"b":false},""",
            ""","envObjectName":{"_type":"ScString, Brindlemoor","value":null},"position_x":1E-05,"position_y":0.1,""",
            ""","envObjectName":{"_type":"ScString, Brindlemoor","value":""},""",
        ];
        Assert.All(pieces, piece => Assert.Contains(piece, json));
        // The type marker plus 80 members; adding or removing a member of SaveData changes this
        // count.
        Assert.Equal(1 + 80, JsonDocument.Parse(json).RootElement.GetPropertyCount());
    }

    [Fact]
    public void JsonDropsUnknownMembersAndKeepsDefaults()
    {
        // The type name differs in case and assembly and still passes, and the unknown member is
        // skipped along with its nested values.
        SaveData read = RecordJsonReader.FromText<SaveData>(
            """{"_type":"savedata, Other","later":{"a":[1,{}]},"remainTime":4,"alamTime":"2024-03-09T17:05:06.5Z","news":"\u0022a\u005C"}""");

        // The level of 1 and "Random" are absent from the text, so they show that missing members
        // keep the record's defaults.
        Assert.Equal((4, 1, "Random", "\"a\\"), (read.remainTime, (int)read.accountLevel, read.selectedMusic, read.news));
        // Converting to UTC makes the check independent of the machine's time zone.
        Assert.Equal(new DateTime(2024, 3, 9, 17, 5, 6, 500), read.alamTime.ToUniversalTime());
    }

    [Fact]
    public void APositionThatIsNotANumberDoesNotLoseTheSave()
    {
        // JSON has no number for either value, so the writer needs a form of its own that the
        // reader takes back.
        var record = new EnvObjectSaveData { position_x = float.NaN, position_y = float.NegativeInfinity };

        Assert.Equal(Dump(record), Dump(RecordJsonReader.FromText<EnvObjectSaveData>(RecordJsonWriter.ToText(record))));
    }

    /// <summary>
    /// The rows stand for no content, a null root, text after the end, a foreign type, an
    /// unreadable date, null for a number and a pair without its value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}{}")]
    [InlineData("""{"_type":"Process, System"}""")]
    [InlineData("""{"alamTime":"soon"}""")]
    [InlineData("""{"gem":null}""")]
    [InlineData("""{"animalCardInven":[["fox"]]}""")]
    public void BrokenJsonIsAnError(string json) => Assert.ThrowsAny<Exception>(() => RecordJsonReader.FromText<SaveData>(json));

    [Fact]
    public void TheBinaryReaderBuildsOnlyTheDeclaredTypes()
    {
        // The file is well formed, but its root is not a SaveData.
        Assert.Throws<InvalidDataException>(() => SaveFormats.FromBinary(NrbfWriter.Serialize(new CageSaveData())));

        // Latin-1 maps every byte to one character and back, so the binary file survives the text
        // replacement. Both names are equally long, which keeps the length prefixes valid and
        // leaves the type name as the only thing wrong.
        string file = Encoding.Latin1.GetString(SaveFormats.ToBinary(new SaveData()));
        byte[] forged = Encoding.Latin1.GetBytes(file.Replace("Core.ScLong", "Core.Gadget"));
        Assert.Throws<InvalidDataException>(() => SaveFormats.FromBinary(forged));
    }

    [Fact]
    public void AShortBinaryFileCannotClaimAHugeArray()
    {
        // The file ends with the array's length, its one null and the end mark. A run of nulls takes five bytes, however long.
        const byte NullRun = 14;
        byte[] file = NrbfWriter.Serialize(new List<string?> { null });
        byte[] length = BitConverter.GetBytes(1_000_000_000);
        // Cuts the last six bytes, four of length and one each for the null and the end mark, and
        // puts in a length of a billion, a run of as many nulls and the old end mark.
        byte[] forged = [.. file[..^6], .. length, NullRun, .. length, file[^1]];

        // The claim has to be rejected as invalid data, not fail later for lack of memory.
        Assert.IsType<InvalidDataException>(ReadDamaged(() => NrbfReader.Deserialize<List<string>>(forged)));
    }

    [Fact]
    public void DamagedFilesFailWithoutRunningAway()
    {
        // A filled record puts every kind of member into the files, so the damage can strike any
        // of them.
        SaveData record = Filled<SaveData>();
        (byte[] File, Func<byte[], SaveData> Read)[] forms =
        [
            (SaveFormats.ToBinary(record), SaveFormats.FromBinary),
            (RecordJsonWriter.ToUtf8(record), json => RecordJsonReader.FromUtf8<SaveData>(json)),
        ];

        foreach ((byte[] file, Func<byte[], SaveData> read) in forms)
        {
            // A changed byte may still give a readable record, so success is accepted when the
            // length is unchanged; a copy of any other length must raise an exception.
            foreach (byte[] damaged in Mutations(file, 300))
                Assert.True(ReadDamaged(() => read(damaged)) is not null || damaged.Length == file.Length);
        }
    }
}
