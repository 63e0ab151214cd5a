namespace Brindlemoor.Game.Theme;

/// <summary>Values of <see cref="Billboard.Layer"/>, from back to front.</summary>
public static class WorldLayer
{
    public const int Backdrop = -30;

    /// <summary>What lies flat and is walked over: ponds, blankets, selection circles.</summary>
    public const int Ground = -10;

    /// <summary>Animals and objects, sorted by depth.</summary>
    public const int Standing = 0;
    public const int Foreground = 10;
    public const int Effects = 20;

    /// <summary>Balloons, gauges and name plates.</summary>
    public const int Signs = 30;
}
