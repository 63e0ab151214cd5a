/*
 * Checks what the kitchen charges, what it refuses and how it writes its numbers. The tests fill
 * the wallet or change a table row first, then order through the kitchen menu and its amount
 * popup, and compare stock and purse. Where a click cannot reach the case, they call the popup or
 * the kitchen controller directly.
 */
namespace Brindlemoor.Scenarios;

public sealed class KitchenScenarios : EconomyScenario
{
    [Fact]
    public void SnacksArePaidInFoodUntilItRunsShort()
    {
        // A cookie costs two carrots, so five carrots pay for two: the +10 is cut to "2 / 2" and 5
        // - 2 * 2 = 1 carrot stays.
        Wallet.FoodInventory["carrot"] = 5;
        Wallet.SnackInventory["carrot_cookie"] = 0;
        player.Click("kitchenMenu");
        player.Click("tabs/snack");
        player.Click("Kitchen/carrot_cookie");
        player.Click("BuyAmount/+10");
        Assert.True(player.Sees("2 / 2"));
        player.Click("BuyAmount/confirm");
        Assert.Equal((2, 1), (Count(Wallet.SnackInventory, "carrot_cookie"), Count(Wallet.FoodInventory, "carrot")));

        // One carrot no longer pays for a cookie, so the click brings the notice and the cook's
        // shocked pose, which has to wear off within 3.1 seconds.
        player.Click("Kitchen/carrot_cookie");
        Assert.True(player.Sees(TextHelper.GetText("RESOURCE_NO")));
        Assert.Equal(NPC_Type.shocked, KitchenUIController.instance.cook.Pose);
        player.Run(3.1);
        Assert.Equal(NPC_Type.idle, KitchenUIController.instance.cook.Pose);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "+0.1")]
    [InlineData(SystemLanguage.German, "+0,1")]
    public void ABonusIsWrittenAsTheLanguageWritesNumbers(SystemLanguage language, string bonus)
    {
        // The language is set before the kitchen opens, because the texts compared are written
        // when the slots are filled.
        TextHelper.SaveLanguageSetting(language);
        player.Click("kitchenMenu");
        Assert.Equal(bonus, player.Find("Kitchen/corn_soup").Require<KitchenItemSlotUI>().infoValue.Text);

        player.Click("Kitchen/corn_soup");
        Assert.Equal(bonus, player.Find("BuyAmount/corn_soup").Require<KitchenItemSlotUI>().infoValue.Text);
    }

    [Fact]
    public void AHugeOrderIsCutToTheRoomLeftAndChargedInSixtyFourBits()
    {
        // The stack ends at 99999, so 9999 held leaves room for 90000 of the 200000 asked for.
        // They cost 90000 * 100000 = 9,000,000,000 gold, more than 32 bits hold, and leave
        // 1,000,000,000.
        Tables.mealTable["garden_salad"].price = 100_000;
        Wallet.MealInventory["garden_salad"] = 9999;
        SetPurse(10_000_000_000, 0);
        player.Click("kitchenMenu");
        player.Click("Kitchen/garden_salad");
        BuyPopupUIController.instance.AdjustAmount(200_000);
        player.Click("BuyAmount/confirm");
        Assert.Equal((99999, 1_000_000_000), (Count(Wallet.MealInventory, "garden_salad"), Purse.Gold));

        player.Click("Kitchen/garden_salad");
        Assert.True(player.Sees(TextHelper.GetText("STORE_FULL")));
    }

    [Fact]
    public void ALevelNeedsTheGardenLevelAndGoldAndUnlocksDishes()
    {
        KitchenManager.instance.kitchenLevel = 0;
        // Garden level 6 is too low, so neither the upgrade nor the locked stew may open a popup.
        Wallet.accountLevel = 6;
        player.Click("kitchenMenu");
        player.Click("Kitchen/levelUp");
        player.Click("Kitchen/mushroom_stew");
        Assert.False(player.IsShown("MessageBox/Frame") || player.IsShown("BuyAmount"));

        Wallet.accountLevel = 14;
        player.Click("Kitchen/levelUp");
        // The upgrade costs 3000 gold, and the double click must neither pay twice nor raise two
        // levels: 20000 - 3000 = 17000.
        DoubleClick("MessageBox/Yes");
        player.Run(5);
        Assert.Equal((1, 17000), ((int)KitchenManager.instance.kitchenLevel, Purse.Gold));
        Assert.False(player.Find("Kitchen/mushroom_stew").Require<KitchenItemSlotUI>().isLock);

        Wallet.gold = 9999;
        // Calling the handler skips the message box, so the refusal has to come from the handler
        // itself and leave level and gold as they were.
        KitchenUIController.instance.OnClickUpgrade_Yes();
        Assert.Equal((1, 9999), ((int)KitchenManager.instance.kitchenLevel, Purse.Gold));
    }
}
