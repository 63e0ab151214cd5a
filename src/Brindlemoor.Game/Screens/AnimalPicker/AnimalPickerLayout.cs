/*
 * Builds two windows on the same layer, the picker and the prizes, and one
 * SelectAnimalUIController that drives both. Build runs once for the scene and leaves the list,
 * the chosen row, the cards and the prize rows empty. The controller fills them later, spawning
 * Row for each animal in the list and Place for each animal chosen or still to choose. Both
 * templates wrap the same picture, but only Row can be ticked.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The animal picker, and the view of a contest's prizes that follows it.</summary>
public static class AnimalPickerLayout
{
    private const float Width = 1380;

    /// <summary>
    /// The toggle sits on the row's own node, and the picture inside does not block input, so a
    /// press on the animal reaches the toggle.
    /// </summary>
    public static readonly Template<AnimalThumnailSlotUI> Row = new("row", node =>
    {
        var face = node.Add("face");
        var ring = face.Add("ring").Paint(Palette.Gold, 26).Node;
        var slot = AddPicture(face);
        var tick = face.AddImage("icons/check", 56).At(slot.Node.Width / 2 - 16, slot.Node.Height / 2 - 16).With(new PopIn());
        // The row takes its size from the picture, and the ring is 16 larger in both directions so
        // that it shows around the edge.
        node.Size = slot.Node.Size;
        ring.Size = node.Size + new Vector2(16);
        var toggle = node.Attach(new Toggle());
        node.With(new MultyToggle()).With(new PressFeedback(toggle, face));
        // Ring and tick follow the one toggle, so they cannot disagree about whether the animal is
        // chosen.
        node.Attach(new ToggleLook(toggle, on => ring.Active = tick.Node.Active = on));
        return slot;
    });

    /// <summary>
    /// Has no toggle: the chosen row only mirrors the ticks in the list.
    /// </summary>
    public static readonly Template<AnimalThumnailSlotUI> Place = new("place", node =>
    {
        var slot = AddPicture(node);
        node.Size = slot.Node.Size;
        return slot;
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "AnimalPicker", "picker_title", Width + 120, 920);
        var body = window.Body;
        var panel = body.AddPanel("animals", Width, 516).Dock(Anchor.Top, 0, -72);
        var list = panel.AddScrollGrid("list", Width - 8, 510, 6, 222, 241);
        var teacher = body.AddCard("teacher", 540, 170).Dock(Anchor.BottomLeft, 400, 8);
        var buttons = body.AddColumn("buttons", 14).Pin(Anchor.BottomRight, -200, 93);
        // Made ahead of the controller because its node also carries the group that greys it, and
        // so that it comes before the Yes button in the column.
        var auto = buttons.AddButton("Auto", "autoMode_btn", ButtonLook.Accent, 360, 76, "icons/fast_forward");

        var prizes = new Window(scene.Layer(UiLayer.Windows), "ContestPrizes", "picker_rewardTitle", 860, 860);
        prizes.Body.AddText("picker_chooseCard", TextStyle.Large, 720, 60).Dock(Anchor.Top);

        // The controller destroys all children of the list's content, the chosen row, the cards
        // and the prize rows whenever it redraws them, so nothing permanent may be placed inside
        // those nodes.
        scene.AddManager(new SelectAnimalUIController
        {
            window = window.Popup,
            multyTabUI = list.Content.Attach(new MultyTabUI()),
            emptyNotice = panel.AddEmptyNote("icons/paw", "picker_empty", 900).Note,
            descriptionText = body.AddLabel("description", TextStyle.Large.Left, 940, 60).Dock(Anchor.TopLeft, 10, 0),
            chosenRow = body.AddRow("chosen", 16, 1040, 0).Pin(Anchor.BottomLeft, 410, 93).Scaled(0.76f),
            autoModeButton = auto,
            autoModeLook = auto.Node.Attach(new Group()),
            yesButton = buttons.AddButton("Yes", "picker_confirm", ButtonLook.Primary, 360, 88),
            teacherPanel = teacher,
            teacherSlot = AddPicture(teacher).At(-190, 0).Scaled(0.64f),
            teacherText = teacher.AddLabel("text", TextStyle.Body.Left).Fill(160, 10, 16, 10),
            dropdown = body.AddDropdown("sort", 380).Dock(Anchor.TopRight),
            rewardView = prizes.Popup,
            cardSlots = prizes.Body.AddRow("cards", 30).Pin(Anchor.Top, 0, -150),
            rewardRows = prizes.Body.AddPanel("ranks", 720, 350).At(0, -66).AddColumn("rows", 16),
            constestRewardYesBtn = prizes.Body.AddButton("Start", "common_start", ButtonLook.Primary, 340, 88)
                .Dock(Anchor.Bottom, 0, 6),
        });
    }

    /// <summary>An animal's slot that only shows, and leaves the pointer to what holds it.</summary>
    private static AnimalThumnailSlotUI AddPicture(Node parent) =>
        AnimalThumnailSlotUI.Template.Spawn(parent.Add("picture").With(new Group { BlocksInput = false }));
}
