/*
 * Gives each test its own folder and clock for Outside, and collects log entries from construction
 * to Dispose. Tests open it with Open, or pass a changed copy of Options to Outside.Open.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brindlemoor.Engine.Tests;

/// <summary>A throw-away home folder with a manual clock, and a record of what is logged while it exists.</summary>
internal sealed class TemporaryHome : IDisposable
{
    public TemporaryHome()
    {
        Options = new OutsideOptions { HomePath = Directory.CreateTempSubdirectory("home-").FullName, TimeProvider = Time };
        Log.Logged += Entries.Add;
    }

    public FakeTimeProvider Time { get; } = new();

    public OutsideOptions Options { get; }

    public List<LogEntry> Entries { get; } = [];

    public string PathOf(string name) => Path.Combine(Options.HomePath, name);

    public void Open() => Outside.Open(Options);

    /// <summary>
    /// Folders are listed too, as relative paths with forward slashes, so expectations read alike
    /// on each system.
    /// </summary>
    public string[] Files() =>
    [
        .. Directory.GetFileSystemEntries(Options.HomePath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Options.HomePath, path).Replace('\\', '/'))
            .Order(),
    ];

    public void Dispose()
    {
        Log.Logged -= Entries.Add;
        // Closing comes before the delete, so that the lock and log are no longer held open.
        Outside.Close();
        Directory.Delete(Options.HomePath, recursive: true);
    }
}
