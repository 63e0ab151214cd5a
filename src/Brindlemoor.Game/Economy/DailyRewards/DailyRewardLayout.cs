/*
 * Builds the daily reward window, the round button that opens it and the controller that runs
 * both. Build makes the widgets first, because the controller takes them as required members, and
 * then wires the popup and the button to the controller's methods. BuildDay is the recipe of the
 * controller's day template: it draws a card without picture or texts, which DailyRewardSlot.Set
 * fills after each spawn.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The daily rewards: a round button on the main interface, and a window with the week's seven days.</summary>
public static class DailyRewardLayout
{
    private const float DayWidth = 192;
    private const float DayHeight = 310;

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "DailyReward", "dailyRewardTitle", 1660, 720);
        window.Popup.hideMode = UI_hideMode.showResource;
        window.Body.AddText("dailyRewardHint", TextStyle.Large.Soft, 1400, 48).Dock(Anchor.Top, 0, -4);
        var week = window.Body.AddPanel("week", 1540, 390).At(0, 26);
        var claim = window.Body.AddButton("claim", "common_claim", ButtonLook.Primary, 380, 92, "icons/gift")
            .Dock(Anchor.Bottom, 0, 6);

        var button = scene.Layer(UiLayer.MainInterface).AddRoundButton("dailyRewardMenu", "icons/gift")
            .Pin(Anchor.TopRight, -88, -200);

        var controller = scene.AddManager(new DailyRewardUIContoller
        {
            DailyRewardUI = window.Node,
            listParent = week.AddRow("days", 22),
            DailyRewardPrefab = new Template<DailyRewardSlot>("UI/day", BuildDay),
            rewardBtn = claim,
            alam = button.Face.AddNoticeDot(),
        });
        // Closing through the popup has to end in the controller's close as well, since that is
        // what runs the action left by whoever opened the window.
        window.Popup.closeAfterAction = controller.close;
        button.Does(controller.open).AddLock("dailyRewardMenu");
    }

    private static DailyRewardSlot BuildDay(Node day)
    {
        // The cards pop in one after another: a card at sibling index 2 waits 0.08 seconds.
        day.Sized(DayWidth, DayHeight).With(new PopIn(delay: 0.04f * day.SiblingIndex));
        var today = day.Add("today").Fill(-10).Paint(Palette.Gold, 30, Palette.EdgeOf(Palette.Gold), 3).Node;
        var card = day.Add("card").Fill().PaintCard();

        var highlight = card.Add("highlight").Fill(2).With(new Mask { Radius = 18 });
        highlight.Paint(Color.Hex(0xFFD9E0), 0);
        highlight.AddImage("fx/rays", 520).At(0, 24).With(new Spin(14));
        highlight.AddParticles("twinkle", Effects.Twinkle);

        var header = card.Add("header").Sized(DayWidth - 20, 48).Dock(Anchor.Top, 0, -10);
        header.Paint(Palette.Teal, 14, Palette.DarkTeal, 3);
        // The slot gets just what changes between days: four nodes to switch on or off, and the
        // picture and texts to fill.
        var slot = new DailyRewardSlot
        {
            todayOutlineGO = today,
            highlightGO = highlight,
            title = header.AddLabel("title", TextStyle.Body.OverArt with { Outline = Palette.DarkTeal }, DayWidth - 36, 40),
            iconImage = card.AddImage(null, 140).At(0, 22),
            amount = card.AddLabel("amount", TextStyle.Large).At(0, -68),
            discription = card.AddLabel("description", TextStyle.Small, DayWidth - 16, 58).Dock(Anchor.Bottom, 0, 8),
            disableGO = day.Add("past").Fill(-2, -2, -2, -5).Paint(Palette.Paper.Faded(0.68f), 20).Node,
            recievedRewardGO = day.AddImage("icons/check", 130).At(0, 16).With(new PopIn()).Node,
        };
        return day.Attach(slot);
    }
}
