namespace Brindlemoor.Engine.Hosting;

/// <summary>What the game asks of, and knows about, the program that runs it.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Keeps the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Ends the program after this frame, as closing the window does.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void StayOpen() => QuitRequested = false;

    internal static void Reset() => (TargetFrameRate, KeepAwake, QuitRequested) = (DefaultFrameRate, false, false);
}
