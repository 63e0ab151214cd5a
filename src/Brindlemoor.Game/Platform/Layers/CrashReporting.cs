using System.Text;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>Leaves a report in the home folder when an error that nothing caught ends the program. Nothing is sent.</summary>
public static class CrashReporting
{
    private static string? folder;

    /// <summary>Checks that reports can be written. The answer comes later and is only logged; nobody waits for it.</summary>
    public static void Start()
    {
        if (Application.IsDebugBuild)
            Log.Message("Crash reporting: log level debug");
        Outside.Post(() =>
        {
            try
            {
                folder = Directory.CreateDirectory(HomeFolder.PathOf("crashes")).FullName;
                AppDomain.CurrentDomain.UnhandledException -= OnCrash;
                AppDomain.CurrentDomain.UnhandledException += OnCrash;
                Log.Message("Crash reporting is ready.");
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                Log.Error($"Crash reporting is unavailable: {error.Message}");
            }
        });
    }

    public static void Record(object error)
    {
        if (folder is null)
            return;
        string report = $"Brindlemoor {Application.Version}\n{Device.Model}\n\n{error}\n";
        LocalStore.Write(Path.Combine(folder, $"{Clock.Now:yyyy-MM-dd HH.mm.ss}.txt"), Encoding.UTF8.GetBytes(report));
    }

    private static void OnCrash(object sender, UnhandledExceptionEventArgs crash) => Record(crash.ExceptionObject);
}
