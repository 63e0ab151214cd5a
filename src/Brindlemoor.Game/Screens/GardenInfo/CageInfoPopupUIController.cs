/*
 * Shows the garden at CageManager's current index and lets the player step to its neighbours. open
 * raises the window, and UpdateInfo then stores the current cage in currentCage, which the
 * happiness and point figures are drawn from, so that assignment has to come first. The arrows in
 * the window and those that Start places in the scene end in the same coroutine, which switches
 * gardens under a vignette and redraws. Handlers that lead to another screen also close this
 * window.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>Describes the garden in view: who lives there, what stands there, and which places can still be bought.</summary>
public sealed partial class CageInfoPopupUIController : Singleton<CageInfoPopupUIController>
{
    /// <summary>
    /// Spent twice in each move, once closing the vignette and once opening it, so the garden
    /// changes after one second and the whole effect lasts about two.
    /// </summary>
    private const float VignetteSeconds = 1;

    public required Window window;
    public required Label gardenName;
    public required Node pictureFrame;
    public required Image gardenPicture;
    public required Node boughtView;
    public required Node lockedView;
    public required Label gardenPrice;
    public required Node animalRow;
    public required Node teacherRow;
    public required Node harvestRow;
    public required Node landscapeRow;
    public required Gauge happinessGauge;
    public required Label totalEnvPoint;
    public required EnvObjectSlotUI finestObject;
    public required Node buyEnvObjSlotAlam;
    public required Button leftBtn;
    public required Button rightBtn;

    private Cage currentCage = null!;
    /// <summary>
    /// Carries the chosen object from the question to the answer, because MoveToInven is passed as
    /// a callback without arguments. It is null until a first object has been chosen.
    /// </summary>
    private EnvObject? envObjectToInven;

    private static CageManager Gardens => CageManager.instance;

    private static int GardenIndex => Gardens.currentCageIndex;

    public void open()
    {
        window.Popup.Open();
        UpdateInfo();
        UpdateBtn();
    }

    public void Close() => window.Node.Hide();

    public void UpdateInfo()
    {
        // Everything below depends on the garden now current, so this is read again at each call
        // and not kept from the last opening.
        currentCage = Gardens.GetCurrentCage();
        boughtView.Active = currentCage.isActiveCage;
        lockedView.Active = !currentCage.isActiveCage;
        gardenPrice.ShowNumbers(() => NumberText.Of(Gardens.GetCurrentCagePrice(), "n0"));
        gardenName.Text = TextHelper.GetText($"gardenName{GardenIndex}");
        gardenPicture.Sprite = Art.Get($"garden/gardenName{GardenIndex}");
        pictureFrame.Height = GardenInfoLayout.PictureHeight(currentCage.isActiveCage);
        DrawRows();
        DrawHappiness();
        DrawEnvPoint();
    }

    public void UpdateBtn()
    {
        // The click handlers pass the index plus or minus one without checking it, so hiding the
        // arrows at the ends keeps it in range. With three gardens, index 0 has no left arrow and
        // index 2 has no right one.
        leftBtn.Node.Active = GardenIndex > 0;
        rightBtn.Node.Active = GardenIndex < Gardens.CageArray.Length - 1;
    }

    /// <summary>
    /// The target is worked out at the click, before the vignette starts, so a second click during
    /// the first second asks for the same garden and not for one further on.
    /// </summary>
    public void OnClicked_Left() => StartRoutine(ChangeCurrentCageEffect(GardenIndex - 1));

    public void OnClicked_Right() => StartRoutine(ChangeCurrentCageEffect(GardenIndex + 1));

    public void SetBuyEnvObjSlotAlam(bool show) => buyEnvObjSlotAlam.Active = show;

    public void buyEnvObject()
    {
        EnvObjectBookUIController.instance.openFromCage(Gardens.GetCurrentCage());
        Close();
    }

    public void OpenEnvBookUI()
    {
        Close();
        EnvObjectBookUIController.instance.open();
    }

    public void OnClickedAnimalThumnail(AnimalStat animalStat)
    {
        Close();
        AnimalInfoUIController.instance.open(animalStat, AnimalInfoUIController.AnimalInfoUIMode.happiness);
    }

    public void OnClicked_EmptyAnimalThumnail()
    {
        Close();
        AnimalBookUIController.instance.open();
    }

    public void OnClicked_EmptyTeacherAnimalThumnail()
    {
        Close();
        AnimalBookUIController.instance.openAtLastPage();
    }

    public void OnMoveToInvenBtnClicked(EnvObject envObject)
    {
        envObjectToInven = envObject;
        msgPopupUIController.instance.openYesNoPopup(TextHelper.GetText("MoveToInven_Message"), MoveToInven);
    }

    public void MoveToInven()
    {
        // The object can be destroyed while the question is open. The pattern turns down both that
        // case and null, and the window closes either way.
        if (envObjectToInven is { IsDestroyed: false })
            Gardens.KeepInven_EnvObject(envObjectToInven);
        Close();
    }

    public void cancleSell()
    {
        msgPopupUIController.instance.ClosePanel();
        Close();
    }

    protected override void Start()
    {
        // Each garden gets its own arrows in the scene, except outward ones at the two ends: three
        // gardens get four arrows. They share the window's handlers, so they step from the current
        // garden and not from the one they stand beside.
        foreach (var (index, garden) in Gardens.CageArray.Index())
        {
            if (index > 0)
                GardenArrow.Left.Spawn(garden.uiParent).Does(OnClicked_Left);
            if (index < Gardens.CageArray.Length - 1)
                GardenArrow.Right.Spawn(garden.uiParent).Does(OnClicked_Right);
        }
    }

    private void DrawHappiness()
    {
        var animals = currentCage.GetNormalAnimalStats();
        float most = animals.Sum(animal => (float)animal.GetMaxSmilePoint());
        // The share is of the summed points, so an animal with a higher maximum weighs more.
        // Totals of 60 of 100 and 30 of 50 give 90 / 150 = 0.6. With no animals both sums are 0,
        // and the test avoids a division that would give NaN.
        float share = most > 0 ? animals.Sum(animal => (float)animal.GetTotalSmilePoint()) / most : 0;
        happinessGauge.Value = share;
        happinessGauge.Caption.ShowNumbers(() => NumberText.Of(share, "P0"));
    }

    private void DrawEnvPoint()
    {
        // Has to run before envPoint is read, so that the label shows the figure as it stands
        // after the update.
        Gardens.UpdateEnvPoint();
        totalEnvPoint.ShowNumbers(() => NumberText.Of(currentCage.envPoint, "n0"));
        // On a tie MaxBy keeps the first object. With no landscape object placed there is no
        // finest one, and the slot is hidden.
        if (Placed(EnvObjType.landscape).MaxBy(item => (int)item.data.envPoint) is { } finest)
            finestObject.setSlot(finest.data.key);
        else
            finestObject.enabledSlot.Hide();
    }

    private IEnumerator<Wait> ChangeCurrentCageEffect(int cageIndex)
    {
        var camera = CameraController.instance;
        SoundManager.instance.PlayFx("fx_whoosh");
        yield return Wait.For(Tween.Value(0, 1, VignetteSeconds, camera.SetVignetteAndChromaticAberration));
        // The switch waits until the vignette is fully closed, which covers the change of scene.
        // The season effect and both updates read the current garden, so they must follow it.
        Gardens.ChangeCurrentCage(cageIndex);
        BG_FX_Manager.instance.PlayCurrentCageSeasonPersistantFX();
        UpdateBtn();
        UpdateInfo();
        yield return Wait.For(Tween.Value(1, 0, VignetteSeconds, camera.SetVignetteAndChromaticAberration));
        camera.OffVignetteAndChromaticAberration();
    }
}
