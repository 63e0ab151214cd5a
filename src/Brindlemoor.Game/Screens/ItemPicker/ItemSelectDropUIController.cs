/*
 * Shows a paged tray of slots for one item type and keeps the table row of the slot that is
 * selected. A touch mode event or a direct call leads to open, which sets type and page before
 * renderItemListUI turns the keys from ListedKeys into slots. A tab selection comes back through
 * ItemSelected, which reads the key from the slot's node name and stores the row by type. In the
 * item-giving tutorial, the shared itemGiveStep goes from 0 to 1 when a held item is marked and to
 * 2 when one is selected.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>
/// The tray of things to hand to an animal. It only remembers the pick: the animal reads it and spends the item.
/// </summary>
public sealed class ItemSelectDropUIController : Singleton<ItemSelectDropUIController>
{
    public const int MAX_ITEM_NUM = 9;

    private const int firstPage = 0;
    private const float FadeSeconds = 0.5f;

    // Values of the tutorial's itemGiveStep.
    private const int NoHint = 0;
    private const int HintAtSlot = 1;
    private const int HintAtAnimal = 2;

    public required Node ItemSelectDropUI;
    public required Node ListTrans;
    public required TabUI tabUI;
    public required Button leftBtn;
    public required Button rightBtn;
    public required Label hint;

    public ItemType currentItemType;
    public FoodData? selectedFood;
    public MealData? selectedMeal;
    public SnackData? selectedSnack;
    public CandyData? selecetedCandy;
    public GiftData? selecetedGift;
    public ItemSlotUI? selectedItemSlotUI;

    private Node? touchTutorialGO;
    private int lastPage;
    private int currentPage;

    public static event Action? itemSelectDropUIClosed;

    private static GameData Tables => GameDataManager.Instance.gameData;

    private static TutorialManager Tutorial => TutorialManager.instance;

    /// <summary>
    /// Treats a destroyed animal like a missing one, so callers need a single null check. It is
    /// read anew on every access.
    /// </summary>
    private static AnimalStat? Animal =>
        SubMenuUIController.instance.currentAnimalStat is { IsDestroyed: false } stat ? stat : null;

    public void open(ItemType itemType)
    {
        currentPage = firstPage;
        // Subtracting one keeps a full page from adding an empty one: 9 meals give 8 / 9 = 0, 10
        // give 1. With no meals, -1 / 9 truncates to 0. Every other type has a single page of at
        // most 9 slots.
        lastPage = itemType == ItemType.meal ? (ResourceManager.instance.MealInventory.Count - 1) / MAX_ITEM_NUM : firstPage;
        SoundManager.instance.PlaySingleFx("fx_UI_btn");
        currentItemType = itemType;
        ItemSelectDropUI.Show();
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, FadeSeconds, false, UI_hideMode.showResource);
        renderItemListUI();
        UpdateBtn();
    }

    public void close()
    {
        ScreenEffectManager.instance.SetMainUICanvasGroup(1, FadeSeconds, true, UI_hideMode.showResource);
        ItemSelectDropUI.Hide();
        SoundManager.instance.PlaySingleFx("fx_UI_btn");
        InputManager.setMode(TouchMode.normal);
        itemSelectDropUIClosed?.Invoke();
        // The overlay hint is shown only in the last step, so only that step is undone. Closing
        // earlier leaves the step as it is.
        if (Tutorial.itemGiveStep != HintAtAnimal)
            return;
        Tutorial.itemGiveStep = NoHint;
        SubMenuUIController.instance.AnimalOverlay?.TouchTutorial.Hide();
    }

    public void renderItemListUI()
    {
        ListTrans.DestroyChildren();
        // ToList makes the slots exactly once. Left lazy, the query would add them again each time
        // the hint or the tutorial goes through it. Page 1 skips 9 keys and shows the 10th to the
        // 18th.
        var slots = ListedKeys().Skip(currentPage * MAX_ITEM_NUM).Take(MAX_ITEM_NUM).Select(AddSlot).ToList();
        tabUI.Listen(ItemSelected);
        hint.Text = HintFor(slots);
        // The tutorial gets no automatic first selection, so that the step moves on by the
        // player's own choice.
        if (Tutorial.IsItemGive_TutorialEnable())
            PointAtHeldItem(slots);
        else if (slots.Count > 0)
            tabUI.Select(0);
    }

    public void UpdateBtn()
    {
        leftBtn.Interactable = firstPage < currentPage;
        rightBtn.Interactable = currentPage < lastPage;
        leftBtn.Node.Active = rightBtn.Node.Active = lastPage > firstPage;
    }

    public void OnClicked_right() => TurnPage(1);

    public void OnClicked_left() => TurnPage(-1);

    public void ItemSelected(bool value)
    {
        if (!value)
            return;
        // The tab index counts within the page and must match the child order of the list: index 2
        // on page 1 is the 12th key.
        selectedItemSlotUI = ListTrans.Children[tabUI.getSelectedSlot()].Require<ItemSlotUI>();
        Remember(selectedItemSlotUI.Node.Name);
        if (Tutorial.itemGiveStep != HintAtSlot || selectedItemSlotUI.remainNum <= 0)
            return;
        touchTutorialGO?.Destroy();
        SubMenuUIController.instance.AnimalOverlay?.TouchTutorial.Show();
        Tutorial.itemGiveStep = HintAtAnimal;
    }

    protected override void OnEnable()
    {
        InputManager.touchModeEvent += OnTouchMode;
        AnimalController.EatActivitiesCandyEvent += OnCandyEaten;
    }

    protected override void OnDisable()
    {
        InputManager.touchModeEvent -= OnTouchMode;
        AnimalController.EatActivitiesCandyEvent -= OnCandyEaten;
    }

    private static void OnCandyEaten(AnimalStat eater) => InputManager.setMode(TouchMode.normal);

    private void OnTouchMode(TouchMode mode)
    {
        if (mode == TouchMode.candy)
            open(ItemType.candy);
        else if (mode == TouchMode.eat)
            open(ItemType.meal);
    }

    private IEnumerable<string> ListedKeys()
    {
        switch (currentItemType)
        {
            case ItemType.food:
                return Tables.foodTable.Keys;
            case ItemType.meal:
                // False sorts before true, so meals in stock come first, and the stable sort keeps
                // the inventory's order within both groups: counts 0, 3, 0, 1 become 3, 1, 0, 0.
                return ResourceManager.instance.MealInventory.OrderBy(meal => meal.Value <= 0)
                    .Select(meal => meal.Key.ToString());
            case ItemType.candy:
                return [nameof(ResourceManager.etc_item_type.activitiesCandy)];
            // Without a live animal the guard fails, and snacks and gifts fall through to the
            // default case, which logs and lists nothing.
            case ItemType.snack when Animal is { } animal:
                return animal.GetCurrentSnackName();
            case ItemType.gift when Animal is { } animal:
                return [animal.data.animalType.ToString()];
            default:
                Log.Error("SubMenuUIController.instance.currentAnimalStat 가 null입니다.");
                return [];
        }
    }

    private ItemSlotUI AddSlot(string key)
    {
        var slot = ItemPickerLayout.AddSlot(ListTrans).Named(key);
        slot.SetSlot(key, currentItemType);
        return slot;
    }

    private string HintFor(List<ItemSlotUI> slots)
    {
        // Only the first page can tell that nothing is held, because a later page of meals may
        // show just the used-up ones. All is also true for an empty list, so a tray without slots
        // gets this text too.
        if (currentPage == firstPage && slots.All(slot => slot.remainNum <= 0))
            return TextHelper.GetText($"pickList_none_{currentItemType}");
        if (currentItemType == ItemType.candy)
            return TextHelper.GetText("pickList_anyAnimal");
        return Animal is { } animal
            ? TextHelper.GetText("pickList_give", animal.data.animalName.ToString())
            : TextHelper.GetText("pickList_noAnimal");
    }

    private void PointAtHeldItem(List<ItemSlotUI> slots)
    {
        var held = slots.Where(slot => slot.remainNum > 0);
        // Marks the first held meal but the last held snack. Other types get no marker, and the
        // tutorial step stays unchanged.
        var touchTutorial_Position = currentItemType switch
        {
            ItemType.meal => held.FirstOrDefault(),
            ItemType.snack => held.LastOrDefault(),
            _ => null,
        };
        if (touchTutorial_Position is null)
            return;
        touchTutorialGO = ItemPickerLayout.TouchMarker.Spawn(touchTutorial_Position.Node);
        Tutorial.itemGiveStep = HintAtSlot;
    }

    /// <summary>
    /// Writes only the field of the current type. The others keep their earlier picks, so a reader
    /// must go by currentItemType.
    /// </summary>
    private void Remember(string key)
    {
        switch (currentItemType)
        {
            case ItemType.food:
                selectedFood = Tables.foodTable[key];
                break;
            case ItemType.meal:
                selectedMeal = Tables.mealTable[key];
                break;
            case ItemType.snack:
                selectedSnack = Tables.snackTable[key];
                break;
            case ItemType.candy:
                selecetedCandy = Tables.candyTable[key];
                break;
            case ItemType.gift:
                selecetedGift = new GiftData { key = key, isCard = true };
                break;
        }
    }

    /// <summary>
    /// Has no range check of its own: the page stays between 0 and lastPage because UpdateBtn turns
    /// off the button at either end.
    /// </summary>
    private void TurnPage(int pages)
    {
        SoundManager.instance.PlayFx("fx_pageTurn");
        currentPage += pages;
        renderItemListUI();
        UpdateBtn();
    }
}
