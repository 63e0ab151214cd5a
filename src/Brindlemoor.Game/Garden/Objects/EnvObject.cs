/*
 * Runs one placed garden object: its table row and level, the gold it yields, levelling up,
 * removal and what a functional object opens. InitData has to supply the row before Start, because
 * Start reads it through Grows to decide whether the harvest timer begins. The harvest half of the
 * class works from the same data and level, which set how many units fit and what they pay. While
 * enabled, the object also listens for the month change, which fills its harvest.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>
/// An object placed in a garden. A harvest object also grows its product over real time and can be levelled up.
/// </summary>
public sealed partial class EnvObject : Component, IOnHoldUp, IOnHoldDown, IApplicationListener
{
    public static readonly ScFloat GOLD_EXP_PER_LEVEL = 1.07f;
    public static readonly ScInt GEM_AMOUNT_PER_LEVEL = 10;

    private const int LevelUpPops = 5;

    /// <summary>Its children are the visible units; an object that grows nothing has none.</summary>
    public required Node harvestParent;
    public required Animator animator;

    /// <summary>Null on the preview of an object that is still being placed.</summary>
    public EnvObjData data = null!;
    public ScInt level = 1;

    /// <summary>
    /// A failed lookup is not remembered, so an overlay added after the first read is still found.
    /// </summary>
    public EnvObjectCommonObjectHolder? envObjectCommonObjectHolder => field ??= Node.GetBelow<EnvObjectCommonObjectHolder>();

    /// <summary>The top of the picture, in the world.</summary>
    public Vector3 UIposition => centerPosition * 2 - Node.Position;

    /// <summary>
    /// UIposition mirrors the node's position through this point: a base at height 0 and a centre
    /// at 1.5 give a top at 3.
    /// </summary>
    public Vector3 centerPosition => Node.GetBelow<BoxCollider>()!.WorldCenter;

    /// <summary>
    /// False while there is no row, so a preview neither starts a timer nor fills at the month
    /// change.
    /// </summary>
    private bool Grows => data?.objType == EnvObjType.harvest;

    public static int GetHarvestGoldAmount(int harvestValue, int level) => (int)MathF.Ceiling(GoldGrowth(level) * harvestValue);

    public void InitData(string key)
    {
        level = 1;
        // An unknown key is logged and leaves the previous row in place, which on a new object is
        // null.
        if (GameDataManager.Instance.gameData.envObjectTable.TryGetValue(key, out var row))
            data = row;
        else
            Log.Error("EnvObject Data가 널입니다. " + key);
    }

    /// <summary>The gold that one unit brings.</summary>
    public int GetHarvestGoldAmount(int level)
    {
        int value = data.harvestValue;
        // Adds a tenth of the base value per level gained to the 7% compound growth, then rounds
        // up once. With a value of 10 at level 3 that is 2 + 11.449, so 14, where the static
        // overload gives 12.
        return (int)MathF.Ceiling((level - 1) * value / 10f + GoldGrowth(level) * value);
    }

    public ResourceTypeAndPrice GetUpgradeResourceTypeAndPrice(int level) =>
        new() { resourceType = ResourceType.gem, price = GEM_AMOUNT_PER_LEVEL * level };

    public bool Check_LevelUpEnable() => level < data.maxLevel;

    public void LevelUp(int levels)
    {
        if (!Check_LevelUpEnable())
            return;
        int previous = level;
        // The level counts at once for capacity and gold; the sequence merely shows the gain, so
        // it needs the old level too.
        level += levels;
        StartRoutine(LevelUpSequence(previous, level));
    }

    /// <summary>Leaves the garden in a puff. Putting it into storage is the caller's business.</summary>
    public void Despawn()
    {
        // Spawned under the scene root, since a child of this node would vanish with it two lines
        // later.
        EnvObjectEffects.Removal.Spawn(SceneManager.Root).Position = centerPosition;
        RewardDropUIController.instance.RenderEnvObjectDrop(data.key, 1, Node.Position, 0);
        Node.Destroy();
    }

    public void OpenFunctionalUI()
    {
        if (data.key.ToString() != GameManager.MusicBoxKey)
            return;
        if (TutorialManager.instance.IsLocked("musicBox"))
            Locks.Refuse(Camera.instance.WorldToScreen(Node.Position));
        else
            MusicBoxUIController.instance.open();
    }

    public void PlayPopAnimation() => animator.Play("pop");

    public void OnHoldUp() => PlayPopAnimation();

    public void OnHoldDown() => PlayPopAnimation();

    protected override void OnEnable() => ScreenEffectManager.monthChangeFadeInStartEvent += MakeFullHarvest;

    protected override void Start()
    {
        if (Grows)
            StartGrowing();
    }

    /// <summary>
    /// The event is static and would keep a disabled object reachable and filling, so this must
    /// mirror OnEnable.
    /// </summary>
    protected override void OnDisable() => ScreenEffectManager.monthChangeFadeInStartEvent -= MakeFullHarvest;

    private static float GoldGrowth(int level) => MathF.Pow((float)GOLD_EXP_PER_LEVEL, level - 1);

    /// <summary>
    /// Needs the overlay to exist. The waits add up to 6.1 seconds, within the 9 for which the
    /// timer plaque is asked to stay.
    /// </summary>
    private IEnumerator<Wait> LevelUpSequence(int previous, int reached)
    {
        var overlay = envObjectCommonObjectHolder!;
        overlay.OpenHavestTimeUI(9);
        overlay.RenderFx_bottom("levelUp");
        SoundManager.instance.PlayFx("fx_levelup");
        yield return Wait.Seconds(2);
        for (int i = 0; i < LevelUpPops; i++)
        {
            PlayPopAnimation();
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(1);
        // Shows the added capacity, one unit per level: going from 2 to 4 raises the maximum from
        // 4 to 6, so 2.
        overlay.worldRewardUI.renderReward(RewardSpriteType.food, GetMaxHarvestNum(reached) - GetMaxHarvestNum(previous));
        yield return Wait.Seconds(0.6f);
        overlay.worldRewardUI.renderReward(RewardSpriteType.gold, GetHarvestGoldAmount(reached) - GetHarvestGoldAmount(previous));
    }
}
