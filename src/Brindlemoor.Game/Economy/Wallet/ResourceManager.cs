namespace Brindlemoor.Game.Economy;

/// <summary>The wallet: the only keeper of gold, gems, the garden's level and name, and every store of items.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    private const string StarterMeal = "small_vegetable";
    private const int StarterMealCount = 5;

    public ScLong gold = 0;
    public ScInt gem = 0;
    public ScInt accountLevel = 1;

    /// <summary>The experience gathered inside the current level.</summary>
    public ScInt accountLevelExp = 0;

    public string gardenName = "";

    public void Reset()
    {
        gardenName = TextHelper.GetText("firstGardenName") ?? "";
        gold = 0;
        accountLevel = 1;
        accountLevelExp = 0;
        gem = 0;
        EmptyStores();
        UpdateInventory();
        MealInventory[StarterMeal] = StarterMealCount;
        Redraw();
    }

    public void addMoney(long amount)
    {
        gold = (long)gold + amount;
        Redraw();
    }

    public bool spendGold(long amount)
    {
        if (!IsEnoughResource(ResourceType.gold, amount))
            return false;
        addMoney(-amount);
        return true;
    }

    public void AddGem(int amount)
    {
        gem += amount;
        Redraw();
    }

    /// <summary>Whether gems from outside, such as a coupon's, are a gift that the count can take without passing 32 bits.</summary>
    public bool CanTakeGems(int amount) => amount > 0 && (long)(int)gem + amount <= int.MaxValue;

    public bool SpendGem(int amount)
    {
        if (!IsEnoughResource(ResourceType.gem, amount))
            return false;
        AddGem(-amount);
        return true;
    }

    public bool IsEnoughResource(ResourceType type, long amount)
    {
        switch (type)
        {
            case ResourceType.gold:
                return (long)gold >= amount;
            case ResourceType.gem:
                return (int)gem >= amount;
            case ResourceType.activitiesCandy:
                return GetETC_ItemNum(etc_item_type.activitiesCandy) >= amount;
            default:
                Log.Warning("gold와 gem 이외에는 감소하기 위해 체크하는 함수를 만들지 않습니다.");
                return false;
        }
    }

    public void AddAccountExp(int amount)
    {
        accountLevelExp += amount;
        CheckAccountLevelUp();
    }

    /// <summary>Turns gathered experience into levels, with a banner for each. True when there was one.</summary>
    public bool CheckAccountLevelUp()
    {
        int levelBefore = accountLevel;
        while (accountLevelExp >= getCurrnetAccountLevelExp(accountLevel))
        {
            accountLevelExp -= getCurrnetAccountLevelExp(accountLevel);
            accountLevel++;
            AchievementManager.instance.Check_accountLevel_Absolute(accountLevel);
            CentralSystemMessageUIcontroller.instance.InsertMessage(
                TextHelper.GetText("UserAccountLevelUpMessage", accountLevel.ToString()), true);
        }
        Redraw();
        return accountLevel != levelBefore;
    }

    /// <summary>The experience that it takes to leave a level.</summary>
    public int getCurrnetAccountLevelExp(int level) => (int)MathF.Ceiling(level * 100f + MathF.Pow(1.1f, level - 1) * 200f) + 100;

    /// <summary>One level for nothing and without a banner, for the developer tools.</summary>
    public void UserAccountLevelUP()
    {
        accountLevel++;
        accountLevelExp = 0;
        Redraw();
        AchievementManager.instance.Check_accountLevel_Absolute(accountLevel);
    }

    private static void Redraw() => ResourceUIController.instance?.refreshUI();
}
