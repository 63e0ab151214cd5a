/*
 * Gives a test its own temporary home folder and a fake clock starting in 2024, opened through
 * Outside and removed on Dispose.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brindlemoor.Game.Tests;

/// <summary>Opens the engine's services on an empty home folder, with a clock that the test sets.</summary>
public sealed class TestHome : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("brindlemoor-").FullName;

    public TestHome(Dictionary<string, string>? settings = null, HttpMessageHandler? server = null) => Outside.Open(
        new OutsideOptions { HomePath = path, TimeProvider = Time, Settings = settings, HttpMessageHandler = server, Seed = 1 });

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Takes the ticks as UTC whatever the Kind; the fake clock throws if it is moved backwards.
    /// </summary>
    public void SetNow(DateTime now) => Time.SetUtcNow(new DateTimeOffset(now.Ticks, TimeSpan.Zero));

    public void Dispose()
    {
        Outside.Close();
        Directory.Delete(path, recursive: true);
    }
}
