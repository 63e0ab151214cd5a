namespace Brindlemoor.Engine.Services;

/// <summary>The program cannot start. The message tells the player why, and is all that they should see.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
