namespace Brindlemoor.Game.Persistence;

// The load chain: which files are tried, and with which readers.
public static partial class SaveLoadManager
{
    private static readonly Func<string, SaveData>[] Readers =
        [SaveFormats.LoadFromDiskAES, SaveFormats.LoadFromDiskSC, SaveFormats.LoadFromDiskBin];

    /// <summary>Loads the save that was written last, be that the current save or a ring file.</summary>
    public static LoadResult LoadRecent()
    {
        Load_BackUpSaveIndex();
        string latest = NewestFirst().FirstOrDefault(SaveFiles().Contains, NORMAL_SAVENAME);
        return TryEachLoader(latest) ? LoadResult.loadSuccess : LoadResult.noSaveFile;
    }

    /// <summary>Loads the newest file of the data folder that will load, whatever its name.</summary>
    public static LoadResult LoadBackup()
    {
        Log.Message("LoadBackup: try restoring save files...");
        if (!Directory.Exists(DataFolder.Root))
        {
            Log.Error("SavePath doesn't Exist!!!");
            return LoadResult.noSaveFile;
        }
        foreach (string fileName in NewestFirst())
        {
            try
            {
                // The file before may have failed half way.
                GameManager.instance.ResetData();
                if (!TryEachLoader(fileName))
                    continue;
                Log.Message($"loaded {fileName} loadResult:True");
                return LoadResult.loadSuccess;
            }
            catch (Exception exception)
            {
                Log.Error($"loading save Failed: {exception} at savePath: {fileName}");
            }
        }
        return LoadResult.loadFail;
    }

    /// <summary>Runs one loader on one file. A file can be wrong in any way, so every error means false.</summary>
    public static bool TryLoad(Func<SaveData, bool> apply, Func<string, SaveData> read, string fileName) =>
        Guarded(() => apply(read(fileName)), read.Method.Name, fileName);

    // The record's three forms first, then the tagged form, which fills the managers itself.
    private static bool TryEachLoader(string fileName) =>
        Readers.Any(read => TryLoad(ApplySaveData, read, fileName)) || Guarded(() => LoadTagged(fileName), nameof(LoadTagged), fileName);

    private static bool Guarded(Func<bool> load, string loader, string fileName)
    {
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            Log.Warning($"loading save Failed: {exception} at {fileName}");
            Log.Message($"Method Name: {loader}");
            return false;
        }
    }

    private static IEnumerable<string> NewestFirst() =>
        DataFolder.List()
            .OrderByDescending(file => file.LastWriteTime.ToUniversalTime())
            .ThenBy(file => file.Name.Contains(BACKUP_SAVENAME, StringComparison.Ordinal))
            .Select(file => file.Name);
}
