/*
 * Builds the garden window once and hands its parts to CageInfoPopupUIController, which fills them
 * later. The view of a bought garden and the offer for a locked one lie in the same place, and the
 * controller shows one of them at a time. The rows of animals are drawn at a reduced scale, which
 * LevelTag and AddAnimalSlot each undo for their own content. The templates here are spawned into
 * rows and slots after the window is built.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The garden information: the garden's picture and figures beside its rows of places.</summary>
public static class GardenInfoLayout
{
    /// <summary>How long the padlock of a bought place rattles before it bursts.</summary>
    public const float UnlockSeconds = 2.1f;

    private const float SideWidth = 370;
    private const float BoardWidth = 1184;
    /// <summary>
    /// Applied to the row in AddAnimalRow and divided out again in AddAnimalSlot, so both must use
    /// this one value.
    /// </summary>
    private const float AnimalScale = 0.57f;
    /// <summary>
    /// Eight steps of 142 make 1136, the width of the harvest and landscape sections. A change here
    /// needs the section widths or the column count changed with it.
    /// </summary>
    private const float ObjectPitch = 142;

    public static readonly Template<Badge> LevelTag = new("levelTag", node =>
    {
        // The rows of animals are scaled down, and the tag is not meant to be.
        float scale = 1 / node.Parent!.Parent!.Scale.X;
        // The tag must be spawned on a slot inside a row, since its grandparent's scale is read.
        // In a row at 0.57 the factor is about 1.75 and the offset about 42, which the row shrinks
        // back to 1 and 24.
        return node.Pin(Anchor.Bottom, 0, 24 * scale).Scaled(scale).AddBadge("level", Palette.DisabledInk);
    });

    public static readonly Template<Node> LockOpening = new("lockOpening", node =>
    {
        var rays = node.AddImage("fx/rays", 260).With(new Spin(60));
        var padlock = node.AddImage("icons/lock", 96);
        var burst = node.AddParticles("burst", Effects.Sparkles with { Burst = 26 }).Hidden();
        // Swing and size grow with t, and the squared t inside the wave makes the rattle quicken.
        // At t = 0 the padlock is upright at its normal size; at t = 1 it is 1.4 times as large.
        var rattle = new AnimationClip("rattle", UnlockSeconds, t =>
            padlock.Rotated(16 * t * Ease.Wave(14 * t * t)).Scaled(1 + 0.4f * t))
        {
            // The three events share the clip's last moment, so the padlock and its rays vanish
            // just as the burst, hidden until then, appears.
            Events = [(UnlockSeconds, rays.Node.Hide), (UnlockSeconds, padlock.Node.Hide), (UnlockSeconds, burst.Node.Show)],
        };
        return node.With(new Animator(rattle) { DefaultState = rattle.Name });
    });

    /// <summary>The rows of animals are scaled down, so their type is set larger.</summary>
    public static AnimalThumnailSlotUI AddAnimalSlot(Node row)
    {
        var slot = AnimalThumnailSlotUI.Template.Spawn(row);
        // A size divided by 0.57 here and shrunk by 0.57 in the row comes out as Small again. This
        // holds only for slots in a row made by AddAnimalRow. Labels without height keep their own
        // size, and the price is set separately below.
        foreach (var label in slot.Node.GetAllBelow<Label>().Where(label => label.Node.Height > 0))
            label.FontSize = TextStyle.Small.Size / AnimalScale;
        slot.price.Amount.FontSize = TextStyle.Small.Size / AnimalScale;
        return slot;
    }

    /// <summary>Without the figures below it, the picture of a garden for sale takes the whole side.</summary>
    public static float PictureHeight(bool bought) => bought ? 430 : 740;

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "CageInfoPopup", null, 1700, 900);
        window.Popup.hideMode = UI_hideMode.showResource;
        var body = window.Body;
        // The height for a bought garden is only a start: UpdateInfo sets the frame's height again
        // for the garden in view.
        var picture = body.AddFramedPicture("picture", null, SideWidth - 12, PictureHeight(bought: true));
        // The call above returns the picture inside the frame, so its parent is what gets docked,
        // resized and given the two arrows.
        var frame = picture.Parent!.Dock(Anchor.TopLeft, 6, -14);

        var bought = body.Add("boughtView").Fill();
        var board = bought.AddPanel("places", BoardWidth, 752).Dock(Anchor.TopRight, 0, -8);
        // Kept in a variable because both the grid of objects and the notice dot are placed in
        // this section.
        var landscapes = AddSection(board, "landscape", 24, -404, 1136);
        var points = AddFigureCard(bought, "gardenInfo_points", "icons/leaf", Palette.Green, 6);
        var mood = AddFigureCard(bought, "gardenInfo_happiness", "icons/smile", Palette.Gold, 158);

        // Has the same size and place as the board of a bought garden, so the two would overlap if
        // both were active. UpdateInfo always sets them to opposite states.
        var locked = body.AddPanel("lockedView", BoardWidth, 752).Dock(Anchor.TopRight, 0, -8);
        var buy = FillOffer(locked);

        var popup = scene.AddManager(new CageInfoPopupUIController
        {
            window = window,
            gardenName = window.Title,
            pictureFrame = frame,

            // Oversized, so that the postcard's own border is cut off.
            gardenPicture = picture.Add("postcard").Fill(-36).Attach(new Image { Fit = ImageFit.Cover }),
            boughtView = bought,
            lockedView = locked,
            gardenPrice = buy.Caption,
            animalRow = AddAnimalRow(AddSection(board, "gardenInfo_animals", 24, -12, 670)),
            teacherRow = AddAnimalRow(AddSection(board, "gardenInfo_teachers", 714, -12, 446)),
            harvestRow = AddObjectGrid(AddSection(board, "harvest", 24, -208, 1136)),
            landscapeRow = AddObjectGrid(landscapes),
            buyEnvObjSlotAlam = landscapes.AddNoticeDot().Pin(Anchor.TopLeft, 4 * ObjectPitch - 14, -62),
            happinessGauge = mood.AddGauge("gauge", Palette.Gold, 236).Pin(Anchor.Left, 232, -22),
            totalEnvPoint = points.AddLabel("total", TextStyle.Sign.Left, 130, 52).Dock(Anchor.Left, 114, -24),
            finestObject = points.AddSmallObjectSlot("finestObject").Scaled(0.72f).Pin(Anchor.Right, -56, -18),
            leftBtn = frame.AddRoundButton("previousGarden", "icons/arrow_left", 84).Pin(Anchor.BottomLeft, 56, 58),
            rightBtn = frame.AddRoundButton("nextGarden", "icons/arrow_right", 84).Pin(Anchor.BottomRight, -56, 58),
        });
        popup.leftBtn.Does(popup.OnClicked_Left);
        popup.rightBtn.Does(popup.OnClicked_Right);
        // The lambda looks up the manager at the click, so CageManager need not exist yet while
        // the scene is being built.
        buy.Does(() => CageManager.instance.Onclick_cageBuyBtn());
    }

    /// <summary>
    /// The positions fit together by hand. The animals run from 24 to 694 and the teachers from 714
    /// to 1160, the same right edge as the sections 1136 wide, which leaves 24 free on the board's
    /// 1184.
    /// </summary>
    private static Node AddSection(Node board, string key, float x, float y, float width) =>
        board.AddHeading(key, width).Node.Parent!.Dock(Anchor.TopLeft, x, y);

    private static Node AddAnimalRow(Node heading) => heading.AddRow("animals", 6).Scaled(AnimalScale).Pin(Anchor.Bottom, 0, -76);

    private static Node AddObjectGrid(Node heading) =>
        heading.AddGrid("objects", 8, ObjectPitch, ObjectPitch).Pin(Anchor.Bottom, 0, -4);

    private static Node AddFigureCard(Node parent, string key, string icon, Color color, float y)
    {
        // The height of 136 goes with the y values passed in: a card at 6 ends at 142, and the
        // next starts at 158, with a gap of 16.
        var card = parent.AddCard(key, SideWidth, 136).Dock(Anchor.BottomLeft, 0, y);
        card.AddMedallion(icon, color).Node.Parent!.Pin(Anchor.Left, 58);
        card.AddText(key, TextStyle.Body.Left, 240, 40).Dock(Anchor.TopLeft, 114, -10);
        return card;
    }

    private static TextButton FillOffer(Node panel)
    {
        var lawn = panel.AddLawn(900, 380).Dock(Anchor.Top, 0, -50);
        lawn.AddImage("objects/tree_swing", 300).At(-270, 10);
        lawn.AddImage("objects/gazebo", 300).At(270, 0);
        lawn.AddPlaque("lock", 150, 150, Box.Round).With(new Bob()).AddImage("icons/lock", 100);
        panel.AddText("BuyNewGarden", TextStyle.Large, 900, 130).Pin(Anchor.Bottom, 0, 236);
        // The button gets no caption text here, because UpdateInfo writes the garden's price into
        // it.
        return panel.AddButton("buyGarden", null, ButtonLook.Primary, 340, 96, "icons/gem").Pin(Anchor.Bottom, 0, 104);
    }
}
