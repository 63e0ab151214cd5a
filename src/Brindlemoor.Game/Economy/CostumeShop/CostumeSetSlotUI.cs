/*
 * Shows one costume set as a dressed animal, a name and a row of part slots. The methods for the
 * player's collection, the choice of a part and an animal's outfit all start with Begin, which
 * clears the row and returns the set's data, and then call AddPart for the slots. They differ in
 * the count and colour they pass on and in what they add to the slot.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>One costume set, with a slot for each of its parts.</summary>
public sealed class CostumeSetSlotUI : Component
{
    private const string Untinted = "#FFFFFFFF";

    /// <summary>The set's picture: an animal that wears all of it.</summary>
    public required AnimalFigure costumeSetImage;

    public required Node costumePartsTransformParent;
    public required Template<CostumePartSlotUI> costumePartSlotUIPrefab;
    public required Label setName;
    public required Button actionBtn;
    public required Node giftedTagGO;
    public string costumeSetName = "";

    private Action<string>? action;

    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>The parts that the player holds, and whether an animal has worn the whole set.</summary>
    public void SetCostume(string costumeSetName, CostumeSetUIData costumeUIdata)
    {
        Begin(costumeSetName);
        // The stored index picks the part's colour from its table row, so index 2 takes the third
        // code.
        foreach (var (part, count) in costumeUIdata.partsData)
            AddPart(part, count, Tables.costumePartTable[part].colorCode[costumeUIdata.lastItemsColorCodeIndex[part]]);

        // A key that is missing is logged as an error and leaves the tag as it was.
        if (AchievementManager.instance.giftedCostumesetDic.TryGetValue(costumeSetName, out ScInt completions))
            giftedTagGO.Active = completions > 0;
        else
            Log.Error($"giftedCostumesetDic 이 키를 가지고 있지 않습니다.{costumeSetName}");
    }

    /// <summary>Every part, to choose from.</summary>
    public void SetAllCostumePart(string costumeSetName, Action<string> onClickParts)
    {
        // A count of 1 makes the slot draw the part, here in its first colour. The click hands on
        // the part's name without a colour.
        foreach (string part in Begin(costumeSetName).includedParts)
            AddPart(part, 1, Tables.costumePartTable[part].colorCode[0]).SetActionBtn(part, onClickParts);
    }

    /// <summary>The parts that an animal wears, each with its bonus.</summary>
    public void SetEquippedCostumeSetSlot(AnimalStat animalStat)
    {
        string skill = animalStat.GetMainSkillType().ToString();
        foreach (string part in Begin(animalStat.data.costumeSetName).includedParts)
        {
            // A part that is not worn gets a count of 0, which shows the question mark; the slot
            // then draws no part, so the colour has no effect.
            if (animalStat.data.costumeParts.Find(worn => worn.partName == part) is { } worn)
                AddPart(part, 1, worn.colorCode).SetStatBonus(skill, animalStat.GetCostumePartStatBonus());
            else
                AddPart(part, 0, Untinted);
        }
    }

    public void SetActionBtn(Action<string> onClick)
    {
        action = onClick;
        actionBtn.Node.Show();
    }

    protected override void Awake()
    {
        actionBtn.Node.Hide();
        giftedTagGO.Hide();
        // The name is read at the click, so SetActionBtn may be called before or after the set is
        // filled in.
        actionBtn.Clicked += () => action?.Invoke(costumeSetName);
    }

    private CostumeSetData Begin(string setKey)
    {
        CostumeSetData set = Tables.costumeSetTable[setKey];
        costumeSetName = setKey;
        setName.Text = TextHelper.GetText(setKey);
        costumePartsTransformParent.DestroyChildren();
        // The figure wears the parts in colour index 0, whatever colours the slots show.
        costumeSetImage.Show(new AnimalSaveData
        {
            animalType = set.animalType,
            costumeParts = [.. set.includedParts.Select(
                part => CostumeHelper.GetCostumePartSaveData(CostumeHelper.PartsNameToCostumeInventoryKey(part, 0)))],
        });
        return set;
    }

    private CostumePartSlotUI AddPart(string part, int count, string colorCode)
    {
        CostumePartSlotUI slot = costumePartSlotUIPrefab.Spawn(costumePartsTransformParent).Named(part);
        slot.SetPartSlotUI(part, count, colorCode);
        return slot;
    }
}
