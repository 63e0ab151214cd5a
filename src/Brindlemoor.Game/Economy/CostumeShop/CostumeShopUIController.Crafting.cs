/*
 * Runs the made-to-order purchase in two windows. The first lists the held parts one by one and
 * gathers the ticked ones in selectedCostumeList; once there are enough, the button leads to the
 * second, where a chosen part is stored in customCostumeName and confirmed. Nothing is taken from
 * the inventory until MakeCostume runs. The list and the name carry the order from step to step.
 */
namespace Brindlemoor.Game.Economy;

// Made to order: any ten parts buy one part of the player's choice, in a random colour.
public sealed partial class CostumeShopUIController
{
    public const int customCostumePrice = 10;

    public required Node customCostume_InvenPopup;

    /// <summary>Stands on the list of the parts that can be handed in.</summary>
    public required MultyTabUI multyTabUI;

    public required Template<CostumePartSlotUI> customCostume_InvenPopup_itemSlot_Prefab;
    public required Node noPartsNotice;
    public required Label currentSelectedCostumeNum;
    public required Button SelectFinishBtn;
    public required Node customCostume_SelectPopup;
    public required Node customCostume_SelectPopup_list;
    public required Template<CostumeSetSlotUI> costumeItemSlot_SeleltPopupPrefab;

    // One inventory key for each piece that is handed in.
    private readonly List<string> selectedCostumeList = [];
    private string customCostumeName = "";

    public void OpenCustomCostume_InvenPopup()
    {
        Close();
        customCostume_InvenPopup.Show();
        Node list = multyTabUI.Node;
        list.DestroyChildren();
        foreach (var (key, count) in ResourceManager.instance.CostumePart_Inventory.AboveZero())
        {
            // A stack is spread out into single slots: a count of 3 gives three with the same
            // name. The name is the inventory key, which comes back through OnToggleValueChanged.
            CostumePartSaveData part = CostumeHelper.GetCostumePartSaveData(key);
            for (int i = 0; i < count; i++)
                customCostume_InvenPopup_itemSlot_Prefab.Spawn(list).Named(key).SetPartSlotUI(part.partName, 1, part.colorCode);
        }
        noPartsNotice.Active = list.Children.Count == 0;
        // Follows the spawning, so that the new slots are already children of the list.
        multyTabUI.Initialize(OnToggleValueChanged);
        multyTabUI.SetMaxToggleNum(customCostumePrice);
        // The slots ticked earlier are gone, so keys left from an abandoned order must go too, or
        // they would count towards the ten.
        selectedCostumeList.Clear();
        CheckSelectFinishBtn();
    }

    public void OnToggleValueChanged(string name, bool value)
    {
        // Equal keys may occur more than once; Remove takes out one of them, so two ticked and one
        // unticked leaves one.
        if (value)
            selectedCostumeList.Add(name);
        else
            selectedCostumeList.Remove(name);
        CheckSelectFinishBtn();
        Log.Message(string.Join(", ", selectedCostumeList));
    }

    public void CheckSelectFinishBtn()
    {
        currentSelectedCostumeNum.ShowNumbers(() => $"{NumberText.Of(selectedCostumeList.Count, "n0")} / {NumberText.Of(customCostumePrice, "n0")}");
        SelectFinishBtn.Interactable = selectedCostumeList.Count >= customCostumePrice;
    }

    public void OpenCustomCostume_SelectPopup()
    {
        customCostume_InvenPopup.Hide();
        customCostume_SelectPopup.Show();
        customCostume_SelectPopup_list.DestroyChildren();
        foreach (string setKey in GameDataManager.Instance.gameData.costumeSetTable.Keys)
        {
            costumeItemSlot_SeleltPopupPrefab.Spawn(customCostume_SelectPopup_list).Named(setKey)
                .SetAllCostumePart(setKey, ConfirmMakeCostumePopup);
        }
    }

    public void ConfirmMakeCostumePopup(string costumeName)
    {
        // Kept in a field because the confirmation calls MakeCostume without arguments.
        customCostumeName = costumeName;
        msgPopupUIController.instance.openYesNoPopup(
            TextHelper.GetText("ConfirmMakeCustomCostume", TextHelper.GetText(costumeName)), MakeCostume, null);
    }

    public void MakeCostume()
    {
        // Also stops a repeat: the list is emptied below, so a second call returns before it takes
        // or gives anything.
        if (selectedCostumeList.Count < customCostumePrice)
            return;
        foreach (string key in selectedCostumeList)
            ResourceManager.instance.Minus_CostumePart(key, 1);
        selectedCostumeList.Clear();
        var box = new RewardBox { costumeParts = { [RandomHelper.InRandomColor(customCostumeName)] = 1 } };
        RewardBoxRenderUIController.instance.StartRenderReward(box);
        customCostume_SelectPopup.Hide();
    }

    protected override void Awake() => SelectFinishBtn.Clicked += OpenCustomCostume_SelectPopup;
}
