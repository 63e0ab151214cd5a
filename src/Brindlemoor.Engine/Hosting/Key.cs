namespace Brindlemoor.Engine.Hosting;

/// <summary>The keys that mean something to the game. Any other is <see cref="Other"/>.</summary>
public enum Key { Other, Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, F, F12 }
