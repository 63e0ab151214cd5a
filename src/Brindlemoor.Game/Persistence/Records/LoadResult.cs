namespace Brindlemoor.Game.Persistence;

/// <summary>The outcome of an attempt to load the game.</summary>
public enum LoadResult
{
    loadSuccess,
    loadFail,
    noSaveFile,
}
