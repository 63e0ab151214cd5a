namespace Brindlemoor.Game.Contests;

// The return of the graduation ceremony.
public sealed partial class ContestManager
{
    private const int CheatGraduates = 2;
    private const int CheatWins = 3;

    public void GiveGraduationRewardAndUpdateMent()
    {
        int graduates = SendOffGraduates();
        graduate_animal_event?.Invoke(graduates);
        ScheduleManager.instance.currentMonthGraduationFinished = true;
        SaveLoadManager.Save(SaveReason.graduation);
    }

    /// <summary>
    /// A cheat: the first two animals graduate without a ceremony, each with the farewell line and the photograph's face
    /// that a ceremony would have given it. The last animal always stays, as a garden without one is no game.
    /// </summary>
    public void Admin_GiveGraduationRewardAndUpdateMent()
    {
        var animals = CageManager.instance.GetAllCageNormalAnimalStats();
        if (animals.Length <= CheatGraduates)
            return;

        animals = animals[..CheatGraduates];
        setcontestAnimals(animals);
        for (int level = 0; level < CheatWins; level++)
        {
            var win = new ContestRecord { contestType = ContestType.invent, contestLevel = level, record = 1 };
            animals[0].data.animalRecord.contestRecords.Add(win);
        }

        var calendar = ScheduleManager.instance;
        foreach (var animal in animals)
        {
            // Asking for the months in the garden also writes them into the animal's record.
            animal.GetInGardenDuation();
            FarewellSpeech.Compose(animal.data, calendar.currentYear, calendar.currentMonthIndex + 1);
            animal.data.animalRecord.graduationPictureFace = Rng.Pick(Graduation.answerFaceTypeArray);
        }

        SendOffGraduates();
        SaveLoadManager.Save(SaveReason.graduation);
    }

    /// <summary>Records the graduation, pays its gems and removes the graduates. Returns how many were found.</summary>
    private int SendOffGraduates()
    {
        var records = contestAnimalDatas ?? [];
        var graduates = FindParticipants();
        int found = graduates.Count(animal => animal is not null);
        if (found != records.Length)
            Log.Error($"contestAnimal과 ({records.Length})   graduationList의 숫자{found}가 다릅니다.");

        var calendar = ScheduleManager.instance;
        GraduationDataManager.instance.AddGraduationData(calendar.currentYear, calendar.currentMonthIndex + 1, records);

        int[] gems = new int[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            if (graduates[i] is not { } graduate)
                continue;

            gems[i] = graduate.GetGraduationGemAmount();
            ResourceManager.instance.AddGem(gems[i]);
            Log.Message($"Gem_add:Graduation {gems[i]}");
            graduate.Node.Destroy();
        }

        justFinishedContest = false;
        RewardBoxRenderUIController.instance.StartRenderGraduationReward(records, gems, null);
        contestAnimalDatas = null;
        return found;
    }
}
