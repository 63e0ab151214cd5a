/*
 * Checks how Outside opens and closes: settings, the home folder's lock and log, the random seed
 * and the opening of web addresses. Each test prepares files or options in a temporary home, opens
 * Outside and examines the settings, messages or files that result. A start that cannot go on must
 * throw StartupException with a message that names the cause.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class OutsideTests : IDisposable
{
    private readonly TemporaryHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Text that breaks off, a root that is not an object, and a nested value are each refused.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": ")]
    [InlineData("[]")]
    [InlineData("{ \"a\": { \"b\": 1 } }")]
    public void MalformedSettingsStopTheStartAndChangeNoFile(string json)
    {
        File.WriteAllText(home.PathOf("settings.json"), json);

        Assert.Contains(home.PathOf("settings.json"), Assert.Throws<StartupException>(home.Open).Message);
        // No lock, log or data folder may be left behind by a start that fails on its settings.
        Assert.Equal(["settings.json"], home.Files());
    }

    // The home folder's settings only override: when they cannot be read, the start goes on with the program's and the host's,
    // and the log says why. A named pipe is not opened, as that would wait for a writer for good; a start that waits fails
    // here rather than holding the tests.
    [Theory]
    [InlineData("named pipe")]
    [InlineData("folder")]
    [InlineData("link to itself")]
    [InlineData("permission refused")]
    [InlineData("read error")]
    [InlineData("far too large")]
    public async Task HomeSettingsThatCannotBeReadAreLoggedAndTheStartGoesOnWithoutThem(string how)
    {
        // The "or" joins the two patterns, so both cases are skipped on Windows only.
        Assert.SkipWhen(OperatingSystem.IsWindows() && how is "named pipe" or "link to itself", "Not on Windows.");
        string path = home.PathOf("settings.json");
        // The host's value for "b" has to survive, while "a" is set only in the home file and so
        // falls back to the default if that file is not read.
        var options = home.Options with { Settings = new Dictionary<string, string> { ["b"] = "host" } };
        switch (how)
        {
            case "named pipe":
                Brindlemoor.Testing.TestFaces.MakePipe(path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "far too large":
                // A whole object, so that only its size stands in the way.
                File.WriteAllText(path, $$"""{ "a": "home", "b": "home", "c": "{{new string('x', 1 << 20)}}" }""");
                break;
            default:
                File.WriteAllText(path, """{ "a": "home", "b": "home" }""");
                // The file on disk is readable; the failure comes from the injected FileSteps, so
                // these cases do not depend on the disk or on the rights of the account running
                // the tests.
                Exception failure = how == "read error"
                    ? new IOException("Input/output error")
                    : new UnauthorizedAccessException("Access to the path is denied.");
                options = options with { FileSteps = new StorageTests.FailingRead(failure) };
                break;
        }

        // Open is synchronous and takes no token, so it runs on another thread and WaitAsync gives
        // up on it after ten seconds.
        await Task.Run(() => Outside.Open(options), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.Equal(("none", "host"), (Settings.Get("a", "none"), Settings.Get("b")));
        // Single also rules out a second entry, so one unreadable file gives one warning.
        string warning = Assert.Single(home.Entries).Message;
        Assert.Contains(path, warning);
        Outside.Close();
        // The warning arises during the start itself, yet it has to reach the log file as well as
        // the listeners.
        Assert.Contains(warning, File.ReadAllText(home.PathOf("log.txt")));
    }

    // The lock and the log are opened at every start; a named pipe in the place of either would hold the start for good.
    [Theory]
    [InlineData("lock")]
    [InlineData("log.txt")]
    public async Task ALockOrALogThatIsNotARegularFileStopsTheStartAndSaysWhy(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Named pipes as Linux has them.");
        Brindlemoor.Testing.TestFaces.MakePipe(home.PathOf(name));

        // A start that hangs gives a TimeoutException, which is not the expected type, so it fails
        // the test too.
        var failure = await Assert.ThrowsAsync<StartupException>(() => Task.Run(home.Open, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));

        Assert.StartsWith($"The folder {home.Options.HomePath} cannot be written", failure.Message);
        Assert.Contains($"{home.PathOf(name)} is not a regular file", failure.Message);
    }

    [Fact]
    public void TheHostOverridesTheSettingsFile()
    {
        File.WriteAllText(home.PathOf("settings.json"), """{ "a": "file", "b": "file", "n": 3 }""");
        Outside.Open(home.Options with { Settings = new Dictionary<string, string> { ["b"] = "" } });

        // An empty string from the host is a value: it overrides "file" and does not fall back to
        // "none". The number 3 is read as text.
        Assert.Equal(["file", "", "3", "none"], new[] { "a", "b", "n", "missing" }.Select(key => Settings.Get(key, "none")));
    }

    [Fact]
    public void OnlyOneCopyMayUseAHomeFolder()
    {
        home.Open();
        // TakeLock asks for the file with no sharing, so it throws as long as the open home holds
        // it. It uses FileMode.Open, so the lock file must still exist after Close.
        Assert.Throws<IOException>(TakeLock);
        Outside.Close();

        // Here the test plays the other copy. Once its handle is released, the same home opens
        // again.
        using (TakeLock())
            Assert.Contains("already running", Assert.Throws<StartupException>(home.Open).Message);
        home.Open();

        FileStream TakeLock() => File.Open(home.PathOf("lock"), FileMode.Open, FileAccess.Read, FileShare.None);
    }

    [Fact]
    public void AHomeFolderThatCannotBeMadeStopsTheStart()
    {
        // A regular file stands where the parent folder should be, so "file/x" cannot be created.
        File.WriteAllText(home.PathOf("file"), "");

        var failure = Assert.Throws<StartupException>(() => Outside.Open(home.Options with { HomePath = home.PathOf("file/x") }));
        Assert.Contains("cannot be written", failure.Message);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsTheOneThatTheStartNames()
    {
        File.WriteAllText(home.PathOf("data"), "");

        var failure = Assert.Throws<StartupException>(home.Open);
        // The home folder itself is writable here, so the message must name the data folder inside
        // it.
        Assert.StartsWith($"The folder {home.PathOf("data")} cannot be written", failure.Message);
    }

    [Fact]
    public void ASeedRepeatsARun()
    {
        // Draws opens Outside anew each time, which restarts the generator from the seed; the same
        // calls in the same order then give equal tuples.
        Assert.Equal(Draws(seed: 1), Draws(seed: 1));
        Assert.NotEqual(Draws(seed: 1), Draws(seed: 2));
        // The upper bound is exclusive, so Range(3, 5) yields 3 and 4. A range whose end lies
        // below its start returns the start, here 7.
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        Assert.Equal(7, Rng.Range(7, 2));

        (int, Vector2, Guid) Draws(int seed)
        {
            Outside.Open(home.Options with { Seed = seed });
            return (Rng.Range(0, 1000), Rng.InsideUnitCircle(), Rng.NewGuid());
        }
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        var opened = new List<string>();
        Outside.Open(home.Options with { OpenUrl = Record });

        string[] urls = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "", "https://example.org/a b"];
        // Single calls Open for each address and requires exactly one true. The accepted address
        // reaches the host with its space escaped.
        Assert.Single(urls, UrlOpener.Open);
        Assert.Equal(["https://example.org/a%20b"], opened);

        bool Record(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    [Fact]
    public void TheLogStaysBoundedAndSurvivesAListenerThatLogsAndThrows()
    {
        home.Open();
        // Fifty messages of 100,000 characters make 5 million, twice the limit checked below, so
        // old text has to be dropped. The sum takes in each file whose name begins with "log".
        for (int i = 0; i < 50; i++)
            Log.Message(new string('x', 100_000));
        // The home's own listener was added earlier and hears "last" first. Were the nested error
        // passed on to listeners, it would follow "last" in Entries; the exception must not reach
        // the caller of Log.Warning either.
        Log.Logged += Misbehave;
        Log.Warning("last");
        Log.Logged -= Misbehave;
        Outside.Close();

        Assert.Equal("last", home.Entries[^1].Message);
        Assert.Contains("[Warning] last", File.ReadAllText(home.PathOf("log.txt")));
        Assert.InRange(Directory.GetFiles(home.PathOf(""), "log*").Sum(file => new FileInfo(file).Length), 1, 2_500_000);

        static void Misbehave(LogEntry entry)
        {
            Log.Error("from a listener");
            throw new InvalidOperationException();
        }
    }
}
