namespace Brindlemoor.Game.Economy;

// Garden objects in storage. The piece that was stored last is taken out first.
public sealed partial class ResourceManager
{
    private const int NewObjectLevel = 1;
    private const string UnknownObject = "ETCInventory에 key가 없습니다. key:";

    /// <summary>The store as older saves held it. Only the loader fills it.</summary>
    public Dictionary<ScString, Inventory_EnvObjectData_Stackable> ETC_EnvObject_Inventory = [];

    public Dictionary<ScString, Inventory_EnvObjectData_List> ETC_EnvObject_List = [];

    public void AddETC_EnvObject(EnvObject envObject) => StoredLevels(envObject.data.key).Insert(0, envObject.level);

    /// <summary>Stores a piece beneath the others, to be taken out after them; false when the store of its kind is full.</summary>
    public bool StoreBeneath(ScString key, int level)
    {
        var stored = StoredLevels(key);
        if (stored.Count >= MAX_INVENTORY_AMOUNT)
            return false;
        stored.Add(level);
        return true;
    }

    public void Add_new_ETC_EnvObject(ScString key, int num) =>
        StoredLevels(key).InsertRange(0, Enumerable.Repeat<ScInt>(NewObjectLevel, Math.Max(0, num)));

    /// <summary>Takes one piece out of storage and returns its level; 1 when there is none.</summary>
    public int PopupETC_EnvObject(ScString key)
    {
        if (!ETC_EnvObject_List.TryGetValue(key, out var stored))
        {
            Log.Error($"{UnknownObject}{key}");
            return NewObjectLevel;
        }
        if (stored.levels.Count == 0)
            return NewObjectLevel;
        int level = stored.levels[0];
        stored.levels.RemoveAt(0);
        return level;
    }

    public bool IsEnough_EnvObject(ScString key, int num)
    {
        if (ETC_EnvObject_List.TryGetValue(key, out var stored))
            return stored.levels.Count >= num;
        Log.Warning($"{UnknownObject}{key}");
        return false;
    }

    private List<ScInt> StoredLevels(ScString key)
    {
        ETC_EnvObject_List.TryAdd(key, new Inventory_EnvObjectData_List());
        return ETC_EnvObject_List[key].levels;
    }
}
