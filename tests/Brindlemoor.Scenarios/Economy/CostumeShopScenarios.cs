/*
 * Plays the costume shop by clicking through it and then reads the wallet to see what was given
 * and taken. One test covers the free gift and the exchange of ten parts for a chosen one; the
 * other moves the start of the opening countdown so that the shop opens within seconds. Both begin
 * in the settled game that EconomyScenario prepares.
 */
namespace Brindlemoor.Scenarios;

public sealed class CostumeShopScenarios : EconomyScenario
{
    [Fact]
    public void TheGiftComesOnceAndTenPartsBuyAChosenOne()
    {
        player.Click("costumeShopMenu");
        Assert.Equal((true, false), (player.IsShown("CostumeShop/book"), player.IsShown("CostumeShop/counter")));
        player.Click("tabs/costumebuy");
        Assert.Equal((false, true), (player.IsShown("CostumeShop/book"), player.IsShown("CostumeShop/counter")));
        // With the single click further down, the gift is pressed three times; the total of 1
        // shows that it was given once.
        DoubleClick("freeCostume/take");
        player.ClickThroughReveal();
        Assert.True(player.Sees(TextHelper.GetText("costumeNPC_buyCostume")));
        player.Click("freeCostume/take");
        Assert.Equal(1, Total(Wallet.CostumePart_Inventory));

        // Eleven parts against a price of ten leave one over, so a charge can be told from an
        // emptied stack. After the restart the total is 3: 1 gift, 11 - 10 = 1 sock part and 1
        // crown part.
        Wallet.Add_CostumePart("Sleepy_socks#0", 11);
        player.Click("customCostume/start");
        // ToList settles which parts to click before the first click can change the screen being
        // searched.
        foreach (Node part in Player.FindAll("HandInParts/Sleepy_socks#0").ToList())
            player.Click(part);
        Assert.True(player.Sees("10 / 10"));
        player.Click("HandInParts/next");
        player.Click("ChoosePart/KKing_crown/action");
        DoubleClick("MessageBox/Yes");
        player.ClickThroughReveal();

        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal((1, 3), (Count(Wallet.CostumePart_Inventory, "Sleepy_socks#0"), Total(Wallet.CostumePart_Inventory)));
        Assert.Contains(Wallet.CostumePart_Inventory.Keys, key => key.ToString().StartsWith("KKing_crown#"));
    }

    [Fact]
    public void TheShopOpensADayAfterItsCountdownBegan()
    {
        var menus = TutorialManager.instance.MenuOpenDataDictionary;
        menus["costumeShopMenu"].isLocked = true;
        menus.Remove("submenu_costume");
        // Five seconds of the day are left: about three after the first run, hence "00:0", and
        // none after seven.
        TutorialManager.instance.costumeOpenQuestStartTime = player.Clock.Now.AddDays(-1).AddSeconds(5);

        player.Run(2);
        CostumeShopUIController.instance.open();
        Assert.False(player.IsShown("CostumeShop"));
        Assert.StartsWith("00:0", CostumeShopUIController.instance.openRemainTime.Text);

        player.Run(5);
        Assert.False(menus["submenu_costume"].isLocked);
        player.Click("costumeShopMenu");
        Assert.True(player.Sees(TextHelper.GetText("costumeNPC_Intro")));
    }
}
