/*
 * Runs the costume shop: whether it is open, which tab shows, and the notices on the main
 * interface. open checks the quest and the waiting time, shows the window and selects the first
 * tab; a tab change comes in through TabSelected, which stores the tab and has RenderPannel
 * rebuild the book or the counter. Apart from that, RefreshEverySecond updates the gift's ticket,
 * the notice dots and the countdown, and unlocks the menus when the wait is over.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The costume shop: a book of every set, and a counter with a gift, surprise boxes and parts made to order.</summary>
public sealed partial class CostumeShopUIController : Singleton<CostumeShopUIController>
{
    private const string ShopMenuKey = "costumeShopMenu";
    private const string WardrobeMenuKey = "submenu_costume";

    public required Node costumeShopUI;
    public required Keeper tailor;
    public required Node costumeBookPannel;
    public required Node costumeBuyPannel;
    public required TabUI itemTypeTabUI;
    public required Node tabNoticeAlam_freeCostume;
    public required Node costumeSetListParentTransform;
    public required Template<CostumeSetSlotUI> costumeSetSlotPrefab;
    public required Node costumeBuyListParentTransform;
    public required Template<TicketUI> freeCostumeItemPrefab;
    public required Template<purchaseSlotUI> costumeShopItemPrefab;
    public required Template<Button> customMadeCostumeItemPrefab;

    /// <summary>The badge and the countdown on the main interface's button.</summary>
    public required Node mainNoticeAlam;

    public required Label openRemainTime;
    public CostumeShopTabType selectedTabType;

    /// <summary>
    /// Null until the counter is first drawn, and replaced at each redraw, which destroys the slot
    /// before it.
    /// </summary>
    private TicketUI? freeCostumeTicketUI;

    private static TutorialManager Tutorial => TutorialManager.instance;

    /// <summary>Seconds until the shop opens; below 0 once it has.</summary>
    public float GetCostumeShopOpenRemainTime()
    {
        DateTime start = Tutorial.costumeOpenQuestStartTime;
        // An unset start time gives -1, which the callers take as a wait that is over; both check
        // finished_costumeOpenQuest first.
        return start == default ? -1 : (float)(Waits.EndOf(start.PlusDays(1), TimeSpan.FromDays(1)) - Clock.Now).TotalSeconds;
    }

    public void open()
    {
        if (!Tutorial.finished_costumeOpenQuest)
            return;
        // A remainder of exactly 0 still counts as waiting, here and in UpdateOpenRemainTime
        // alike.
        if (GetCostumeShopOpenRemainTime() >= 0)
        {
            LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("costumeShopWillOpenLaterMsg"));
            return;
        }
        costumeShopUI.Show();
        RenderTab();
        NPC_greeting();
        Tutorial.UpdateTutorialLocks();
    }

    public void Close() => costumeShopUI.Hide();

    /// <summary>Brings the player back to the counter after a reveal.</summary>
    public void AfterBuyItem()
    {
        // open lands on the book and greets, so the switch to the counter and the tailor's line
        // about the purchase have to follow it.
        open();
        itemTypeTabUI.Select((int)CostumeShopTabType.costumebuy);
        NPC_ment(NPC_Type.talk, TextHelper.GetText("costumeNPC_buyCostume"));
    }

    public void RenderTab()
    {
        // Only the tab is chosen here; the page is drawn when the tabs call TabSelected.
        itemTypeTabUI.Select(0);
        UpdateMainAlam();
    }

    public void TabSelected(bool value)
    {
        if (!value)
            return;
        selectedTabType = (CostumeShopTabType)itemTypeTabUI.getSelectedSlot();
        RenderPannel();
    }

    public void RenderPannel()
    {
        // The book's switch hides the counter while the book shows.
        costumeBookPannel.Active = selectedTabType == CostumeShopTabType.costumebook;
        if (costumeBookPannel.Active)
            RenderBook();
        else
            RenderCounter();
    }

    public void NPC_greeting() => tailor.Greet();

    public void NPC_ment(NPC_Type type, string text) => tailor.Say(type, text);

    public void UpdateTicketUIs()
    {
        if (costumeBuyPannel.ActiveInHierarchy)
            freeCostumeTicketUI?.UpdateUI();
    }

    public void UpdateMainAlam()
    {
        // The lock is tested first, so the ticket is not looked up while the shop's menu is
        // locked.
        bool giftWaits = !Tutorial.IsLocked(ShopMenuKey)
            && TicketManager.instance.adsTicketData[nameof(RewardedAdType.freeCostume)].CheckEnableTicket();
        tabNoticeAlam_freeCostume.Active = giftWaits;
        mainNoticeAlam.Active = giftWaits;
    }

    /// <summary>Counts down to the opening, and then unlocks the costume menus.</summary>
    public void UpdateOpenRemainTime()
    {
        if (!Tutorial.finished_costumeOpenQuest)
            return;
        float seconds = GetCostumeShopOpenRemainTime();
        openRemainTime.ShowNumbers(() => seconds >= 0 ? TimeHelper.SecondToColonHH_MM_SS(seconds) : "");
        if (seconds >= 0)
            return;
        // Reached every second once the shop is open; Unlock does its work only at the change from
        // locked to unlocked.
        Unlock(ShopMenuKey);
        Unlock(WardrobeMenuKey);
    }

    protected override void Start() => StartRoutine(RefreshEverySecond());

    private static void Unlock(string menuKey)
    {
        // A missing entry is added first; whether it starts locked decides if the locks are
        // refreshed.
        if (!Tutorial.MenuOpenDataDictionary.TryGetValue(menuKey, out MenuOpenData? menu))
            Tutorial.MenuOpenDataDictionary[menuKey] = menu = new MenuOpenData();
        if (!menu.isLocked)
            return;
        menu.isLocked = false;
        Tutorial.UpdateTutorialLocks();
    }

    private IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            // The first pass comes before any wait, so the notices and the countdown are set from
            // the start.
            UpdateTicketUIs();
            UpdateMainAlam();
            UpdateOpenRemainTime();
            yield return Wait.Seconds(1);
        }
    }

    private void RenderBook()
    {
        costumeSetListParentTransform.DestroyChildren();
        // False sorts before true, so sets with a total count of 0 come last; OrderBy is stable,
        // so both groups keep the order in which the dictionary lists them.
        foreach (var (setKey, held) in CostumeHelper.Get_OnCollectingCostumeSetDic().OrderBy(set => set.Value.totalCount == 0))
            costumeSetSlotPrefab.Spawn(costumeSetListParentTransform).Named(setKey).SetCostume(setKey, held);
    }

    private void RenderCounter()
    {
        Node list = costumeBuyListParentTransform;
        list.DestroyChildren();
        freeCostumeTicketUI = freeCostumeItemPrefab.Spawn(list);
        freeCostumeTicketUI.Set_AdsTicket(nameof(RewardedAdType.freeCostume), ShopManager.instance.GiveFreeCostume);
        foreach (ShopItemData item in GameDataManager.Instance.gameData.costumeShopItemData.Values)
            costumeShopItemPrefab.Spawn(list).Set(item, ShopTabType.specialOffer);
        // The button is new at each redraw, so the handler is added to it just once.
        customMadeCostumeItemPrefab.Spawn(list).Clicked += OpenCustomCostume_InvenPopup;
    }
}
