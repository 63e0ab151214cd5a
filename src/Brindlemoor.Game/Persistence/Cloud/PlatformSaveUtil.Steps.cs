namespace Brindlemoor.Game.Persistence;

// The steps and messages that the cloud save and load of every back-end share.
public static partial class PlatformSaveUtil
{
    private static Node? abandonedScene;

    /// <summary>True from a cloud load to the end of its scene. A save in that time would overwrite what was loaded.</summary>
    public static bool IsRestarting => abandonedScene == SceneManager.Root;

    public static string remoteSaveFileForEditor => Path.Combine(DataFolder.Root, remoteSaveFileName);

    public static byte[] SerializeSaveData() =>
        SerializeSaveData(ResourceManager.instance.accountLevel, ResourceManager.instance.accountLevelExp);

    /// <summary>Saves the game, shows the banner and packs the files. Null, after the error box, when that fails.</summary>
    public static byte[]? PrepareUpload()
    {
        try
        {
            if (!SaveLoadManager.Save(SaveReason.SaveBeforeCloudSave))
                throw new IOException(TextHelper.GetText("platform_save_failed_popup"));
            ShowSaveProgressPopup();
            return SerializeSaveData();
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            ShowSaveErrorPopup(error.Message);
            return null;
        }
    }

    /// <summary>Restarts the game from a downloaded blob, or shows the error. A damaged blob changes no file.</summary>
    public static void LoadDownloaded(byte[]? blob, string errorWhenDamaged)
    {
        try
        {
            LoadDataAndLoadSplashScene(TryDeserializeSaveData(blob) ?? throw new InvalidDataException());
        }
        catch (InvalidDataException)
        {
            ShowLoadErrorPopup(errorWhenDamaged);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            ShowLoadErrorPopup(error.Message);
        }
    }

    /// <exception cref="InvalidDataException">The save among the entries is damaged; nothing was written.</exception>
    public static void LoadDataAndLoadSplashScene(Dictionary<string, byte[]> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        if (entries.TryGetValue(SaveLoadManager.NORMAL_SAVENAME, out byte[]? save) && !SaveFormats.IsReadable(save))
            throw new InvalidDataException("The save inside the blob is damaged.");
        WriteEntriesToFiles(entries);
        Log.Message("LoadCloudDataAndSave");
        abandonedScene = SceneManager.Root;
        SceneManager.Load("splash");
    }

    public static void ShowLoadProgressPopup() => PlatformMessages.ShowBanner(TextHelper.GetText("platform_loading"));

    public static void ShowSaveProgressPopup() => PlatformMessages.ShowBanner(TextHelper.GetText("platform_saving"));

    public static void ShowPeekProgressPopup() => PlatformMessages.ShowBanner(TextHelper.GetText("platform_check_last_saved"));

    public static void ShowLoadErrorPopup(string text)
    {
        LogCloudLoadSaveError(text);
        PlatformMessages.CloseBanner();
        msgPopupUIController.instance.open(text);
    }

    public static void ShowSaveErrorPopup(string text) => ShowLoadErrorPopup(text);

    public static void ShowSaveResultPopup()
    {
        PlatformMessages.CloseBanner();
        PlatformMessages.Tell("platform_saved_popup");
    }

    public static void NoDataToLoad() => PlatformMessages.Tell("platform_load_failed_popup");

    public static void CancelStartLoginForSave() => PlatformMessages.Tell("platform_save_cancelled_popup");

    public static void CancelStartLoginForLoad() => PlatformMessages.Tell("platform_load_cancelled_popup");

    public static void StartLoginAndSave() => PlatformMessages.SignInThen(Platform.CloudSave);

    public static void StartLoginAndLoad() => PlatformMessages.SignInThen(Platform.CloudLoad);

    public static void LogCloudLoadSaveError(string text) => Log.Error(text);

    public static void OnSavedGameOpenedAndWriteConflictResolve(Action<SavedGame> resolver, SavedGame stored, SavedGame unmerged) =>
        resolver(unmerged);

    public static void OnSavedGameOpenedAndReadConflictResolve(Action<SavedGame> resolver, SavedGame stored, SavedGame unmerged) =>
        resolver(stored);
}
