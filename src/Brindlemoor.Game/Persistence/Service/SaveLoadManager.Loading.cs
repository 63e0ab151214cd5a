using System.Runtime.ExceptionServices;

namespace Brindlemoor.Game.Persistence;

// The load chain: which files are tried, and with which readers.
public static partial class SaveLoadManager
{
    /// <summary>
    /// Far above any save that the game writes (a full garden with 500 graduates takes 1.4 MB), so a larger file is refused
    /// before it is read, rather than holding the start while it is decoded; and a save that would be written larger is not
    /// written, nor a game that was read and would be.
    /// </summary>
    public const long LargestSave = DataFolder.LargestFile;

    /// <summary>The readers of the record's three forms, in the order in which a file is tried with them.</summary>
    public static readonly IReadOnlyList<Func<string, SaveData>> Readers =
        [SaveFormats.LoadFromDiskAES, SaveFormats.LoadFromDiskSC, SaveFormats.LoadFromDiskBin];

    /// <summary>The file that this start went on from; null for a new game.</summary>
    public static string? LoadedFile { get; private set; }

    // What the preparation of the start decoded, until the start takes it.
    private static List<Decoded>? decoded;

    /// <summary>
    /// How a start went on: from a save or not, the sub-folder where saves that would not load were set aside, and whether one
    /// that could not be set aside holds saving until it can, so that neither the older game that loaded nor a new game is
    /// saved over it.
    /// </summary>
    public readonly record struct StartLoad(bool Loaded, string? SetAside, bool Held = false);

    /// <summary>
    /// Goes on from the save written last, or else from the newest file that loads. Each file is tried once. The saves that
    /// would not load are set aside before anything is saved: those newer than the one that loaded, or every save when none did.
    /// </summary>
    public static StartLoad LoadForStart()
    {
        try
        {
            return LoadForStart(new Search());
        }
        finally
        {
            decoded = null;
        }
    }

    /// <summary>
    /// Decodes the file that the start tries first with the record's readers, up to the first that reads it, on another
    /// thread while the splash shows: a save of megabytes takes up to a second to decode, which would hold the splash's frame.
    /// The start then applies what was decoded, and reads the file itself when it has changed since, or was not decoded.
    /// </summary>
    public static void PrepareStart()
    {
        List<Decoded> results = [];
        try
        {
            Decode(LatestSave(), results);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // The start meets the same error when it reads the file itself, and tells it there.
        }
        decoded = results;
    }

    private static void Decode(string latest, List<Decoded> results)
    {
        if (DataFolder.Exists(latest) && DataFolder.SizeOf(latest) <= LargestSave)
        {
            var stamp = StampOf(latest);
            foreach (var read in Readers)
            {
                SaveData? record = null;
                ExceptionDispatchInfo? error = null;
                string[] warnings = SaveWarnings.Holding(() =>
                {
                    try
                    {
                        record = read(latest);
                    }
                    catch (Exception exception)
                    {
                        // Given again to the start, which tells each reader's error as it tries the file.
                        error = ExceptionDispatchInfo.Capture(exception);
                    }
                });
                results.Add(new Decoded(latest, stamp, read, record, error, warnings));
                if (record is not null)
                    break;
            }
        }
    }

    private static StartLoad LoadForStart(Search search)
    {
        held = default;
        bool hasSave = ExistSave();
        if ((hasSave && LoadRecent(search) == LoadResult.loadSuccess) || LoadBackup(search) == LoadResult.loadSuccess)
        {
            held = new HeldSaves([.. search.Held], search.SetAside, SetAside: [.. search.Moved]);
            return new StartLoad(true, search.SetAside, search.Held.Count > 0);
        }
        if (!hasSave)
            return new StartLoad(false, null);
        string folder = search.SetAside ?? AsideFolder();
        if (SetUnreadableSavesAside(folder) is { } aside)
            return new StartLoad(false, aside);
        // The new game's saves take the same names, so the saves that could not be moved hold saving as a newer one does.
        string[] moved = [.. SaveFiles().Where(save => File.Exists(Path.Combine(folder, save)))];
        held = new HeldSaves([.. SaveFiles().Where(DataFolder.Exists)], folder, NewGame: true, SetAside: moved);
        return new StartLoad(false, null, held.Holds);
    }

    /// <summary>Loads the save that was written last, be that the current save or a ring file.</summary>
    public static LoadResult LoadRecent() => LoadRecent(new Search());

    /// <summary>Loads the newest file of the data folder that will load, whatever its name.</summary>
    public static LoadResult LoadBackup() => LoadBackup(new Search());

    /// <summary>Runs one loader on one file. A file can be wrong in any way, so every error means false.</summary>
    public static bool TryLoad(Func<SaveData, bool> apply, Func<string, SaveData> read, string fileName) =>
        Guarded(() => apply(DecodedOrRead(read, fileName)), read.Method.Name, fileName);

    private static LoadResult LoadRecent(Search search)
    {
        Load_BackUpSaveIndex();
        return TryFile(LatestSave(), search) ? LoadResult.loadSuccess : LoadResult.noSaveFile;
    }

    private static string LatestSave() => NewestFirst().FirstOrDefault(SaveFiles().Contains, NORMAL_SAVENAME);

    // The record that the preparation decoded from the file as it still is, once; else the file read now.
    private static SaveData DecodedOrRead(Func<string, SaveData> read, string fileName)
    {
        int index = decoded?.FindIndex(entry => entry.FileName == fileName && entry.Read == read) ?? -1;
        if (index < 0)
            return read(fileName);
        var entry = decoded![index];
        decoded.RemoveAt(index);
        if (entry.Stamp != StampOf(fileName))
            return read(fileName);
        foreach (string warning in entry.Warnings)
            SaveWarnings.Warn(warning);
        entry.Error?.Throw();
        return entry.Record!;
    }

    private static (DateTime, long) StampOf(string fileName) =>
        (DataFolder.List().FirstOrDefault(file => file.Name == fileName).LastWriteTime, DataFolder.SizeOf(fileName));

    private static LoadResult LoadBackup(Search search)
    {
        Log.Message("LoadBackup: try restoring save files...");
        if (!Directory.Exists(DataFolder.Root))
        {
            Log.Error("SavePath doesn't Exist!!!");
            return LoadResult.noSaveFile;
        }
        foreach (string fileName in NewestFirst().Where(name => !search.Refused.Contains(name)))
        {
            try
            {
                // The file before may have failed half way.
                GameManager.instance.ResetData();
                if (!TryFile(fileName, search))
                    continue;
                Log.Message($"loaded {fileName} loadResult:True");
                search.TellSetAside();
                return LoadResult.loadSuccess;
            }
            catch (Exception exception)
            {
                Log.Error($"loading save Failed: {exception} at savePath: {fileName}");
            }
        }
        return LoadResult.loadFail;
    }

    private static bool TryFile(string fileName, Search search)
    {
        long size = DataFolder.SizeOf(fileName);
        if (size > LargestSave)
            Log.Warning($"{fileName} takes {size} bytes, more than any save, and is not read.");
        else if (TryEachLoader(fileName))
        {
            LoadedFile = fileName;
            return true;
        }
        search.Refuse(fileName);
        return false;
    }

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
        finally
        {
            SaveWarnings.End();
        }
    }

    private static IEnumerable<string> NewestFirst() =>
        DataFolder.List()
            .OrderByDescending(file => file.LastWriteTime.ToUniversalTime())
            .ThenBy(file => file.Name.Contains(BACKUP_SAVENAME, StringComparison.Ordinal))
            .Select(file => file.Name);

    /// <summary>What one reader made of a file as it was when read: its record or its error, and the warnings it gave.</summary>
    private sealed record Decoded(
        string FileName, (DateTime, long) Stamp, Func<string, SaveData> Read, SaveData? Record, ExceptionDispatchInfo? Error, string[] Warnings);

    /// <summary>The files that one start has refused, and where the refused saves went.</summary>
    private sealed class Search
    {
        public HashSet<string> Refused { get; } = [];

        /// <summary>The sub-folder of the refused saves, once one was set aside.</summary>
        public string? SetAside { get; private set; }

        /// <summary>The refused saves that were moved into <see cref="SetAside"/>.</summary>
        public List<string> Moved { get; } = [];

        /// <summary>The refused saves that stay in their place: nothing may be saved until they are set aside.</summary>
        public List<string> Held { get; } = [];

        // An older file that loads may be saved anew at once, over the ring file that was written last, so the refused save
        // goes first, moved, which takes no room; when even that fails, each save tries it again first, and nothing is saved
        // until one succeeds.
        public void Refuse(string fileName)
        {
            Refused.Add(fileName);
            if (!SaveFiles().Contains(fileName))
                return;
            string folder = SetAside ?? AsideFolder();
            try
            {
                DataFolder.MoveTo(fileName, Path.GetFileName(folder));
                SetAside = folder;
                Moved.Add(fileName);
            }
            catch (RefusedFileException refused)
            {
                // Not a save that the game could ever read, nor one that a copy would rescue: nothing waits for it.
                Log.Warning($"{refused.Message} It is left where it is, and not set aside.");
            }
            catch (Exception exception) when (FileErrors.Covers(exception))
            {
                Log.Error($"The save {fileName} that would not load could not be set aside in {Path.GetFileName(folder)}: "
                    + $"{exception.Message}. It stays where it is, and nothing is saved until it is set aside.");
                Held.Add(fileName);
            }
        }

        /// <summary>Tells where the refused saves went, once an older one loaded.</summary>
        public void TellSetAside()
        {
            if (SetAside is not null)
                Log.Warning($"A newer save would not load; it was set aside in {Path.GetFileName(SetAside)}.");
        }
    }
}
