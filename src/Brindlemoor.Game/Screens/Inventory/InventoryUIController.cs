/*
 * Lists the player's stores in one shared grid, a tab at a time. Opening selects the first tab,
 * and the tab bar reports to TabSelected, which records the choice and has RenderItemList rebuild
 * the grid. AddItems chooses the stores for that tab and how a slot is filled, and Add spawns one
 * slot for each entry that is held. Counts are copied into the slots, so a change in the stores
 * shows only after another redraw.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>Shows what the player holds, one tab for each kind of thing. It changes nothing.</summary>
public sealed class InventoryUIController : Singleton<InventoryUIController>
{
    public required Window inventoryUI;
    public required TabUI itemTypeTabUI;
    public required ScrollView itemList;
    public required Template<InventoryItemSlotUI> itemSlotPrefab;
    public required Label invenDescription;
    public required Node emptyNote;
    public required Image emptyIcon;
    public required Label emptyText;
    public InventoryItemType selectedItemType;

    private static ResourceManager Stores => ResourceManager.instance;

    private static GameData Tables => GameDataManager.Instance.gameData;

    public void open()
    {
        inventoryUI.Popup.Open();
        UpdateUI();
    }

    /// <summary>
    /// A refresh also returns to the first tab, whichever one was open.
    /// </summary>
    public void UpdateUI() => RenderTab();

    /// <summary>Goes back to the first tab, which draws its items.</summary>
    public void RenderTab() => itemTypeTabUI.Select((int)InventoryItemType.meal);

    public void TabSelected(bool isOn)
    {
        // Only the tab that comes on draws the list; a report that a tab went off would otherwise
        // draw it once more.
        if (!isOn)
            return;
        selectedItemType = (InventoryItemType)itemTypeTabUI.getSelectedSlot();
        RenderItemList();
    }

    public void RenderItemList()
    {
        // The old slots have to be gone from Children at once, since their number is tested below
        // to decide whether the note for an empty list appears.
        itemList.Content.DestroyChildren();
        AddItems();
        invenDescription.Text = selectedItemType == InventoryItemType.etc ? TextHelper.GetText("invenDesc_etc") : "";
        emptyNote.Active = itemList.Content.Children.Count == 0;
        emptyIcon.Sprite = Art.Get(InventoryLayout.IconOf(selectedItemType));
        emptyText.Text = TextHelper.GetText($"invenEmpty_{selectedItemType}");
        // The tabs share one scroll view, so without this a new list would open at the place where
        // the last one was left.
        ResetScrollBar();
    }

    public void ResetScrollBar() => itemList.ScrollTo(0);

    private static IEnumerable<(TKey, int)> Counts<TKey>(Dictionary<TKey, ScInt> store) where TKey : notnull =>
        store.Select(entry => (entry.Key, (int)entry.Value));

    /// <summary>
    /// Walks the table of animals and not the store, so cards keep a fixed order however they were
    /// gained. A kind with a count of 0 passes through here and is dropped in Add.
    /// </summary>
    private static IEnumerable<(AnimalType, int)> InTableOrder(Dictionary<AnimalType, ScInt> cards) =>
        Tables.animalBaseStatTable.Keys.Select(kind => (kind, ResourceManager.CountIn(cards, kind)));

    private void AddItems()
    {
        switch (selectedItemType)
        {
            case InventoryItemType.meal:
                // The table is read inside the lambda, which Add calls only for counts above 0, so
                // a used-up entry needs no lookup.
                Add(Counts(Stores.MealInventory), (slot, key, count) => slot.SetMealData(Tables.mealTable[key], count));
                break;
            case InventoryItemType.snack:
                Add(Counts(Stores.SnackInventory), (slot, key, count) => slot.SetSnackData(Tables.snackTable[key], count));
                break;
            case InventoryItemType.food:
                Add(Counts(Stores.FoodInventory), (slot, key, count) => slot.SetFoodData(Tables.foodTable[key], count));
                break;
            case InventoryItemType.card:
                // Added before the ordinary cards, so the special invitations lead the list. An
                // animal held in both kinds gets two slots.
                var specialCards = InTableOrder(Stores.animalSpecialInviteCardInven);
                Add(specialCards, (slot, kind, count) => slot.SetSpecialInviteData(kind, count));
                Add(InTableOrder(Stores.animalCardInven), (slot, kind, count) => slot.SetAnimalCardData(kind, count));
                break;
            case InventoryItemType.costume:
                Add(Counts(Stores.CostumePart_Inventory), (slot, key, count) => slot.SetCostumePartsData(key, count));
                break;
            case InventoryItemType.etc:
                // These objects have no plain count: each entry keeps a list of levels, and its
                // length is the amount. Three levels listed give a slot with 3.
                var objects = Stores.ETC_EnvObject_List.Select(entry => (entry.Key, entry.Value.levels.Count));
                Add(Counts(Stores.ETCInventory), (slot, key, count) => slot.SetETC_ItemData(key, count));
                Add(objects, (slot, key, count) => slot.SetETC_EnvObjectData(key, count));
                break;
        }
    }

    private void Add<TKey>(IEnumerable<(TKey Key, int Count)> items, Action<InventoryItemSlotUI, TKey, int> fill)
    {
        // Skips what has run out, so stores may keep entries at 0. It is also why a store with
        // only such entries still counts as empty.
        foreach (var (key, count) in items.Where(item => item.Count > 0))
            fill(itemSlotPrefab.Spawn(itemList.Content).Named($"{key}"), key, count);
    }
}
