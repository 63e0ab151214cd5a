/*
 * Builds the two announcement windows and registers their controllers, then adds the controller
 * that opens them in turn at the start. Both windows get the same sheet and switch from shared
 * helpers and differ in their picture side. The controllers receive the finished nodes through
 * their required fields, so the nodes have to be built first.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The notice and the promotion: a picture beside a scrolling sheet of text, over the switch that hides them.</summary>
public static class AnnouncementsLayout
{
    private const float PictureWidth = 480;
    private const float SheetWidth = 640;
    private const float Height = 520;

    public static void Build(Node scene)
    {
        BuildNotice(scene);
        BuildPromotion(scene);
        scene.AddManager(new StartPopupUIController());
    }

    /// <summary>
    /// The event picture fills the same view as the meadow and the figure, and stays hidden until
    /// OpenEventImage gives it a sprite and shows it.
    /// </summary>
    private static void BuildNotice(Node scene)
    {
        var window = NewWindow(scene, "Notice", "settings_notice");
        var view = AddPicture(window, "fields/field_meadow");
        view.AddImage("people/postie_talk").At(0, -225).Scaled(0.85f);
        var picture = view.Add("eventPicture").Fill().Hidden();
        var notice = scene.AddManager(new NoticeUIController
        {
            NoticeUI = window,
            messageText = AddSheet(window),
            noMoreNoticeTodayToggle = AddSwitch(window),
            eventImageGO = picture,
            eventImage = picture.Attach(new Image { Fit = ImageFit.Cover }),
        });
        // The click is wired after the controller exists, because the handler is one of its
        // methods. The promotion's controller wires its own button in Awake instead.
        picture.MakeButton().Does(notice.OnclickEventLinkBtn);
    }

    /// <summary>
    /// No backdrop is passed, since the banner fills the view. The three images must keep the order
    /// Korean, English, other, because the controller picks them by index.
    /// </summary>
    private static void BuildPromotion(Node scene)
    {
        var window = NewWindow(scene, "Promotion", "settings_promotion");
        var banner = AddPicture(window, null).Add("banner").Fill();
        scene.AddManager(new PromotionUIController
        {
            NoticeUI = window,
            messageText = AddSheet(window),
            noMoreNoticeTodayToggle = AddSwitch(window),
            imageBanner = banner.Attach(new Image { Fit = ImageFit.Cover }),
            imageButton = banner.MakeButton(),
            promotionImages = [Art.Get("notices/promotion_0"), Art.Get("notices/promotion_1"), Art.Get("notices/promotion_2")],
        });
    }

    private static Window NewWindow(Node scene, string name, string titleKey) => new(scene.Layer(UiLayer.Windows), name, titleKey, 1270, 750);

    private static Node AddPicture(Window window, string? picture)
    {
        // The returned node is the inside of the frame, so docking has to move its parent, or the
        // picture would shift within the frame.
        var view = window.Body.AddFramedPicture("picture", picture, PictureWidth, Height - 8);
        view.Parent!.Dock(Anchor.TopLeft, 4, -12);
        return view;
    }

    /// <summary>
    /// The widths shrink inwards: a sheet of 640 holds a list of 632, and the message in it wraps
    /// at 560. Long texts scroll, as the label sits in the list's content.
    /// </summary>
    private static Label AddSheet(Window window)
    {
        var sheet = window.Body.AddPanel("sheet", SheetWidth, Height).Dock(Anchor.TopRight, 0, -8);
        var text = sheet.AddScrollList("text", SheetWidth - 8, Height - 28).Content;
        var message = text.AddLabel("message", TextStyle.Large.Left, SheetWidth - 80);
        message.ShapesAside = true;
        return message;
    }

    private static Toggle AddSwitch(Window window)
    {
        // The caption ends 130 from the right edge, which leaves room for the switch at 10.
        window.Body.AddText("platform_no_more_today", TextStyle.Body.Right, 600, 54).Dock(Anchor.BottomRight, -130, 6);
        return window.Body.AddSwitch("noMoreToday").Dock(Anchor.BottomRight, -10, 6);
    }
}
