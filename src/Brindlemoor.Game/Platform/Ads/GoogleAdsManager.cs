/*
 * Takes a rewarded view from the choice in the shop to the payout. WatchAd notes the selected kind
 * and shows the video; OnNotice then records the reward and the closing, and PayIfEarned, polled
 * by Update, pays once it has both. RewardSequence uses up the ticket, pays, refreshes the shop
 * and saves. A new video is requested at the start if the tutorial is finished, after each
 * closing, and when WatchAd finds none loaded.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Keeps one rewarded video loaded, shows it on request, and pays for a view that was finished.</summary>
public sealed class GoogleAdsManager : Singleton<GoogleAdsManager>
{
    public string appIdAOS = "";
    public string appIdAOSSE = "";
    public string rewardAdUnitId = "";
    public string rewardAdUnitIdForSE = "";
    public string rewardAdUnitIdForAOSTest = "";
    public bool useTestDevice;
    public int debugState;
    public string[] testDeviceIds = [];

    private bool getReward;
    /// <summary>
    /// Set once the video has closed. After a view without a reward it stays set, with getReward
    /// false, until the next WatchAd clears it.
    /// </summary>
    private Action? onSuccessRewardedVideo;
    /// <summary>
    /// Fixed when the video starts, so a later change of the selection in the shop does not change
    /// what is paid.
    /// </summary>
    private RewardedAdType watchedKind;

    public string AppId => IsStartEdition ? appIdAOSSE : appIdAOS;

    /// <summary>
    /// The test flag goes before the edition.
    /// </summary>
    public string RewardAdUnitId => useTestDevice ? rewardAdUnitIdForAOSTest : IsStartEdition ? rewardAdUnitIdForSE : rewardAdUnitId;

    private static bool IsStartEdition => GameManager.instance.gameEdition == GameEdition.StartEdition;

    private static RewardedVideo Video => RewardedVideo.Shared;

    public void CheckAndStartRequestRewardVedio()
    {
        if (TutorialManager.instance.finished_wholeTutorial)
            RequestVideo();
    }

    public void WatchAd()
    {
        // The video requested here is not shown by this call; the player has to ask again.
        if (!Video.IsLoaded)
        {
            PlatformMessages.Tell("AdvertisementIsNotReady");
            RequestVideo();
            return;
        }
        // A finished view may still be waiting for the next Update. It must be paid before the
        // lines below overwrite its kind and its flags, or its reward would be lost.
        PayIfEarned();
        watchedKind = ShopUIController.instance.currentSelectedAds;
        getReward = false;
        onSuccessRewardedVideo = null;
        Video.Show();
    }

    /// <summary>Pays the selected kind without an ad.</summary>
    public void GetRewardTest()
    {
        watchedKind = ShopUIController.instance.currentSelectedAds;
        getReward = true;
        RewardSequence();
    }

    public void RewardSequence()
    {
        if (!getReward)
            return;
        // Cleared before the payout, so a second call does not pay the same view again.
        getReward = false;
        // The ticket is looked up by the member's name, so renaming a member of RewardedAdType
        // changes the key.
        TicketManager.instance.adsTicketData[watchedKind.ToString()].UseTicket();
        Pay(watchedKind);
        ShopUIController.instance.UpdateTicketUIs();
        // Saves last, so that the used ticket and the reward are in the same save.
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    protected override void Awake()
    {
        RewardedVideo.Initialize(AppId);
        ConsentService.Initialize(rewardAdUnitId, debugState);
    }

    /// <summary>
    /// The video service is shared and outlives this manager; without the removal in OnDisable it
    /// would go on calling a disabled one.
    /// </summary>
    protected override void OnEnable() => Video.Noticed += OnNotice;

    protected override void Start()
    {
        CheckAndStartRequestRewardVedio();
        Log.Message($"Ad application id: {AppId}");
    }

    /// <summary>
    /// Closed arrives while the card is still handling its closing. Paying from here keeps the
    /// payout out of that call.
    /// </summary>
    protected override void Update() => PayIfEarned();

    protected override void OnDisable() => Video.Noticed -= OnNotice;

    private static void Pay(RewardedAdType kind)
    {
        var reveal = RewardBoxRenderUIController.instance;
        var rewards = GameDataManager.Instance.gameData.rewardBoxTable;
        switch (kind)
        {
            case RewardedAdType.add_exploreTicket:
                reveal.StartRenderReward(rewards["add_exploreTicket"]);
                TicketManager.instance.Add_ExploreTickets(1);
                break;
            case RewardedAdType.food:
                reveal.StartRenderReward(ShopManager.instance.MakeAds_SnackRewardBox());
                break;
            default:
                reveal.StartRenderReward(rewards["add_contestTicket"]);
                // The contest kinds are matched to ContestType by name, ignoring case. A kind
                // without a match is logged and adds no ticket.
                if (Enum.TryParse(kind.ToString(), ignoreCase: true, out ContestType contest))
                    TicketManager.instance.Add_ContestTickets(contest, 1);
                else
                    Log.Error($"no contestType!: {kind}");
                break;
        }
    }

    // "Rewarded" and "closed" may come in either order; the view is paid once both have.
    private void PayIfEarned()
    {
        if (!getReward || onSuccessRewardedVideo is not { } pay)
            return;
        onSuccessRewardedVideo = null;
        pay();
    }

    private void OnNotice(AdNotice notice, string detail)
    {
        Log.Message($"Rewarded video: {notice} {detail}".TrimEnd());
        if (notice == AdNotice.Rewarded)
        {
            getReward = true;
        }
        else if (notice == AdNotice.Closed)
        {
            // Load raises Loaded or FailedToLoad before it returns, so OnNotice runs nested here;
            // it only logs those two.
            RequestVideo();
            onSuccessRewardedVideo = RewardSequence;
        }
    }

    private void RequestVideo()
    {
        var request = new AdRequest(RewardAdUnitId);
        // The extra "npa" asks for non-personalised ads. It is added only after the player has
        // chosen them, and not to a test request.
        if (useTestDevice)
            request.TestDevices.AddRange(testDeviceIds);
        else if (ConsentService.State == ConsentState.NonPersonalised)
            request.Extras["npa"] = "1";
        Log.Message($"Requesting a rewarded video: {request.UnitId}");
        Video.Load(request);
    }
}
