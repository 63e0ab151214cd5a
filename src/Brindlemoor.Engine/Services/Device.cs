using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Services;

/// <summary>What the game may know about the computer it runs on.</summary>
public static class Device
{
    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>The system's language as a culture name, such as "ko-KR" or "de".</summary>
    public static string Language => Outside.Options?.Locale ?? OutsideOptions.DefaultLocale;

    /// <summary>How far, in screen pixels either way, the second press of a double click may land from the first.</summary>
    public static float DoubleClickDistance => Outside.Options?.DoubleClickDistance ?? OutsideOptions.DefaultDoubleClickDistance;

    /// <summary>Where photos belong. The folder may not exist yet.</summary>
    public static string PicturesFolder => Outside.Options?.PicturesFolder ?? HomeFolder.PathOf("pictures");
}
