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

    private static string? toldAtNextStart;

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
            if (SetHeldSavesAside() is { } notice)
                CentralSystemMessageUIcontroller.instance?.InsertMessage(notice, false);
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
    /// Moves the saves into a sub-folder, with a copy of the folder's other files beside them, before a new game begins, so
    /// that saves that might yet be rescued are kept once and the next start does not find them again. A move takes no room
    /// on the disk; the other files, which stay, are copied as far as the disk has room. What is not a regular file is left
    /// where it is, as nothing could read it.
    /// </summary>
    /// <param name="folder">The sub-folder's whole path when this start has begun one, which the rest then joins.</param>
    /// <returns>The sub-folder's whole path, or null when a save could not be moved and those left stay where they were.</returns>
    public static string? SetUnreadableSavesAside(string? folder = null)
    {
        folder ??= AsideFolder();
        string name = Path.GetFileName(folder);
        var saves = SaveFiles().ToHashSet();
        foreach (var file in DataFolder.List().Where(file => !saves.Contains(file.Name)))
        {
            try
            {
                DataFolder.CopyTo(file.Name, name);
            }
            catch (RefusedFileException refused)
            {
                Log.Warning($"{refused.Message} It is left where it is, and not copied.");
            }
            catch (Exception exception) when (FileErrors.Covers(exception))
            {
                Log.Error($"{file.Name}, which is no save, could not be copied beside the unreadable saves in {name}: {exception.Message}");
            }
        }
        try
        {
            foreach (string save in saves.Where(DataFolder.Exists))
            {
                try
                {
                    DataFolder.MoveTo(save, name);
                }
                catch (RefusedFileException refused)
                {
                    Log.Warning($"{refused.Message} It is left where it is, and not set aside.");
                }
            }
            Log.Warning($"No save could be loaded. The files were set aside in {name}.");
            return folder;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Error($"The unreadable saves could not be set aside in {name}: {exception.Message}. "
                + "Those left stay where they are, and nothing is saved until they are set aside.");
            return null;
        }
    }

    /// <summary>
    /// Sets the saves that the start could not set aside aside now, before a cloud load writes into the data folder over
    /// them. Throws, leaving those not yet set aside in their place, when it cannot. The banner of the start that follows
    /// says where they went, since the scene that would show it now is on its way out.
    /// </summary>
    public static void KeepHeldSaves() => toldAtNextStart = SetHeldSavesAside(forCloud: true);

    /// <summary>What a cloud load set aside before it restarted the game, said once by the start that follows.</summary>
    public static string? TakeNoticeOfLastScene()
    {
        string? notice = toldAtNextStart;
        toldAtNextStart = null;
        return notice;
    }

    /// <summary>True while saves that would not load stay in their place, so that nothing may be written over them.</summary>
    public static bool HoldsSaves => held.Holds;

    /// <summary>The key of the text that tells of the saves held in their place, or null while none is.</summary>
    public static string? HeldNotice => held.Holds ? held.Notice : null;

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

    // Moves them one by one; a save moved is no longer held, so that a try that fails half way leaves each save either in its
    // place or aside. When no save loaded, only the saves are moved, and the rest of the folder is not copied as at the start:
    // those files are the new game's now. A held save that is gone (the player took it away) was set aside nowhere, and only
    // a folder that holds what this start or a try set aside is named: the banner's text that says where they went comes
    // back, or null when no folder holds any.
    private static string? SetHeldSavesAside(bool forCloud = false)
    {
        if (!held.Holds)
            return null;
        // The folder is kept for the next try, so that saves moved before a failure are not looked for elsewhere.
        string folder = held.Folder ?? AsideFolder();
        held = held with { Folder = folder };
        foreach (string save in held.Saves!)
        {
            if (DataFolder.Exists(save))
            {
                try
                {
                    DataFolder.MoveTo(save, Path.GetFileName(folder));
                    held = held with { SetAside = [.. held.SetAside ?? [], save] };
                }
                catch (RefusedFileException refused) when (!refused.TooLarge)
                {
                    // Put in its place meanwhile and no regular file: nothing could read it, and nothing waits for it.
                    Log.Warning($"{refused.Message} It was held, and is left where it is, not set aside.");
                }
            }
            else
            {
                held = held with { Gone = [.. held.Gone ?? [], save] };
            }
            held = held with { Saves = [.. held.Saves!.Skip(1)] };
        }
        var done = held;
        held = default;
        string gone = done.Gone is { Length: > 0 } names ? $" {string.Join(", ", names)} had been taken out of the data folder." : "";
        if (done.SetAside is not { Length: > 0 })
        {
            Log.Warning($"The saves that would not load are no longer held: nothing was set aside.{gone}");
            return null;
        }
        Log.Warning(done.NewGame
            ? $"No save could be loaded. The saves were set aside in {Path.GetFileName(folder)} once the disk had room.{gone}"
            : $"A newer save would not load; it was set aside in {Path.GetFileName(folder)} once the disk had room.{gone}");
        // The game that follows a cloud load is the cloud's, neither an older save nor a new game.
        string key = forCloud ? "Error_cloudSetAside" : done.NewGame ? "Error_savesSetAside" : "Error_newerSaveSetAside";
        return TextHelper.GetText(key, folder);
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
    /// The refused saves that stay in their place, the sub-folder that holds the others that this start set aside, whether a
    /// new game began since none loaded, and which of the saves the tries so far have set aside or found gone.
    /// </summary>
    private readonly record struct HeldSaves(
        string[]? Saves, string? Folder, bool NewGame = false, string[]? SetAside = null, string[]? Gone = null)
    {
        public bool Holds => Saves is { Length: > 0 };

        /// <summary>The key of the banner's text that tells of them.</summary>
        public string Notice => NewGame ? "Error_savesHeld" : "Error_newerSaveHeld";
    }

    private static IEnumerable<string> SaveFiles() => Enumerable.Range(0, RingSize).Select(RingFile).Prepend(NORMAL_SAVENAME);
}
