namespace Brindlemoor.Game.Persistence;

// What a save names that this build's tables lack: a later build's thing, or one that a table has since lost. Each such entry
// is left out with a warning, and the rest of the game loads; the next save no longer names it.
public static partial class SaveLoadManager
{
    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>Places a saved object, or nothing when this build lacks it.</summary>
    private static EnvObject? RestoreEnvObject(int cageIndex, string key, Vector3 position)
    {
        var garden = CageManager.instance.CageArray[cageIndex];
        if (garden.HasEnvObject(key))
            return garden.SpawnEnvObject(key, position).Require<EnvObject>();
        Log.Warning($"The save places an object that this build lacks, which is left out: {key}");
        return null;
    }

    private static void RestoreAnimal(int cageIndex, AnimalSaveData record, AnimalInviteType inviteType)
    {
        if (Known(IsKnownKind(record.animalType), $"{inviteType} animal", Named(record)))
            CageManager.instance.CageArray[cageIndex].RestoreAnimal(record, inviteType);
    }

    private static bool IsKnownKind(AnimalType kind) => Enum.IsDefined(kind) && Tables.animalBaseStatTable.ContainsKey(kind);

    private static string Named(AnimalSaveData animal) => $"{animal.animalName}, of the kind {(int)animal.animalType}";

    /// <summary>Drops from the loaded managers each entry that names nothing of this build.</summary>
    private static void ForgetUnknownEntries()
    {
        var wallet = ResourceManager.instance;
        Forget(wallet.FoodInventory, "food", key => Tables.foodTable.ContainsKey(key));
        Forget(wallet.MealInventory, "meal", key => Tables.mealTable.ContainsKey(key));
        Forget(wallet.SnackInventory, "snack", key => Tables.snackTable.ContainsKey(key));
        Forget(wallet.ETCInventory, "item", key => Enum.TryParse<ResourceManager.etc_item_type>(key, out _));
        Forget(wallet.CostumePart_Inventory, "costume part", key => CostumeHelper.IsKnownInventoryKey(key));
        Forget(wallet.ETC_EnvObject_List, "stored object", key => Tables.envObjectTable.ContainsKey(key));
        Forget(wallet.ETC_EnvObject_Inventory, "stored object", key => Tables.envObjectTable.ContainsKey(key));
        Forget(wallet.animalCardInven, "card", IsKnownKind);
        Forget(wallet.animalSpecialInviteCardInven, "card", IsKnownKind);

        var graduates = GraduationDataManager.instance.graduationDataList;
        foreach (var year in graduates)
            year.graduationAnimalDataList.RemoveAll(graduate => !Known(IsKnownKind(graduate.animalType), "graduate", Named(graduate)));
        var animals = CageManager.instance.CageArray.SelectMany(garden => garden.GetAllAnimalStats()).Select(animal => animal.data);
        foreach (var animal in animals.Concat(graduates.SelectMany(year => year.graduationAnimalDataList)))
            animal.costumeParts.RemoveAll(part => !Known(Tables.costumePartTable.ContainsKey(part.partName), "worn costume part", part.partName));
    }

    private static void Forget<TKey, TValue>(Dictionary<TKey, TValue> store, string what, Func<TKey, bool> known) where TKey : notnull
    {
        foreach (var key in store.Keys.Where(key => !Known(known(key), what, $"{key}")).ToList())
            store.Remove(key);
    }

    private static bool Known(bool known, string what, string key)
    {
        if (!known)
            Log.Warning($"The save holds a {what} that this build lacks, which is left out: {key}");
        return known;
    }
}
