namespace Brindlemoor.Game.PlatformServices;

/// <summary>The bug-report mail, which carries the same blob as a cloud save.</summary>
public static class PlatformReport
{
    public static void ReportBugByMailSaveFileOnUiThread() => Platform.instance.Report(
        TextHelper.GetText("platform_report_popup_title"),
        TextHelper.GetText("platform_report_mail"),
        TextHelper.GetText("platform_report_subject"),
        TextHelper.GetText("platform_report_text"),
        PlatformSaveUtil.SerializeSaveData());
}
