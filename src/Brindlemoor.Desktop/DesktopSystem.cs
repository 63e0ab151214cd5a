using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>What the operating system provides besides the window: folders, the language, the browser.</summary>
internal static unsafe partial class DesktopSystem
{
    public const string GameName = "Brindlemoor";

    // The width of the box around a first press within which a second one makes a double click.
    private const int SystemMetricDoubleClickWidth = 36;

    private const string HomeVariable = "BRINDLEMOOR_HOME";

    public static OutsideOptions Describe()
    {
        string? chosenHome = Environment.GetEnvironmentVariable(HomeVariable);
        var options = new OutsideOptions
        {
            HomePath = string.IsNullOrWhiteSpace(chosenHome) ? UsualHome() : chosenHome,
            OpenUrl = url => SDL_OpenURL(url),
            PicturesFolder = PicturesFolder(),
        };
        if (DoubleClickDistance() is { } distance)
            options = options with { DoubleClickDistance = distance };
        return PreferredLocale() is { } locale ? options with { Locale = locale } : options;
    }

    /// <summary>Tells the player on the terminal, and in a box where the game was probably not started from one.</summary>
    public static void ReportFailure(string message)
    {
        Console.Error.WriteLine($"{GameName}: {message}");
        bool onLinuxDesktop = Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null;
        if (!OperatingSystem.IsLinux() || (onLinuxDesktop && Console.IsErrorRedirected))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameName, message, null);
    }

    // Where the player has told SDL, or Windows tells, how far apart the presses of a double click may land; elsewhere the
    // desktop does not say, and the common default stands.
    private static float? DoubleClickDistance()
    {
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS), out int radius) && radius > 0)
            return radius;
        if (OperatingSystem.IsWindows() && GetSystemMetrics(SystemMetricDoubleClickWidth) is > 0 and var width)
            return Math.Max(1, width / 2f);
        return null;
    }

    private static string UsualHome() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameName);

    private static string? PicturesFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } folder ? folder : null;

    // The framework runs with one invariant culture and does not know the player's.
    private static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        string? country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return country is null ? language : $"{language}-{country}";
    }

    [LibraryImport("user32")]
    private static partial int GetSystemMetrics(int index);
}
