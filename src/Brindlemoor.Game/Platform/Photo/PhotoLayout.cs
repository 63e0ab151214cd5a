/*
 * Builds the node tree of photo mode and hands its parts to a ScreenShotUIController. The tree is
 * a hidden popup with the background, the frame around the picture, the stickers, and the tools,
 * which hold the close and share buttons and the drawer. Build also adds the button that takes a
 * picture and so opens the popup. The list's slots and the stickers are only templates here, which
 * the controller spawns later.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Photo mode: the picture fills the screen, with a drawer of items that slides in from the right.</summary>
public static class PhotoLayout
{
    private const float DrawerWidth = 440;
    private const float DrawerHeight = 800;

    /// <summary>The picture ends under the frame's border, whatever the frame.</summary>
    private const float MaskInset = 0.045f;

    private static readonly Template<ScreenShotItemSlotUI> ItemSlot = new("item", node =>
    {
        var slot = node.Sized(164, 164).AddSlot("slot", 164);
        return node.Attach(new ScreenShotItemSlotUI
        {
            buyBtn = node.MakeButton(slot.Node),
            itemIcon = slot.Icon,
            lockGO = slot.Lock.Sized(52, 52).Pin(Anchor.TopRight, -18, -18),
            price = slot.Node.AddPrice("price", TextStyle.Body.OverArt).Pin(Anchor.Bottom, 0, 14),
        });
    });

    public static void Build(Node scene)
    {
        var screen = scene.Layer(UiLayer.Windows).Add("Photo").Fill().Hidden().With(new Afterimage());
        var popup = screen.Attach(new Popup { BlurBackground = false });
        var background = screen.Add("background").Fill().Attach(new Image { Sprite = Art.Get("photo/bg_gingham"), Fit = ImageFit.Cover });
        var frame = screen.Add("frame").Sized(1500, 900);
        // The opening is anchored to the frame from 0.045 to 0.955, so it stays 91% of each side
        // as the frame is resized: 1365 by 819 at the first size.
        var opening = frame.Add("opening");
        (opening.AnchorMin, opening.AnchorMax) = (new Vector2(MaskInset), new Vector2(1 - MaskInset));
        var picture = opening.Add("picture").Attach(new Image());
        var border = frame.Add("border").Fill().Attach(new Image { Fit = ImageFit.Stretch });
        // The handles go on the frame and not into the opening, whose mask would cut them off.
        var handles = PhotoHandlesLayout.AddToFrame(screen, frame, picture.Node);
        var stickers = screen.Add("stickers").Fill();

        // The controller hides this node through its Group while the shared picture is taken, so a
        // control that must not show in the picture belongs in here.
        var tools = screen.Add("tools").Fill().With(new Group());
        tools.AddCloseButton().Pin(Anchor.TopLeft, 76, -76).Does(popup.Close);
        var drawer = tools.Add("drawer").Sized(DrawerWidth, DrawerHeight).Pin(Anchor.Right).PaintPlaque(40).With(new Control());
        var panel = drawer.AddPanel("panel", DrawerWidth - 44, DrawerHeight - 116).Dock(Anchor.Bottom, 0, 22);
        var slide = drawer.AddRoundButton("slide", null, 84).Pin(Anchor.Left, -44);

        // The tabs are made in the order of the enum's values, because the controller casts a
        // tab's index back to screenshotUITabType.
        var photo = scene.AddManager(new ScreenShotUIController
        {
            screenShotUI = popup,
            screenShotBaseImage = picture,
            screenShotManulateUI = handles,
            backGround = background,
            frame = border,
            frameMask = opening.Attach(new Mask()),
            decoItemParent = stickers,
            decoItemPrefab = PhotoHandlesLayout.Sticker,
            shareBtn = tools.AddButton("Share", "photo_share", ButtonLook.Primary, 280, 88, "icons/share").Dock(Anchor.BottomRight, -96, 24),
            hideWhenShare = [tools],
            platFormScreenshot = scene.AddManager(new PlatformScreenshot()),
            itemTypeTabUI = panel.AddTabs([.. Enum.GetNames<screenshotUITabType>().Select(tab => (tab, (string?)null, $"photo/tabs/{tab}"))]),
            itemList = panel.AddScrollGrid("items", panel.Width - 8, panel.Height - 8, 2, 180, 184),
            itemSlotPrefab = ItemSlot,
            slideBtn = slide,

            // Each arrow is named after the way that the drawer last went, and points back.
            leftArrow = slide.Face.AddImage("icons/arrow_right", 54).Node,
            rightArrow = slide.Face.AddImage("icons/arrow_left", 54).Node,
            slideAnimator = drawer.Attach(Slides(drawer)),
        });
        scene.Layer(UiLayer.ScreenShot).AddRoundButton("quickPhoto", "icons/share", 76).Pin(Anchor.BottomRight, -264, 63)
            .Does(photo.ScreenShot_UICamera)
            .AddLock("screenshotMenu");
    }

    private static Animator Slides(Node drawer)
    {
        // In comes to -236 and Out to 214. OutBack runs past In before it settles, while the way
        // out is even.
        const float Seconds = 0.3f, In = -DrawerWidth / 2 - 16, Out = DrawerWidth / 2 - 6;
        // SlideDecoSelectUI plays these clips by name, so the names must match there.
        return new Animator(
            new AnimationClip("left", Seconds, t => drawer.At(float.Lerp(Out, In, Ease.OutBack(t)), -10)),
            new AnimationClip("right", Seconds, t => drawer.At(float.Lerp(In, Out, t), -10)));
    }
}
