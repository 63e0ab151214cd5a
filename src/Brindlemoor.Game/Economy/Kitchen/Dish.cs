namespace Brindlemoor.Game.Economy;

/// <summary>A meal or a snack as the kitchen sells it.</summary>
/// <param name="Food">The food that pays for it; null when gold does.</param>
public sealed record Dish(
    KitchenItemType Type, string Key, int KitchenLevel, string? Food, int Price, AnimalStatBonusType BonusType, float Bonus)
{
    public int InStock =>
        ResourceManager.CountIn<ScString>(Type == KitchenItemType.meal ? Wallet.MealInventory : Wallet.SnackInventory, Key);

    /// <summary>What the player has of the gold or the food that pays for it.</summary>
    public long Funds => Food is null ? (long)Wallet.gold : ResourceManager.CountIn<ScString>(Wallet.FoodInventory, Food);

    public int RoomLeft => Math.Max(0, ResourceManager.MAX_INVENTORY_AMOUNT - InStock);

    public int MostBuyable => (int)Math.Min(Funds / Price, RoomLeft);

    private static ResourceManager Wallet => ResourceManager.instance;

    public static Dish Of(MealData row) =>
        new(KitchenItemType.meal, row.key, row.kitchenLevel, null, row.price, row.animalStatBonusType, (float)row.bonus_amount);

    public static Dish Of(SnackData row)
    {
        string? food = row.resource == nameof(ResourceType.gold) ? null : row.resource.ToString();
        return new(
            KitchenItemType.snack, row.key, row.kitchenLevel, food, row.price, row.animalStatBonusType, (float)row.bonus_amount);
    }

    public static Dish Of(KitchenItemType type, string key) => Menu(type).First(dish => dish.Key == key);

    /// <summary>In the order in which the kitchen's levels unlock them.</summary>
    public static IEnumerable<Dish> Menu(KitchenItemType type)
    {
        GameData tables = GameDataManager.Instance.gameData;
        var dishes = type == KitchenItemType.meal ? tables.mealTable.Values.Select(Of) : tables.snackTable.Values.Select(Of);
        return dishes.OrderBy(dish => dish.KitchenLevel);
    }

    /// <summary>Buys as many of the wanted as can be paid for and stored, and returns their number.</summary>
    public int Buy(int wanted)
    {
        int count = Math.Min(wanted, MostBuyable);
        if (Type == KitchenItemType.meal)
            Wallet.AddMeal(Key, count);
        else
            Wallet.AddSnack(Key, count);
        if (Food is null)
            Wallet.spendGold((long)count * Price);
        else
            Wallet.MinusFood(Food, count * Price);
        return count;
    }
}
