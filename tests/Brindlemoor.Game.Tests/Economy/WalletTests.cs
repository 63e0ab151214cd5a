/*
 * Exercises the wallet's currencies, food and card stocks, stored objects and level costs. Each
 * test gets a fresh ResourceManager, but the inventory event is static and outlives it.
 */
namespace Brindlemoor.Game.Tests;

public sealed class WalletTests
{
    private readonly ResourceManager wallet = new();

    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 520)]
    [InlineData(3, 642)]
    [InlineData(4, 767)]
    [InlineData(10, 1572)]
    [InlineData(30, 6273)]
    public void ALevelTakesItsExperience(int level, int need) => Assert.Equal(need, wallet.getCurrnetAccountLevelExp(level));

    [Fact]
    public void SpendsTheWholeBalanceButNoMore()
    {
        // More than 32 bits can hold, so a balance narrowed to int would show.
        wallet.addMoney(5_000_000_000);
        wallet.AddGem(10);
        // The second call runs only because the first is refused; neither may change the balance.
        Assert.False(wallet.spendGold(5_000_000_001) || wallet.SpendGem(11));
        Assert.True(wallet.spendGold(5_000_000_000) && wallet.SpendGem(10));
        Assert.Equal((0L, 0), ((long)wallet.gold, (int)wallet.gem));
    }

    [Fact]
    public void ReportsWhatReallyChangedAndEmptiesOnlyFoodstuffOnAShortfall()
    {
        List<int> reported = [];
        Action<ScString, ScInt> listener = (_, amount) => reported.Add(amount);
        // The event is static, so the listener has to be removed again or it would hear other
        // tests.
        ResourceManager.InventoryAmountChanged += listener;
        wallet.MealInventory["soup"] = 99990;
        // The stock stops at 99999, so only 9 of the 20 are added and reported.
        wallet.AddMeal("soup", 20);
        Assert.True(wallet.MinusMeal("soup", 99996));
        // Only 3 are left: the call fails and empties the stock, but reports nothing.
        Assert.False(wallet.MinusMeal("soup", 5));
        ResourceManager.InventoryAmountChanged -= listener;
        Assert.Equal([9, 99996], reported);
        Assert.Equal(0, (int)wallet.MealInventory["soup"]);

        wallet.Add_Card(AnimalType.fox, 1);
        Assert.False(wallet.Minus_Card(AnimalType.fox, 2));
        Assert.Equal(1, (int)wallet.animalCardInven[AnimalType.fox]);
    }

    [Fact]
    public void TheObjectStoredLastComesOutFirst()
    {
        wallet.ETC_EnvObject_List["bench"] = new Inventory_EnvObjectData_List { levels = [3] };
        wallet.Add_new_ETC_EnvObject("bench", 2);
        // The two new objects of level 1 come out before the older one of level 3; the fourth call
        // finds none left and returns 1.
        Assert.Equal([1, 1, 3, 1], Enumerable.Range(0, 4).Select(_ => wallet.PopupETC_EnvObject("bench")));
    }
}
