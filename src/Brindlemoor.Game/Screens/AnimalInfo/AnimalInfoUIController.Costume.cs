/*
 * Runs the costume tab, from choosing a set to the bonuses for its parts. Update_costumePannel
 * decides whether the page shows the chosen set or the way to choose one. A choice goes from
 * OpenCostumeSelectPopup through a question to ApplyCostumeSet, which opens the report again on
 * this tab. A part's button leads through another question to EquipCostumePart, which takes the
 * part from the inventory and redraws the page. The answers come later than the questions, so both
 * of these methods first check that the animal still exists.
 */
namespace Brindlemoor.Game.Screens;

// The costume tab: the animal chooses one set, and then puts on its parts for good, each raising its main skill.
public sealed partial class AnimalInfoUIController
{
    public required AnimalCostumePage pannel_costume;
    public required Window SelectCostumeSetPopup;
    public required Node costumeSetListParentTransform;

    public void Update_costumePannel()
    {
        var data = animalstat.data;
        portrait.Costume.SetCostumePartsByCostumePartSaveData(data.costumeParts);
        if (data.costumeSetName != CostumeHelper.None)
        {
            var held = HeldPartsOf(data.costumeSetName);
            // A chosen set stands as long as one of its parts is held or any part is worn. With
            // neither, the choice is taken back in the animal's data, and it may choose again.
            if (held.Count > 0 || data.costumeParts.Count > 0)
            {
                pannel_costume.ShowSet(animalstat, held, OpenMsgPopup_equipParts);
                return;
            }

            data.costumeSetName = CostumeHelper.None;
        }

        pannel_costume.ShowNoSet(canChoose: SetsBegun(data.animalType).Any());
    }

    /// <summary>
    /// Lists only sets of which a part is held, so a set chosen here is not dropped again for lack
    /// of parts when the page is drawn.
    /// </summary>
    public void OpenCostumeSelectPopup(AnimalType animaltype)
    {
        closeInfoUI();
        SelectCostumeSetPopup.Popup.Open();
        costumeSetListParentTransform.DestroyChildren();
        foreach (var (key, held) in SetsBegun(animaltype))
        {
            var slot = CostumeSlotLayout.Set.Spawn(costumeSetListParentTransform).Named(key);
            slot.SetCostume(key, held);
            slot.SetActionBtn(OnCostumeSetClicked);
        }
    }

    public void OnCostumeSetClicked(string setName) =>
        MessageBox.openYesNoPopup(TextHelper.GetText("applyCostumeSetMsg", TextHelper.GetText(setName)), () =>
            ApplyCostumeSet(setName));

    public void ApplyCostumeSet(string setName)
    {
        SelectCostumeSetPopup.Node.Hide();
        if (animalstat.IsDestroyed)
            return;

        // Stored before the report opens, so that the costume page finds the set when it is drawn.
        animalstat.data.costumeSetName = setName;
        open(animalstat, AnimalInfoUIMode.costume);
    }

    public void OpenMsgPopup_equipParts(string CostumePartInventoryKey)
    {
        string question = TextHelper.GetText("EquipCostumePartMsg", CostumeHelper.GetCostumePartName(CostumePartInventoryKey));
        MessageBox.openYesNoPopup(question, () => EquipCostumePart(CostumePartInventoryKey));
    }

    public void EquipCostumePart(string CostumePartInventoryKey)
    {
        if (animalstat.IsDestroyed)
            return;

        var data = animalstat.data;
        // If the inventory cannot give the part, the animal gets neither part nor bonus, but the
        // page is still redrawn below.
        if (ResourceManager.instance.Minus_CostumePart(CostumePartInventoryKey, 1))
        {
            data.costumeParts.Add(CostumeHelper.GetCostumePartSaveData(CostumePartInventoryKey));
            animalstat.GiveMainSkillBonus(animalstat.GetCostumePartStatBonus());
            SoundManager.instance.PlayFx("fx_animal_happy2");
            Celebrate();
            // Only counts are compared: in a set of four, the fourth part added completes it. This
            // needs each part to be worn just once, and ShowSet gives no button to a part already
            // worn.
            if (data.costumeParts.Count == PartsOf(data.costumeSetName).Length)
                CompleteSet();
        }

        // The animal itself and the portrait are dressed separately: this line does the first,
        // Update_costumePannel the second.
        animalstat.Node.Require<CostumeSet>().SetCostumePartsByCostumePartSaveData(data.costumeParts);
        Update_costumePannel();
    }

    private static string[] PartsOf(string setKey) => GameDataManager.Instance.gameData.costumeSetTable[setKey].includedParts;

    /// <summary>The kind's sets of which the player holds at least one part.</summary>
    private static IEnumerable<KeyValuePair<string, CostumeSetUIData>> SetsBegun(AnimalType kind) =>
        CostumeHelper.Get_OnCollectingCostumeSetDic(kind).Where(set => set.Value.totalCount > 0);

    /// <summary>
    /// A key stands for a part in one colour, so the same part can be listed under several keys.
    /// Only its name, the first piece of the split key, is matched against the set.
    /// </summary>
    private static List<(string Key, int Count)> HeldPartsOf(string setKey) =>
    [
        .. ResourceManager.instance.CostumePart_Inventory
            .Select(entry => (Key: entry.Key.ToString(), Count: (int)entry.Value))
            .Where(entry =>
                entry.Count > 0 && PartsOf(setKey).Contains(CostumeHelper.CostumeInventoryKeyToPartsName(entry.Key)[0])),
    ];

    /// <summary>
    /// The bonus for the whole set comes on top of the one EquipCostumePart has just given for the
    /// last part.
    /// </summary>
    private void CompleteSet()
    {
        animalstat.GiveMainSkillBonus(animalstat.GetCostumeSetStatBonus());
        AchievementManager.instance.CostumeSetGifted(animalstat.data.costumeSetName);
        AnimalQuestManager.instance.MakeAnimalQuest(animalstat, AnimalQuestGoalType.shareScreenShot);
        SoundManager.instance.PlayFx("fx_congratulation_03");
        portrait.Node.PlayOnce(Effects.Confetti).At(0, 200);
    }
}
