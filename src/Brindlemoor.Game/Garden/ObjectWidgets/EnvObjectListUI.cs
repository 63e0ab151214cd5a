/*
 * SetEnvObjList fills the entry from an object's data and from what the player holds in storage,
 * then shows either the harvest figures or the landscape figures. A stored object shows how many
 * are held in place of its price, and its unlock condition is passed over. OnButtonDown relies on
 * the lock state and node name left by that call, so the entry must be filled before it is
 * pressed.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>One entry of the garden object book.</summary>
public sealed class EnvObjectListUI : Component
{
    public required Label objName;
    public required Label description;
    public required Image envObjectSprite;
    public required Label price;
    public required Image resourceIcon;
    public required Node lockGO;
    public required Label lockReason;
    public required Node harvestInfo;
    public required Image harvestProduct;
    public required Label harvestValue;
    public required Label harvestTime;
    public required Label level;
    public required Node landScapeInfo;
    public required Label envPoint;
    public required Node favoriteAnimalListTransform;
    public required Template<SimpleAnimalThumnail> animalSlotPrefab;
    public bool isLock;

    private EnvObjData envData = null!;

    private string ConditionText => CheckCondition.GetConditionText(envData.checkType, envData.checkValue1, envData.checkValue2);

    public void SetEnvObjList(EnvObjData data)
    {
        // Set first, because SetLock and the two Show methods below read it.
        envData = data;
        // The name doubles as the key that OnButtonDown hands to the book, so renaming the node
        // breaks the choice.
        Node.Name = data.key;
        objName.Text = TextHelper.GetText(data.key);
        description.Text = TextHelper.GetText($"description_{data.key}");
        EnvObjectLayout.ShowRipe(envObjectSprite, data);

        // A key missing from storage counts as an empty list. With two stored the label reads 2
        // beside the inventory icon; with none it reads the price beside its currency.
        var stored = ResourceManager.instance.ETC_EnvObject_List.TryGetValue(data.key, out var held) ? held.levels : [];
        bool isStored = stored.Count > 0;
        price.Text = isStored ? stored.Count.ToString() : data.priceValue.ToString();
        resourceIcon.Sprite = isStored ? Art.Get("icons/inventory") : PriceTag.IconOf(data.priceType);
        // The condition is checked only when nothing is stored, so an object already owned stays
        // open even if its condition is not met.
        SetLock(!isStored && !CheckCondition.Check(data.checkType, data.checkValue1, data.checkValue2));

        // Clears the animals of an earlier fill, which would otherwise remain beside the new ones.
        favoriteAnimalListTransform.DestroyChildren();
        harvestInfo.Active = data.objType == EnvObjType.harvest;
        landScapeInfo.Active = !harvestInfo.Active;
        // The first stored level is shown, or level 1 when none is stored; isStored guarantees
        // that stored[0] exists.
        if (harvestInfo.Active)
            ShowHarvest(isStored ? stored[0] : 1);
        else
            ShowLandscape();
    }

    /// <summary>
    /// The reason takes the description's place while locked, so one of the two is shown at a time.
    /// </summary>
    public void SetLock(bool locked)
    {
        isLock = locked;
        lockGO.Active = locked;
        lockReason.Text = locked ? ConditionText : "";
        description.Node.Active = !locked;
        envObjectSprite.Node.Require<Group>().Gray = locked;
    }

    public void OnButtonDown()
    {
        if (isLock)
            LockConditionUIController.instance.OpenLockMode(ConditionText, Node.ScreenPosition);
        else
            EnvObjectBookUIController.instance.EnvObjectSelected(Node.Name);
    }

    public void OpenLockCondition() => Log.Message("lockCondition");

    private void ShowHarvest(int atLevel)
    {
        level.Text = atLevel.ToString();
        harvestProduct.Sprite = EnvObjectLayout.Product(envData);
        harvestValue.Text = EnvObject.GetHarvestGoldAmount(envData.harvestValue, atLevel).ToString();
        harvestTime.Text = TimeHelper.SecondToColonHH_MM_SS((float)envData.harvestTime);
    }

    private void ShowLandscape()
    {
        envPoint.Text = $"+{envData.envPoint}";
        foreach (var (kind, stat) in GameDataManager.Instance.gameData.animalBaseStatTable)
        {
            // An animal is listed when this object is among the first two of its envObject
            // entries; later entries are ignored.
            if (stat.envObject.Take(2).Contains(envData.key))
                animalSlotPrefab.Spawn(favoriteAnimalListTransform).SetSlot(kind);
        }
    }
}
