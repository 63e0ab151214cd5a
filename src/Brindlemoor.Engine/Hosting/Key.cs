namespace Brindlemoor.Engine.Hosting;

/// <summary>The keys that mean something to the game. Any other is <see cref="Other"/>.</summary>
public enum Key { Other, Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, F, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12 }
