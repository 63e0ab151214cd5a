namespace Brindlemoor.Game.Screens;

/// <summary>The costume tab: the chosen set with the parts at hand, or the way to choose one.</summary>
public sealed class AnimalCostumePage : Component
{
    public required Node noSet;
    public required Label costumeSlotDescText;
    public required Button availableCostumeSetBtn;

    public required Node chosenSet;
    public required Node costumeSetParentTransform;
    public required Node costumePartListParentTransform;
    public required Node noPartsAtHand;
    public required Image costumStatIcon;
    public required Label costumeStatDescText;
    public required Label costumeStatNumText;

    public void ShowNoSet(bool canChoose)
    {
        Begin(noSet);
        costumeSlotDescText.Text = TextHelper.GetText(canChoose ? "availableCostumePart" : "noCostumePart");
        availableCostumeSetBtn.Node.Active = canChoose;
    }

    /// <param name="animal">Who wears it.</param>
    /// <param name="held">The inventory keys and counts of the set's parts.</param>
    /// <param name="putOn">Hears the key of a part that the animal does not wear yet.</param>
    public void ShowSet(AnimalStat animal, IReadOnlyList<(string Key, int Count)> held, Action<string> putOn)
    {
        Begin(chosenSet);
        CostumeSlotLayout.Set.Spawn(costumeSetParentTransform).SetEquippedCostumeSetSlot(animal);
        noPartsAtHand.Active = held.Count == 0;
        foreach (var (key, count) in held)
        {
            var part = CostumeHelper.GetCostumePartSaveData(key);
            var slot = CostumeSlotLayout.Part.Spawn(costumePartListParentTransform).Named(key);
            slot.SetPartSlotUI(part.partName, count, part.colorCode);
            if (!animal.data.costumeParts.Exists(worn => worn.partName == part.partName))
                slot.SetActionBtn(key, putOn);
        }

        string bonus = NumberText.Of(animal.GetCostumeSetStatBonus(), "F1");
        costumeStatDescText.Text = TextHelper.GetText("costumeSetBonus", bonus);
        costumStatIcon.Sprite = Art.Get($"icons/{animal.GetMainSkillType()}");
        costumeStatNumText.ShowNumbers(() => $"+{NumberText.Of(animal.GetCostumeSetStatBonus(), "F1")}");
    }

    private void Begin(Node shown)
    {
        noSet.Active = shown == noSet;
        chosenSet.Active = shown == chosenSet;
        costumeSetParentTransform.DestroyChildren();
        costumePartListParentTransform.DestroyChildren();
    }
}
