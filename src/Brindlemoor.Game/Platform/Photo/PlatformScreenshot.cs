namespace Brindlemoor.Game.PlatformServices;

/// <summary>Hands a picture of the whole screen to the share sheet.</summary>
public sealed class PlatformScreenshot : Component
{
    public const string fullClassName = PlatformAndroid.SCREENSHOT_AND_REPORT_FULL_CLASS_NAME;

    /// <summary>A picture was handed over; whether the player went through with the share is not known.</summary>
    public static event Action? screenShotEvent;

    public static byte[] CapturePng()
    {
        using var picture = Capture.Take();
        return picture.EncodePng();
    }

    public void SharePngByteArrayOnUiThread() => StartRoutine(Share());

    private static IEnumerator<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        Platform.instance.ShareScreenshot(CapturePng());
        screenShotEvent?.Invoke();
    }
}
