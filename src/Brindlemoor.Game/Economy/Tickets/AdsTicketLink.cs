namespace Brindlemoor.Game.Economy;

/// <summary>Pairs a schedule ticket with the ad that adds a use, and offers that ad once the ticket is used up.</summary>
public sealed class AdsTicketLink : Component
{
    public required TicketUI originTicketUI;
    public required TicketUI adsTicketUI;
    public required Node adsLink;

    public void SetAdsLink(string ticketName, Action? onCliked)
    {
        adsLink.Hide();
        adsTicketUI.Set_ScheduleToAdsTicket(ticketName, onCliked, originTicketUI);
        StopAllRoutines();
        StartRoutine(CheckVisibility());
    }

    private IEnumerator<Wait> CheckVisibility()
    {
        while (true)
        {
            adsLink.Active = TutorialManager.instance.finished_wholeTutorial
                && originTicketUI.GetRemainTicketNum() == 0
                && adsTicketUI.GetRemainTicketNum() > 0;
            adsTicketUI.UpdateUI();
            yield return Wait.Seconds(1);
        }
    }
}
