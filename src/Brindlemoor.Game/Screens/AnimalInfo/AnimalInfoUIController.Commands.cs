/*
 * Carries out the report's commands on the animal in animalstat. Renaming passes through a
 * question and an input dialog before EditNameConfirm takes the gems and stores the name. Moving
 * closes the report and lists the gardens; MoveToCage then settles the animal at once or, if the
 * garden is full, opens the picker, whose answer ends in Swap. OfferCommands sets three of the
 * buttons when the report opens, while UpdateUI keeps the one for levelling up current.
 */
namespace Brindlemoor.Game.Screens;

// Renaming, levelling up, moving to the other garden and leaving for good. None of it saves.
public sealed partial class AnimalInfoUIController
{
    public const int EDITNAME_GEM_COST = 10;

    public const int NameLimit = 8;

    public required Button renameBtn;
    public required Button levelUpBtn;
    public required Button moveBtn;
    public required Button animalExitGardenBtn;
    public required Window SelectGardenPopup;
    public required Node gardenListParentTransform;

    /// <summary>
    /// Raised after the gems are spent and the new name is stored. It is static, so a listener is
    /// held until it unsubscribes.
    /// </summary>
    public static event Action? Edit_AnimalNameEvent;

    private static msgPopupUIController MessageBox => msgPopupUIController.instance;

    private static CageManager Gardens => CageManager.instance;

    /// <summary>
    /// Animals of other invite types, such as graduated visitors, can be neither renamed nor moved.
    /// </summary>
    private bool IsResident => animalstat.animalInviteType is AnimalInviteType.normal or AnimalInviteType.teacher;

    public void EditName()
    {
        if (!IsResident)
            return;

        string question = TextHelper.GetText("NewName_start", EDITNAME_GEM_COST);
        MessageBox.openYesNoResourcePopup(question, ResourceType.gem, EDITNAME_GEM_COST, OpenEditNameUI);
    }

    public void OpenEditNameUI()
    {
        // This only checks. Nothing is spent until EditNameConfirm, so giving up in the input
        // dialog costs nothing.
        if (ResourceManager.instance.IsEnoughResource(ResourceType.gem, EDITNAME_GEM_COST))
            MessageBox.OpenInputFieldPopup(
                TextHelper.GetText("NewName_edit"), animalstat.data.animalName, NameLimit, EditNameConfirm);
        else
            MessageBox.open(TextHelper.GetText("NotEnough_gem"));
    }

    public void EditNameConfirm()
    {
        // Payment comes before the change: if the gems have gone since the check, the old name
        // stays.
        if (!ResourceManager.instance.SpendGem(EDITNAME_GEM_COST))
            return;

        Log.Message("Gem_spend:EditAnimalName " + EDITNAME_GEM_COST);
        animalstat.data.animalName = MessageBox.inputField.Text;
        // Without a common object holder there is no name plate to refresh, and the rename goes
        // on.
        animalstat.animalFxrender.animalCommonObjectHolder?.namePlateUI.UpdateInfo();
        Edit_AnimalNameEvent?.Invoke();
        UpdateUI();
        Celebrate();
    }

    public void levelUp()
    {
        // Asked before LevelUp, so the answer concerns a sequence already under way and not
        // anything this call sets off.
        if (!animalstat.animalController.OnGoingSequence)
            Celebrate();
        animalstat.animalController.LevelUp();
        UpdateUI();
    }

    public void OpenSelectGardenPopup()
    {
        // Closing hides the report but keeps animalstat and myCage, which MoveToCage and Swap
        // still need.
        closeInfoUI();
        SelectGardenPopup.Popup.Open();
        gardenListParentTransform.DestroyChildren();
        for (int index = 0; index < Gardens.CageArray.Length; index++)
            GardenSelectSlot.Template.Spawn(gardenListParentTransform).Set(index, MoveToCage);
    }

    /// <summary>A garden that is full asks who should come the other way.</summary>
    public void MoveToCage(int CageIndex)
    {
        var target = Gardens.CageArray[CageIndex];
        // Picking the garden the animal is in, or moving a visitor, does nothing and leaves the
        // window open.
        if (target == myCage || IsVisitor)
            return;

        SelectGardenPopup.Node.Hide();
        if (!IsResident)
            return;

        // Teachers count against a fixed limit for each garden, pupils against the slots the
        // garden allows at present. With 5 slots allowed, the fifth pupil makes it full.
        bool full = IsTeacher
            ? target.GetTeacherAnimalNum() >= CageManager.teacherAnimalNumMax[CageIndex]
            : target.GetNormalAnimalNum() >= target.GetCurrentAllowedAnimalSlot();
        if (full)
        {
            // This only opens the picker. The switch method runs later as its callback and reads
            // the garden and the chosen animal from the picker.
            SelectAnimalUIController.instance.openSwitchGardenMode(
                1, IsTeacher ? SwitchTeacher : SwitchAnimal, AnimalSortingType.level, false, IsTeacher, CageIndex);
        }
        else
        {
            Settle(animalstat, IsTeacher ? target.teacherAnimalParent : target.animalParent, target.animalParent);
        }
    }

    public void SwitchAnimal() => Swap(garden => garden.animalParent);

    public void SwitchTeacher() => Swap(garden => garden.teacherAnimalParent);

    public void AnimalExitGarden()
    {
        if (TutorialManager.instance.finished_wholeTutorial)
            MessageBox.openYesNoPopup(TextHelper.GetText("animalExitGarden"), DespawnAnimal);
        else
            MessageBox.open(TextHelper.GetText("animalExitNotAllowed"));
    }

    public void DespawnAnimal()
    {
        closeInfoUI();
        animalstat.Node.Destroy();
        SelectGardenPopup.Node.Hide();
    }

    private static void Settle(AnimalStat animal, Node holder, Node place)
    {
        animal.Node.SetParent(holder);
        animal.Node.Position = place.Position;

        // A walk that is under way would carry it back toward the garden it came from.
        animal.animalMovement.ToIdle();
    }

    private void OfferCommands()
    {
        renameBtn.Interactable = moveBtn.Interactable = IsResident;
        // Teachers too: while the gardens hold only one pupil, nobody leaves.
        animalExitGardenBtn.Interactable = Gardens.GetTotalAnimalNum() > 1;
    }

    private void Swap(Func<Cage, Node> holderOf)
    {
        var picker = SelectAnimalUIController.instance;
        // Both holders are looked up before anything moves. With the report opened in garden 0 and
        // garden 1 as the target, animalstat goes to 1 and the picked animal comes to 0.
        Node there = holderOf(Gardens.CageArray[picker.targetCageIndex]), here = holderOf(myCage);
        Settle(animalstat, there, there);
        Settle(picker.selectedAnimal[0], here, here);
    }
}
