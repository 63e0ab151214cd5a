namespace Brindlemoor.Game.Garden;

/// <summary>Writes what ends the program unforeseen into the log, from where a player can pass it on.</summary>
public static class CrashReports
{
    public static void Start()
    {
        // The splash also shows after a cloud load, and one listener is enough.
        AppDomain.CurrentDomain.UnhandledException -= Report;
        AppDomain.CurrentDomain.UnhandledException += Report;
        Log.Message("Crash reporting is ready.");
    }

    private static void Report(object sender, UnhandledExceptionEventArgs crash) => Log.Error($"Crash: {crash.ExceptionObject}");
}
