/*
 * Builds the year's calendar: a window with a grid of empty places, a year tag and two arrows, all
 * handed to a ScheduleYearUIController. That controller spawns a Month leaf into each place
 * whenever it shows a board, and the leaf spawns a GraduationMark where its month needs one. Build
 * wires the arrows and the popup's close only after the controller exists, as they call its
 * methods.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The year's calendar: six leaves of a tear-off calendar.</summary>
public static class ScheduleYearLayout
{
    private const float LeafWidth = 400;
    private const float LeafHeight = 290;

    public static readonly Template<MonthScheduleUI> Month = new("month", BuildMonth);

    public static readonly Template<Node> GraduationMark = new("graduationMark", node =>
    {
        node.Sized(220, 44).AddImage("icons/graduation", 40).Pin(Anchor.Left, 20);
        node.AddText("schedule_graduation", TextStyle.Small.Left with { Color = Palette.DarkRed }).Fill(48, 0, 0, 0);
        return node;
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "scheduleYear", "schedule_year", 1700, 860);
        var board = window.Body.AddPanel("board", 1340, 664).Dock(Anchor.Top, 0, -10);
        // Three columns of 424 take 1272 of the board's 1340, and two rows of 314 take 628 of its
        // 664.
        var grid = board.AddGrid("months", 3, LeafWidth + 24, LeafHeight + 24).Pin(Anchor.Top, 0, -16);
        var calendar = scene.AddManager(new ScheduleYearUIController
        {
            scheduleYear = window,
            year = ScheduleLayout.AddYearTag(board, Anchor.Bottom, 0, -14),
            leftBtn = window.Body.AddRoundButton("earlierMonths", "icons/arrow_left", 88).Pin(Anchor.Left, 44, 20),
            rightBtn = window.Body.AddRoundButton("laterMonths", "icons/arrow_right", 88).Pin(Anchor.Right, -44, 20),
            monthTransforms = [.. Enumerable.Range(0, ScheduleYearUIController.MonthsPerBoard).Select(_ => grid.Add("place"))],
        });
        calendar.leftBtn.Does(calendar.Onclick_LeftBtn);
        calendar.rightBtn.Does(calendar.Onclick_RightBtn);
        // Closing the popup thus also leads back to the month's panel, which close opens.
        window.Popup.closeAfterAction = calendar.close;
    }

    private static MonthScheduleUI BuildMonth(Node node)
    {
        node.Sized(LeafWidth, LeafHeight);
        var ring = node.Add("selection").Fill(-9, -9, -9, -12).Paint(Palette.Gold, 28).Node;
        var leaf = node.AddCard("leaf", LeafWidth, LeafHeight);
        var plainBand = AddBand(leaf, Palette.WoodEdge);
        var currentBand = AddBand(leaf, Palette.Red);
        // Both bands lie on the same spot, and so do the marks and the quiet note. MonthScheduleUI
        // leaves only one of each pair with something to show, so they never overlap.
        return node.Attach(new MonthScheduleUI
        {
            monthText = leaf.AddLabel("number", TextStyle.Sign.OverArt).Pin(Anchor.TopLeft, 52, -42),
            monthName = leaf.AddLabel("name", TextStyle.Large.OverArt, 230, 50).Pin(Anchor.Top, 0, -42),
            monthImage = leaf.AddImage(null, 100).Pin(Anchor.Left, 76, -36),
            slotParant = leaf.AddColumn("slots", 10).At(66, -36),
            quietNote = leaf.AddText("schedule_quiet", TextStyle.Small, 220, 100).At(66, -36).Node,
            selectedMasks = [ring, currentBand],
            disableMasks = [plainBand],
        });
    }

    /// <summary>
    /// From 10 to 74 below the top, the band has its middle at 42, where BuildMonth pins the number
    /// and the name.
    /// </summary>
    private static Node AddBand(Node leaf, Color color) =>
        leaf.Add("band").Sized(LeafWidth - 20, 64).Dock(Anchor.Top, 0, -10).Paint(color, 14).Node;
}
