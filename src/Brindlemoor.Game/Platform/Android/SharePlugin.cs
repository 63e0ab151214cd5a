namespace Brindlemoor.Game.PlatformServices;

/// <summary>The plug-in that shares a picture and composes a mail.</summary>
public static class SharePlugin
{
    public static void SharePngByteArrayOnUiThread(byte[] pngData) => ShareSheet.SharePicture(pngData);

    public static void ReportBugByMailSaveFileOnUiThread(
        string reportPopupTitle, string mailTo, string subject, string text, byte[]? saveData)
    {
        Log.Message($"Composing a mail: {reportPopupTitle}");
        MailComposer.Compose(mailTo, subject, text, saveData);
    }
}
