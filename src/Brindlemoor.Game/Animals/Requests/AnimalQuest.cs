namespace Brindlemoor.Game.Animals;

/// <summary>One running request, on the animal that made it. Requests are not saved.</summary>
public sealed class AnimalQuest : Component
{
    private const float waitTimeBeforeAccet = 60;
    private const int PhotoGems = 5;

    public AnimalStat animalStat = null!;
    public AnimalQuestSlotUI animalQuestSlotUI = null!;
    public AnimalQuestData currentQuestData = null!;
    public QuestPhase questPhase;

    /// <summary>The seconds left to accept the request, and then to fulfil it.</summary>
    public float remainTime;

    private bool isCounted;

    public static event Action<AnimalStat>? AnimalQeustSusscessEvent;

    public enum QuestPhase { ready, open, achievedGoal, close }

    public void InitQuest(AnimalStat statData, AnimalQuestSlotUI slot, AnimalQuestGoalType questgoalType)
    {
        animalStat = statData;
        animalQuestSlotUI = slot;
        slot.Init(statData.data.animalType.ToString(), OpenAnimalQuestPopup, this, statData.data.animalName);
        MakeQuestContents(questgoalType);
        ReadyCurrentQuest();
        StartRoutine(CountDown());
    }

    public void MakeQuestContents(AnimalQuestGoalType questgoalType)
    {
        bool easy = questgoalType is AnimalQuestGoalType.pet or AnimalQuestGoalType.music or AnimalQuestGoalType.letter;
        bool photo = questgoalType == AnimalQuestGoalType.shareScreenShot;
        currentQuestData = new AnimalQuestData
        {
            questGoalType = questgoalType,
            goalValue = questgoalType == AnimalQuestGoalType.music ? MusicBoxManager.instance.GetRandomTitle() : "",
            rewardResourceType = photo ? ResourceType.gem : ResourceType.userExp,
            rewardAmount = photo ? PhotoGems : SetRewardUserExp(easy ? 0 : 1),
            questWaitTime = easy ? 120f : 180f,
            happyBufTime = easy ? 90f : 120f,
        };
    }

    public int SetRewardUserExp(int difficulty) => animalStat.GetLevelUpSuccessUserEXP() / (difficulty == 0 ? 5 : 3);

    public void ReadyCurrentQuest()
    {
        questPhase = QuestPhase.ready;
        remainTime = waitTimeBeforeAccet;
        animalQuestSlotUI.SetReady(remainTime);
    }

    public void OpenAnimalQuestPopup()
    {
        if (questPhase == QuestPhase.ready)
            OpenCurrentQuest();
        AnimalQuestUIController.instance.open(animalStat, currentQuestData, questPhase, CloseCurrentQuest);
    }

    /// <summary>Accepts the request, and lifts any cool-down that would keep the player from fulfilling it.</summary>
    public void OpenCurrentQuest()
    {
        questPhase = QuestPhase.open;
        remainTime = (float)currentQuestData.questWaitTime;
        animalQuestSlotUI.SetOpen(remainTime);
        switch (currentQuestData.questGoalType)
        {
            case AnimalQuestGoalType.eatSnackSet:
                animalStat.SetSnack_Eatable();
                break;
            case AnimalQuestGoalType.pet:
                animalStat.data.petRemainTime = 0f;
                break;
            case AnimalQuestGoalType.letter:
                animalStat.data.getLetterToday = false;
                break;
        }
    }

    public void AchievedCurrentQuest()
    {
        questPhase = QuestPhase.achievedGoal;
        animalQuestSlotUI.SetAchievedGoal();
    }

    /// <summary>Ends the request, with its reward if it was fulfilled.</summary>
    public void CloseCurrentQuest()
    {
        if (questPhase == QuestPhase.close)
            return;
        if (questPhase == QuestPhase.achievedGoal)
            Reward();

        questPhase = QuestPhase.close;
        AnimalQuestUIController.instance.Close();
        animalStat.currentAnimalQuest = null;
        Remove();
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    protected override void OnEnable()
    {
        AnimalStat.AnimalEatSnackSet += Check_EatSnackSet;
        AnimalStat.AnimalPetAdd += Check_Pet;
        AnimalController.GetGiftEvent += Check_GetGift;
        AnimalController.GetLetterEvent += Check_Letter;
        MusicBoxUIController.musicChangeEvent += Check_Music;
        TimeChecker.elaspedTimeEvent += checkElapsedTime;
        PlatformScreenshot.screenShotEvent += Check_ScreenShotShare;
    }

    protected override void OnDisable()
    {
        AnimalStat.AnimalEatSnackSet -= Check_EatSnackSet;
        AnimalStat.AnimalPetAdd -= Check_Pet;
        AnimalController.GetGiftEvent -= Check_GetGift;
        AnimalController.GetLetterEvent -= Check_Letter;
        MusicBoxUIController.musicChangeEvent -= Check_Music;
        TimeChecker.elaspedTimeEvent -= checkElapsedTime;
        PlatformScreenshot.screenShotEvent -= Check_ScreenShotShare;
    }

    protected override void Start()
    {
        isCounted = true;
        AnimalQuestManager.Instance.AddOnGoingQuest();
    }

    // Here, so that the slot and its place are also given up when the animal leaves the garden with its request open.
    protected override void OnDestroy()
    {
        questPhase = QuestPhase.close;
        animalQuestSlotUI.PlayClose();
        if (isCounted)
            AnimalQuestManager.Instance?.RemoveOnGoingQuest();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (remainTime > 0)
        {
            remainTime--;
            yield return Wait.Seconds(1);
        }

        Log.Message("closeQuest" + remainTime);
        CloseCurrentQuest();
    }

    private void Reward()
    {
        var head = animalStat.animalFxrender.transform_fx_top.Position;
        RewardDropUIController.instance.RenderResourceDrop(
            currentQuestData.rewardResourceType, currentQuestData.rewardAmount, head, 0.2f);
        animalStat.animalController.AnimalQuestSuccess();
        animalStat.StartHappyBuf((float)currentQuestData.happyBufTime);
        animalStat.data.animalRecord.animalQuestSuccess++;
        AnimalQeustSusscessEvent?.Invoke(animalStat);
    }

    private void Check(AnimalQuestGoalType goal, bool fits)
    {
        if (fits && currentQuestData.questGoalType == goal)
            AchievedCurrentQuest();
    }

    private void Check_Pet(AnimalStat animal) => Check(AnimalQuestGoalType.pet, animal == animalStat);

    private void Check_EatSnackSet(AnimalStat animal, string set) => Check(AnimalQuestGoalType.eatSnackSet, animal == animalStat);

    private void Check_GetGift(AnimalStat animal, string gift) => Check(AnimalQuestGoalType.gift, animal == animalStat);

    private void Check_Letter(AnimalStat animal) => Check(AnimalQuestGoalType.letter, animal == animalStat);

    private void Check_Music(string title) => Check(AnimalQuestGoalType.music, title == currentQuestData.goalValue);

    private void Check_ScreenShotShare() => Check(AnimalQuestGoalType.shareScreenShot, true);

    private void checkElapsedTime() => remainTime -= TimeChecker.instance.elapsedTime;
}
