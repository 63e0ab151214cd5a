/*
 * Keeps one target, an animal or a placed object, and shows the group of buttons that fits it. The
 * two opening methods set the target and call Open, which restarts the fade and a routine that
 * refreshes the icons each second, while Update keeps the panel at the target. Buttons for animals
 * go through WithAnimal, which acts if the animal still exists and then closes the menu. Closing
 * only hides the menu and leaves the target set, and several actions read it afterwards.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The ring of buttons that opens at an animal or a placed object, follows it, and fades by itself.</summary>
public sealed class SubMenuUIController : Singleton<SubMenuUIController>
{
    /// <summary>
    /// Counted from the opening, and started again for as long as the pointer is on a button.
    /// </summary>
    private const float ShownSeconds = 2;

    public required Node SubMenuUI;
    public required Node panelRectTransform;
    public required Node AnimalGroup;
    public required Node teacherAnimalGroup;
    public required Node EnvObj_harvestGroup;
    public required Node EnvObj_landScapeGroup;

    // The icons of what is not possible just now lose their colour.
    public required Image mealIcon;
    public required Image snackIcon;
    public required Image giftIcon;
    public required Image letterIcon;
    public required Image letterIconForTeacher;
    public required GrayImageUI envObjectLevelUpGrayImageUI;
    public required Badge remainSnackTime;
    public required FadeUI fadeComponent;

    /// <summary>Still names the last animal after the menu has closed: the pick list and the feeding rely on that.</summary>
    public AnimalStat? currentAnimalStat;
    public EnvObject? currentEnvObject;

    /// <summary>
    /// Null once the target's node has been destroyed, even though the field still names it. The
    /// opening methods set one of the two fields and clear the other.
    /// </summary>
    private Node? Target => (currentAnimalStat?.Node ?? currentEnvObject?.Node) is { IsDestroyed: false } node ? node : null;

    /// <summary>The overlay of the menu's animal, while that animal is still there.</summary>
    public AnimalCommonObjectHolder? AnimalOverlay => Animal?.animalFxrender.animalCommonObjectHolder;

    private AnimalController? Animal => Target?.Get<AnimalController>();

    /// <summary>
    /// The target is set before Open, which needs its position, and the overlay is reached through
    /// it afterwards.
    /// </summary>
    public void Open_animalSubMenu(AnimalStat animalstat)
    {
        (currentAnimalStat, currentEnvObject) = (animalstat, null);
        Open(animalstat.animalInviteType == AnimalInviteType.teacher ? teacherAnimalGroup : AnimalGroup);
        if (animalstat.animalInviteType == AnimalInviteType.graduatedAnimalInvite)
            AnimalOverlay?.namePlateUI.UpdateRemainTime();
        AnimalOverlay?.TouchTutorial.Hide();
    }

    public void Open_EnvObjectSubMenu(EnvObject envObject)
    {
        (currentAnimalStat, currentEnvObject) = (null, envObject);
        // An object of any other type gets no group, so none of the buttons are shown.
        Open(envObject.data.objType switch
        {
            EnvObjType.harvest => EnvObj_harvestGroup,
            EnvObjType.landscape => EnvObj_landScapeGroup,
            _ => null,
        });
    }

    /// <summary>
    /// Stopping the routines ends Refresh, so that the next opening does not run two of them. The
    /// target fields stay as they are.
    /// </summary>
    public void Close()
    {
        SubMenuUI.Hide();
        StopAllRoutines();
    }

    /// <summary>
    /// Called by Refresh every second, because waiting times run out while the menu is open.
    /// </summary>
    public void UpdateUI()
    {
        if (Target is null)
            return;
        if (currentAnimalStat is { } stat)
        {
            mealIcon.Gray = stat.GetCurrentMealCondition() == MealCondition.ate;
            // One condition greys the icon and shows the badge with the time that is left.
            snackIcon.Gray = remainSnackTime.Node.Active = !stat.IsEatSnackEnable();
            remainSnackTime.Label.ShowNumbers(() => TimeHelper.SecondToColonHH_MM_SS((float)stat.data.remainSnackTime));
            giftIcon.Gray = !stat.IsGiftEnable();
            letterIcon.Gray = letterIconForTeacher.Gray = !stat.IsGiveLetterEnable();
        }
        else if (currentEnvObject!.Check_LevelUpEnable())
        {
            envObjectLevelUpGrayImageUI.setNormal();
        }
        else
        {
            envObjectLevelUpGrayImageUI.setGray();
        }
    }

    /// <summary>
    /// Feeding is only prepared here: the circle opens and touches switch to eating, while the menu
    /// closes and currentAnimalStat still tells who is to be fed. An animal that has eaten names
    /// its next meal time instead.
    /// </summary>
    public void OnclickMealBtn() => WithAnimal(animal =>
    {
        if (animal.animalStat.GetCurrentMealCondition() == MealCondition.ate)
        {
            Say(TextHelper.GetText("NextMealTime", TextHelper.GetText($"MealTimeMessge_{ScheduleManager.GetNextMealTime()}")));
            return;
        }
        AnimalOverlay?.selectedCircleUI.Open();
        InputManager.setMode(TouchMode.eat);
    });

    public void OnclickSnackBtn() => WithAnimal(animal =>
    {
        if (animal.animalStat.IsEatSnackEnable())
            animal.StartSnackWait();
        else
            Say(TextHelper.GetText("OnSnackCoolTime"));
    });

    /// <summary>
    /// A gift that is not possible now gets no balloon, unlike a snack or a letter; the menu just
    /// closes.
    /// </summary>
    public void OnclickGiftBtn() => WithAnimal(animal =>
    {
        if (animal.animalStat.IsGiftEnable())
            animal.StartGiftWait();
    });

    public void OnGiveLetterBtn() => WithAnimal(animal =>
    {
        if (animal.animalStat.IsGiveLetterEnable())
            animal.StartGiveLetter();
        else
            Say(TextHelper.GetText("OnLetterCoolTime"));
    });

    public void OnclickCostumeBtn() =>
        WithAnimal(
            animal => AnimalInfoUIController.instance.open(animal.animalStat, AnimalInfoUIController.AnimalInfoUIMode.costume));

    /// <summary>
    /// Closing first is possible because the target outlives the menu. An animal leads to its
    /// happiness page, an object to its own window.
    /// </summary>
    public void OnclickInfoBtn()
    {
        Close();
        if (Animal is { } animal)
            AnimalInfoUIController.instance.open(animal.animalStat, AnimalInfoUIController.AnimalInfoUIMode.happiness);
        else if (currentEnvObject is { IsDestroyed: false })
            EnvInfoUIController.instance.Open(currentEnvObject);
    }

    public void OnClickLevelUp()
    {
        Close();
        if (currentEnvObject is not { IsDestroyed: false })
            return;
        if (currentEnvObject.Check_LevelUpEnable())
            EnvObjectLevelUpUIController.instance.Open(currentEnvObject);
        else
            LockConditionUIController.instance.OpenNoticeMode(
                TextHelper.GetText("environment"), TextHelper.GetText("envObjectMaxLevel"));
    }

    /// <summary>
    /// The storing is handed over as the answer to a question, so the object may be gone by the
    /// time it runs, and KeepToInven checks again.
    /// </summary>
    public void OnClick_Inven() =>
        msgPopupUIController.instance.openYesNoPopup(TextHelper.GetText("MoveToInven_Message"), KeepToInven);

    /// <summary>The menu outlasts the object by a moment; asking twice must not store it twice.</summary>
    public void KeepToInven()
    {
        if (currentEnvObject is { IsDestroyed: false })
            CageManager.instance.KeepInven_EnvObject(currentEnvObject);
    }

    public void SetPositionFromWorldPosition(Vector3 worldPosition) => setPosition(Camera.instance.WorldToScreen(worldPosition));

    public void setPosition(Vector2 screenPoint) => panelRectTransform.ScreenPosition = screenPoint;

    protected override void OnEnable() => GroundClickChecker.GroundClickEvent += Close;

    protected override void Update()
    {
        if (!SubMenuUI.Active)
            return;
        // Without a target the panel stays at its last position until it fades.
        if (Target is { } target)
            SetPositionFromWorldPosition(target.Position);

        // A mouse travels to its button, unlike a finger: the menu waits while the pointer is on one.
        if (Control.Hovered?.Node.GetAbove<KeepOnScreen>()?.Node.Parent == panelRectTransform)
            fadeComponent.WaitAndFadeOut(ShownSeconds);
    }

    /// <summary>
    /// Undoes OnEnable; otherwise the event would go on calling Close on a disabled menu, and a
    /// second enabling would add it twice.
    /// </summary>
    protected override void OnDisable() => GroundClickChecker.GroundClickEvent -= Close;

    /// <summary>
    /// The caller must have set a living target, as its position is read without a check. Close
    /// comes first to end the Refresh of the previous target.
    /// </summary>
    private void Open(Node? group)
    {
        Close();
        foreach (var other in (ReadOnlySpan<Node>)[AnimalGroup, teacherAnimalGroup, EnvObj_harvestGroup, EnvObj_landScapeGroup])
            other.Active = other == group;
        // Has to come before Refresh, whose loop ends at once if the root is still hidden.
        fadeComponent.WaitAndFadeOut(ShownSeconds);
        SetPositionFromWorldPosition(Target!.Position);
        StartRoutine(Refresh());
    }

    /// <summary>
    /// The action runs before the menu closes, and the menu closes even when the animal is gone or
    /// the action was refused.
    /// </summary>
    private void WithAnimal(Action<AnimalController> action)
    {
        if (Animal is { } animal)
            action(animal);
        Close();
    }

    private void Say(string text) => AnimalOverlay?.talkBalloonUI.Open(text);

    /// <summary>
    /// The first update comes at once, so the icons do not show the state of the previous target
    /// for a second.
    /// </summary>
    private IEnumerator<Wait> Refresh()
    {
        while (SubMenuUI.Active)
        {
            UpdateUI();
            yield return Wait.Seconds(1);
        }
    }
}
