/*
 * Keeps the wallet's counts of food, meals, snacks, cards, costume parts and other items, and the
 * flags of the screenshot items. The public adders and removers are thin: each picks a store and
 * passes it to a shared helper, and the choice of helper sets what happens on a shortfall and
 * whether InventoryAmountChanged is raised. Reset calls EmptyStores and then UpdateInventory, in
 * that order, because the second fills the new maps with the keys of the game tables.
 */
namespace Brindlemoor.Game.Economy;

// The counted stores. They keep the order in which their keys came, and never lose a key.
public sealed partial class ResourceManager
{
    /// <summary>
    /// The cap for adding to a key that is already held. StoreBeneath also uses it, as the limit of
    /// stored pieces of one kind.
    /// </summary>
    public const int MAX_INVENTORY_AMOUNT = 99999;

    public Dictionary<ScString, ScInt> FoodInventory = [];
    public Dictionary<ScString, ScInt> MealInventory = [];
    public Dictionary<ScString, ScInt> SnackInventory = [];
    public Dictionary<ScString, ScInt> ETCInventory = [];
    public Dictionary<ScString, ScInt> CostumePart_Inventory = [];
    public Dictionary<ScString, ScInt> RedeemedCouponCode = [];
    public Dictionary<AnimalType, ScInt> animalCardInven = NoCards();
    public Dictionary<AnimalType, ScInt> animalSpecialInviteCardInven = NoCards();
    /// <summary>
    /// Holds a flag for each item rather than a count; UpdateInventory starts a missing one from
    /// the table's freeItem.
    /// </summary>
    public Dictionary<string, bool> ScreenShotItemInven = [];

    /// <summary>A meal or snack count changed: by what was really added, or by what was removed, as a positive number.</summary>
    public static event Action<ScString, ScInt>? InventoryAmountChanged;

    /// <summary>
    /// The member names are the keys in ETCInventory, so a renamed member no longer finds the count
    /// kept under its old name.
    /// </summary>
    public enum etc_item_type
    {
        activitiesCandy,
        sandglass,
    }

    /// <summary>The count of a key in one of the stores; 0 for a key that it does not hold.</summary>
    public static int CountIn<TKey>(Dictionary<TKey, ScInt> store, TKey key) where TKey : notnull =>
        store.TryGetValue(key, out ScInt count) ? count : 0;

    /// <summary>Adds what the tables have and the stores lack, as after loading the save of an older release.</summary>
    public void UpdateInventory()
    {
        // TryAdd leaves a key that is already there alone, so running this again changes no count.
        // The game tables have to be loaded by now.
        GameData tables = GameDataManager.Instance.gameData;
        foreach (AnimalType kind in Enum.GetValues<AnimalType>())
        {
            animalCardInven.TryAdd(kind, 0);
            animalSpecialInviteCardInven.TryAdd(kind, 0);
        }
        AddMissing(FoodInventory, tables.foodTable.Keys);
        AddMissing(MealInventory, tables.mealTable.Keys);
        AddMissing(SnackInventory, tables.snackTable.Keys);
        foreach (string key in tables.envObjectTable.Keys)
            ETC_EnvObject_List.TryAdd(key, new Inventory_EnvObjectData_List());
        foreach (var (key, item) in tables.ScreenShotItemTable)
            ScreenShotItemInven.TryAdd(key, item.freeItem);
    }

    /// <summary>
    /// Food goes straight to Add, so unlike meals and snacks it raises no InventoryAmountChanged.
    /// </summary>
    public void AddFood(ScString key, int num) => Add(FoodInventory, key, num);

    /// <summary>On a shortfall it takes all there is, and returns false. So do the meal and snack removers.</summary>
    public bool MinusFood(ScString key, int num) => TakeOrEmpty(FoodInventory, key, num);

    public void AddMeal(ScString key, int num) => AddAndReport(MealInventory, key, num);

    public bool MinusMeal(ScString key, int num) => TakeAndReport(MealInventory, key, num);

    public void AddSnack(ScString key, int num) => AddAndReport(SnackInventory, key, num);

    public bool MinusSnack(ScString key, int num) => TakeAndReport(SnackInventory, key, num);

    public void AddETC_Item(etc_item_type type, int num) => Add<ScString>(ETCInventory, type.ToString(), num);

    public int GetETC_ItemNum(etc_item_type type) => CountIn<ScString>(ETCInventory, type.ToString());

    /// <summary>
    /// All or nothing: with 3 held, a request for 5 returns false and leaves the 3. The card and
    /// costume part removers do the same.
    /// </summary>
    public bool MinusETC_Item(etc_item_type type, int num) => Take<ScString>(ETCInventory, type.ToString(), num);

    public void Add_Card(AnimalType type, int num) => Add(animalCardInven, type, num);

    public bool Minus_Card(AnimalType type, int num) =>
        TakeHeld(animalCardInven, type, num, "animalCardInven type이 없습니다. type:");

    public void Add_SpecialInviteCard(AnimalType type, int num) => Add(animalSpecialInviteCardInven, type, num);

    public bool Minus_SpecialInviteCard(AnimalType type, int num) =>
        TakeHeld(animalSpecialInviteCardInven, type, num, "animalSpecialInviteCardInven type이 없습니다. type:");

    public void Add_CostumePart(ScString CostumePartInventoryKey, int num) =>
        Add(CostumePart_Inventory, CostumePartInventoryKey, num);

    public bool Minus_CostumePart(ScString CostumePartInventoryKey, int num) =>
        TakeHeld(CostumePart_Inventory, CostumePartInventoryKey, num, "CostumePart_Inventory 에 해당 키가 없습니다. Key:");

    /// <summary>The key of the first meal in stock, or null.</summary>
    public string? SelectOneMeal()
    {
        // The stores keep keys at count 0, so those are passed over: counts of 0, 3 and 7 give the
        // second key. The meal is only named here, and removing it is up to the caller.
        foreach (var (key, count) in MealInventory)
        {
            if (count > 0)
                return key;
        }
        Log.Message("MinusAnyMeal returns nothing ");
        return null;
    }

    /// <summary>
    /// Builds a new map on each call, so the two card stores never share one. Every kind starts at
    /// 0 and so counts as held.
    /// </summary>
    private static Dictionary<AnimalType, ScInt> NoCards() =>
        Enum.GetValues<AnimalType>().ToDictionary(kind => kind, _ => (ScInt)0);

    private static void AddMissing(Dictionary<ScString, ScInt> store, IEnumerable<string> keys)
    {
        foreach (string key in keys)
            store.TryAdd(key, 0);
    }

    /// <summary>Returns by how much the count really changed.</summary>
    private static int Add<TKey>(Dictionary<TKey, ScInt> store, TKey key, int num) where TKey : notnull
    {
        if (store.TryAdd(key, num))
            return num;
        // The sum is made in 64 bits so that it cannot overflow before it is clamped. With 99990
        // held, adding 20 stores 99999 and returns 9.
        int before = store[key];
        store[key] = (int)Math.Clamp((long)before + num, 0, MAX_INVENTORY_AMOUNT);
        return store[key] - before;
    }

    private static void AddAndReport(Dictionary<ScString, ScInt> store, ScString key, int num)
    {
        int added = Add(store, key, num);
        // Listeners get the change after the cap, not the amount asked for; a store that is
        // already full reports 0.
        InventoryAmountChanged?.Invoke(key, added);
    }

    private static bool Take<TKey>(Dictionary<TKey, ScInt> store, TKey key, int num) where TKey : notnull
    {
        // A key that is not held fails even for an amount of 0, and the store stays as it was.
        if (!store.TryGetValue(key, out ScInt count) || count < num)
            return false;
        store[key] = count - num;
        return true;
    }

    private static bool TakeHeld<TKey>(Dictionary<TKey, ScInt> store, TKey key, int num, string notHeldError) where TKey : notnull
    {
        // The error is only a log entry: Take still runs, and returns false for the missing key.
        if (!store.ContainsKey(key))
            Log.Error($"{notHeldError}{key}");
        return Take(store, key, num);
    }

    private static bool TakeOrEmpty(Dictionary<ScString, ScInt> store, ScString key, int num)
    {
        // With 3 held, a request for 5 leaves 0 and returns false, so false does not mean that
        // nothing was taken.
        if (Take(store, key, num))
            return true;
        // Without this check, setting the count would add the unknown key to the store.
        if (store.ContainsKey(key))
            store[key] = 0;
        return false;
    }

    private static bool TakeAndReport(Dictionary<ScString, ScInt> store, ScString key, int num)
    {
        if (!TakeOrEmpty(store, key, num))
            return false;
        InventoryAmountChanged?.Invoke(key, num);
        return true;
    }

    // New maps, not cleared ones: a save record may still hold the old.
    private void EmptyStores()
    {
        animalCardInven = NoCards();
        animalSpecialInviteCardInven = NoCards();
        FoodInventory = [];
        MealInventory = [];
        SnackInventory = [];
        ETCInventory = [];
        // UpdateInventory does not cover this store, so its keys are put in here.
        AddMissing(ETCInventory, Enum.GetNames<etc_item_type>());
        ETC_EnvObject_List = [];
        CostumePart_Inventory = [];
        RedeemedCouponCode = [];
        ScreenShotItemInven = [];
    }
}
