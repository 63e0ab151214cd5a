namespace Brindlemoor.Game.Animals;

/// <summary>Now and then has a contented animal of the viewed garden ask the player for something.</summary>
public sealed class AnimalQuestManager : Singleton<AnimalQuestManager>
{
    private const float checkTime = 5;
    private const float questMakeRatio = 0.01f;
    private const int onGoingQuestMax = 3;

    public required Template<AnimalQuestSlotUI> AnimalQuestSlotPrefab;
    public required Node AnimalQuestUIParent;
    public int onGoingQuest;

    public static AnimalQuestManager Instance => instance;

    /// <summary>Whether there is room for another request. A running main quest keeps one place for itself.</summary>
    public bool IsAnimalQuestEnable() =>
        onGoingQuest + (MainQuestManager.Instance.questPhase == MainQuestPhase.close ? 0 : 1) < onGoingQuestMax;

    public void CheckReady()
    {
        if (!IsAnimalQuestEnable() || Rng.Value >= questMakeRatio)
            return;
        var animals = CageManager.instance.GetCurrentCageNormalAnimalStats();
        var candidates = animals.Where(animal => animal.IsAnimalQuestEnable()).ToList();
        if (candidates.Count > 0)
            MakeRandomAnimalQuest(Rng.Pick(candidates));
    }

    public void MakeRandomAnimalQuest(AnimalStat animalStat)
    {
        // The last kind is never drawn: only a completed costume asks for a photo.
        int kinds = TutorialManager.instance.finished_wholeTutorial ? (int)AnimalQuestGoalType.shareScreenShot : 1;
        MakeAnimalQuest(animalStat, (AnimalQuestGoalType)Rng.Range(0, kinds));
    }

    public void MakeAnimalQuest(AnimalStat animalStat, AnimalQuestGoalType questgoalType)
    {
        var request = animalStat.Node.Attach(new AnimalQuest());
        request.InitQuest(animalStat, AnimalQuestSlotPrefab.Spawn(AnimalQuestUIParent), questgoalType);
        animalStat.currentAnimalQuest = request;
        SoundManager.instance.PlayFx("fx_notice");
    }

    public void AddOnGoingQuest()
    {
        if (++onGoingQuest > onGoingQuestMax)
            Log.Error("Too many OngoingQuest:" + onGoingQuest);
    }

    public void RemoveOnGoingQuest()
    {
        if (--onGoingQuest < 0)
            Log.Error("Too small OngoingQuest:" + onGoingQuest);
    }

    protected override void Start() => StartRoutine(TryNowAndThen());

    private IEnumerator<Wait> TryNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(checkTime);
            CheckReady();
        }
    }
}
