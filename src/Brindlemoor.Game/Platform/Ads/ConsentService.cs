namespace Brindlemoor.Game.PlatformServices;

/// <summary>Asks once, where the setting "consentRequired" says that the region needs it, whether ads may be personalised.</summary>
public static class ConsentService
{
    /// <summary>The debug state that asks in any region.</summary>
    public const int AlwaysAsk = 1;

    private const string PreferenceKey = "adConsent";

    public static ConsentState State => (ConsentState)Preferences.GetInt(PreferenceKey);

    public static void Initialize(string unitId, int debugState)
    {
        Log.Message($"Ad consent for \"{unitId}\": {State}");
        if (State == ConsentState.NotAsked && (debugState == AlwaysAsk || Settings.Get("consentRequired") == "true"))
            Outside.Post(Ask);
    }

    private static void Ask() => msgPopupUIController.instance.openYesNoPopup(
        TextHelper.GetText("ad_consent"), () => Store(ConsentState.Personalised), () => Store(ConsentState.NonPersonalised));

    private static void Store(ConsentState answer) => Preferences.SetInt(PreferenceKey, (int)answer);
}
