/*
 * Photographs the interface's building blocks without playing through the screens that use them.
 * BuildSampler puts the theme's pieces into one window, and the shared message box, banner and
 * tooltip are then opened directly with sample texts. The local Shot runs the opening action,
 * waits half a second and takes the picture, and Walk closes each group before the next begins.
 */
namespace Brindlemoor.Playtest;

/// <summary>The theme's pieces, the message box in each form, the banner and the tooltip.</summary>
public sealed class ThemeTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        var sampler = SceneManager.Root.Spawn("Sampler", _ => BuildSampler());
        Shot("theme", sampler.Popup.Open);
        sampler.Popup.Close();
        // Gives the sampler time to close, so that it isn't behind the first message.
        player.Run(0.5);

        // The box is closed only after its last form, so each call but the first opens over the
        // form before it and must replace all of its parts.
        var box = msgPopupUIController.instance;
        Shot("message", () => box.open(TextHelper.GetText("CantGraduateAllAnimal")));
        Shot("message_without_close", () => box.openWithoutClose(TextHelper.GetText("costumeShopWillOpenLaterMsg")));
        Shot("message_yes", () => box.openYesPopup(TextHelper.GetText("NotEnough_gem"), null));
        Shot("message_yes_no", () => box.openYesNoPopup(TextHelper.GetText("InviteGraduationMsg"), null));
        Shot("message_price", () => box.openYesNoResourcePopup(TextHelper.GetText("NewName_start", 1250), ResourceType.gem, 1250, null));
        Shot("message_resource", () => box.openResourcePopup(TextHelper.GetText("common_reward"), ResourceType.gold, 300));
        // The sample mixes Korean, Japanese, Chinese, Cyrillic and Arabic, so that a script the
        // font can't draw shows up in the picture.
        Shot("message_input", () => box.OpenInputFieldPopup(TextHelper.GetText("NewName_edit"), "단풍 もみじ 枫 Клён قيقب", 30, null));
        box.ClosePanel();
        player.Run(0.5);

        var banner = CentralSystemMessageUIcontroller.instance;
        Shot("banner", () => banner.InsertMessage(TextHelper.GetText("congratulation_musicBoxLevelUp", 3), true));
        banner.close();
        var tooltip = LockConditionUIController.instance;
        Shot("tooltip_lock", () => tooltip.OpenLockMode(TextHelper.GetText("editGardenNameLocked")));
        Shot("tooltip_notice", () => tooltip.OpenNoticeMode(TextHelper.GetText("gardenLevel"), TextHelper.GetText("ShowRemainUserExp", "350/500", 150)));

        void Shot(string name, Action open)
        {
            open();
            player.Run(0.5);
            player.Shot(name);
        }
    }

    /// <summary>
    /// Builds the window without opening it; Walk does that through its Popup. Pieces are docked to
    /// the corners with fixed offsets, so a change in one size may make neighbours overlap.
    /// </summary>
    private static Window BuildSampler()
    {
        var window = new Window(SceneManager.Root.Layer(UiLayer.Windows), "Sampler", "common_reward", 1300, 850);
        var body = window.Body;
        // At and Scaled act on the fox, while Dock acts two levels above it, on the node that
        // holds the whole framed picture. A change in how AddFramedPicture nests its nodes would
        // move the wrong one.
        body.AddFramedPicture("stage", "fields/field_meadow", 480, 520).AddImage("figures/fox").At(0, -200).Scaled(1.4f).Node.Parent!.Parent!.Dock(Anchor.TopLeft);
        body.Add("rank").Pin(Anchor.BottomLeft, 46, 130).AddRosette(0.74f).Text = "7";
        body.AddGauge("exp", Palette.Gold, 380).Dock(Anchor.BottomLeft, 100, 110).ShowCount(350, 500);
        body.AddSlider("slider", 280).Dock(Anchor.BottomLeft, 30, 10).Value = 0.4f;
        body.AddSwitch("switch").Dock(Anchor.BottomLeft, 370, 15).IsOn = true;

        // The panel is lowered by the height of the tabs, which leaves them room above its top
        // edge.
        var panel = body.AddPanel("panel", 650, 530).Dock(Anchor.TopRight, 0, -Tabs.Height);
        panel.AddTabs(("a", "common_buy", "icons/shop"), ("b", "common_free", "icons/star"), ("c", "common_done", "icons/schedule")).Select(0);
        var card = panel.AddCard("card", 600, 116).Dock(Anchor.Top, 0, -26);
        // The medallion's parent is pinned, not the node returned, so the whole piece moves
        // together.
        card.AddMedallion("icons/weight", Palette.Blue).Node.Parent!.Pin(Anchor.Left, 58);
        card.AddPrice("price", TextStyle.Large).At(-80, 0).Show(ResourceType.gold, 12480);
        card.AddRoundButton("round", "icons/photo").Pin(Anchor.Right, -70).Face.AddNoticeDot().Show();
        panel.AddHeading("common_reward", 600).Node.Parent!.At(0, 80);
        var list = panel.AddScrollGrid("slots", 640, 300, 5, 120, 130).Dock(Anchor.Bottom, 0, 4);
        // Takes up to 14 items, and the index decides which state a slot shows: 0 is selected, 3
        // locked and 4 empty.
        foreach (var (index, item) in Art.InFolder("items").Take(14).Index())
        {
            var slot = list.Content.AddSlot(item.Name);
            slot.Icon.Sprite = item;
            (slot.Selection.Active, slot.Lock.Active, slot.Empty.Active) = (index == 0, index == 3, index == 4);
            // The first three slots show 3, 63 and 123, which covers counts of one, two and three
            // digits.
            if (index < 3)
                slot.ShowCount($"{index * 60 + 3}");
        }

        var buttons = body.AddRow("buttons", 12).Dock(Anchor.BottomRight, 0, 40);
        buttons.AddButton("primary", "common_buy", ButtonLook.Primary, 208, icon: "items/strawberry");
        buttons.AddButton("secondary", "common_claim", ButtonLook.Secondary, 208, icon: "icons/heart");
        // Switched off after it is made, to show the primary look in its disabled state beside the
        // working buttons.
        buttons.AddButton("disabled", "common_start", ButtonLook.Primary, 208).Interactable = false;
        return window;
    }
}
