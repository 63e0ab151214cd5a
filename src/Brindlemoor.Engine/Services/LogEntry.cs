namespace Brindlemoor.Engine.Services;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>One line of the log. Only errors carry a stack trace; for the rest it is empty.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace, bool IsException = false);
