namespace Brindlemoor.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryHome home = new();

    public StorageTests() => home.Open();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(nameof(FileSteps.Create))]
    [InlineData(nameof(FileSteps.Write))]
    [InlineData(nameof(FileSteps.Flush))]
    [InlineData(nameof(FileSteps.Rename))]
    public void APowerCutAtAnyStepLeavesTheOldFileWhole(string step)
    {
        DataFolder.Write("save", "old"u8);
        AtomicFile.Steps = new PowerCut(step);
        Assert.Throws<OperationCanceledException>(() => DataFolder.Write("save", "newer"u8));
        home.Open();

        Assert.Equal("old"u8, DataFolder.ReadAllBytes("save"));
        Assert.Equal("save", Assert.Single(DataFolder.List()).Name);

        DataFolder.Write("save", "new"u8);
        Assert.Equal("new"u8, DataFolder.ReadAllBytes("save"));
        Assert.Single(Directory.GetFiles(DataFolder.Root));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..\\escape")]
    [InlineData("/escape")]
    [InlineData("C:escape")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void NamesCannotLeaveTheirFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => DataFolder.Write(name, [1]));
        Assert.Throws<ArgumentException>(() => DataFolder.CopyAllTo(name));
        Assert.Throws<ArgumentException>(() => HomeFolder.Write(name, [1]));
        Assert.False(Bundle.Exists(name));
    }

    [Fact]
    public void CopiesOutliveTheirOriginalsAndAreNotListed()
    {
        DataFolder.Write("b", [2]);
        DataFolder.Write("a", [1]);
        DataFolder.CopyAllTo("kept");
        DataFolder.Delete("b");

        Assert.Equal(["a"], DataFolder.List().Select(file => file.Name));
        Assert.Equal([2], File.ReadAllBytes(home.PathOf("data/kept/b")));
    }

    [Fact]
    public void AFileIsCopiedWholeAPieceAtATime()
    {
        byte[] large = new byte[64 << 20];
        new Random(5).NextBytes(large);
        DataFolder.Write("large", large);

        long before = GC.GetAllocatedBytesForCurrentThread();
        DataFolder.CopyTo("large", "kept");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, large.Length / 16);
        Assert.Equal(large, File.ReadAllBytes(home.PathOf("data/kept/large")));
    }

    [Fact]
    public void AMoveIntoASubFolderTakesNoRoomAndReplacesNothingThere()
    {
        DataFolder.Write("a", [1]);
        DataFolder.Write("b", [2]);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(home.PathOf("data/kept")).FullName, "a"), [9]);

        // A copy would stop at its first step.
        AtomicFile.Steps = new PowerCut(nameof(FileSteps.Create));
        DataFolder.MoveTo("b", "kept");
        Assert.Throws<IOException>(() => DataFolder.MoveTo("a", "kept"));

        Assert.Equal(["a"], DataFolder.List().Select(file => file.Name));
        Assert.Equal([1], DataFolder.ReadAllBytes("a"));
        Assert.Equal([9], File.ReadAllBytes(home.PathOf("data/kept/a")));
        Assert.Equal([2], File.ReadAllBytes(home.PathOf("data/kept/b")));
    }

    [Fact]
    public void PreferencesAreStoredWithTheNextFrameAndKeepTheirTypes()
    {
        Preferences.SetInt("number", -3);
        Preferences.SetString("text", "7 정원");
        Outside.Pump();
        Assert.Contains("-3", File.ReadAllText(home.PathOf("preferences.json")));

        home.Open();

        Assert.Equal((-3, "7 정원"), (Preferences.GetInt("number"), Preferences.GetString("text")));
        Assert.Equal(9, Preferences.GetInt("text", fallback: 9));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1, ")]
    [InlineData("[1]")]
    [InlineData("\"a\"")]
    public void DamagedPreferencesAreLoggedAndGiveDefaults(string json)
    {
        File.WriteAllText(home.PathOf("preferences.json"), json);
        home.Open();

        Assert.False(Preferences.HasKey("a"));
        Assert.Contains("damaged", Assert.Single(home.Entries).Message);
        Outside.Pump();
        Assert.Equal("{}", File.ReadAllText(home.PathOf("preferences.json")));
    }

    [Fact]
    public void APreferencesFileFarLargerThanAnyIsRefusedUnreadAndReplacedByTheDefaults()
    {
        File.WriteAllText(home.PathOf("preferences.json"), $"{{ \"a\": \"{new string('x', 1 << 20)}\" }}");
        home.Open();

        Assert.False(Preferences.HasKey("a"));
        Assert.Contains("damaged", Assert.Single(home.Entries).Message);
        Outside.Pump();
        Assert.Equal("{}", File.ReadAllText(home.PathOf("preferences.json")));
    }

    [Fact]
    public void AValueOfAnotherKindFallsBackAloneAndTheRestAreKept()
    {
        string json = """
            { "KISA": true, "language": 4, "id": "7 정원", "half": 1.5, "large": 4294967296, "none": null, "list": [1], "pair": "\ud800" }
            """;
        File.WriteAllText(home.PathOf("preferences.json"), json);
        home.Open();

        Assert.Equal((4, "7 정원"), (Preferences.GetInt("language"), Preferences.GetString("id")));
        Assert.All(["KISA", "half", "large", "none", "list", "pair"], key => Assert.False(Preferences.HasKey(key), key));
        Assert.Contains("KISA", Assert.Single(home.Entries).Message);
        Preferences.SetInt("KISA", 1);
        Outside.Close();
        home.Open();
        Assert.Equal((1, 4, "7 정원"), (Preferences.GetInt("KISA"), Preferences.GetInt("language"), Preferences.GetString("id")));
    }

    // A file that the game cannot read at this moment may hold the player's language and the install's id: whatever this run
    // sets, the file is the same afterwards. A named pipe is not opened, as that would wait for a writer for good (and hang).
    [Theory]
    [InlineData("permission refused")]
    [InlineData("read error")]
    [InlineData("named pipe")]
    [InlineData("folder")]
    public void PreferencesThatCannotBeReadServeTheDefaultsForThisRunAndAreLeftAsTheyAre(string how)
    {
        Assert.SkipWhen(how == "named pipe" && OperatingSystem.IsWindows(), "Windows has no named pipes in folders.");
        string path = home.PathOf("preferences.json");
        const string Stored = """{ "language": 4, "id": "kept" }""";
        var options = home.Options;
        switch (how)
        {
            case "permission refused":
                File.WriteAllText(path, Stored);
                options = options with { FileSteps = new FailingRead(new UnauthorizedAccessException("Access to the path is denied.")) };
                break;
            case "read error":
                File.WriteAllText(path, Stored);
                options = options with { FileSteps = new FailingRead(new IOException("Input/output error")) };
                break;
            case "named pipe":
                Outside.Close();
                Brindlemoor.Testing.TestFaces.MakePipe(path);
                break;
            case "folder":
                Outside.Close();
                Directory.CreateDirectory(path);
                break;
        }

        Outside.Open(options);

        Assert.False(Preferences.HasKey("language"));
        Assert.Contains("left as it is", Assert.Single(home.Entries).Message);
        Preferences.SetInt("language", 0);
        Preferences.SetString("id", "new");
        Outside.Pump();
        Outside.Close();
        switch (how)
        {
            case "named pipe":
                Assert.Equal((true, 0L), (File.Exists(path), new FileInfo(path).Length));
                break;
            case "folder":
                Assert.True(Directory.Exists(path));
                break;
            default:
                Assert.Equal(Stored, File.ReadAllText(path));
                break;
        }
    }

    /// <summary>Fails every read of the home folder, as a refused permission or a failing disk does.</summary>
    internal sealed class FailingRead(Exception failure) : FileSteps
    {
        public override byte[] ReadAllBytes(string path) => throw failure;
    }

    /// <summary>Stops with an exception that nothing cleans up after, as nothing would when the power fails.</summary>
    private sealed class PowerCut(string step) : FileSteps
    {
        public override FileStream Create(string path)
        {
            Reach(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            base.Write(file, bytes[..1]);
            Reach(nameof(Write));
            base.Write(file, bytes[1..]);
        }

        public override void Flush(FileStream file) => Reach(nameof(Flush));

        public override void Rename(string from, string to) => Reach(nameof(Rename));

        private void Reach(string reached)
        {
            if (reached == step)
                throw new OperationCanceledException();
        }
    }
}
