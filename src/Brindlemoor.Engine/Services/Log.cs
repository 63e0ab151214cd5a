/*
 * Turns messages and exceptions into entries, appends each to the open file and then hands it to
 * the listeners, in that order. Before Open and after Close there is no file, so entries reach the
 * listeners alone. Nothing here is locked, so all calls must come from one thread.
 */
using System.Diagnostics;

namespace Brindlemoor.Engine.Services;

/// <summary>The three-level log. It belongs to the loop: other threads report through <see cref="Outside.Post"/>.</summary>
public static class Log
{
    private static LogFile? file;
    private static bool notifying;

    /// <summary>Raised for every entry, except those that a listener itself logs, which only reach the file.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Message(string message) => Write(new LogEntry(LogLevel.Message, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    /// <summary>
    /// Skips this method's own frame, so that the trace begins at the caller.
    /// </summary>
    public static void Error(string message) =>
        Write(new LogEntry(LogLevel.Error, message, new StackTrace(skipFrames: 1).ToString()));

    public static void Exception(Exception exception) => Write(Describe(exception));

    internal static void Open(string path) => file = new LogFile(path);

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static LogEntry Describe(Exception exception) =>
        new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString(), IsException: true);

    private static void Write(LogEntry entry)
    {
        file?.Append(entry);
        // A listener that logs comes back here while the flag is set; without this return it could
        // call itself without end.
        if (notifying)
            return;

        notifying = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Goes straight to the file, so that the remaining listeners still get the entry.
                file?.Append(Describe(exception));
            }
        }
        notifying = false;
    }
}
