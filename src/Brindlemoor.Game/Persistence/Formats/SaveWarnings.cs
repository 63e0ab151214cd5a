namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The warnings of one reading of a save. An edited or damaged save can hold a name of megabytes, or a hundred thousand entries
/// that this build lacks, so a name is logged by its start, and after the first warnings the rest are only counted, in one
/// line at the reading's end.
/// </summary>
public static class SaveWarnings
{
    public const int Logged = 20;

    private const int ShownLength = 40;

    private static int count;

    public static void Warn(string message)
    {
        if (++count <= Logged)
            Log.Warning(message);
    }

    /// <summary>The name as a warning shows it: its start, when it is long.</summary>
    public static string Shown(string? name) =>
        name is null || name.Length <= ShownLength ? $"{name}" : $"{TextElements.Truncate(name, ShownLength)}… ({name.Length} UTF-16 units)";

    /// <summary>Logs how many warnings were only counted, and starts the count again for the next reading.</summary>
    public static void End()
    {
        if (count > Logged)
            Log.Warning($"... and {count - Logged:N0} more warnings of the same save.");
        count = 0;
    }
}
