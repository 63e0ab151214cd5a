/*
 * Holds the animal on show and keeps its report current. Opening stores the animal and the garden,
 * fills what stays the same, selects a tab and starts KeepFresh, which calls UpdateUI until the
 * window hides or the animal is gone. The tabs report back through the listener set in Awake, and
 * ShowPage turns on the page that fits. The commands and the costume tab work on the same
 * animalstat and myCage, so open must have run before any of them.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The report card of one animal: its portrait and level beside three tabs, refreshed twice a second.</summary>
public sealed partial class AnimalInfoUIController : Singleton<AnimalInfoUIController>
{
    private const float RefreshSeconds = 0.5f;

    public required Window animalInfoUI;
    public required TabUI tabs;
    public required AnimalProfilePage pannel_info;
    public required TeacherProfilePage pannel_info_teacher;
    public required AnimalHappinessPage pannel_happiness;

    public required AnimalFigure portrait;
    public required Label animalName;
    public required Label kindName;
    public required Label animalMent;
    public required Node teacherMark;
    public required Node animalLevelExpGO;
    public required CounterSliderUI levelSlider;
    public required Label animalLevel;
    public required Label smilePointText;
    public required Label remainExpTime;
    public required Node LoveExpTransform;

    /// <summary>
    /// Null until the first open. It stays set after closing, because the garden and costume
    /// windows act on it while the report is hidden.
    /// </summary>
    public AnimalStat animalstat = null!;

    private Cage myCage = null!;
    private Routine? updateInfo;

    /// <summary>In the order of the tabs.</summary>
    public enum AnimalInfoUIMode { info, happiness, costume }

    private bool IsTeacher => animalstat.animalInviteType == AnimalInviteType.teacher;

    private bool IsVisitor => animalstat.animalInviteType == AnimalInviteType.graduatedAnimalInvite;

    /// <summary>
    /// Both checks are needed, since animalstat still names the last animal once the report is
    /// closed.
    /// </summary>
    public bool IsShowing(AnimalStat animal) => animalInfoUI.Node.ActiveInHierarchy && animalstat == animal;

    public void open(AnimalStat animalstat, AnimalInfoUIMode openmode)
    {
        this.animalstat = animalstat;
        // This is the garden being viewed, not one looked up from the animal. Moving, swapping and
        // the happiness page all take it as the animal's garden.
        myCage = CageManager.instance.GetCurrentCage();
        // The window opens before a tab is selected, because UpdateUI returns at once while it is
        // inactive.
        animalInfoUI.Popup.Open();
        Introduce();
        OfferCommands();

        animalLevelExpGO.Active = !IsTeacher;
        teacherMark.Active = IsTeacher;
        tabs.Node.Children[(int)AnimalInfoUIMode.happiness].Active = !IsTeacher;
        if (IsTeacher)
            pannel_info_teacher.Show(animalstat);
        else
            pannel_info.Show(animalstat);
        // A teacher's happiness tab is hidden, so a request for it falls back to the information
        // tab.
        tabs.Select((int)(IsTeacher && openmode == AnimalInfoUIMode.happiness ? AnimalInfoUIMode.info : openmode));

        // Without this, opening another animal while the report is up would leave two refresh
        // loops running.
        updateInfo?.Stop();
        updateInfo = StartRoutine(KeepFresh());
    }

    public void closeInfoUI()
    {
        animalInfoUI.Node.Hide();
        updateInfo?.Stop();
    }

    public void OnClick_InfoTab() => tabs.Select((int)AnimalInfoUIMode.info);

    public void OnClick_HappinessTab() => tabs.Select((int)AnimalInfoUIMode.happiness);

    public void OnClick_CostumeTab() => tabs.Select((int)AnimalInfoUIMode.costume);

    public void UpdateUI()
    {
        // Commands call this after a dialog or a level-up, when the report may no longer be
        // showing.
        if (!animalInfoUI.Node.ActiveInHierarchy)
            return;

        var data = animalstat.data;
        // Only the page in view is redrawn. The teacher's page is filled by open and the costume
        // page by Update_costumePannel, so neither follows the refresh.
        if (pannel_info.Node.Active)
            pannel_info.ShowScores(data);
        if (pannel_happiness.Node.Active)
            pannel_happiness.Show(animalstat, myCage);

        if (!IsTeacher)
        {
            levelSlider.setSliderCount(data.animalExp, animalstat.getCurrentLevelExp(data.animalLevel));
            animalLevel.ShowNumbers(() => NumberText.Of(data.animalLevel, "n0"));
            smilePointText.ShowNumbers(() => NumberText.Of(data.totalSmilePoint, "n0"));
            remainExpTime.ShowNumbers(() => TimeHelper.SecondToColonHH_MM_SS((int)data.remainExpTime));
        }

        animalName.Text = data.animalName;
        levelUpBtn.Interactable = animalstat.animalInviteType == AnimalInviteType.normal && animalstat.IsLevelUpEnable();
    }

    /// <summary>Lets a gain float up from the level gauge.</summary>
    public void renderRewardUI(ResourceType rewardType, int num) => LoveExpTransform.Spawn("gain", node =>
    {
        node.Attach(new DropUI(node.AddPrice("amount", TextStyle.Large.OverArt))).renderReword(rewardType, num);
        WorldRewardUI.FloatAway(node);
        return node;
    });

    /// <summary>
    /// A tab that goes off is ignored, so a change of tab draws only the page of the newly chosen
    /// one.
    /// </summary>
    protected override void Awake() => tabs.Listen(on =>
    {
        if (on)
            ShowPage((AnimalInfoUIMode)tabs.getSelectedSlot());
    });

    private void Introduce()
    {
        var kind = animalstat.data.animalType;
        portrait.Show(animalstat.data);
        portrait.Play("idle2");
        kindName.Text = TextHelper.GetText(kind.ToString());
        LoveExpTransform.DestroyChildren();
        // Chosen here and not in UpdateUI, so the random remark stays put while the report
        // refreshes.
        if (animalstat.animalInviteType != AnimalInviteType.UI)
            animalMent.Text = TextHelper.GetRandomText(IsVisitor ? $"conversation_graduated_{kind}" : $"conversation_{kind}");
    }

    private void ShowPage(AnimalInfoUIMode mode)
    {
        // The information tab has two pages behind it, and the kind of animal picks one. The
        // animal must therefore be stored before a tab is selected.
        pannel_info.Node.Active = mode == AnimalInfoUIMode.info && !IsTeacher;
        pannel_info_teacher.Node.Active = mode == AnimalInfoUIMode.info && IsTeacher;
        pannel_happiness.Node.Active = mode == AnimalInfoUIMode.happiness;
        pannel_costume.Node.Active = mode == AnimalInfoUIMode.costume;
        if (mode == AnimalInfoUIMode.costume)
            Update_costumePannel();
        UpdateUI();
    }

    private void Celebrate()
    {
        portrait.Play("pop");
        portrait.Node.PlayOnce(Effects.Sparkles).At(0, 200);
    }

    // A visitor may go home while its card is open.
    private IEnumerator<Wait> KeepFresh()
    {
        // Checked again after each wait, before the animal is read. If it has gone, the report
        // hides within about half a second.
        while (animalInfoUI.Node.Active && !animalstat.IsDestroyed)
        {
            UpdateUI();
            yield return Wait.Seconds(RefreshSeconds);
        }

        animalInfoUI.Node.Hide();
    }
}
