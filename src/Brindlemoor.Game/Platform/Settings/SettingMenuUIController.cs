/*
 * Runs the settings window and keeps the switches that belong to no other manager. SettingsLayout
 * builds the widgets and hands them over through the required members; Awake attaches the
 * handlers, and Start fills the toggles and the language list from the stored values. From then on
 * a change flows from toggle to handler, and on to a field here, to SoundManager, to the frame
 * rate or to TextHelper. The language list relies on row order: a row's place among its siblings
 * is what tells which language it stands for.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The settings window, and the keeper of the player's small settings, which the save record copies.</summary>
public sealed partial class SettingMenuUIController : Singleton<SettingMenuUIController>
{
    private const int SavingFrameRate = 24;
    private const int NormalFrameRate = 40;

    public required Window SettingMenuUI;
    public required Label version;
    public required Toggle bgmToggle;
    public required Toggle fxSoundToggle;
    public required Toggle alamToggle;
    public required Toggle alamToggle_morning;
    public required Toggle preventLeftUIHideToggle;
    public required Toggle batterySaveModeToggle;
    public required Toggle giveMealOnPlayToggle;
    public required ScrollView languageScroll;
    public required Node languageSelectList;
    public required Template<Toggle> languageSlot;
    public required ToggleGroup languageToggleGroup;

    public bool alamOn = true;
    public bool alamOn_morning = true;
    public bool giveMealOnPlay = true;
    public bool batterySaveOn;
    public bool preventLeftUIHide;
    /// <summary>
    /// The last beta language picked. Choosing an available language leaves it as it is.
    /// </summary>
    public SystemLanguage selectedBetaLanguage;

    /// <summary>
    /// Raised after the field has been set, so a listener may use the argument or read
    /// preventLeftUIHide. The event is static and outlives any one controller, so listeners must
    /// remove themselves.
    /// </summary>
    public static event Action<bool>? onClick_preventLeftUIHide;

    public void Open()
    {
        SettingMenuUI.Popup.Open();
        ShowChosenLanguage();
        // The notice and the promotion open from here with a text from outside, and each shows a painted picture that their
        // first opening would otherwise wait for.
        ArtAhead.Rasterise(NoticeUIController.instance.NoticeUI.Node);
        ArtAhead.Rasterise(PromotionUIController.Instance.NoticeUI.Node);
    }

    public void Close() => SettingMenuUI.Node.Hide();

    public void OnBgmToggleChanged(bool on)
    {
        var sound = SoundManager.instance;
        sound.BGM_Toggle(on);
        // Start reads this flag back into the toggle, so it has to follow every change.
        sound.bgmOn = on;
        sound.SaveToLocal();
        // Switching on also starts the music, if there is a music box; switching off relies on
        // BGM_Toggle alone.
        if (on)
            MusicBoxManager.instance?.PlayBGM();
    }

    public void OnFXToggleChanged(bool on)
    {
        var sound = SoundManager.instance;
        sound.FX_Toggle(on);
        sound.fxOn = on;
        sound.SaveToLocal();
    }

    public void OnAlamToggleChanged_6(bool on) => alamOn = on;

    /// <summary>
    /// Awake binds this to alamToggle_morning, so it changes the morning flag and leaves alamOn
    /// alone.
    /// </summary>
    public void OnAlamToggle_12_18_Changed(bool on) => alamOn_morning = on;

    public void OnpreventLeftUIHideToggleChanged(bool on)
    {
        preventLeftUIHide = on;
        onClick_preventLeftUIHide?.Invoke(on);
    }

    public void OnbatterySaveModeChanged(bool on)
    {
        batterySaveOn = on;
        // Battery saving lowers the target from 40 frames a second to 24.
        Application.TargetFrameRate = on ? SavingFrameRate : NormalFrameRate;
    }

    public void OnGiveMealOnPlayChanged(bool on) => giveMealOnPlay = on;

    /// <summary>
    /// Attached to every language row. Picking a language can change two rows, the old one going
    /// off and the new one on; only the change to on is acted upon, so the choice is saved once.
    /// </summary>
    public void ToggleSelected(bool on)
    {
        if (!on || languageToggleGroup.Selected is not { } row)
            return;
        int index = row.Node.SiblingIndex;
        // Available languages fill the first rows and beta languages follow. With five available,
        // row 4 is the last of them and row 6 is beta language 6 - 5 = 1. ListLanguages must keep
        // this order.
        if (index < TextHelper.availableLanguage.Count)
        {
            TextHelper.SaveLanguageSetting(TextHelper.availableLanguage[index]);
        }
        else
        {
            selectedBetaLanguage = TextHelper.betaLanguage[index - TextHelper.availableLanguage.Count];
            msgPopupUIController.instance.open(TextHelper.GetText("betaLanguagePopupMsg", selectedBetaLanguage));
            TextHelper.SaveLanguageSetting(selectedBetaLanguage);
        }
        // Comes after the language is saved, because it goes by the current language.
        UpdateSurveyBtn();
    }

    protected override void Awake()
    {
        bgmToggle.Changed += OnBgmToggleChanged;
        fxSoundToggle.Changed += OnFXToggleChanged;
        alamToggle.Changed += OnAlamToggleChanged_6;
        alamToggle_morning.Changed += OnAlamToggle_12_18_Changed;
        preventLeftUIHideToggle.Changed += OnpreventLeftUIHideToggleChanged;
        batterySaveModeToggle.Changed += OnbatterySaveModeChanged;
        giveMealOnPlayToggle.Changed += OnGiveMealOnPlayChanged;

        // A switch stands on a row with its icon and name.
        preventLeftUIHideToggle.Node.Parent!.Active = Platform.IsIPhone;
        BindButtons();
    }

    protected override void Start()
    {
        bgmToggle.IsOn = SoundManager.instance.bgmOn;
        fxSoundToggle.IsOn = SoundManager.instance.fxOn;
        alamToggle.IsOn = alamOn;
        alamToggle_morning.IsOn = alamOn_morning;
        // Awake shows this switch on an iPhone only; elsewhere the toggle reads off, whatever the
        // field holds.
        preventLeftUIHideToggle.IsOn = Platform.IsIPhone && preventLeftUIHide;
        batterySaveModeToggle.IsOn = batterySaveOn;
        giveMealOnPlayToggle.IsOn = giveMealOnPlay;
        ShowVersion();
        ListLanguages();
        UpdateSurveyBtn();
    }

    /// <summary>
    /// The version line is translated text, so it is written anew at each change of language.
    /// OnDisable takes the handler off again, which keeps the static event from calling a disabled
    /// window or calling it twice.
    /// </summary>
    protected override void OnEnable() => TextHelper.languageChangeEvent += ShowVersion;

    protected override void OnDisable() => TextHelper.languageChangeEvent -= ShowVersion;

    private void ShowVersion()
    {
        string edition = GameManager.instance.gameEdition == GameEdition.StartEdition ? "_SE" : "";
        version.Text = TextHelper.GetText("settings_version", Application.Version + edition);
    }

    private void ListLanguages()
    {
        // Old rows must go first: any left over would shift the sibling indexes by which
        // ToggleSelected finds the language.
        languageSelectList.DestroyChildren();
        foreach (var language in TextHelper.availableLanguage)
            AddLanguage(language, "");
        // An iPhone lists no beta languages, so there each index falls within the available ones.
        foreach (var language in Platform.IsIPhone ? [] : TextHelper.betaLanguage)
            AddLanguage(language, "(beta)");
    }

    // The rows are of one height, so the share of the chosen row's place shows that row whole.
    private void ShowChosenLanguage()
    {
        int rows = languageSelectList.Children.Count;
        // With five rows, the fourth has index 3 and gives 3 / 4 = 0.75. A single row would divide
        // by zero, hence the check, and the float 1f keeps the division from being cut to a whole
        // number.
        if (languageToggleGroup.Selected is { } chosen && rows > 1)
            languageScroll.ScrollTo(chosen.Node.SiblingIndex / (rows - 1f));
    }

    private void AddLanguage(SystemLanguage language, string suffix)
    {
        var row = languageSlot.Spawn(languageSelectList).Named(language.ToString());
        row.Node.GetBelow<Label>()!.Text = TextHelper.GetText("ui_localLanguageDisplay", language) + suffix;
        // Set before the handler is attached, so marking the current language while the list is
        // built cannot save it or open the beta popup.
        row.IsOn = language == TextHelper.currentLanguage;
        row.Changed += ToggleSelected;
    }
}
