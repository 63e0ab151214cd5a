namespace Brindlemoor.Game.PlatformServices;

/// <summary>The notice about the optional storage permission, which players in Korean see once.</summary>
public static class KISA
{
    public const string key = "KISA";

    private const string Notice =
        "\n\n권한 설정 안내\n\n[선택적 접근 권한]\n외부 저장소: 광고성 정보 수신 및 저장\n\n"
        + "동의하시지 않더라도 서비스 이용이 가능하며, 추후 권한은 안드로이드 설정에서 철회 가능합니다.";

    /// <summary>The notice was answered, or is not needed.</summary>
    public static bool IsSettled => Preferences.GetInt(key) == 1;

    public static void Check()
    {
        Log.Message("KISA Check");
        bool isKorean = TextHelper.currentLanguage == SystemLanguage.Korean;

        // A notice that was left open in Korean is not shown in another language, so it must not be waited for there.
        if (!IsSettled)
            Preferences.SetInt(key, isKorean ? 0 : 1);
        Preferences.Flush();
        if (IsSettled)
            return;

        var box = msgPopupUIController.instance;
        box.openYesNoPopup(Notice, Agree, Settle);
        box.msgPopupUI.Popup.ignoreBackKeyInput = true;
    }

    // A desktop program may use its folders without asking the system.
    private static void Agree()
    {
        Log.Message("requesting permission");
        Settle();
    }

    private static void Settle() => Preferences.SetInt(key, 1);
}
