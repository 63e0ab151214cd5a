/*
 * Carries out what the buttons of the settings window ask for, mostly by handing the work to
 * Platform, PlatformMessages, a popup or another window's controller. Awake calls BindButtons,
 * which attaches handlers to the buttons held in fields here; SettingsLayout wires the remaining
 * doors to the same public handlers. Coupons, the promotion check, string sheets and the
 * corrupt-save report take time, so they run as routines that StartRoutine starts on this
 * component. Addresses come from Settings, and an empty one makes its button do nothing.
 */
namespace Brindlemoor.Game.PlatformServices;

// The doors to the cloud, the web and the other windows.
public sealed partial class SettingMenuUIController
{
    public const string StringSheetSetting = "stringSheetUrl";
    public const string SharedStringSheetSetting = "sharedStringSheetUrl";
    private const int LongestCoupon = 32;
    private const int IdlePressesBeforeUnlock = 3;

    public required Button cloudSave;
    public required Button cloudLoad;
    public required Button couponBtn;
    public required Button cafeBtn;
    public required Button faceBookBtn;
    public required Button reviewBtn;
    public required Button creditBtn;
    public required Button surveyBtn;
    public required Node loadStringSheetBtn;
    public required Label loadStringSheetMSG;

    /// <summary>
    /// Presses on the version label so far. Nothing sets it back, so presses add up across openings
    /// of the window.
    /// </summary>
    private int openUnlockMenu;

    /// <summary>
    /// Depends on the current language, so it has to be called again after each change of language,
    /// as ToggleSelected does.
    /// </summary>
    public void UpdateSurveyBtn() =>
        surveyBtn.Node.Active = TextHelper.currentLanguage is SystemLanguage.Japanese or SystemLanguage.Unknown;

    public void OnClick_cloudSave() => Platform.CloudSave();

    public void OnClick_cloudLoad() => Platform.CloudLoad();

    public void OnClick_couponBtn() => msgPopupUIController.instance.OpenInputFieldPopup(
        TextHelper.GetText("platform_enter_coupon_popup"), "", LongestCoupon, StartRedeemCoupon, CancelRedeemCoupon);

    /// <summary>
    /// The typed code is not passed along: the routine reads it from the popup's input field before
    /// its first wait, so the field must still hold it at this point.
    /// </summary>
    public void StartRedeemCoupon() => StartRoutine(Platform.StartRedeemCouponCoro());

    /// <summary>
    /// Nothing has begun when the player cancels, so there is nothing to undo.
    /// </summary>
    public void CancelRedeemCoupon()
    {
    }

    public void OnClick_reviewBtn() => Platform.instance.RequestUserReview();

    public void OnClick_cafe() => PlatformMessages.OpenPage("forumUrl");

    public void OnClick_twitter() => PlatformMessages.OpenPage("japaneseSocialUrl");

    public void OnClick_faceBookBtn() => PlatformMessages.OpenPage("socialUrl");

    public void OnClick_survey_Btn() => PlatformMessages.OpenPage("surveyUrl");

    public void OnClick_creditBtn() => CreditUIController.instance.Open();

    public void OnClick_GuideBookMenu()
    {
        Close();
        GuidBookUIController.instance.open();
    }

    public void OnClick_Notice()
    {
        Close();
        // The callback given to the notice window starts the promotion check, which calls Open
        // only when the promotion has a text. With no promotion address, or an answer that cannot
        // be read, no second window follows.
        NoticeUIController.instance.Open(() => StartRoutine(Platform.CheckPromoIsNull(PromotionUIController.Instance.Open)));
    }

    public void OnClick_Promotion()
    {
        Close();
        PromotionUIController.Instance.Open();
    }

    /// <summary>
    /// The save is serialised for the mail only once the player says yes.
    /// </summary>
    public void OnClick_bugReport() => msgPopupUIController.instance.openYesNoPopup(
        TextHelper.GetText("platform_report_popup_text"), PlatformReport.ReportBugByMailSaveFileOnUiThread, CancelReport);

    public void CancelReport() => PlatformMessages.Tell("platform_report_cancel_popup_text");

    public void OnClick_LocalizeHelp() =>
        msgPopupUIController.instance.openYesNoPopup(TextHelper.GetText("localizeHelpMsg"), SendLocalizeHelpMail);

    /// <summary>
    /// Null stands where the bug report passes the save blob, so this mail carries no save.
    /// </summary>
    public void SendLocalizeHelpMail() =>
        Platform.instance.Report("", "", "Localization Excelfile Link", TextHelper.GetText("localizeGuide"), null);

    public void OnClick_OpenAllmenu()
    {
        // The count rises before it is compared: presses one to three give 1, 2 and 3, which are
        // not above 3, and the fourth unlocks. Each later press unlocks again.
        if (++openUnlockMenu > IdlePressesBeforeUnlock)
            TutorialManager.instance.UnLockAllmenu();
    }

    public void StartLoadingStringSheetFromWeb() => LoadStringSheet(Settings.Get(StringSheetSetting));

    public void StartLoadingStringSheetFromWeb_share() => LoadStringSheet(Settings.Get(SharedStringSheetSetting));

    public void PrintLoadingStringSheetFromWeb_Message(string message) => loadStringSheetMSG.Text = message;

    public void ReportCorruptSaveFile()
    {
        // Serialising the save or building the report can throw here; the error is logged and the
        // caller carries on.
        try
        {
            var report = CorruptSaveReport.Of(PlatformSaveUtil.SerializeSaveData());
            StartRoutine(PlatformSaveUtil.ReportCorruptSaveFileSendCoroutine(report.guid, report.ToJson()));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Must run once for each controller, since a second run would attach every handler twice and
    /// one press would then act twice.
    /// </summary>
    private void BindButtons()
    {
        cloudSave.Clicked += OnClick_cloudSave;
        cloudLoad.Clicked += OnClick_cloudLoad;
        couponBtn.Clicked += OnClick_couponBtn;
        faceBookBtn.Clicked += OnClick_faceBookBtn;
        reviewBtn.Clicked += OnClick_reviewBtn;
        creditBtn.Clicked += OnClick_creditBtn;
        surveyBtn.Clicked += OnClick_survey_Btn;
        // These stay hidden on an iPhone; the coupon handler is attached all the same, but there
        // is no button to press.
        if (Platform.IsIPhone)
        {
            couponBtn.Node.Hide();
            loadStringSheetBtn.Hide();
        }

        // One button serves two pages: the forum for Korean and the social page for Japanese. The
        // choice is made when this runs; other languages have no such page, so the button goes.
        if (TextHelper.currentLanguage == SystemLanguage.Korean)
            cafeBtn.Clicked += OnClick_cafe;
        else if (TextHelper.currentLanguage == SystemLanguage.Japanese)
            cafeBtn.Clicked += OnClick_twitter;
        else
            cafeBtn.Node.Hide();
    }

    private void LoadStringSheet(string address)
    {
        // Leaves before the status text is touched, so a sheet that is not set up shows no sign of
        // loading.
        if (address.Length == 0)
            return;
        PrintLoadingStringSheetFromWeb_Message("Start StringSheet Loading......");
        StartRoutine(GameDataManager.Instance.ReadStringSheetFromWeb(address));
        TextHelper.SendLanguageChangeEvent();
    }
}
