/*
 * Runs the picker from opening to confirmation. Each mode's opening method sets openMode and calls
 * openSelectUI, which stores the caller's action and draws the list for the given order. A changed
 * order redraws the list, and a changed tick rebuilds selectedAnimal, the chosen row and the state
 * of the buttons from the toggles. Yes hides the window and goes to Confirm, in a contest by way
 * of the prize view. The caller's action takes no arguments and finds the result in
 * selectedAnimal.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>Lets the player tick some animals, and leaves them in <see cref="selectedAnimal"/> for the caller's action.</summary>
public sealed partial class SelectAnimalUIController : Singleton<SelectAnimalUIController>
{
    public required Popup window;
    public required Dropdown dropdown;
    public required MultyTabUI multyTabUI;
    public required Node emptyNotice;
    public required Node chosenRow;
    public required Label descriptionText;
    public required Button yesButton;

    public OpenMode openMode;
    public int maxSelectAnimalNum = 1;

    /// <summary>Every place has to be filled. Otherwise one animal is enough, and the empty places are dropped.</summary>
    public bool startWhenfullMember = true;
    /// <summary>
    /// Index into CageArray, read only in the two garden switching modes.
    /// </summary>
    public int targetCageIndex;

    /// <summary>The chosen animals in the order of the list. Until the choice is confirmed, free places hold null.</summary>
    public AnimalStat[] selectedAnimal = [];

    /// <summary>
    /// Row number, toggle number and index in this list are the same, so list, rows and toggles
    /// have to be replaced together.
    /// </summary>
    private List<AnimalStat> orderedAnimalList = [];
    /// <summary>
    /// The row ticked last, or -1 after a tick was taken away.
    /// </summary>
    private int lastSelectedIndex = -1;
    private Action? confirmed;

    public enum OpenMode { normal, graduation, contest, switchGardenTeacher, switchGardenAnimal }

    public void openNormalMode(int maxNum, Action yesEvent, AnimalSortingType sortType, bool dropdownInteractable)
    {
        openMode = OpenMode.normal;
        openSelectUI(maxNum, yesEvent, sortType, dropdownInteractable, true);
    }

    /// <summary>
    /// Passes false for startWhenfullMember, so fewer animals than maxNum may graduate.
    /// </summary>
    public void OpenGrauationMode(int maxNum, Action yesEvent, AnimalSortingType sortType, bool dropdownInteractable)
    {
        openMode = OpenMode.graduation;
        openSelectUI(maxNum, yesEvent, sortType, dropdownInteractable, false);
    }

    public void openSwitchGardenMode(
        int maxNum, Action yesEvent, AnimalSortingType sortType, bool dropdownInteractable, bool isTeacher, int targetCageIndex)
    {
        openMode = isTeacher ? OpenMode.switchGardenTeacher : OpenMode.switchGardenAnimal;
        this.targetCageIndex = targetCageIndex;
        openSelectUI(maxNum, yesEvent, sortType, dropdownInteractable, true);
    }

    /// <summary>
    /// Callers set openMode first, and targetCageIndex or the contest's fields where the mode needs
    /// them, because the list is drawn before this returns.
    /// </summary>
    public void openSelectUI(
        int maxNum, Action yesEvent, AnimalSortingType sortType, bool dropdownInteractable, bool startWhenfullMember)
    {
        CloseRewardViewUI();
        window.Open();
        confirmed = yesEvent;
        maxSelectAnimalNum = maxNum;
        this.startWhenfullMember = startWhenfullMember;

        bool explains = openMode == OpenMode.graduation && TutorialManager.instance.finished_wholeTutorial;
        descriptionText.Text = explains
            ? TextHelper.GetText("selectAnimalDesc_graduation", GraduationDataManager.GRADUATION_LEVEL)
            : "";
        ShowContestOptions();

        // The options stand in the order of the enum, which is why the dropdown's value can be
        // cast to AnimalSortingType and back.
        dropdown.SetOptions(Enum.GetNames<AnimalSortingType>().Select(sort => TextHelper.GetText("ui_" + sort)));
        // The handler is taken off while the value is set, and the list is then drawn by the
        // direct call below. So it is drawn once, whether or not the value changes, and a second
        // opening does not leave the handler attached twice.
        dropdown.Changed -= OnDropBoxValueChanged;
        dropdown.Value = (int)sortType;
        dropdown.Changed += OnDropBoxValueChanged;
        dropdown.Button.Interactable = dropdownInteractable;
        OnDropBoxValueChanged((int)sortType);
    }

    public void CloseSelectAnimalUI() => window.Node.Hide();

    /// <summary>
    /// With three places and two animals ticked, an array of three ending in null becomes an array
    /// of two.
    /// </summary>
    public void TrimContestAnimalArray() => selectedAnimal = [.. selectedAnimal.Where(animal => animal is not null)];

    protected override void Awake()
    {
        yesButton.Clicked += OnYes;
        autoModeButton.Clicked += OnAutoMode;
        constestRewardYesBtn.Clicked += Confirm;
    }

    private void OnYes()
    {
        CloseSelectAnimalUI();
        if (openMode == OpenMode.contest)
            OpenContestRewardSelectUI(autoMode: false);
        else
            Confirm();
    }

    /// <summary>
    /// Reached from the Yes button, or in a contest from the prize view's button. The trimming
    /// comes first so that the caller's action does not meet null places.
    /// </summary>
    private void Confirm()
    {
        if (!startWhenfullMember)
            TrimContestAnimalArray();
        confirmed?.Invoke();
    }

    /// <summary>
    /// New rows bring new toggles, so the choice has to be read again after the list is drawn.
    /// </summary>
    private void OnDropBoxValueChanged(int sortIndex)
    {
        DrawAnimalThumnail((AnimalSortingType)sortIndex);
        DrawSelectedAnimalThumnail();
    }

    private void OnToggleValueChanged(int index, bool value)
    {
        lastSelectedIndex = value ? index : -1;
        DrawSelectedAnimalThumnail();
    }

    private void DrawAnimalThumnail(AnimalSortingType sort)
    {
        var gardens = CageManager.instance;
        IEnumerable<AnimalStat> source = openMode switch
        {
            OpenMode.switchGardenTeacher => gardens.CageArray[targetCageIndex].GetTeacherAnimalStats(),
            OpenMode.switchGardenAnimal => gardens.CageArray[targetCageIndex].GetNormalAnimalStats(),
            _ => gardens.GetAllCageNormalAnimalStats(),
        };
        orderedAnimalList = AnimalSorting.Arrange(source, sort);
        emptyNotice.Active = orderedAnimalList.Count == 0;

        // The old rows go first, and the tab is initialized only after the new ones are in place,
        // since the choice is read from one toggle for each row.
        multyTabUI.Node.DestroyChildren();
        foreach (var animal in orderedAnimalList)
        {
            var row = AnimalPickerLayout.Row.Spawn(multyTabUI.Node);
            row.SetSlot(animal);
            row.infoText!.Text = AnimalSorting.InfoText(animal.data, sort);
        }

        multyTabUI.Initialize(OnToggleValueChanged);
        multyTabUI.SetMaxToggleNum(maxSelectAnimalNum);
    }

    private void DrawSelectedAnimalThumnail()
    {
        // Walks the list, so the order of ticking does not matter: with three places and rows 4
        // and 1 ticked, the result is row 1, row 4, null. CopyTo throws if more are ticked than
        // there are places, which is why the tab is given the same limit.
        var chosen = orderedAnimalList.Where((_, row) => multyTabUI.toggles[row]).ToList();
        selectedAnimal = new AnimalStat[maxSelectAnimalNum];
        chosen.CopyTo(selectedAnimal);

        chosenRow.DestroyChildren();
        foreach (var animal in selectedAnimal)
        {
            var place = AnimalPickerLayout.Place.Spawn(chosenRow);
            if (animal is null)
                place.SetEmptySlot(null);
            else
                place.SetSlot(animal);
        }

        // With two of three places filled, Yes is locked if every place must be filled and open
        // otherwise. Nothing ticked locks it in both cases.
        yesButton.Interactable = chosen.Count > 0 && (!startWhenfullMember || chosen.Count >= maxSelectAnimalNum);
        autoModeLook.Gray = !(yesButton.Interactable && HasWonLevel);
        if (openMode == OpenMode.graduation)
            CheckWhoStays(chosen);
    }

    /// <summary>
    /// Runs after Yes has been set, so that it can lock the button again when no animal would stay
    /// behind.
    /// </summary>
    private void CheckWhoStays(List<AnimalStat> leaving)
    {
        var everyone = CageManager.instance.GetAllCageNormalAnimalStats();
        // The list is drawn from these same animals, so equal counts mean that all of them are
        // leaving.
        if (leaving.Count == everyone.Length)
        {
            // At the button that it locks, clear of the skill warning, which the message box shows in the middle.
            string notice = TextHelper.GetText("CantGraduateAllAnimal");
            LockConditionUIController.instance.OpenLockMode(notice, yesButton.Node.ScreenPosition, window);
            yesButton.Interactable = false;
        }

        // Before the tutorial is finished, a tick on any row is treated as one on the first.
        if (lastSelectedIndex >= 0 && !TutorialManager.instance.finished_wholeTutorial)
            lastSelectedIndex = 0;
        // An index of -1 finds nothing, so taking a tick away gives no warning about skills.
        if (orderedAnimalList.ElementAtOrDefault(lastSelectedIndex) is not { } last)
            return;

        var skill = last.baseStat.skillType;
        string warning = TextHelper.GetText("noReaminSkillAnimal", last.data.animalName, TextHelper.GetText($"{skill}"));
        // Warns when nobody with the skill of the last ticked animal would remain: of two animals
        // with that skill, ticking one is silent and ticking both warns. The warning alone does
        // not lock Yes.
        if (everyone.Where(animal => animal.baseStat.skillType == skill).All(leaving.Contains))
            msgPopupUIController.instance.open(warning);
    }
}
