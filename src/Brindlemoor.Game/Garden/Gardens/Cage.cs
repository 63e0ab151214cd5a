namespace Brindlemoor.Game.Garden;

/// <summary>One garden. What it holds are the children of its four holders.</summary>
public sealed partial class Cage : Component
{
    public const float ENV_SPAWN_RADIUS = 3.5f;

    /// <summary>Where each garden's music box stands, from the middle of its objects.</summary>
    public static readonly Vector3 MusicBoxPlace = new(6.14f, 0, 4.65f);

    public required BoxCollider groundMeshCollider;
    public required Node animalParent;
    public required Node visitingAnimalParent;
    public required Node teacherAnimalParent;
    public required Node envObjectParent;

    /// <summary>For signs and buttons that stand in the garden; at its centre, in world units.</summary>
    public required Node uiParent;
    public required NamedTemplateList<EnvObject> EnvObjectPrefabList;
    public Button? buyCageBtn;
    public Label? cagePrice;

    /// <summary>The garden is bought.</summary>
    public bool isActiveCage;
    public ScInt envPoint = 0;
    public ScInt availableAnimalSlotNum = 0;
    public ScInt availableLandScapeSlotNum = 0;
    public ScInt availableHarvestSlotNum = 0;

    /// <summary>The player placed an object; not raised for those that a save brings back.</summary>
    public static event Action<EnvObject>? BuyEnvObjectEvent;

    public void Reset()
    {
        isActiveCage = false;
        envPoint = 0;
        animalParent.DestroyChildren();
        visitingAnimalParent.DestroyChildren();
        teacherAnimalParent.DestroyChildren();
        envObjectParent.DestroyChildren();
    }

    public void SetCageBtnPrice(int price) => cagePrice?.Text = $"{price}";

    public void SetBuyCageBtnActive() => buyCageBtn?.Node.Active = !isActiveCage;

    /// <summary>Places an object on the ground, as near to the point as that reaches. Throws for an unknown key.</summary>
    public Node SpawnEnvObject(string objName, Vector3 spawnPoint)
    {
        var template = EnvObjectPrefabList.get(objName) ?? throw new KeyNotFoundException($"There is no object \"{objName}\".");
        var placed = template.Spawn(envObjectParent).Named(objName);
        placed.InitData(objName);
        EnvObjectLayout.Overlay.Spawn(placed.Node);

        var (middle, reach) = (groundMeshCollider.WorldCenter, groundMeshCollider.Size / 2);
        placed.Node.Position = Vector3.Clamp(spawnPoint, middle - reach, middle + reach);
        UpdateEnvPoint();
        return placed.Node;
    }

    /// <summary>Where a new object of the kind is first put: the music box at its place, any other near the middle.</summary>
    public Vector3 GetNewEnvObjectPoint(string objName) =>
        envObjectParent.Position + (objName == GameManager.MusicBoxKey
            ? MusicBoxPlace
            : new Vector3(Rng.InsideUnitCircle().X, 0, Rng.InsideUnitCircle().Y) * ENV_SPAWN_RADIUS);

    /// <summary>Whether this build has the object, both its table row and its template.</summary>
    public bool HasEnvObject(string objName) =>
        GameDataManager.Instance.gameData.envObjectTable.ContainsKey(objName) && EnvObjectPrefabList.Has(objName);

    public Node BuyEnvObject(string objName, Vector3 spawnPoint, int level)
    {
        var placed = SpawnEnvObject(objName, spawnPoint).Require<EnvObject>();
        placed.level = level;
        BuyEnvObjectEvent?.Invoke(placed);
        return placed.Node;
    }

    public void UpdateEnvPoint() => envPoint = GetAllEnvObjects().Sum(placed => (int)placed.data.envPoint);

    public EnvObject[] GetAllEnvObjects() => HeldBy<EnvObject>(envObjectParent);

    public int CheckHasSameEnvObject(string envObjectStr) =>
        GetAllEnvObjects().Count(placed => placed.data.key.ToString() == envObjectStr);

    public int GetEnvObjectNum(EnvObjType type) => GetAllEnvObjects().Count(placed => placed.data.objType == type);

    public int GetCurrentAllowedAnimalSlot() => availableAnimalSlotNum;

    public int GetCurrentAllowedEnvSlot(EnvObjType type) => type switch
    {
        EnvObjType.landscape => (int)availableLandScapeSlotNum,
        EnvObjType.harvest => (int)availableHarvestSlotNum,
        _ => 0,
    };

    protected override void Awake() => buyCageBtn?.Clicked += CageManager.instance.Onclick_cageBuyBtn;

    protected override void Start()
    {
        foreach (var animal in HeldBy<AnimalController>(animalParent))
            animal.CheckFavoriteEnvObject();
        SetBuyCageBtnActive();
    }

    private static T[] HeldBy<T>(params Node[] holders) where T : class =>
        [.. holders.SelectMany(holder => holder.Children).Select(child => child.Get<T>()).OfType<T>()];
}
