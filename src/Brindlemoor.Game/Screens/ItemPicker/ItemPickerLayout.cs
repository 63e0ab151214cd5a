/*
 * Builds the tray from which items are picked and dragged, and the slots that go in it. Build
 * makes the hidden root, the tray and the row, then the picker, and last the popup that opens and
 * closes them, since the popup needs both the tray's animator and the picker's close method. Slots
 * come from AddSlot, and FitsItems keeps the tray as wide as its row requires.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The tray of items along the bottom, which leaves the garden open to the pointer.</summary>
public static class ItemPickerLayout
{
    /// <summary>
    /// Used for the row and again in FitsItems, which must measure the row as it is drawn.
    /// </summary>
    private const float SlotScale = 0.9f;

    public static readonly Template<Node> TouchMarker = new("touchMarker", node =>
        node.Sized(110, 110).At(40, -40).With(new Bob(-8, 12, 0.8f)).With(new Image { Sprite = Art.Get("icons/pointer_hand") })
            .With(new PointingHand()));

    /// <summary>An item slot that can be picked, and whose picture can be carried off.</summary>
    public static ItemSlotUI AddSlot(Node list)
    {
        var slot = ItemSlotUI.Template.Spawn(list);
        // The press feedback and the selection mark both take this toggle, so it is attached
        // before them.
        var toggle = slot.Node.Attach(new Toggle());
        slot.dragableItemImage.Node.Attach(new DragDrapItem());
        return slot.With(new PressFeedback(toggle, slot.Node)).With(new ToggleLook(toggle, on => slot.selection.Active = on));
    }

    public static void Build(Node scene)
    {
        var root = scene.Layer(UiLayer.Panels).Add("ItemSelectDropUI").Fill().Hidden().With(new Afterimage());
        var tray = root.AddPlaque("tray", 1700, 250, 40).Dock(Anchor.Bottom, 0, 18).With(new Control());
        var sign = tray.AddPlaque("sign", 860, 68, Box.Round).Pin(Anchor.Top, 0, 16);
        // The group sits on the row that holds the slots, so that their toggles can act as one
        // choice.
        var list = tray.AddRow("items", 8).At(0, -8).Scaled(SlotScale).With(new ToggleGroup());
        var picker = scene.AddManager(new ItemSelectDropUIController
        {
            ItemSelectDropUI = root,
            ListTrans = list,
            tabUI = list.Attach(new TabUI()),
            hint = sign.AddLabel("hint", TextStyle.Body).Fill(30, 10, 30, 10),
            leftBtn = tray.AddRoundButton("earlierItems", "icons/arrow_left", 84).Pin(Anchor.Left, 70, -8),
            rightBtn = tray.AddRoundButton("laterItems", "icons/arrow_right", 84).Pin(Anchor.Right, -70, -8),
        });
        picker.leftBtn.Does(picker.OnClicked_left);
        picker.rightBtn.Does(picker.OnClicked_right);

        var animator = root.Attach(Window.OpenAndClose(tray));
        // The picker's own close runs as the popup's action after closing. The close button
        // therefore calls the popup, which brings both about; calling the picker directly would
        // pass the popup by.
        var popup = root.Attach(new Popup { BlurBackground = false, animator = animator, closeAfterAction = picker.close });
        tray.AddCloseButton().Pin(Anchor.TopRight, -20, -8).Does(popup.Close);
        tray.Attach(new FitsItems(list));
    }

    /// <summary>A few items get a short tray, which hides less of the lawn.</summary>
    private sealed class FitsItems(Node list) : Component
    {
        /// <summary>
        /// Measured in each frame, because the row's width changes with its items. A row of 1000
        /// gives 1000 * 0.9 + 270 = 1170, while one of 800 would give 990 and is held at 1020,
        /// which replaces the 1700 that the tray is built with.
        /// </summary>
        protected override void LateUpdate() => Node.Width = Math.Max(1020, list.Width * SlotScale + 270);
    }
}
