namespace Brindlemoor.Game.PlatformServices;

/// <summary>One version of a saved game of the game services.</summary>
public sealed record SavedGame(SavedGameMetadata Metadata, byte[] Data);

/// <summary>What the services know about a saved game. A commit takes a changed copy; the cover is a PNG.</summary>
public sealed record SavedGameMetadata(string Filename, string Description = "", TimeSpan PlayedTime = default, byte[]? Cover = null);

public enum SavedGameRequestStatus { Success, NetworkError, AuthenticationError, InternalError }

public enum SavedGameSelection { Selected, Closed, AuthenticationError }
