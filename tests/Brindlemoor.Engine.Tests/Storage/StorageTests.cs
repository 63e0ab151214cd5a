/*
 * Checks how the engine keeps its files: that writes are all or nothing, that names stay inside
 * their folder, that odd or oversized entries are refused, and that preferences survive damage.
 * Each test works in its own temporary home, which the constructor opens and Dispose removes.
 * DataFolder, Preferences, Outside and AtomicFile are reached statically, so a test changes their
 * behaviour by setting AtomicFile.Steps or by opening the home again with other options. The
 * FileSteps classes at the end supply the failures. Opening the home again stands for the next
 * start of the game, after which the tests compare what is read back with what lies on disk.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, each row of a theory included,
    /// so no case sees files that another has left.
    /// </summary>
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
        // This write runs with the ordinary steps, so that a whole file is there before the
        // failing steps are put in place.
        DataFolder.Write("save", "old"u8);
        AtomicFile.Steps = new PowerCut(step);
        Assert.Throws<OperationCanceledException>(() => DataFolder.Write("save", "newer"u8));
        home.Open();

        Assert.Equal("old"u8, DataFolder.ReadAllBytes("save"));
        // A partial file that the cut left behind must not be listed beside the real one.
        Assert.Equal("save", Assert.Single(DataFolder.List()).Name);

        // The text is shorter than the one cut off, so a leftover "newer" that was written over
        // without being emptied would show as "newer" instead of "new". This write passes through
        // the same steps, so it also needs the reopening to have put the PowerCut away.
        DataFolder.Write("save", "new"u8);
        Assert.Equal("new"u8, DataFolder.ReadAllBytes("save"));
        // Counts the files on disk rather than those listed, so a leftover that is merely hidden
        // from the list fails here.
        Assert.Single(Directory.GetFiles(DataFolder.Root));
    }

    /// <summary>
    /// No row is skipped by system, so names with a backslash or a drive letter must be refused on
    /// Linux too, where they would be plain file names.
    /// </summary>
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
        // Assert.Throws wants exactly ArgumentException; a type derived from it fails the test.
        Assert.Throws<ArgumentException>(() => DataFolder.Write(name, [1]));
        Assert.Throws<ArgumentException>(() => DataFolder.CopyAllTo(name));
        Assert.Throws<ArgumentException>(() => HomeFolder.Write(name, [1]));
        // Asking whether a bad name exists answers no, where the writes throw.
        Assert.False(Bundle.Exists(name));
    }

    [Fact]
    public void CopiesOutliveTheirOriginalsAndAreNotListed()
    {
        DataFolder.Write("b", [2]);
        DataFolder.Write("a", [1]);
        DataFolder.CopyAllTo("kept");
        DataFolder.Delete("b");

        // The copy of "a" and "b" lies in a folder inside the data folder, so this also shows that
        // the list does not go down into sub folders.
        Assert.Equal(["a"], DataFolder.List().Select(file => file.Name));
        Assert.Equal([2], File.ReadAllBytes(home.PathOf("data/kept/b")));
    }

    [Fact]
    public void AFileIsCopiedWholeAPieceAtATime()
    {
        byte[] large = new byte[64 << 20];
        // The fixed seed gives the same bytes at each run, and random bytes show a piece that is
        // lost, repeated or out of place, which zeros would not.
        new Random(5).NextBytes(large);
        DataFolder.Write("large", large);

        // Taken after the array is made and written, so that only the copy counts. The counter
        // covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        DataFolder.CopyTo("large", "kept", largest: large.Length);
        // A sixteenth of 64 MiB allows 4 MiB, so a copy that held the whole file in memory would
        // fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, large.Length / 16);
        Assert.Equal(large, File.ReadAllBytes(home.PathOf("data/kept/large")));
    }

    // Opening a named pipe waits for a writer for good, and /dev/zero reports no length and never ends: neither is opened, nor
    // is a file read or copied past the largest that its name may be, and what is refused is left where it is. A link to a
    // regular file is followed, as the folder may lie elsewhere. A read that waits fails here rather than holding the tests.
    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("larger than any file of the folder")]
    [InlineData("link to a file")]
    public async Task OnlyARegularFileWithinTheLargestIsReadOrCopiedAndTheRestIsLeftWhereItIs(string what)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Named pipes and /dev/zero as Linux has them.");
        string path = Path.Combine(DataFolder.Root, "entry");
        DataFolder.Write("kept", [1]);
        switch (what)
        {
            case "named pipe":
                Brindlemoor.Testing.TestFaces.MakePipe(path);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "larger than any file of the folder":
                // One byte over the limit, the smallest file that must be refused.
                File.WriteAllBytes(path, new byte[DataFolder.LargestFile + 1]);
                break;
            case "link to a file":
                File.WriteAllBytes(home.PathOf("elsewhere"), [7]);
                File.CreateSymbolicLink(path, home.PathOf("elsewhere"));
                break;
        }

        await Task.Run(
            () =>
            {
                if (what == "link to a file")
                {
                    Assert.Equal([7], DataFolder.ReadAllBytes("entry"));
                    DataFolder.CopyTo("entry", "one");
                }
                else
                {
                    // ThrowsAny also accepts types derived from IOException, so the message is
                    // what tells a refusal for size from a refusal for kind.
                    Assert.Contains(what == "larger than any file of the folder" ? "more than any file" : "not a regular file",
                        Assert.ThrowsAny<IOException>(() => DataFolder.ReadAllBytes("entry")).Message);
                    Assert.ThrowsAny<IOException>(() => DataFolder.CopyTo("entry", "one"));
                }
                // Copying the whole folder must not throw over one refused entry: it passes that
                // entry by and still copies "kept".
                DataFolder.CopyAllTo("all");
            },
            TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        bool copied = what == "link to a file";
        Assert.Equal(copied ? ["entry", "kept"] : ["kept"], Directory.GetFiles(home.PathOf("data/all")).Select(Path.GetFileName).Order());
        Assert.Equal(copied, File.Exists(home.PathOf("data/one/entry")));
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.partial", SearchOption.AllDirectories));
        Assert.True(Path.Exists(path));
        // Reading, copying and copying all each meet the refused entry, yet together they leave
        // one such line in the log.
        Assert.Equal(copied ? 0 : 1, home.Entries.Count(entry => entry.Message.Contains("left where it is")));
    }

    // The length that the system reports only says where to begin: a read stops at the largest, by the bytes it has read.
    [Fact]
    public void AFileThatHoldsMoreThanItSaysIsReadAndCopiedNoFurtherThanTheLargest()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "/dev/zero as Linux has it.");
        DataFolder.Write("growing", [1]);
        // The file on disk holds one byte, but from here on opening it for reading gives a stream
        // without end.
        Outside.Open(home.Options with { FileSteps = new EndlessRead() });

        Assert.Contains("more than 1000 bytes", Assert.Throws<RefusedFileException>(() => DataFolder.ReadAllBytes("growing", 1000)).Message);
        Assert.Throws<RefusedFileException>(() => DataFolder.CopyTo("growing", "kept", 1000));
        // A refused copy leaves not even the folder that it was meant for.
        Assert.False(Directory.Exists(home.PathOf("data/kept")));
    }

    // The unfinished write that a power cut leaves is the game's own, and nobody else opens it: where something else stands in
    // its place, that is taken away rather than opened to be written anew.
    [Fact]
    public async Task AnUnfinishedWriteThatIsANamedPipeIsReplacedRatherThanOpened()
    {
        const string name = "data/save.partial";
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Named pipes as Linux has them.");
        // The constructor has already opened the home, so it is closed before the pipe is put
        // where the unfinished write would be.
        Outside.Close();
        Directory.CreateDirectory(home.PathOf("data"));
        Brindlemoor.Testing.TestFaces.MakePipe(home.PathOf(name));

        await Task.Run(
            () =>
            {
                // Both the opening and the write run under the time limit, as either could be the
                // one to meet the pipe.
                home.Open();
                DataFolder.Write("save", [1]);
            },
            TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.Equal([1], DataFolder.ReadAllBytes("save"));
    }

    [Fact]
    public void AMoveIntoASubFolderTakesNoRoomAndReplacesNothingThere()
    {
        DataFolder.Write("a", [1]);
        DataFolder.Write("b", [2]);
        // Another "a" with other content already stands in the sub folder, so that an overwrite
        // would show.
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(home.PathOf("data/kept")).FullName, "a"), [9]);

        // A copy would stop at its first step.
        AtomicFile.Steps = new PowerCut(nameof(FileSteps.Create));
        DataFolder.MoveTo("b", "kept");
        Assert.Throws<IOException>(() => DataFolder.MoveTo("a", "kept"));

        Assert.Equal(["a"], DataFolder.List().Select(file => file.Name));
        // After the refused move both files named "a" are as they were, the one in the data folder
        // and the one in the way.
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
        // Read before the home is opened again, so it is the frame that stored the value and not
        // the reopening.
        Assert.Contains("-3", File.ReadAllText(home.PathOf("preferences.json")));

        home.Open();

        Assert.Equal((-3, "7 정원"), (Preferences.GetInt("number"), Preferences.GetString("text")));
        // The stored text starts with a digit, but it is not parsed as a number: a key of the
        // other type gives the fallback.
        Assert.Equal(9, Preferences.GetInt("text", fallback: 9));
    }

    /// <summary>
    /// The rows are an empty file, an object cut short, and two that are valid JSON but hold an
    /// array or a string where an object is needed.
    /// </summary>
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
        // Nothing was set, yet the frame replaces the damaged file with an empty object, so the
        // next start finds a sound one.
        Outside.Pump();
        Assert.Equal("{}", File.ReadAllText(home.PathOf("preferences.json")));
    }

    [Fact]
    public void APreferencesFileFarLargerThanAnyIsRefusedUnreadAndReplacedByTheDefaults()
    {
        // The JSON is well formed and "a" holds a string, so only the size of over 1 MiB can be
        // the reason for refusing it.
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
        // Six values are dropped, but the log gets a single entry.
        Assert.Contains("KISA", Assert.Single(home.Entries).Message);
        Preferences.SetInt("KISA", 1);
        // No frame runs after the value is set, so closing has to store it, along with the values
        // that were kept.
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
        // Taken while the home is open, as two of the cases close it; the cases that fail a read
        // change only this copy.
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
        // Both moments at which preferences are otherwise stored, a frame and the closing, are
        // passed through, and neither may touch the file.
        Outside.Pump();
        Outside.Close();
        switch (how)
        {
            case "named pipe":
                // A pipe reports a length of zero, while stored preferences would take at least
                // the two bytes of "{}".
                Assert.Equal((true, 0L), (File.Exists(path), new FileInfo(path).Length));
                break;
            case "folder":
                Assert.True(Directory.Exists(path));
                break;
            default:
                // Compared as text, so even the same values written anew with other spacing would
                // fail.
                Assert.Equal(Stored, File.ReadAllText(path));
                break;
        }
    }

    /// <summary>Fails every read of the home folder, as a refused permission or a failing disk does.</summary>
    internal sealed class FailingRead(Exception failure) : FileSteps
    {
        /// <summary>
        /// Only reading fails. The other steps work as usual, so a file left unchanged shows that
        /// the preferences held back, not that a write was stopped.
        /// </summary>
        public override FileStream OpenRead(string path) => throw failure;
    }

    /// <summary>Reads /dev/zero wherever a regular file was asked for, as a file that grows while it is read would be.</summary>
    private sealed class EndlessRead : FileSteps
    {
        /// <summary>
        /// Other paths are read as usual, so opening the home with these steps still works.
        /// </summary>
        public override FileStream OpenRead(string path) =>
            path.EndsWith("growing", StringComparison.Ordinal) ? base.OpenRead("/dev/zero") : base.OpenRead(path);
    }

    /// <summary>Stops with an exception that nothing cleans up after, as nothing would when the power fails.</summary>
    private sealed class PowerCut(string step) : FileSteps
    {
        public override FileStream Create(string path)
        {
            // Stops before the file is made, so a cut at this step leaves nothing new on disk.
            Reach(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // A cut here leaves a file of one byte, such as the "n" of "newer". The bytes must not
            // be empty, as the slice would throw.
            base.Write(file, bytes[..1]);
            Reach(nameof(Write));
            base.Write(file, bytes[1..]);
        }

        /// <summary>
        /// By now all the bytes are written, so a cut here leaves a complete file that has not yet
        /// taken the real one's place.
        /// </summary>
        public override void Flush(FileStream file) => Reach(nameof(Flush));

        /// <summary>
        /// Does not rename even when another step is the chosen one, so a move that succeeds under
        /// a PowerCut cannot have come through here.
        /// </summary>
        public override void Rename(string from, string to) => Reach(nameof(Rename));

        /// <summary>
        /// Steps are compared by method name, which the theory's rows take from FileSteps with
        /// nameof; a name that matches no step would never stop anything.
        /// </summary>
        private void Reach(string reached)
        {
            if (reached == step)
                throw new OperationCanceledException();
        }
    }
}
