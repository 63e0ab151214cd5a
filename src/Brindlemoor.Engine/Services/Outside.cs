using System.Collections.Concurrent;

namespace Brindlemoor.Engine.Services;

/// <summary>Connects the clock, randomness, files, settings and the web to a host, and brings answers to the loop.</summary>
public static class Outside
{
    private static ConcurrentQueue<Action>? inbox;

    internal static OutsideOptions? Options { get; private set; }

    /// <summary>Makes every service fresh. Throws <see cref="StartupException"/>, with no file changed, when it cannot.</summary>
    public static void Open(OutsideOptions options)
    {
        Close();
        AtomicFile.Steps = options.FileSteps;
        string? settingsLeftOut = Settings.Open(options.HomePath, options.Settings);
        HomeFolder.Open(options.HomePath);

        Options = options;
        inbox = new ConcurrentQueue<Action>();
        Clock.Use(options.TimeProvider);
        Rng.Seed(options.Seed);
        Log.Open(HomeFolder.PathOf(HomeFolder.LogName));
        if (settingsLeftOut is not null)
            Log.Warning(settingsLeftOut);
        if (SystemScan.Failure is { } failure)
            Log.Warning($"The system's font manager could not be built as the engine was loaded: {failure.GetType().Name}: {failure.Message}");
        Preferences.Open();
        Web.Open(options, inbox);
    }

    /// <summary>Has the loop run an action at the next <see cref="Pump"/>. Safe on any thread.</summary>
    public static void Post(Action action) => inbox?.Enqueue(action);

    /// <summary>Once a frame: delivers what other threads have finished, and stores changed preferences.</summary>
    public static void Pump()
    {
        // Counted first, so that a callback that asks again at once cannot hold up the frame.
        for (int waiting = inbox?.Count ?? 0; waiting > 0 && inbox is not null && inbox.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Preferences.Flush();
    }

    /// <summary>Stores the preferences, drops unanswered requests and frees the home folder for another copy.</summary>
    public static void Close()
    {
        Preferences.Close();
        Web.Close();
        Log.Close();
        HomeFolder.Close();
        Settings.Close();
        Clock.Use(null);
        AtomicFile.Steps = null;
        inbox = null;
        Options = null;
    }
}
