/*
 * Builds the settings window in code: a section each for switches, languages and doors, with a
 * footer for the version and the translators' buttons. Build makes the widgets through small
 * helpers and passes them to a new SettingMenuUIController, whose required members they fill.
 * Doors that have a field there get their handlers from the controller; the others are wired here.
 * The services door opens a small window of its own with its own controller.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The settings window: switches, languages and a column of doors side by side.</summary>
public static class SettingsLayout
{
    private const float PanelHeight = 660;
    private const float SwitchWidth = 470;
    private const float DoorWidth = 264;

    private static readonly Template<Toggle> LanguageRow = new("language", node => node.MakeChoice(300, 64, withIcon: false));

    /// <summary>
    /// Looked up at each press and not while building. That is why the version label, guide and
    /// notice can be wired before the controller exists; the lambdas around the calls must stay for
    /// the same reason.
    /// </summary>
    private static SettingMenuUIController Menu => SettingMenuUIController.instance;

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "Settings", "settings", 1620, 870);
        var switches = Section(window, "settings_game", Anchor.TopLeft, 0, 514).AddColumn("switches", 10).Dock(Anchor.Top, 0, -80);
        // The 76 held back leaves the heading its room: 660 - 76 = 584 for the list.
        var languages = Section(window, "settings_language", Anchor.TopLeft, 532, 364)
            .AddScrollList("languages", 356, PanelHeight - 76, spacing: 8).Dock(Anchor.Bottom, 0, 4);
        // Each cell is 81 high and the fourteen doors fill seven rows of two, 7 * 81 = 567, within
        // the 584 below the heading. A fifteenth door would need an eighth row, 648, and run out
        // of the panel.
        var doors = Section(window, "settings_more", Anchor.TopRight, 0, 586)
            .AddGrid("doors", 2, DoorWidth + 12, 81).Pin(Anchor.Top, 0, -76);
        var footer = window.Body.Add("footer").Sized(window.Body.Width, 60).Dock(Anchor.Bottom);

        var version = footer.AddLabel("version", TextStyle.Small.Left, 280, 44).Dock(Anchor.Left, 12);
        // The label doubles as a button without looking like one; its handler counts the presses.
        version.Node.Attach(new Button()).Does(() => Menu.OnClick_OpenAllmenu());
        Door(doors, "guide", "guide_book").Does(() => Menu.OnClick_GuideBookMenu());
        Door(doors, "notice", "news").Does(() => Menu.OnClick_Notice());

        // The initialiser runs its lines in the order written, and each Switch or Door call adds a
        // widget as it runs. Moving a line therefore moves that widget among its siblings: the
        // cloud save door comes third, after the guide and the notice. All members are filled
        // before AddManager receives the controller.
        scene.AddManager(new SettingMenuUIController
        {
            SettingMenuUI = window,
            version = version,
            bgmToggle = Switch(switches, "music", "music", on: true),
            fxSoundToggle = Switch(switches, "effects", "speaker", on: true),
            giveMealOnPlayToggle = Switch(switches, "teacherMeals", "meal", on: true),
            alamToggle_morning = Switch(switches, "morningReminder", "breakfast", on: true),
            alamToggle = Switch(switches, "reminders", "bell", on: true),
            batterySaveModeToggle = Switch(switches, "battery", "battery", on: false),
            preventLeftUIHideToggle = Switch(switches, "notch", "move", on: false),
            languageScroll = languages,
            languageSelectList = languages.Content,
            languageSlot = LanguageRow,
            languageToggleGroup = languages.Content.Attach(new ToggleGroup()),
            cloudSave = Door(doors, "cloudSave", "cloud_save"),
            cloudLoad = Door(doors, "cloudLoad", "cloud_load"),
            couponBtn = Door(doors, "coupon", "coupon"),
            creditBtn = Door(doors, "credits", "credits"),
            reviewBtn = Door(doors, "review", "star"),
            faceBookBtn = Door(doors, "follow", "heart"),
            cafeBtn = Door(doors, "community", "person"),
            surveyBtn = Door(doors, "survey", "note"),
            loadStringSheetBtn = AddSheetButtons(footer),
            loadStringSheetMSG = footer.AddLabel("sheetStatus", TextStyle.Small.Right, 620, 56).Dock(Anchor.Right, -540),
        });
        // Added after the initialiser, so these doors follow the survey in the grid.
        Door(doors, "bugReport", "bug").Does(() => Menu.OnClick_bugReport());
        Door(doors, "translate", "globe").Does(() => Menu.OnClick_LocalizeHelp());
        Door(doors, "promotion", "specialOffer").Does(() => Menu.OnClick_Promotion());
        AddServicesMenu(scene, Door(doors, "services", "leaderboard"));
    }

    private static Node Section(Window window, string headingKey, Vector2 corner, float x, float width)
    {
        var panel = window.Body.AddPanel(headingKey, width, PanelHeight).Dock(corner, x, -4);
        panel.AddHeading(headingKey, width - 52).Node.Parent!.Dock(Anchor.Top, 0, -18);
        return panel;
    }

    private static Toggle Switch(Node column, string name, string icon, bool on)
    {
        // Rows are lower on an iPhone because Awake shows a seventh switch there. With gaps of 10,
        // seven rows of 71 take 557 and six of 84 take 554, both within the 580 below the heading;
        // seven of 84 would take 648.
        var row = column.AddCard($"{name}Row", SwitchWidth, Platform.IsIPhone ? 71 : 84);
        row.AddImage($"icons/{icon}", 56).Pin(Anchor.Left, 44);
        row.AddText($"settings_{name}", TextStyle.Body.Left, SwitchWidth - 214, 66).Dock(Anchor.Left, 84);
        // The toggle has to stay a direct child of the card, since Awake hides the whole notch row
        // through the toggle's parent.
        var toggle = row.AddSwitch(name).Dock(Anchor.Right, -16);
        // A first state only, set before any handler is attached; the controller's Start replaces
        // it with the stored value.
        toggle.IsOn = on;
        return toggle;
    }

    /// <summary>
    /// The name also makes the text key, so "coupon" shows the text "settings_coupon". A renamed
    /// door needs a text under the new key.
    /// </summary>
    private static TextButton Door(Node grid, string name, string icon) =>
        grid.AddButton(name, $"settings_{name}", ButtonLook.Secondary, DoorWidth, 68, $"icons/{icon}");

    // For translators, so only where a sheet has been set up.
    private static Node AddSheetButtons(Node footer)
    {
        var row = footer.AddRow("sheets", 12).Dock(Anchor.Right, -12);
        Add("stringSheet", SettingMenuUIController.StringSheetSetting).Does(() => Menu.StartLoadingStringSheetFromWeb());
        Add("sharedSheet", SettingMenuUIController.SharedStringSheetSetting).Does(() => Menu.StartLoadingStringSheetFromWeb_share());
        // The controller keeps this row as loadStringSheetBtn and hides it whole on an iPhone,
        // whatever the settings hold.
        return row;

        TextButton Add(string name, string setting)
        {
            var button = row.AddButton(name, $"settings_{name}", ButtonLook.Accent, 250, 54);
            // Read once, while building: a sheet set up later does not bring its button back. Each
            // button checks its own setting, so one can show without the other.
            button.Node.Active = Settings.Get(setting).Length > 0;
            return button;
        }
    }

    // Nothing is reported to the game services from a desktop, so their lists would stay empty there.
    private static void AddServicesMenu(Node scene, TextButton door)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "ServicesMenu", "settings_services", 760, 380);
        // AddManager hands the controller back, so the buttons below bind to this very instance
        // and need no lookup at the press. It must therefore come before them.
        var menu = scene.AddManager(new PlatformMenuUIController
        {
            platformSubMenuUI = window.Node,
            platformImage = door.Icon,
            iOS_gameCenterIcon = Art.Get("icons/achievement"),
        });
        var column = window.Body.AddColumn("choices", 20);
        column.AddButton("achievements", "platform_achievements", ButtonLook.Secondary, 480, icon: "icons/achievement")
            .Does(menu.Onclick_achievement);
        column.AddButton("leaderboards", "platform_leaderboards", ButtonLook.Secondary, 480, icon: "icons/leaderboard")
            .Does(menu.Onclick_leaderboard);
        // The window is built on every device; elsewhere than on a phone only the door to it is
        // hidden.
        door.Does(menu.Open).Node.Active = Platform.Running is RuntimePlatform.Android or RuntimePlatform.IPhone;
    }
}
