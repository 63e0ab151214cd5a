namespace Brindlemoor.Game.Economy;

/// <summary>Turns a button into a ticket widget.</summary>
public static class TicketLayout
{
    public const float StripHeight = 90;

    /// <summary>
    /// Adds the uses left, the countdown and the gauge along the bottom of <paramref name="host"/>, or of the button. The
    /// pictures that are there already lose their colour while the ticket is closed.
    /// </summary>
    public static TicketUI AddWidget(Button button, Node? host = null)
    {
        host ??= button.Node;
        var strip = host.Add("ticket").Sized(Math.Min(220, host.Width - 32), StripHeight).Dock(Anchor.Bottom);
        var uses = strip.AddRow("uses", 8).At(0, 22);
        uses.AddImage("icons/ticket", 42);
        var clock = strip.Add("clock").Sized(Math.Min(170, strip.Width), 32).At(0, -18).Paint(Palette.Paper, Box.Round).Node;
        var gauge = clock.AddGauge("wait", Color.Lerp(Palette.Teal, Color.White, 0.45f), clock.Width, 32).Hidden();
        gauge.HasTrough = false;
        clock.AddImage("icons/clock", 34).Pin(Anchor.Left, 16);
        return button.Node.Attach(new TicketUI
        {
            btn = button,
            remainTicket = uses.AddLabel("count", TextStyle.Body),
            remainTime = clock.AddLabel("time", TextStyle.Small with { Color = Palette.Ink }).At(12, 0),
            clockFace = clock,
            remainGauge = gauge,
            gaugeObject = gauge.Node,
            grayImages = [.. host.GetAllBelow<Image>().Select(image => image.Node.Attach(new GrayImageUI(image)))],
        });
    }

    /// <summary>Adds the small ad button that appears on the widget's corner once its ticket is used up.</summary>
    public static AdsTicketLink AddAdLink(TicketUI origin)
    {
        var button = origin.Node.AddRoundButton("watchAd", "icons/ad_video", 84).Pin(Anchor.TopRight, -26, -26).Hidden();
        var widget = button.Node.Attach(new TicketUI
        {
            btn = button,
            remainTicket = button.Face.AddBadge("count", Palette.Teal).Pin(Anchor.Bottom).Label,
            remainTime = button.Face.AddLabel("time", TextStyle.Small).Hidden(),
            grayImages = [button.Icon.Node.Attach(new GrayImageUI(button.Icon))],
        });
        return origin.Node.Attach(new AdsTicketLink { originTicketUI = origin, adsTicketUI = widget, adsLink = button.Node });
    }
}
