namespace Brindlemoor.Game.Persistence;

/// <summary>Writes the game to the current save or to a ring of ten backups, and finds the file to go on from.</summary>
public static partial class SaveLoadManager
{
    public const string BINARY_SAVE_TAG = "BrindlemoorBinarySaveData";
    public const string NORMAL_SAVENAME = "save.gd";
    public const string BACKUP_SAVENAME = "save_backup";
    public const string TEMP_SAVENAME = "migration";
    public const int RingSize = 10;

    private const string IndexPreference = nameof(BACKUP_INDEX);

    public static readonly ScInt saveVersion = 13;

    /// <summary>The ring file that the next <see cref="SaveReason.AutoSave"/> writes.</summary>
    public static int BACKUP_INDEX;

    /// <summary>While true, the running game is not one to keep, and nothing is saved. Each start of the garden clears it.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>
    /// True from a save that the disk refused until one succeeds: the player's latest changes are then only in the running game.
    /// </summary>
    public static bool HasUnsavedChanges { get; private set; }

    /// <summary>What the quit asks while <see cref="HasUnsavedChanges"/>: for the reason that the last save failed, as its banner told.</summary>
    public static string QuitUnsavedQuestion =>
        unsavedForSize ? TextHelper.GetText("Error_quitUnsavedTooLarge") : TextHelper.GetText("Error_quitUnsaved", DataFolder.Root);

    public static string savePath => Path.Combine(DataFolder.Root, NORMAL_SAVENAME);

    // Whether the save that failed last was too large to keep, which no room on the disk mends.
    private static bool unsavedForSize;

    // The saves that would not load at the start and could not be set aside then; until they are, none may be saved over.
    private static HeldSaves held;

    /// <summary>
    /// False when nothing was written. A failing disk is logged, leaves the old file whole and tells the player, except at quit,
    /// where the one who quits does. Saves that the start could not set aside are set aside first, and while that fails, the
    /// save fails as on a full disk.
    /// </summary>
    public static bool Save(SaveReason saveReason)
    {
        if (IsSuspended || PlatformSaveUtil.IsRestarting)
            return false;
        string fileName = saveReason == SaveReason.AutoSave ? RingFile(BACKUP_INDEX) : NORMAL_SAVENAME;
        try
        {
            SetHeldSavesAside();
            SaveFormats.SaveToDiskAES(GatherSaveData(), fileName);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Error($"The game could not be saved to {fileName}: {exception.Message}");
            HasUnsavedChanges = true;
            unsavedForSize = exception is SaveTooLargeException;
            if (saveReason != SaveReason.Quit)
                TellSaveFailed(exception is SaveTooLargeException);
            return false;
        }
        HasUnsavedChanges = false;
        Log.Message($"JSON Gamedata Saved: (reason:{saveReason})");
        return true;
    }

    public static void Add_BackUpSaveIndex() => BACKUP_INDEX = (BACKUP_INDEX + 1) % RingSize;

    public static void Store_BackUpSaveIndex()
    {
        Preferences.SetInt(IndexPreference, BACKUP_INDEX);
        Preferences.Flush();
    }

    public static void Load_BackUpSaveIndex()
    {
        if (!Preferences.HasKey(IndexPreference))
        {
            // A first start, or preferences that were damaged and replaced: the files are dated, so any ring file will do.
            Log.Warning($"The preferences hold no {IndexPreference}, so the ring of saves goes on from its first file.");
            return;
        }
        BACKUP_INDEX = Math.Clamp(Preferences.GetInt(IndexPreference), 0, RingSize - 1);
        Log.Message($"BACKUP_INDEX: {BACKUP_INDEX}");
    }

    public static bool ExistSave()
    {
        Log.Message($"savePath: {savePath}");
        return SaveFiles().Any(DataFolder.Exists);
    }

    /// <summary>
    /// Copies the data folder into a sub-folder and takes the saves out of it, before a new game begins, so that saves that
    /// might yet be rescued are kept once and the next start does not find them again.
    /// </summary>
    /// <param name="folder">The sub-folder's whole path when this start has begun one, which the rest then joins.</param>
    /// <returns>The sub-folder's whole path, or null when the copy failed and the saves stay where they were.</returns>
    public static string? SetUnreadableSavesAside(string? folder = null)
    {
        folder ??= AsideFolder();
        try
        {
            DataFolder.CopyAllTo(Path.GetFileName(folder));
            foreach (string save in SaveFiles())
                DataFolder.Delete(save);
            Log.Warning($"No save could be loaded. The files were set aside in {Path.GetFileName(folder)}.");
            return folder;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Error($"The unreadable saves could not be set aside in {Path.GetFileName(folder)}: {exception.Message}. "
                + "They stay where they are, and nothing is saved until they are set aside.");
            return null;
        }
    }

    public static void OpenLoadErrorPopup()
    {
        Log.Error("OpenLoadErrorPopup()");
        if (!Application.IsDebugBuild)
            SettingMenuUIController.instance.ReportCorruptSaveFile();
        msgPopupUIController.instance.open(TextHelper.GetText("Error_restart"));
    }

    public static void Restart()
    {
        msgPopupUIController.instance.ClosePanel();
        GameManager.instance.StartFromFirstInstall();
    }

    // Saves come in twos and threes after an action; the banner says it once for them, and not while it tells that a save
    // that could not be set aside holds saving, which says as much. A save too large to keep is no matter of the disk, which
    // may have room to spare.
    private static void TellSaveFailed(bool tooLarge)
    {
        string text = tooLarge ? TextHelper.GetText("Error_saveTooLarge") : TextHelper.GetText("Error_saveFailed", DataFolder.Root);
        if (CentralSystemMessageUIcontroller.instance is { } banner && !banner.Holds(text)
            && !(held.Holds && banner.Holds(TextHelper.GetText(held.Notice))))
            banner.InsertMessage(text, false);
    }

    // Copies them all before it takes any out, so that a copy that fails leaves every one in its place or aside, whole. When
    // no save loaded, only the saves are copied, not the rest of the folder as at the start: those files are the new game's now.
    private static void SetHeldSavesAside()
    {
        if (!held.Holds)
            return;
        // The folder is kept for the next try, so that copies made before a failure are not made again elsewhere.
        string folder = held.Folder ?? AsideFolder();
        held = held with { Folder = folder };
        // A try that failed while taking them out has copied them all; those it took out are not looked for again.
        string[] saves = [.. held.Saves!.Where(DataFolder.Exists)];
        foreach (string save in saves)
            DataFolder.CopyTo(save, Path.GetFileName(folder));
        foreach (string save in saves)
            DataFolder.Delete(save);
        bool newGame = held.NewGame;
        held = default;
        Log.Warning(newGame
            ? $"No save could be loaded. The saves were set aside in {Path.GetFileName(folder)} once the disk had room."
            : $"A newer save would not load; it was set aside in {Path.GetFileName(folder)} once the disk had room.");
        CentralSystemMessageUIcontroller.instance?.InsertMessage(
            TextHelper.GetText(newGame ? "Error_savesSetAside" : "Error_newerSaveSetAside", folder), false);
    }

    /// <summary>The whole path of a new sub-folder of the data folder for saves that would not load.</summary>
    private static string AsideFolder()
    {
        string folder = $"unreadable-{Clock.Now:yyyyMMdd-HHmmss}";
        while (Path.Exists(Path.Combine(DataFolder.Root, folder)))
            folder += "+";
        return Path.Combine(DataFolder.Root, folder);
    }

    private static string RingFile(int index) => $"{BACKUP_SAVENAME}{index}";

    /// <summary>
    /// The refused saves that stay in their place, the sub-folder that holds the others that this start copied, and whether a
    /// new game began since none loaded.
    /// </summary>
    private readonly record struct HeldSaves(string[]? Saves, string? Folder, bool NewGame = false)
    {
        public bool Holds => Saves is { Length: > 0 };

        /// <summary>The key of the banner's text that tells of them.</summary>
        public string Notice => NewGame ? "Error_savesHeld" : "Error_newerSaveHeld";
    }

    private static IEnumerable<string> SaveFiles() => Enumerable.Range(0, RingSize).Select(RingFile).Prepend(NORMAL_SAVENAME);
}
