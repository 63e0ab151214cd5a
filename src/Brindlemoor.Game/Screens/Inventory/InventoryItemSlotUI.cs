/*
 * Fills one inventory card from a key or an animal type and an amount. Meals, snacks, food,
 * costume parts and other things go through ShowItem, while the two kinds of animal card go
 * through ShowCard, and both paths end in ShowAmount. The parts are built hidden and no filling
 * hides what an earlier one showed, so a slot is meant to be filled once; the inventory spawns new
 * slots for each list.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>One held item in the inventory. It starts blank, and each filling shows the parts that it uses.</summary>
public sealed class InventoryItemSlotUI : Component
{
    public required Node mainInfoGO;
    public required Label itemName;
    public required Image itemIcon;
    public required Node subInfoGO;
    public required Label subInfoValue;
    public required Image subInfoIcon;
    public required Node CardInfoGO;
    public required Image animalPortrait;
    public required Node SpecialInviteGO;
    public required Image animalPortrait_SpecialInvite;
    public required Node partTrasfomParent;
    public required Badge amountGO;

    public void SetMealData(MealData data, int amount) => ShowDish(data.key, data.animalStatBonusType, data.bonus_amount, amount);

    public void SetSnackData(SnackData data, int amount) =>
        ShowDish(data.key, data.animalStatBonusType, data.bonus_amount, amount);

    public void SetFoodData(FoodData data, int amount) => SetETC_ItemData(data.key, amount);

    public void SetETC_ItemData(string key, int amount) => ShowItem(TextHelper.GetText(key), Art.Get($"items/{key}"), amount);

    public void SetETC_EnvObjectData(string key, int amount) =>
        ShowItem(TextHelper.GetText(key), EnvObjectLayout.Picture(key), amount);

    public void SetAnimalCardData(AnimalType type, int amount) => ShowCard(CardInfoGO, animalPortrait, type, amount);

    public void SetSpecialInviteData(AnimalType type, int amount) =>
        ShowCard(SpecialInviteGO, animalPortrait_SpecialInvite, type, amount);

    public void SetCostumePartsData(string partsKeyAndColorIndex, int amount)
    {
        // The picture is left null because the part itself is spawned as a preview below.
        ShowItem(CostumeHelper.GetCostumePartName(partsKeyAndColorIndex), null, amount);
        // The text before the '#' names the part to spawn, so "hat#2" spawns "hat", while the
        // colouring needs the whole key. A key without '#' is used whole.
        CostumePartUI.Spawn(partsKeyAndColorIndex.Split('#')[0], partTrasfomParent)
            .SetColor_partsKeyAndColorIndex(partsKeyAndColorIndex);
    }

    /// <summary>
    /// Except for all, the member's name is also the picture's name, so renaming a bonus type needs
    /// its art renamed too.
    /// </summary>
    private static string IconOf(AnimalStatBonusType bonus) => bonus == AnimalStatBonusType.all ? "icons/star" : $"icons/{bonus}";

    private void ShowDish(string key, AnimalStatBonusType bonusType, ScFloat bonus, int amount)
    {
        // Shows the main part, which the bonus line lies inside; without it the bonus would stay
        // out of sight.
        SetETC_ItemData(key, amount);
        subInfoGO.Show();
        subInfoValue.Text = $"+{bonus}";
        subInfoIcon.Sprite = Art.Get(IconOf(bonusType));
    }

    private void ShowItem(string name, Sprite? icon, int amount)
    {
        mainInfoGO.Show();
        itemName.Text = name;
        itemIcon.Sprite = icon;
        ShowAmount(amount);
    }

    private void ShowCard(Node card, Image portrait, AnimalType kind, int amount)
    {
        card.Show();
        portrait.Sprite = Art.Get($"portraits/{kind}");
        ShowAmount(amount);
    }

    private void ShowAmount(int amount)
    {
        // A single item carries no badge, and two show "X 2". An amount of 0 would show one as
        // well, but the inventory leaves such entries out.
        amountGO.Node.Active = amount != 1;
        amountGO.Label.ShowNumbers(() => $"X {NumberText.Of(amount, "n0")}");
    }
}
