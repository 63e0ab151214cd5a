namespace Brindlemoor.Game.Persistence;

// What only the cheat panel reaches: the older forms written on purpose, read back, and a migration tried on the live game.
public static partial class SaveLoadManager
{
    private const int BinaryVersion = 10;

    public static string MIGRATIONSAVEPATH => Path.Combine(DataFolder.Root, TEMP_SAVENAME);

    /// <summary>
    /// The live game as a record that every version reads in full: the stored objects and contest results are also in the
    /// forms that files below version 11 are read from.
    /// </summary>
    public static SaveData CreateSaveData(SaveReason saveReason)
    {
        var save = GatherSaveData();
        save.ETC_EnvObject_Inventory_Stackable = ResourceManager.instance.ETC_EnvObject_List.ToDictionary(
            entry => entry.Key,
            entry => new Inventory_EnvObjectData_Stackable { levelStack = new Stack<ScInt>(Enumerable.Reverse(entry.Value.levels)) });
        save.contestResultDataArray = ContestManager.GridOf(ContestManager.instance.resultDic);
        return save;
    }

    public static void SaveOld(SaveData record, string fileName)
    {
        Log.Message("SaveOld");
        record.saveVersion = BinaryVersion;
        SaveFormats.SaveToDiskOld(record, fileName);
    }

    public static void SaveNew(SaveData record, string fileName)
    {
        Log.Message("SaveNew");
        SaveFormats.SaveToDiskSC(record, fileName);
    }

    public static SaveData LoadOldData(string fileName)
    {
        Log.Message("LoadOldData");
        return SaveFormats.LoadFromDiskBin(fileName);
    }

    public static SaveData LoadNewData(string fileName)
    {
        Log.Message("LoadNewData");
        return SaveFormats.LoadFromDiskSC(fileName);
    }

    /// <summary>Read errors reach the caller, before anything has changed.</summary>
    public static void LoadOld(string fileName)
    {
        Log.Message("LoadOld");
        ApplyOverLiveGame(SaveFormats.LoadFromDiskBin(fileName));
    }

    public static void LoadNew(string fileName)
    {
        Log.Message("LoadNew");
        ApplyOverLiveGame(SaveFormats.LoadFromDiskSC(fileName));
    }

    /// <summary>Reads a file of the binary form over the live game, with every migration that its version needs.</summary>
    public static bool Load(string fileName) => ApplyOverLiveGame(SaveFormats.LoadFromDiskBin(fileName));

    /// <summary>Writes the game in the binary form of version 10, reads it back, and saves the live game in the current form.</summary>
    public static void MigrationTest()
    {
        SaveOld(CreateSaveData(SaveReason.Admin), TEMP_SAVENAME);
        var read = SaveFormats.LoadFromDiskBin(TEMP_SAVENAME);
        if (read.saveVersion > BinaryVersion)
            return;
        Log.Message("Data Migration: version 11");
        read.saveVersion = 11;
        Save(SaveReason.Admin);
        if (DataFolder.Exists(TEMP_SAVENAME))
            DataFolder.Delete(TEMP_SAVENAME);
    }

    // The gardens' animals are placed anew, so the live ones go first; everything else the record replaces.
    private static bool ApplyOverLiveGame(SaveData record)
    {
        if (record.saveTag != BINARY_SAVE_TAG)
        {
            Log.Warning("saveTag is not BINARY_SAVE_TAG");
            return false;
        }
        CageManager.instance.Reset();
        return ApplySaveData(record);
    }
}
