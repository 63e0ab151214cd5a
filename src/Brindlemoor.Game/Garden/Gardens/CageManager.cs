namespace Brindlemoor.Game.Garden;

/// <summary>
/// Holds the gardens and which one is in view, and passes each arrival and each placed object to the right one.
/// </summary>
public sealed partial class CageManager : Singleton<CageManager>
{
    /// <summary>How grey the month's fade leaves a garden that is not bought.</summary>
    public const float DESATUATION_INACTIVE = 0.8f;

    public required Cage[] CageArray;
    public int currentCageIndex;

    /// <summary>A placed object went into storage.</summary>
    public static event Action<EnvObject>? OutEnvObjectEvent;

    /// <summary>Another garden came into view, or the one in view was bought.</summary>
    public static event Action? CageMoveGuideEvent;

    public void Reset()
    {
        foreach (var (index, garden) in CageArray.Index())
        {
            garden.Reset();
            garden.availableHarvestSlotNum = START_HARVESTSLOT[index];
            garden.availableLandScapeSlotNum = START_ENVSLOT[index];
            garden.availableAnimalSlotNum = START_ANIMALTSLOT[index];
        }
        currentCageIndex = 0;
        CageArray[0].isActiveCage = true;
    }

    /// <summary>Shows the season of a month that was just loaded.</summary>
    public void Init() => ScheduleManager.instance.SetSeason(ScheduleManager.instance.GetCurrentSeason());

    public void ChangeCurrentCage(int cageIndex)
    {
        currentCageIndex = Math.Clamp(cageIndex, 0, CageArray.Length - 1);
        CameraController.instance.MoveCameraToCage(currentCageIndex);
        SetCageInactiveCameraEffect();
        CageMoveGuideEvent?.Invoke();
    }

    /// <summary>A garden that is not bought is shown without colour.</summary>
    public void SetCageInactiveCameraEffect()
    {
        var gray = CameraController.instance.desatuation_Lerp;
        gray.Enabled = !GetCurrentCage().isActiveCage;
        gray.Set_desatuationRatio(gray.Enabled ? 1 : 0);
    }

    public Node SpawnAnimalWithCageIndex(int index, AnimalType animaltype, AnimalInviteType inviteType) =>
        CageArray[index].SpawnAnimal(animaltype, inviteType);

    /// <summary>Invites an animal into the garden in view, or tells the player why it cannot come.</summary>
    public bool CheckAndStartSpawnEvent(AnimalType animaltype)
    {
        if (WhyNoRoomFor(animaltype) is { } messageKey)
        {
            msgPopupUIController.instance.open(TextHelper.GetText(messageKey));
            return false;
        }
        GetCurrentCage().SpawnAnimalAndStartSpawnEvent(animaltype);
        return true;
    }

    /// <summary>An invitation that needs no room. The kind decides whether a pupil or a teacher comes.</summary>
    public void SpawnAnimalAndStartSpawnEventWithCageIndex(int index, AnimalType animaltype, AnimalInviteType inviteType) =>
        CageArray[index].SpawnAnimalAndStartSpawnEvent(animaltype);

    public void StartInviteGraduatedAnimalSpawnEvent(AnimalSaveData animalSaveData) =>
        GetCurrentCage().StartInviteGraduatedAnimalSpawnEvent(animalSaveData);

    public Node SpawnEnvObjectWithCageIndex(int cageindex, string objName, Vector3 spawnPoint) =>
        CageArray[cageindex].SpawnEnvObject(objName, spawnPoint);

    public Node BuyEnvObject(string objName, Vector3 spawnPoint, int level) =>
        GetCurrentCage().BuyEnvObject(objName, spawnPoint, level);

    public void KeepInven_EnvObject(EnvObject envObject)
    {
        var garden = GetCageOf(envObject.Node);
        ResourceManager.instance.AddETC_EnvObject(envObject);
        envObject.Despawn();
        garden.UpdateEnvPoint();
        OutEnvObjectEvent?.Invoke(envObject);
    }

    public void UpdateEnvPoint() => GetCurrentCage().UpdateEnvPoint();

    protected override void Start()
    {
        CageArray[0].isActiveCage = true;
        SetCageInactiveCameraEffect();
        foreach (var (index, garden) in CageArray.Index())
            garden.SetCageBtnPrice(cageSlotPrice[index]);
    }

    private string? WhyNoRoomFor(AnimalType kind)
    {
        var garden = GetCurrentCage();
        if (!garden.isActiveCage)
            return "thisGardenIsLocked";
        if (TeacherManager.isTeacherAnimal(kind))
            return garden.GetTeacherAnimalNum() < teacherAnimalNumMax[currentCageIndex] ? null : "msg_fullTeacher";
        return garden.GetNormalAnimalNum() < garden.availableAnimalSlotNum ? null : "NotEnough_animalSlot";
    }
}
