namespace Brindlemoor.Game.Persistence;

/// <summary>A save that would take more bytes than the game keeps; it fails as a refused write does, but for another reason.</summary>
public sealed class SaveTooLargeException(long limit) : IOException($"The save takes more than {limit} bytes, more than a save that the game reads back.");
