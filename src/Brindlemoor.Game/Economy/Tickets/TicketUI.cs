/*
 * Ties a button and its labels to one ticket and decides what a press does. The Set_ methods look
 * the ticket up in TicketManager and end in Bind, which keeps the ticket and the action, hooks up
 * the click and draws once. Bind is the only caller of UpdateUI here, so a later change of the
 * ticket needs another call from outside to reach the gauge, the button look and the gray images.
 * A press runs the action, offers it in a popup, or opens a notice that quotes the countdown
 * label.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>A button bound to one ticket. It shows the uses left and the wait, and explains itself while it is closed.</summary>
public sealed class TicketUI : Component
{
    public required Label remainTime;
    public required Label remainTicket;
    public required Button btn;

    /// <summary>Holds the countdown, and is hidden while there is none.</summary>
    public Node? clockFace;

    public Node? gaugeObject;
    public Image? mainIcon;
    public Gauge? remainGauge;
    public List<GrayImageUI> grayImages = [];
    public TicketData? ticket;

    private Action? buttonAction;

    // Set on the ad half of an AdsTicketLink.
    private TicketUI? schedulTicketUILink;

    public void Set_scheduleTicket(string ticketName, Action? ButtonAction) =>
        Bind(TicketManager.instance.scheduleTicketData[ticketName], ButtonAction);

    public void Set_AdsTicket(string ticketName, Action? ButtonAction) =>
        Bind(TicketManager.instance.adsTicketData[ticketName], ButtonAction);

    public void Set_ScheduleToAdsTicket(string ticketName, Action? ButtonAction, TicketUI scheduleTicketUI)
    {
        // With this link set, a press on an open ticket asks first instead of running the action
        // at once.
        schedulTicketUILink = scheduleTicketUI;
        Set_AdsTicket(ticketName, ButtonAction);
    }

    public void SetMainIcon(Sprite? sprite) => mainIcon?.Sprite = sprite;

    public int GetRemainTicketNum() => ticket?.currentRemainTicket ?? 0;

    public void UpdateUI()
    {
        if (ticket is null)
            return;
        remainTime.ShowNumbers(() => Countdown(ticket));
        // Reads back the text set just above, so it has to come after it: an empty countdown hides
        // the clock face.
        clockFace?.Active = remainTime.Text.Length > 0;
        remainTicket.ShowNumbers(() => $"{NumberText.Of(ticket.currentRemainTicket, "n0")}/{NumberText.Of(ticket.maxTicket, "n0")}");
        remainGauge?.Value = Math.Clamp(ticket.GetGaugeRatio(), 0, 1);
        gaugeObject?.Active = !ticket.isEnable;
        (btn as TextButton)?.Look = ticket.isEnable ? ButtonLook.Primary : ButtonLook.Disabled;
        foreach (GrayImageUI image in grayImages)
        {
            if (ticket.isEnable)
                image.setNormal();
            else
                image.setGray();
        }
    }

    /// <summary>Never spends the ticket: that is up to the action.</summary>
    public void ButtonClicked()
    {
        if (ticket is null)
            return;
        if (!ticket.isEnable)
        {
            // A closed ticket with uses left, say 2 of 5, is waiting out its interval, so the
            // notice quotes the countdown label. At 0 uses it names the refill instead.
            LockConditionUIController.instance.OpenLockMode(
                ticket.currentRemainTicket > 0 ? TextHelper.GetText("nextOpenTimeDesc", remainTime.Text) : RefillText(ticket));
        }
        else if (schedulTicketUILink?.ticket is { } usedUp)
        {
            // The refill text comes from the linked ticket, the count from this ticket's own
            // label.
            string offer = TextHelper.GetText("AdsTicketMsgInfo", RefillText(usedUp), remainTicket.Text);
            msgPopupUIController.instance.openYesNoPopup(offer, buttonAction);
        }
        else
        {
            buttonAction?.Invoke();
        }
    }

    /// <summary>
    /// The description's name is part of the text key, so renaming one needs a matching text entry.
    /// </summary>
    private static string RefillText(TicketData ticket) => TextHelper.GetText($"nextRegenTimeDesc_{ticket.nextRegenTimeDesc}");

    private static string Countdown(TicketData ticket)
    {
        // Two waits share one label: the interval while the ticket is closed with uses left,
        // otherwise the refill.
        if (!ticket.isEnable && ticket.currentRemainTicket != 0)
            return TimeHelper.SecondToColonHH_MM_SS(Math.Max(0, ticket.GetRemainIntervalTime()));

        // A refill that was missed stays in the past until the month changes: there is nothing to count down to.
        int seconds = ticket.GetRemainRegenTime();
        // At 0 seconds there is still a text; at -1 there is none.
        bool refills = ticket.regenType != TicketData.RegenType.none
            && ticket.nextRegenTimeDesc != TicketData.RegenTimeDescription.none
            && seconds >= 0;
        return refills ? TimeHelper.SecondToColonHH_MM_SS(seconds) : "";
    }

    private void Bind(TicketData boundTicket, Action? action)
    {
        ticket = boundTicket;
        buttonAction = action;
        // Removing first keeps a second Bind from running the click twice; removing a handler that
        // is not there does nothing.
        btn.Clicked -= ButtonClicked;
        btn.Clicked += ButtonClicked;
        UpdateUI();
    }
}
