using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Services;

/// <summary>What the game may know about the computer it runs on.</summary>
public static class Device
{
    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>The system's language as a culture name, such as "ko-KR" or "de".</summary>
    public static string Language => Outside.Options?.Locale ?? OutsideOptions.DefaultLocale;

    /// <summary>Where photos belong. The folder may not exist yet.</summary>
    public static string PicturesFolder => Outside.Options?.PicturesFolder ?? HomeFolder.PathOf("pictures");
}
