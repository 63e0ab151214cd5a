/*
 * Builds two windows, the grid of fields and the notice for a locked field, and gives both to one
 * ExploreSelectUIController. The grid and the row of graduates start empty. FieldSlot and
 * GraduateSlot are the templates for their entries, each returning the component through which an
 * entry is filled.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The window of explore fields, and the notice of a locked one.</summary>
public static class ExploreSelectLayout
{
    /// <summary>
    /// The card size serves both the slot and the grid: with the gap of 24, three columns take 3 *
    /// 504 = 1512 of the window's 1640.
    /// </summary>
    private const float CardWidth = 480;
    private const float CardHeight = 236;

    public static readonly Template<ExploreSlot> FieldSlot = new("field", node =>
    {
        var view = node.Sized(CardWidth, CardHeight).AddFramedPicture("card", null, CardWidth, CardHeight);
        var info = view.Add("info").Fill();
        var strip = info.Add("strip").Sized(CardWidth, 62).Dock(Anchor.Top).Paint(Palette.Cream.Faded(0.92f), 0).Node;
        // The picture starts without a sprite, so btnImage is kept to set one later. comingSoon
        // hangs on the view and not on info, so hiding info takes away the strip, price and lock
        // but leaves that label.
        var slot = node.Attach(new ExploreSlot
        {
            btnImage = view.Require<Image>(),
            infoGO = info,
            tier = TierBadge.AddTo(strip, 50).Pin(Anchor.Left, 40, -2),
            title = strip.AddLabel("title", TextStyle.Large.Left).Fill(74, 8, 12, 2),
            AnimalThumnailSlotParent = info.AddRow("kinds", 12).Dock(Anchor.BottomLeft, 16, 64).Scaled(0.42f),
            gold = info.AddPlaque("price", 156, 60, 30).Dock(Anchor.BottomRight, -12, 18).AddPrice("gold", TextStyle.Body),
            lockMark = info.AddImage("icons/lock", 80).Pin(Anchor.BottomRight, -90, 126).Hidden().Node,
            comingSoon = view.AddLabel("comingSoon", TextStyle.Large.Soft).Fill(20),
        });
        // Comes after the slot is attached, because the press is handled by the slot.
        node.MakeButton(view.Parent).Does(slot.BtnClicked);
        return slot;
    });

    /// <summary>
    /// The main card and the dashed empty frame fill the same area and both start visible, so
    /// SetSlot or SetEmpty has to be called on each spawned slot to leave just one.
    /// </summary>
    public static readonly Template<ExploreLockAnimalSlot> GraduateSlot = new("graduate", node =>
    {
        var main = node.Sized(190, 210).Add("main").Fill().PaintCard();
        var empty = node.Add("empty").Fill();
        empty.Paint(Palette.Paper, 20, Palette.Tan, 3).Dashed = true;
        empty.AddImage("icons/graduation", 110).Alpha = 0.35f;
        return node.Attach(new ExploreLockAnimalSlot
        {
            mainSlot = main,
            emptySlot = empty,
            thumnail = main.AddImage(null, 150).At(0, 20),
            animalName = main.AddNameLabel("name", TextStyle.Body, 170, 40).Dock(Anchor.Bottom, 0, 8),
            level = main.AddBadge("level", Palette.Teal).Dock(Anchor.TopLeft, -6, 6).Label,
        });
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "ExploreFields", "explore_title", 1640, 920);
        window.Popup.hideMode = UI_hideMode.showResource;
        var notice = new Window(scene.Layer(UiLayer.Windows), "ExploreLock", "explore_lockTitle", 900, 640);
        notice.Body.AddButton("Ok", "common_ok", ButtonLook.Primary).Dock(Anchor.Bottom, 0, 6).Does(notice.Popup.Close);

        scene.AddManager(new ExploreSelectUIController
        {
            SelectWindowUI = window.Popup,
            ExploreSlotParent = window.Body.AddGrid("fields", 3, CardWidth + 24, CardHeight + 24).Pin(Anchor.Top),
            LockPopupUI = notice.Popup,
            graduationTier = TierBadge.AddTo(notice.Body, 110).Pin(Anchor.TopLeft, 80, -76),
            descriptionText = notice.Body.AddLabel("description", TextStyle.Large.Left, 610, 140).Dock(Anchor.TopRight, -10, -8),
            GraduatedAnimalList = notice.Body.AddRow("graduates", 40).At(0, -22),
        });
    }
}
