/*
 * Starts a new game by resetting the managers and then playing the prologue as a routine.
 * StartFromFirstInstall suspends saving, and only SpawnFirstAnimal, handed to the opening event as
 * its callback, lifts that again, so saving stays off while the garden is still empty. ResetData
 * clears the managers first and then rebuilds what a fresh view needs: the music boxes and the
 * first garden.
 */
namespace Brindlemoor.Game.Garden;

// A new game: every manager's reset, the prologue and the first animal.
public sealed partial class GameManager
{
    private const int FirstQuest = 1;
    private const int FirstAnimalLevel = 5;

    public void StartFromFirstInstall()
    {
        Log.Message("GameManager.StartFromFirstInstall()");

        // A save without an animal would count as damaged at the next start.
        SaveLoadManager.IsSuspended = true;
        SaveLoadManager.Store_BackUpSaveIndex();
        // Set before ResetData, since ReportLateReset measures the elapsed time from it.
        installTime = Clock.Now;
        SoundManager.instance.StopMusic(0);
        ResetData();
        // Has to come before the prologue is started, or it would stop that routine too.
        StopAllRoutines();
        StartRoutine(Prologue());
    }

    public void ResetData()
    {
        Log.Message("ResetData()");
        // Comes first because it reads the account level and the animal count as they stood before
        // the resets.
        ReportLateReset();
        CageManager.instance.Reset();
        ResourceManager.instance.Reset();
        MainQuestManager.Instance.Reset(FirstQuest);
        ContestManager.instance.Reset();
        TimeChecker.instance.Reset();
        TicketManager.instance.Reset();
        ScheduleManager.instance.Reset();
        GraduationDataManager.instance.Reset();
        TutorialManager.instance.Reset();
        KitchenManager.instance.Reset();
        ScheduleUI.instance.Reset();
        MusicBoxManager.instance.Reset();
        ShopManager.instance.Reset();
        DanceTimeManager.instance.Reset();
        AchievementManager.instance.Reset();
        NoticeUIController.instance.Reset();
        // A garden's reset destroys its objects, the music box among them, so this runs after the
        // resets.
        CheckAndSpawn_MusicBox();

        // The view as a fresh start shows it: the first garden in colour, in the season of the first month.
        CageManager.instance.ChangeCurrentCage(0);
        CageManager.instance.Init();
    }

    public void SpawnFirstAnimal()
    {
        Log.Message("SpawnFirstAnimal");
        var fox = CageManager.instance.SpawnAnimalWithCageIndex(0, AnimalType.fox, AnimalInviteType.normal).Require<AnimalStat>();
        fox.SetMeal_Hungry();
        fox.SetFullyPet();
        fox.SetLevelAndStat(FirstAnimalLevel);
        fox.data.animalRecord.entered_month = 1;
        fox.Node.PlayOnce(Effects.Puff).At(0, 1);
        fox.Node.PlayOnce(Effects.Sparkles).At(0, 1.5f);
        SaveLoadManager.IsSuspended = false;
    }

    /// <summary>
    /// Only logs; the reset goes ahead either way. With installTime 90 minutes ago, hours is 1.5
    /// and the error is written with its stack trace.
    /// </summary>
    private void ReportLateReset()
    {
        double hours = (Clock.Now - installTime).TotalHours;
        if (hours > 1)
        {
            Log.Error("ResetData() called after 1 hour or more from the time of first install!!! "
                + $"({hours} hours): {Environment.StackTrace}");
        }
        if (ResourceManager.instance.accountLevel >= 2 || CageManager.instance.GetTotalAnimalNum() >= 1)
            Log.Message("ResetData()-> CheckBeforeReset() false");
    }

    // Winter melts into spring, and the headmistress says hello.
    private IEnumerator<Wait> Prologue()
    {
        const float TextDelay = 2, SpringSeconds = 7;
        var calendar = ScheduleManager.instance;
        calendar.SetSeason(SeasonType.winter);
        calendar.currentMonthIndex = ScheduleManager.FirstMonthIndex;
        // The prologue's fade-in, unlike the monthly one, does not bring the interface back, so it
        // stays hidden until something asks for it again.
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, float.Epsilon, false, UI_hideMode.hideAll);
        ScreenEffectManager.instance.PlayPrologueFadeIn(false, TextDelay);
        // Waits 2 + 2 = 4 seconds. With a vignettingTime of 1 the view is open after about 3
        // seconds and the season text follows at about 5, so spring sets in between the two.
        yield return Wait.Seconds(ScreenEffectManager.MONTHCHANGE_FADEIN_TIME + TextDelay);

        calendar.OnSeasonChanged(SeasonType.spring);
        BG_FX_Manager.instance.PlaySeasonFX(SeasonType.spring, ScheduleManager.DEFAULT_SEASON_FADETIME);
        yield return Wait.Seconds(SpringSeconds);

        EventDialogManager.instance.StartEvent(EventDialogManager.OpeningEvent, SpawnFirstAnimal);
        MusicBoxManager.instance.PlayBGM();
        yield return Wait.Frame;
        MainQuestManager.Instance.ToReady(FirstQuest);
    }
}
