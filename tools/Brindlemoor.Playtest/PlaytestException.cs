namespace Brindlemoor.Playtest;

/// <summary>The game did not let the player do what a scenario asked, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
