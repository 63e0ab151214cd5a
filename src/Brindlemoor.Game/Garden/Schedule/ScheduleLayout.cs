/*
 * Builds the schedule panel and hands its nodes to a ScheduleUI, which fills and switches them
 * from then on. Build first makes the window, board and footer, then the manager, and only then
 * wires the buttons, because their handlers are methods of that manager. The cards themselves are
 * not made here: the row gets empty places, into which ScheduleUI spawns a month's cards each time
 * it opens. The main interface must already hold scheduleMenu, where the notice dot goes, and it
 * gets the season sticker as well.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The schedule panel, and the calendar's marks on the main interface.</summary>
public static class ScheduleLayout
{
    /// <summary>
    /// ScheduleUI puts a month's contests into these places by index, so there must be at least as
    /// many as the longest contestArray. With two, a full row takes 5 * 216 + 4 * 14 = 1136 units,
    /// within the board's 1180.
    /// </summary>
    private const int ContestPlaces = 2;
    private const float SideWidth = 370;
    private const float MoveWidth = 420;

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "scheduleUI", "schedule_title", 1700, 860);
        var body = window.Body;
        var yearButton = body.AddButton("yearSchedule", "schedule_year", ButtonLook.Accent, SideWidth, 88, "icons/schedule")
            .Dock(Anchor.BottomLeft, 0, 14);

        var board = body.AddPanel("board", 1180, 590).Dock(Anchor.TopRight, 0, -10);
        board.AddHeading("schedule_thisMonth", 1130).Node.Parent!.Dock(Anchor.Top, 0, -16);
        var cards = board.AddRow("cards", ScheduleSlotLayout.Gap).At(0, -30);

        var footer = body.Add("footer").Sized(1180, 88).Dock(Anchor.BottomRight, 0, 14);
        var main = scene.Layer(UiLayer.MainInterface);
        // The initializer runs from top to bottom, so its AddPlace calls also set the order of the
        // cards: explore, contests, activities, graduation.
        var panel = scene.AddManager(new ScheduleUI
        {
            scheduleUI = window,
            noticeAlam = main.Find("scheduleMenu")!.Require<IconButton>().Face.AddNoticeDot(),
            monthImage = AddPostcard(body),
            yearText = AddYearTag(body, Anchor.TopLeft, SideWidth / 2, -546),
            exploreParent = AddPlace(cards),
            contestParent = AddContestPlaces(cards),
            activitiesParent = AddPlace(cards),
            graduationParent = AddPlace(cards),
            sandGlassNum = AddCounter(footer, "items/sandglass", "sandglass", 0),
            moveNextMonthRemainRegenTime = AddCounter(footer, "icons/clock", "schedule_nextMove", 370),
            moveNextButton = AddMoveButton(footer, "moveNextButton", ButtonLook.Primary, "icons/fast_forward"),
            moveNextLockBtn = AddMoveButton(footer, "moveNextLockBtn", ButtonLook.Secondary, "items/sandglass"),
            moveNextTutorialLockBtn = AddMoveButton(footer, "moveNextTutorialLockBtn", ButtonLook.Disabled, "icons/lock"),
        });
        panel.moveNextButton.Does(panel.MoveToNextMonth);
        panel.moveNextLockBtn.Does(panel.OpenMoveNextMonthLockMessage);
        panel.moveNextTutorialLockBtn.Does(panel.OpenMoveNextMonthTutorialLockMessage);
        yearButton.Does(panel.OpenYearScheduleUI);

        // Its key only brings the notice: the calendar itself is never locked.
        yearButton.Node.Attach(
            new TutorialLock { menuKey = "yearScheduleAlam", firstOpenNotice = yearButton.Node.AddNoticeDot() });
        AddSeasonSticker(main);
    }

    /// <summary>The year on a plaque, in one text, as languages put the number before or after the word.</summary>
    public static Label AddYearTag(Node parent, Vector2 anchor, float x, float y)
    {
        var tag = parent.AddPlaque("year", 220, 64, Box.Round).Pin(anchor, x, y);
        return tag.AddLabel("number", TextStyle.Large, 196, 44);
    }

    private static MonthPicture AddPostcard(Node body)
    {
        // Picture, emblem and caption stay empty until ScheduleUI.open calls MonthPicture.Show.
        var view = body.AddFramedPicture("month", null, SideWidth - 12, 578);
        view.Parent!.Dock(Anchor.TopLeft, 6, -16);
        return view.Attach(new MonthPicture
        {
            Scenery = view.Require<Image>(),
            Emblem = view.AddImage(null, 290).At(0, -56),
            Caption = view.AddLabel("name", TextStyle.Title.OverArt, SideWidth - 50, 70).Pin(Anchor.Top, 0, -56),
        });
    }

    private static Node AddPlace(Node row) => row.Add("place").Sized(ScheduleSlotLayout.Width, ScheduleSlotLayout.Height);

    private static Node AddContestPlaces(Node cards)
    {
        var row = cards.AddRow("contests", ScheduleSlotLayout.Gap);
        for (int i = 0; i < ContestPlaces; i++)
            AddPlace(row);
        return row;
    }

    private static Label AddCounter(Node footer, string icon, string key, float x)
    {
        // ScheduleUI.UpdateUI hides the clock through the Parent of its label, so the value has to
        // stay a direct child of the card.
        var card = footer.AddCard(key, 350, 84).Dock(Anchor.Left, x, 2);
        card.AddImage(icon, 62).Pin(Anchor.Left, 46);
        card.AddText(key, TextStyle.Small.Left, 250, 30).Dock(Anchor.TopLeft, 88, -8);
        return card.AddLabel("value", TextStyle.Large.Left, 250, 42).Dock(Anchor.BottomLeft, 88, 6);
    }

    /// <summary>
    /// The three buttons share one spot at the right of the footer, and ScheduleUI.UpdateUI keeps
    /// exactly one of them active. The counters end at 370 + 350 = 720 and the button starts at
    /// 1180 - 420 = 760.
    /// </summary>
    private static Button AddMoveButton(Node footer, string name, ButtonLook look, string icon) =>
        footer.AddButton(name, "schedule_nextMonth", look, MoveWidth, 88, icon).Dock(Anchor.Right);

    private static void AddSeasonSticker(Node main)
    {
        var sticker = main.AddPlaque("seasonSticker", 92, 92, Box.Round).Pin(Anchor.Top, 310, -68);
        sticker.Attach(new SeasonSticker
        {
            seasonSticker = sticker.AddImage(null, 64),
            montText = sticker.AddBadge("month", Palette.Red).Pin(Anchor.BottomRight, -8, 12).Label,
        });
    }
}
