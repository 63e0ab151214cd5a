namespace Brindlemoor.Game.Garden;

// The harvest: its timer, the catching up after an absence, and picking.
public sealed partial class EnvObject
{
    public static readonly ScFloat ADD_TIME_PER_HARVESTNUM = 0f;
    public static readonly ScFloat MUL_TIME_NUM_PER_HARVESTNUM = 0f;
    public static readonly ScInt HARVEST_NUM_MIN = 3;
    public static readonly ScInt MAX_VISIBLE_HARVEST_NUM = 5;

    /// <summary>The product that is not a food.</summary>
    public const string GemKey = "gem";

    private const float LargeDropSize = 1.6f;
    private static readonly Vector3 GoldDropOffset = new(0.4f, 0, 0);

    /// <summary>The moment of the last new unit, harvest or reset; the default while the timer has never run.</summary>
    public DateTime lastHarvestTime;

    /// <summary>Seconds counted toward the next unit.</summary>
    public float productProcessedTime;
    public ScInt currentHarvestNum = 0;

    /// <summary>
    /// When the timer stopped, while that absence is still to be credited: the time of the loaded save, or of the pause.
    /// </summary>
    public DateTime? stoppedAt;

    private DateTime currentTime;

    /// <summary>Raised with the food's key after every harvest of food.</summary>
    public static event Action<string>? HarvestFoodEvent;

    private IReadOnlyList<Node> HarvestObjects => harvestParent.Children;

    private float BaseInterval => (float)data.harvestTime;

    public static int GetMaxHarvestNum(int level) => HARVEST_NUM_MIN + level - 1;

    /// <summary>The seconds that the unit of that number takes.</summary>
    public float GetNextHarvestInterval(int unit) =>
        BaseInterval + ((float)ADD_TIME_PER_HARVESTNUM + BaseInterval * (float)MUL_TIME_NUM_PER_HARVESTNUM) * Math.Max(0, unit);

    public bool IsMaxHarvestNum() => currentHarvestNum >= GetMaxHarvestNum(level);

    public bool ReadyHarvest() => currentHarvestNum >= 1;

    public float GetHarvestRemainTime() => GetNextHarvestInterval(currentHarvestNum) - productProcessedTime;

    public float GetHavestGaugeFillAmount() => GetHarvestRemainTime() / GetNextHarvestInterval(currentHarvestNum);

    public float GetTotalHavestRemainTime(int level) =>
        Enumerable.Range(1, Math.Max(0, GetMaxHarvestNum(level))).Sum(GetNextHarvestInterval);

    /// <summary>Picks one unit. The last visible one stands for all that do not show, and brings them along.</summary>
    public void HarvestFood()
    {
        envObjectCommonObjectHolder?.harvestReadyFx.Hide();
        int index = Math.Min(currentHarvestNum, MAX_VISIBLE_HARVEST_NUM) - 1;
        int taken = currentHarvestNum - index;
        Collect(taken, HarvestObjects[index].Position);
        HarvestObjects[index].Hide();
        lastHarvestTime = currentTime;
        currentHarvestNum -= taken;
        if (currentHarvestNum <= 0)
            ResetHarvestTime();
    }

    public void MakeFullHarvest()
    {
        if (!Grows)
            return;
        currentHarvestNum = GetMaxHarvestNum(level);
        ShowGrowth();
    }

    public void AddFood()
    {
        PlayPopAnimation();
        currentHarvestNum += 1;
        productProcessedTime = 0;
        lastHarvestTime = currentTime;
        ShowGrowth();
    }

    /// <summary>Empties the object. What was counted toward the next unit still counts.</summary>
    public void ResetHarvestTime()
    {
        currentHarvestNum = 0;
        lastHarvestTime = currentTime = Clock.Now;
        foreach (var unit in HarvestObjects)
            unit.Hide();
    }

    /// <summary>Credits the time since <see cref="stoppedAt"/>, once, and turns it into units.</summary>
    public void CheckTimeElapsed()
    {
        if (stoppedAt is { } since)
            productProcessedTime += (float)Math.Max(0, (Clock.Now - since).TotalSeconds);
        stoppedAt = null;
        while (GetHarvestRemainTime() < 0 && !IsMaxHarvestNum())
        {
            currentHarvestNum += 1;
            productProcessedTime -= GetNextHarvestInterval(currentHarvestNum);
        }
        ShowGrowth();
    }

    public void Admin_CheckTimeElapsed(float seconds)
    {
        if (!Grows)
            return;
        while ((seconds -= GetNextHarvestInterval(currentHarvestNum)) > 0 && !IsMaxHarvestNum())
            currentHarvestNum += 1;
        ShowGrowth();
    }

    public void SetHarvestObjects()
    {
        foreach (var unit in HarvestObjects.Take(currentHarvestNum))
            unit.Show();
    }

    public bool CheckMaxVisibleNumAndPlayFX()
    {
        if (currentHarvestNum < Math.Min(GetMaxHarvestNum(level), MAX_VISIBLE_HARVEST_NUM))
            return false;
        if (envObjectCommonObjectHolder is { } overlay)
            overlay.harvestReadyFx.Show();
        else
            Log.Warning("EnvObject에 envObjectCommonObjectHolder.harvestReadyFx가 없습니다. ");
        return true;
    }

    public void OnPause(bool paused)
    {
        if (!Grows)
            return;
        if (paused)
        {
            stoppedAt ??= Clock.Now;
            return;
        }
        currentTime = Clock.Now;
        CheckTimeElapsed();
    }

    private void StartGrowing()
    {
        var product = EnvObjectLayout.Product(data);
        foreach (var unit in HarvestObjects)
            unit.GetBelow<Image>()!.Sprite = product;
        envObjectCommonObjectHolder?.UpdateFxPosition(UIposition, HarvestObjects[0].Position);
        currentTime = Clock.Now;
        if (lastHarvestTime == default)
            ResetHarvestTime();
        else
            CheckTimeElapsed();
        stoppedAt = null;
        StartRoutine(CheckHarvestTime());
    }

    private IEnumerator<Wait> CheckHarvestTime()
    {
        while (true)
        {
            if (!IsMaxHarvestNum() && GetHarvestRemainTime() <= 0)
                AddFood();
            currentTime = currentTime.PlusSeconds(1);
            productProcessedTime = IsMaxHarvestNum() ? 0 : productProcessedTime + 1;
            yield return Wait.Seconds(1);
        }
    }

    private void ShowGrowth()
    {
        currentHarvestNum = Math.Min(currentHarvestNum, GetMaxHarvestNum(level));
        SetHarvestObjects();
        CheckMaxVisibleNumAndPlayFX();
    }

    private void Collect(int units, Vector3 position)
    {
        var drops = RewardDropUIController.instance;
        string product = data.foodkey;
        if (product == GemKey)
        {
            drops.RenderResourceDrop(ResourceType.gem, units, position, 0);
            Log.Message("Gem_add:Harvest " + units);
            return;
        }
        drops.RenderItemDrop(product, units, position, 0, units > 1 ? LargeDropSize : 1);
        drops.RenderResourceDrop(ResourceType.gold, units * GetHarvestGoldAmount(level), position + GoldDropOffset, 0.2f);
        ResourceManager.instance.AddFood(product, units);
        HarvestFoodEvent?.Invoke(product);
    }
}
