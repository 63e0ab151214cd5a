namespace Brindlemoor.Game.Garden;

/// <summary>
/// Starts the garden scene from the save, or as a new game, and saves it. It starts before every other manager.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>, IApplicationListener
{
    public const string MusicBoxKey = "musicBox";

    public DateTime installTime = new(2017, 10, 19, 0, 0, 0, DateTimeKind.Local);
    public GameEdition gameEdition;

    private bool leavingUnsaved;

    public void InitGame()
    {
        SaveLoadManager.IsSuspended = false;
        SoundManager.instance.PlayEmbientSound("Embient_foreset");
        var (loaded, setAside, held) = SaveLoadManager.LoadForStart();
        if (loaded)
        {
            CheckAndSpawn_MusicBox();
            MusicBoxManager.instance.PlayBGM();
        }
        else
        {
            Log.Message("StartFromFirstInstall : no saveFile");
            StartFromFirstInstall();
        }
        string? notice = held ? TextHelper.GetText(loaded ? "Error_newerSaveHeld" : "Error_savesHeld")
            : setAside is null ? null
            : TextHelper.GetText(loaded ? "Error_newerSaveSetAside" : "Error_savesSetAside", setAside);
        foreach (string told in new[] { SaveLoadManager.TakeNoticeOfLastScene(), notice }.OfType<string>())
            CentralSystemMessageUIcontroller.instance.InsertMessage(told, false);
    }

    /// <summary>Leaves each garden with exactly one music box.</summary>
    public void CheckAndSpawn_MusicBox()
    {
        foreach (var garden in CageManager.instance.CageArray.Where(garden => garden.CheckHasSameEnvObject(MusicBoxKey) != 1))
        {
            foreach (var box in garden.GetAllEnvObjects().Where(placed => placed.Node.Name == MusicBoxKey))
                box.Node.Destroy();
            garden.SpawnEnvObject(MusicBoxKey, garden.GetNewEnvObjectPoint(MusicBoxKey));
        }
    }

    public void Save(SaveReason saveReason) => SaveLoadManager.Save(saveReason);

    /// <summary>The save after an action of the player's: each goes to the next file of the ring.</summary>
    public void BackUpSave(SaveReason saveReson)
    {
        if (!SaveLoadManager.Save(saveReson))
            return;
        SaveLoadManager.Store_BackUpSaveIndex();
        SaveLoadManager.Add_BackUpSaveIndex();
    }

    /// <summary>Ends the program; its end tells <see cref="OnQuit"/>, which saves.</summary>
    public void QuitGame()
    {
        Log.Message("QuitGame");
        Application.Quit();
    }

    private void QuitUnsaved()
    {
        Log.Message("QuitGame without the changes that could not be saved");
        leavingUnsaved = true;
        Application.Quit();
    }

    public void OnPause(bool paused)
    {
        if (!paused)
            return;
        Log.Message("Paused:");
        Save(SaveReason.Pause);
    }

    /// <summary>
    /// Saves. When that fails, the player who can be asked chooses between quitting without the last changes and going back,
    /// to make room on the disk where that was the reason; otherwise the loss is logged.
    /// </summary>
    public bool OnQuit(bool canAsk)
    {
        Save(SaveReason.Quit);
        if (!SaveLoadManager.HasUnsavedChanges)
            return true;
        if (canAsk && !leavingUnsaved)
        {
            msgPopupUIController.instance.openYesNoPopupOverAll(SaveLoadManager.QuitUnsavedQuestion, QuitUnsaved);
            return false;
        }
        Log.Error("The game ended without the changes that the disk refused.");
        return true;
    }

    protected override void Awake()
    {
        string package = Settings.Get("packageIdentifier");
        bool isStartEdition = package.Length > 0 && package == Settings.Get("startEditionIdentifier");
        gameEdition = isStartEdition ? GameEdition.StartEdition : GameEdition.normal;
    }

    protected override void Start() => InitGame();
}
