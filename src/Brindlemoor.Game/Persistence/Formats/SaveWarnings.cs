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

    // The warnings of a reading off the loop, which may not log: the loop gives them when it takes the reading's result.
    [ThreadStatic]
    private static List<string>? held;

    public static void Warn(string message)
    {
        if (held is not null)
            held.Add(message);
        else if (++count <= Logged)
            Log.Warning(message);
    }

    /// <summary>Runs a reading on another thread than the loop's, and returns the warnings that it gave, to be given again there.</summary>
    public static string[] Holding(Action read)
    {
        held = [];
        try
        {
            read();
            return [.. held];
        }
        finally
        {
            held = null;
        }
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
