/*
 * Buys with real clicks where it can and checks that a purchase is charged once, delivered once
 * and kept. The long test strings the shop, kitchen, costume exchange and daily gift together,
 * crashes twice and compares the totals only at the end, so its counts are taken just before the
 * step that changes them. The other tests each isolate one rule: the price of an item, a refused
 * purchase, a locked tier, a stale countdown or the cost of a name. They set the purse themselves
 * where its exact size decides the outcome.
 */
namespace Brindlemoor.Scenarios;

public sealed class ShoppingScenarios : EconomyScenario
{
    [Fact]
    public void AMonthsEndOfShoppingCookingAdsCraftingAndGiftsIsPaidOnceAndSurvivesCrashes()
    {
        // The absence is worked out from the present clock so that the game reopens on 30 April;
        // the one-day restart later then crosses into May.
        player.Restart(closedFor: new DateTime(2030, 4, 30, 9, 0, 0) - player.Clock.Now);
        player.WaitUntil(() => player.IsShown("DailyReward"));
        DoubleClick("DailyReward/claim");
        player.ClickThroughReveal();
        ReadTheNotices();
        // Counted after the first gift, so an equal number at the end shows that the gift was not
        // paid again.
        int cookies = Count(Wallet.SnackInventory, "carrot_cookie");

        player.Click("shopMenu");
        player.Click("startpackage/buy");
        DoubleClick("MessageBox/Yes");
        player.ClickThroughReveal();
        // The package takes 5000 gold and brings 80 gems, once, although its Yes was clicked
        // twice.
        Assert.Equal((15000, 580), Purse);
        Assert.False(player.IsShown("startpackage"));

        int trips = UsesOf(TicketManager.Explore);
        player.Click("tabs/news");
        DoubleClick("exploreAd/watch");
        // The use is added only when the ad has run its course, so the test waits for the count
        // and not for a fixed time.
        player.WaitUntil(() => UsesOf(TicketManager.Explore) > trips);
        player.ClickThroughReveal();
        Assert.Equal(4, (int)TicketManager.instance.adsTicketData["add_exploreTicket"].currentRemainTicket);

        // The free cards are pressed three times in all, yet the total at the end may be only 5
        // higher.
        int cards = Total(Wallet.animalCardInven);
        player.Click("tabs/cardCollection");
        DoubleClick("freeCard/take");
        player.ClickThroughReveal();
        player.Click("freeCard/take");
        player.Escape();

        int salads = Count(Wallet.MealInventory, "garden_salad");
        player.Click("kitchenMenu");
        player.Click("Kitchen/garden_salad");
        // The popup starts at one, so +1 makes two salads; at 60 gold each they are the 2 * 60
        // taken from the purse at the end.
        player.Click("BuyAmount/+1");
        DoubleClick("BuyAmount/confirm");
        player.Escape();

        // Ten of the eleven parts are handed in, which leaves the single sock part checked after
        // the crashes.
        Wallet.Add_CostumePart("Sleepy_socks#0", 11);
        player.Click("costumeShopMenu");
        player.Click("tabs/costumebuy");
        player.Click("customCostume/start");
        foreach (Node part in Player.FindAll("HandInParts/Sleepy_socks#0").ToList())
            player.Click(part);
        player.Click("HandInParts/next");
        player.Click("ChoosePart/KKing_crown/action");
        DoubleClick("MessageBox/Yes");
        player.ClickThroughReveal();

        // Past midnight the calendar, the shop and the tickets are in May.
        player.Restart(closedFor: TimeSpan.FromDays(1), crash: true);
        DoubleClick("DailyReward/claim");
        player.ClickThroughReveal();
        ReadTheNotices();

        // This second crash comes with no time passed, so the checks below read only what was
        // saved, including the 30 gems of the second daily gift.
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal((15000 - 2 * 60, 580 + 30), Purse);
        Assert.Equal((2, true), ((int)DailyRewardManager.instance.currentDay, DailyRewardManager.instance.recievedDailyReward));
        Assert.Equal(cookies, Count(Wallet.SnackInventory, "carrot_cookie"));
        Assert.True(ShopManager.instance.bought_startpackage);
        Assert.Single(Wallet.ETC_EnvObject_List["treeOfHappiness"].levels);
        Assert.Equal(trips + 1, UsesOf(TicketManager.Explore));
        Assert.Equal(cards + 5, Total(Wallet.animalCardInven));
        Assert.Equal(salads + 2, Count(Wallet.MealInventory, "garden_salad"));
        Assert.Equal(1, Count(Wallet.CostumePart_Inventory, "Sleepy_socks#0"));
        Assert.Equal(1, Wallet.CostumePart_Inventory.Where(held => held.Key.ToString().StartsWith("KKing_crown#")).Sum(held => (int)held.Value));
    }

    // What the garden did during the absence follows the daily gift.
    private void ReadTheNotices()
    {
        // A box may take a moment to appear, so a second passes before the first look and after
        // each one closed. Looking too early would end the loop with a box still to come.
        player.Run(1);
        while (player.IsShown("MessageBox/Frame"))
        {
            player.Escape();
            player.Run(1);
        }
    }

    [Fact]
    public void EveryItemOnSaleIsChargedForAndRevealsSomething()
    {
        Dictionary<string, ShopItemData>[] shelves =
        [
            Tables.specialOfferItemData, Tables.cardCollectionData, Tables.teacherCardCollectionData, Tables.resourceItemData,
            Tables.costumeShopItemData,
        ];
        // The test skips the shelves' buttons and selects each item directly, so items that the
        // screen would hide or lock are bought too.
        foreach (ShopItemData item in shelves.SelectMany(shelf => shelf.Values))
        {
            bool inGold = item.resourceType == ResourceType.gold;
            // The purse holds exactly the price in the item's own currency and nothing in the
            // other, so a rest of 0 means that the full price was taken.
            SetPurse(inGold ? (int)item.price : 0, inGold ? 0 : item.price);
            ShopUIController.instance.OnSelectShopItem(item);
            player.Click("MessageBox/Yes");
            Assert.All(player.ClickThroughReveal(), Assert.NotEmpty);
            Assert.Equal(0, inGold ? Purse.Gold : Purse.Gems);
        }
        // The first number in each sum is what was held before, 2 trips and 1 entry per contest;
        // the second is what the purchases added.
        Assert.Equal(2 + 4, UsesOf(TicketManager.Explore));
        Assert.All(ShopManager.ContestsOfMonth, contest => Assert.Equal(1 + 2, UsesOf($"{contest}")));
        Assert.Equal(4 + 3 + 4 + 1 + 12, Total(Wallet.CostumePart_Inventory));
    }

    /// <summary>
    /// Covers a price one gem above the purse of 500, a missing reward row and a currency that
    /// cannot be charged. The first is an ordinary refusal and must log no error; the others must
    /// log one, yet still leave purse, flag and cards untouched.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.gem, 501, true, null)]
    [InlineData(ResourceType.gem, 100, false, "rewardBoxTable에")]
    [InlineData(ResourceType.userExp, 100, true, "Unexpected resourceType")]
    public void APurchaseThatCannotGoThroughChangesNothing(ResourceType currency, int price, bool hasRow, string? error)
    {
        // The error has to be announced before the purchase that logs it.
        if (error is not null)
            player.ExpectError(error);
        if (!hasRow)
            Tables.rewardBoxTable.Remove("event_panda");
        // Selecting the item by hand and confirming it leaves out the message box, so
        // OnPurchaseConfirm alone must stop the purchase.
        ShopUIController.instance.selectedShopItem = new() { key = "event_panda", resourceType = currency, price = price };

        ShopManager.instance.OnPurchaseConfirm();

        Assert.Equal((20000, 500), Purse);
        Assert.False(ShopManager.instance.bought_event_panda);
        Assert.Equal(0, (int)Wallet.animalSpecialInviteCardInven[AnimalType.panda]);
        Assert.Equal(error is not null, player.Logs.Any(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void TheNextTiersCardsAreShownButNotSold()
    {
        player.Click("shopMenu");
        player.Click("tabs/cardCollection");
        var slots = ShopUIController.instance.cardCollectionParent.GetAllBelow<purchaseSlotUI>();
        // The inner assertion returns the only locked slot, which also has to be the last one on
        // the shelf.
        Assert.Equal(slots[^1], Assert.Single(slots, slot => slot.isLock));

        player.Click(slots[^1].buyBtn);
        Assert.False(player.IsShown("MessageBox/Frame"));
    }

    [Fact]
    public void AMissedRefillShowsNoCountdown()
    {
        TicketUI widget = ShopUIController.instance.ad_right01;
        widget.Set_scheduleTicket(TicketManager.Explore, null);
        Assert.NotEmpty(widget.remainTime.Text);

        // No frame runs after the clock jumps, so the ticket and the widget are updated by hand,
        // ticket first because the widget shows its state.
        player.Clock.Now = player.Clock.Now.AddDays(2);
        widget.ticket!.CheckEnableTicket();
        widget.UpdateUI();
        Assert.Empty(widget.remainTime.Text);
    }

    /// <summary>
    /// After the tutorial a name costs 10 gems: 10 leave 0, while 9 are too few and stay. During
    /// the tutorial it is free, so 25 remain 25.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0, true)]
    [InlineData(true, 9, 9, false)]
    [InlineData(false, 25, 25, true)]
    public void ANameCostsGemsOnlyAfterTheTutorial(bool tutorialOver, int gems, int gemsLeft, bool renamed)
    {
        TutorialManager.instance.finished_wholeTutorial = tutorialOver;
        player.Click("resources/gardenName");
        // Only a paid change asks a question before the name box opens, hence the extra Yes.
        if (tutorialOver)
            player.Click("MessageBox/Yes");
        // The gems are set with the name box already open, so it is the last Yes that has to check
        // them.
        Wallet.gem = gems;
        msgPopupUIController.instance.inputField.Text = "Bramble End";
        player.Click("MessageBox/Yes");

        Assert.Equal((gemsLeft, renamed), (Purse.Gems, Wallet.gardenName == "Bramble End"));
    }
}
