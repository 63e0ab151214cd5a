/*
 * Runs the cheat panel's two pages and its calendar, ticket and save commands. Start fills the
 * animal page from the stat table and leaves the command page showing. Commands with typed input
 * go through Integer, which turns unusable text into null, and loads go through Guarded, which
 * turns an exception into a warning. The animal and quest commands share Integer and Tables with
 * the ones here.
 */
using System.Diagnostics;

namespace Brindlemoor.Game.DevTools;

/// <summary>
/// The cheat panel's commands. Each calls the managers directly, past some of their usual checks, and saves nothing unless it
/// calls a save. Its open button shows in a debug build, or once the debug console asks for it.
/// </summary>
public sealed partial class AdminCommand : Singleton<AdminCommand>
{
    /// <summary>
    /// AdminLayout.Build sets the required members while creating the object, so Start can use them
    /// without null checks.
    /// </summary>
    public required TextInput questInputField;
    public required TextInput yearInputField;
    public required TextInput monthInputField;
    public required TextInput animalLevelInputField;
    public required Node adminButton;
    public required Node Pannel1;
    public required Node Pannel2;
    public required Node animalThumnailParent;
    public required Template<AnimalThumnailforAdmin> animalThumnailSlot;

    private static GameData Tables => GameDataManager.Instance.gameData;

    public void SetAdminBtn(bool active) => adminButton.Active = active;

    public void SelectPannel1()
    {
        Pannel1.Show();
        Pannel2.Hide();
    }

    public void SelectPannel2()
    {
        Pannel1.Hide();
        Pannel2.Show();
    }

    // Calendar and clock

    public void setGameSpeed(float gameSpeed) => Time.Scale = gameSpeed;

    public void SeasonChange(SeasonType type) => ScheduleManager.instance.SetSeason(type);

    public void SetMonth()
    {
        // The typed month counts from 1 and the index from 0: 3 gives 2, 0 gives 0, and a number
        // past the year's end gives the last month.
        if (Integer(monthInputField) is { } month)
            ScheduleManager.instance.currentMonthIndex = Math.Clamp(month, 1, ScheduleManager.MonthsInYear) - 1;
    }

    public void SetYear()
    {
        if (Integer(yearInputField) is { } year)
            ScheduleManager.instance.currentYear = Math.Max(0, year);
    }

    public void ResetToNormalSchedule()
    {
        var tutorial = TutorialManager.instance;
        // The tutorial marks are set first, so the ticket and schedule resets below run with the
        // tutorial already finished.
        tutorial.finished_scheduleTutorial = true;
        tutorial.finished_wholeTutorial = true;
        tutorial.costumeOpenQuestStartTime = Clock.Now;
        TicketManager.instance.ResetToNormalSchedule();
        ScheduleManager.instance.Init_NormalSchedule();
    }

    public void TimeElapsed(float timespan)
    {
        // The span is in seconds, as the hour button passes 3600. Harvest objects are told of it
        // one by one, apart from the TimeChecker event below.
        foreach (var placed in CageManager.instance.CageArray.SelectMany(garden => garden.GetAllEnvObjects()))
        {
            if (placed.data.objType == EnvObjType.harvest)
                placed.Admin_CheckTimeElapsed(timespan);
        }
        TimeChecker.instance.admin_elaspedTimeEvent(timespan);
        // Makes the normal animals hungry however short the span was.
        reSetEat();
    }

    public void reSet_scheduleTicket()
    {
        TicketManager.instance.ResetScheduleTicket();
        ScheduleManager.instance.currentMonthGraduationFinished = false;
    }

    public void reSet_adsTicket() => TicketManager.instance.ResetAdsTicket();

    public void UseAllTicket_schedule() => TicketManager.instance.UseAllTicket_schedule();

    public void UseAllTicket_ads() => TicketManager.instance.UseAllTicket_ads();

    // Saves

    public void Save() => SaveLoadManager.Save(SaveReason.Admin);

    public void Save1000()
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < 1000; i++)
            SaveLoadManager.Save(SaveReason.Admin);
        // This is the total for 1000 calls, so 12 seconds means 12 milliseconds a save.
        Log.Message($"save time Elapsed: {watch.Elapsed}");
    }

    public void Load() => Guarded(() => SaveLoadManager.Load(SaveLoadManager.NORMAL_SAVENAME));

    /// <summary>
    /// The tagged, binary and JSON pairs use the temporary save name, while Load reads the normal
    /// one. Each load here belongs with the save of its own form.
    /// </summary>
    public void SaveTagged() => SaveLoadManager.SaveTagged(SaveReason.Admin, SaveLoadManager.TEMP_SAVENAME);

    public void LoadTagged() => Guarded(() => SaveLoadManager.LoadTagged(SaveLoadManager.TEMP_SAVENAME));

    public void SaveBin() => SaveLoadManager.SaveOld(SaveLoadManager.CreateSaveData(SaveReason.Admin), SaveLoadManager.TEMP_SAVENAME);

    public void SaveJSON() => SaveLoadManager.SaveNew(SaveLoadManager.CreateSaveData(SaveReason.Admin), SaveLoadManager.TEMP_SAVENAME);

    public void LoadBin() => Guarded(() => SaveLoadManager.LoadOld(SaveLoadManager.TEMP_SAVENAME));

    public void LoadJSON() => Guarded(() => SaveLoadManager.LoadNew(SaveLoadManager.TEMP_SAVENAME));

    public void MigrateData() => Guarded(SaveLoadManager.MigrationTest);

    protected override void Start()
    {
        adminButton.Active = Application.IsDebugBuild;
        // The animal page is shown while its slots are spawned; the last line of Start then
        // returns to the command page, which matches the tab that the layout selects.
        SelectPannel2();
        // Empties the parent first, so that it ends up with just one slot for each table row.
        animalThumnailParent.DestroyChildren();
        foreach (var row in Tables.animalBaseStatTable.Values)
            animalThumnailSlot.Spawn(animalThumnailParent).SetSlot(row.AnimalType, row.animalInviteType);
        SelectPannel1();
    }

    // A text that holds no number ends its command before anything changes.
    private static int? Integer(TextInput input)
    {
        // Accepts a sign, as in -4, so callers limit the range themselves. Blank text, 3.5 and a
        // number too large for an int all fail.
        if (int.TryParse(input.Text, out int value))
            return value;
        Log.Warning($"{input.Node.Name}: \"{input.Text}\" is not a whole number");
        return null;
    }

    // The file may be missing or of another form; the command then says so in the log and changes nothing.
    private static void Guarded(Action command)
    {
        try
        {
            command();
        }
        catch (Exception exception)
        {
            Log.Warning($"The command failed: {exception.Message}");
        }
    }

    /// <summary>
    /// The command runs while the message is being built, inside the other overload's try. An
    /// exception therefore gives the warning and no Loaded line, and a false result is logged as
    /// Loaded: False.
    /// </summary>
    private static void Guarded(Func<bool> command) => Guarded(() => Log.Message($"Loaded: {command()}"));
}
