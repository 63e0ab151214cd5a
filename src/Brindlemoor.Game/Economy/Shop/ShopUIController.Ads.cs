/*
 * Connects the shop's ad widgets and notice badges to the tickets in TicketManager. BindAdWidgets
 * gives each widget a ticket name and a click handler, and the handlers all end in ShowRewardedAd,
 * which notes the kind of reward and starts the ad. From Start on, a routine runs once a second,
 * updating the widgets while the window is open and the badges whether it is open or not.
 */
namespace Brindlemoor.Game.Economy;

// The ad offers of the news tab, and the badges that tell of an open offer or gift.
public sealed partial class ShopUIController
{
    public required TicketUI ad_left01;
    public required TicketUI ad_left02;
    public required TicketUI ad_right01;
    public required TicketUI ad_right02;
    public required Node tabNoticeAlam_ads;
    public required Node tabNoticeAlam_cards;

    /// <summary>The badge on the main interface's shop button.</summary>
    public required Node noticeAlam;

    public RewardedAdType currentSelectedAds;

    public void ShowRewardedAd_explore() => ShowRewardedAd(RewardedAdType.add_exploreTicket);

    public void ShowRewardedAd_food() => ShowRewardedAd(RewardedAdType.food);

    public void ShowRewardedAd_Contest_Weight() => ShowRewardedAd(RewardedAdType.weight);

    public void ShowRewardedAd_Contest_Love() => ShowRewardedAd(RewardedAdType.love);

    public void ShowRewardedAd_Contest_Gag() => ShowRewardedAd(RewardedAdType.gag);

    public void ShowRewardedAd_Contest_Invent() => ShowRewardedAd(RewardedAdType.invent);

    /// <summary>
    /// A contest without an ad gets an action that does nothing, so callers can pass the result on
    /// without a null check.
    /// </summary>
    public Action ReturnContestHandle(ContestType contest) => contest switch
    {
        ContestType.weight => ShowRewardedAd_Contest_Weight,
        ContestType.love => ShowRewardedAd_Contest_Love,
        ContestType.gag => ShowRewardedAd_Contest_Gag,
        ContestType.invent => ShowRewardedAd_Contest_Invent,
        _ => DoNoting,
    };

    /// <summary>
    /// The tutorial test matches open, which binds the ad widgets only after the schedule tutorial;
    /// before that a badge would point at widgets with no ticket.
    /// </summary>
    public bool Alam_ads()
    {
        if (!TutorialManager.instance.finished_scheduleTutorial)
            return false;
        // The single | asks about both tickets even when the first is open, so each gets its
        // check, which also refills it when due.
        bool anyOpen = IsOpen(nameof(RewardedAdType.add_exploreTicket)) | IsOpen(nameof(RewardedAdType.food));
        foreach (ContestType contest in ShopManager.ContestsOfMonth)
            anyOpen |= IsOpen(contest.ToString());
        return anyOpen;
    }

    public bool Alam_newCard() => IsOpen(nameof(RewardedAdType.freeCard));

    public void UpdateMainAlam()
    {
        if (TutorialManager.instance.IsLocked("shopMenu"))
        {
            noticeAlam.Hide();
            return;
        }
        tabNoticeAlam_ads.Active = Alam_ads();
        tabNoticeAlam_cards.Active = Alam_newCard();
        // Reads the two tab badges set just above, so it must come last. The locked branch leaves
        // those badges as they were.
        noticeAlam.Active = tabNoticeAlam_ads.Active || tabNoticeAlam_cards.Active;
    }

    public void UpdateTicketUIs()
    {
        if (newsPannel.Active)
        {
            ad_left01.UpdateUI();
            ad_left02.UpdateUI();
            ad_right01.UpdateUI();
            ad_right02.UpdateUI();
        }
        if (cardCollectionPannel.Active)
            freeCardTicketUI?.UpdateUI();
    }

    protected override void Start() => StartRoutine(RefreshEverySecond());

    private static void DoNoting()
    {
    }

    /// <summary>
    /// Ticket names are enum member names, so ContestType.love finds the ticket keyed by
    /// RewardedAdType.love. A name missing from the table throws.
    /// </summary>
    private static bool IsOpen(string adTicket) => TicketManager.instance.adsTicketData[adTicket].CheckEnableTicket();

    private IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            if (shopUI.Active)
                UpdateTicketUIs();
            UpdateMainAlam();
            yield return Wait.Seconds(1);
        }
    }

    private void BindAdWidgets()
    {
        // Zip pairs by position and stops at the shorter list: the month's first contest goes to
        // ad_left01, the second to ad_left02, and further ones get no widget.
        foreach (var (widget, contest) in new[] { ad_left01, ad_left02 }.Zip(ShopManager.ContestsOfMonth))
        {
            widget.Set_AdsTicket(contest.ToString(), ReturnContestHandle(contest));
            widget.SetMainIcon(Art.Get($"icons/{contest}"));
        }
        ad_right01.Set_AdsTicket(nameof(RewardedAdType.add_exploreTicket), ShowRewardedAd_explore);
        ad_right02.Set_AdsTicket(nameof(RewardedAdType.food), ShowRewardedAd_food);
    }

    private void ShowRewardedAd(RewardedAdType kind)
    {
        // Set before the ad starts, so code that runs during or after WatchAd already reads the
        // new kind.
        currentSelectedAds = kind;
        GoogleAdsManager.instance.WatchAd();
    }
}
