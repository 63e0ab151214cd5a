/*
 * Settles a purchase once the player has agreed to it, and hands out gifts gated by ad tickets.
 * ShopUIController stores the chosen item and gives OnPurchaseConfirm to its popup; that method
 * finds the box, takes payment through Pay, and only then calls Deliver, which marks one-time
 * packages as bought and starts the reward screen. ShopUIController reads the bought flags to
 * decide what is still on offer, so the shop must be redrawn after a delivery. The news is drawn
 * again on Reset and at each month change.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The shop without its screen: charges for and delivers what was bought, gives the gifts, and draws the news.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    public const string StartPackage = "startpackage";
    public const string PandaPackage = "event_panda";
    public const string TeacherPackage = "teacherpackage";
    public const string StartPackageTree = "treeOfHappiness";

    private const string FreePass = "freePass";
    private const string SmallCostumeBox = "costume_small";
    private const string LargeCostumeBox = "costume_large";
    private const int FreePassTrips = 4;
    private const int FreePassContestEntries = 2;

    public bool bought_startpackage;
    public bool bought_event_panda;
    public bool bought_teacherpackage;

    /// <summary>In the language that was current when it was drawn.</summary>
    public string? news;

    /// <summary>This month's contests, in the order of the schedule.</summary>
    public static IReadOnlyList<ContestType> ContestsOfMonth =>
        ScheduleManager.instance.monthlyScheduleData[ScheduleManager.instance.currentMonthIndex].contestArray;

    private static GameData Tables => GameDataManager.Instance.gameData;

    public void Reset()
    {
        bought_startpackage = false;
        bought_event_panda = false;
        bought_teacherpackage = false;
        UpdateNews();
    }

    /// <summary>Buys the screen's selected item. Nothing is charged without goods, and nothing delivered unpaid.</summary>
    public void OnPurchaseConfirm()
    {
        // The popup's callback carries no argument, so the item comes from the selection that
        // OnSelectShopItem stored before asking.
        if (ShopUIController.instance.selectedShopItem is not { } item)
            return;
        if (BoxFor(item.key) is { } box && Pay(item))
            Deliver(item.key, box);
        // Runs after Deliver so that IsOnOffer sees the new flag and drops a one-time package from
        // the tab. The redraw and the save also happen when payment failed.
        ShopUIController.instance.RenderPannel();
        GameManager.instance.Save(SaveReason.Purchase);
    }

    public void GiveFreeCard()
    {
        const string Key = nameof(RewardedAdType.freeCard);
        // The box is looked up first because UseTicket spends the use as it checks; in the other
        // order a missing row would cost the player the gift.
        if (TableRow(Key) is { } box && TicketManager.instance.adsTicketData[Key].UseTicket())
            RewardBoxRenderUIController.instance.StartRenderReward(box);
    }

    public void GiveFreeCostume()
    {
        if (TicketManager.instance.adsTicketData[nameof(RewardedAdType.freeCostume)].UseTicket())
            HandOverCostumes(CostumeHelper.MakeRandomCostumePartsBox(1));
    }

    /// <summary>Each animal in the gardens adds its kind's lines to the draw.</summary>
    public void UpdateNews()
    {
        // Lines are gathered once per animal, not per kind, so a kind with three animals adds to
        // the draw three times and is more likely to make the news.
        List<string> lines = [];
        foreach (AnimalStat animal in CageManager.instance.GetAllCageNormalAnimalStats())
            lines.AddRange(TextHelper.GetRandomTextList($"news_{animal.data.animalType}"));
        lines.AddRange(TextHelper.GetRandomTextList("news_etc"));
        news = lines.Count > 0 ? Rng.Pick(lines) : "";
    }

    public void UpdateNewsWrapper(int month) => UpdateNews();

    protected override void OnEnable() => ScheduleManager.monthChanged += UpdateNewsWrapper;

    protected override void OnDisable() => ScheduleManager.monthChanged -= UpdateNewsWrapper;

    private static bool Pay(ShopItemData item)
    {
        if (item.resourceType is not (ResourceType.gem or ResourceType.gold))
        {
            Log.Error("OnPurchaseConfirm: Unexpected resourceType");
            return false;
        }
        bool inGems = item.resourceType == ResourceType.gem;
        // The spending call is also the final test of funds: false leads to the message, and the
        // caller then delivers nothing.
        if (!(inGems ? ResourceManager.instance.SpendGem(item.price) : ResourceManager.instance.spendGold((int)item.price)))
        {
            ShopUIController.TellNotEnough(item.resourceType);
            return false;
        }
        Log.Message($"{(inGems ? "Gem" : "Gold")}_spend:ShopItem {item.key} {item.price}");
        SoundManager.instance.PlayFx(inGems ? "fx_gem" : "fx_coin");
        return true;
    }

    private static void HandOverCostumes(RewardBox box)
    {
        CostumeShopUIController.instance.Close();
        RewardBoxRenderUIController.instance.StartRenderReward(box, CostumeShopUIController.instance.AfterBuyItem);
    }

    private void Deliver(string key, RewardBox box)
    {
        // The |= keeps a flag that is already set when a different item is bought; only Reset
        // clears it here.
        bought_startpackage |= key == StartPackage;
        bought_event_panda |= key == PandaPackage;
        bought_teacherpackage |= key == TeacherPackage;

        if (key is SmallCostumeBox or LargeCostumeBox)
            HandOverCostumes(box);
        else
            RewardBoxRenderUIController.instance.StartRenderReward(box);

        if (key == FreePass)
        {
            // AddTicket has no upper limit, so a full explore ticket goes from 2 to 6 uses and a
            // full contest ticket from 1 to 3. The daily refills keep such extras, but the month
            // change resets schedule tickets to their maximum and drops them.
            TicketManager.instance.Add_ExploreTickets(FreePassTrips);
            foreach (ContestType contest in ContestsOfMonth)
                TicketManager.instance.Add_ContestTickets(contest, FreePassContestEntries);
        }
    }
}
