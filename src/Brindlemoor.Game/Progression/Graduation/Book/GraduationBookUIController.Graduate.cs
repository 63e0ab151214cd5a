/*
 * Fills the report from one saved animal and carries out its invitation. Open_GraduationPopup
 * stores the animal in currentSelectedAnimal, which the button's colour and each later step read.
 * The invitation has two stages: Onclick_InviteGraduatedAnimal checks the animal and asks for
 * confirmation, then CheckAndStartInviteGraduatedAnimal, run as the popup's callback, checks candy
 * and garden, takes the price and starts the visit. Closing the report brings back the page it was
 * opened from.
 */
namespace Brindlemoor.Game.Progression;

// One graduate's report, and the invitation to come back for a visit.
public sealed partial class GraduationBookUIController
{
    /// <summary>
    /// The popup, the check and the payment share this constant, so the price shown is the price
    /// taken.
    /// </summary>
    public const int GRADUATION_INVITE_CANDY_AMOUNT = 2;

    /// <summary>So many of a kind must have graduated before one of them can be invited.</summary>
    public const int GraduatesForInvitation = 3;

    public required Window graduationInfoPopup;
    public required AnimalFigure portrait;
    public required Label animalName;
    public required Label graduationMent;
    public required Node animalStatParent;
    public required Template<animalStatSlot> animalStatSlotPrefab;
    public required Label animalSkillText;
    public required Image animalSkillImage;
    public required Button graduationBtn;
    public required Group graduationBtnImage;
    public required ScrollView achievementLines;
    public required Template<GraduationAchievementDescSlot> graduationAchievementDescPrefab;
    /// <summary>
    /// Null until a report is first opened, so the invitation members can't be used before that.
    /// </summary>
    public AnimalSaveData currentSelectedAnimal = null!;

    /// <summary>
    /// The indexer throws for a kind without an entry; opening the book calls
    /// UpdateGraduatedAnimalDic, which is expected to have counted it.
    /// </summary>
    private bool KindCanBeInvited =>
        GraduationDataManager.instance.graduatedAnimalDic[currentSelectedAnimal.animalType] >= GraduatesForInvitation;

    private bool IsVisiting => CageManager.instance.CheckHasSameInvitedAnimal(currentSelectedAnimal);

    public void Open_GraduationPopup(AnimalSaveData selectedAnimal)
    {
        // Has to come before Update_InviteGraduatedAnimalBtn, which reads this field and not the
        // parameter.
        currentSelectedAnimal = selectedAnimal;
        GraduationBookUI.Node.Hide();
        graduationInfoPopup.Popup.Open();
        Update_InviteGraduatedAnimalBtn();

        portrait.Show(selectedAnimal);
        animalName.Text = selectedAnimal.animalName;
        graduationMent.Text = selectedAnimal.animalRecord.gradurationMent;
        DrawStats(selectedAnimal);

        var skill = GameDataManager.Instance.gameData.animalBaseStatTable[selectedAnimal.animalType].skillType;
        animalSkillText.Text = TextHelper.GetText($"skillDest_{skill}");
        animalSkillImage.Sprite = Art.Get($"icons/{skill}");
        DrawAchievements(selectedAnimal, skill);
    }

    /// <summary>
    /// Awake sets this as the popup's closeAfterAction. The page index hasn't moved while the
    /// report was open, so the same spread is drawn again.
    /// </summary>
    public void Close_GraduationPopup()
    {
        graduationInfoPopup.Node.Hide();
        GraduationBookUI.Popup.Open();
        DrawAnimalSlot(currentPageIndex);
    }

    /// <summary>
    /// Changes only the colour. Onclick_InviteGraduatedAnimal tests the same two conditions itself:
    /// too few graduates brings an explanation, and an animal already visiting brings no reaction.
    /// </summary>
    public void Update_InviteGraduatedAnimalBtn() => graduationBtnImage.Gray = !KindCanBeInvited || IsVisiting;

    public void Onclick_InviteGraduatedAnimal()
    {
        if (!KindCanBeInvited)
        {
            string kind = TextHelper.GetText($"{currentSelectedAnimal.animalType}");
            LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("LockContition_InviteGraduatedAnimal", kind));
        }
        else if (!IsVisiting)
        {
            msgPopupUIController.instance.openYesNoResourcePopup(TextHelper.GetText("InviteGraduationMsg"),
                ResourceType.activitiesCandy, GRADUATION_INVITE_CANDY_AMOUNT, CheckAndStartInviteGraduatedAnimal, null);
        }
    }

    public void CheckAndStartInviteGraduatedAnimal()
    {
        // Both refusals come before the payment, so neither a lack of candy nor a locked garden
        // costs anything.
        if (!ResourceManager.instance.IsEnoughResource(ResourceType.activitiesCandy, GRADUATION_INVITE_CANDY_AMOUNT))
        {
            msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_activitiesCandy"));
        }
        else if (!CageManager.instance.GetCurrentCage().isActiveCage)
        {
            msgPopupUIController.instance.open(TextHelper.GetText("thisGardenIsLocked"));
        }
        else
        {
            // Only hides the two windows; currentSelectedAnimal keeps its value for the spawn
            // below.
            close();
            ResourceManager.instance.MinusETC_Item(ResourceManager.etc_item_type.activitiesCandy, GRADUATION_INVITE_CANDY_AMOUNT);
            CageManager.instance.StartInviteGraduatedAnimalSpawnEvent(currentSelectedAnimal);
        }
    }

    // Only animals of the matching skill may enter these two contests, so nobody else has missed them.
    private static bool CouldAttempt(AnimalCheckType type, SkillType skill) => type switch
    {
        AnimalCheckType.win_contest_gag => skill == SkillType.gag,
        AnimalCheckType.win_contest_invent => skill == SkillType.invent,
        _ => true,
    };

    private void DrawStats(AnimalSaveData animal)
    {
        animalStatParent.DestroyChildren();
        // The best of the four values fills its gauge and the others are measured against it: 50,
        // 200, 100 and 20 give 0.25, 1, 0.5 and 0.1. Weight shares this scale although its text is
        // formatted differently.
        float best = new[] { animal.weight, animal.loveScore, animal.gagScore, animal.inventScore }.Max(score => (float)score);
        AddStat(AnimalStatType.weight, (float)animal.weight);
        AddStat(AnimalStatType.love, (float)animal.loveScore);
        AddStat(AnimalStatType.gag, (float)animal.gagScore);
        AddStat(AnimalStatType.invent, (float)animal.inventScore);

        void AddStat(AnimalStatType type, float value)
        {
            var slot = animalStatSlotPrefab.Spawn(animalStatParent);
            slot.SetSlot(type, () => type == AnimalStatType.weight ? NumberText.Weight(value, "n1") : NumberText.Of(value, "n0"));
            slot.gauge.Value = value / best;
        }
    }

    private void DrawAchievements(AnimalSaveData animal, SkillType skill)
    {
        achievementLines.Content.DestroyChildren();
        // Kept as a list because it is walked twice, once for the reached lines and once to find
        // what is missing.
        var reached = CheckCondition.ReachedTiers(animal).ToList();
        foreach (var (type, tier) in reached)
            graduationAchievementDescPrefab.Spawn(achievementLines.Content).Set(type, tier, animal, true);

        var missed = Enum.GetValues<AnimalCheckType>().Except(reached.Select(entry => entry.Type));
        // A gag animal without a win in the invent contest gets no line for it, while any other
        // missing type is listed. The tier passed along has no effect, since Set returns before
        // using it when the achievement was missed.
        foreach (var type in missed.Where(type => CouldAttempt(type, skill)))
            graduationAchievementDescPrefab.Spawn(achievementLines.Content).Set(type, CheckCondition.NoTier, animal, false);
        // The list may still be scrolled down from the previous report.
        achievementLines.ScrollTo(0);
    }
}
