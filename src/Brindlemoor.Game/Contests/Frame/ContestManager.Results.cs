/*
 * ApplyResult runs from Start in a scene that loads with justFinishedContest set and
 * loadContestPrefab clear. The graduation goes to its own method; any other contest passes through
 * the animals' records, the best result and the reward, in that order. The order matters, as
 * GiveContestReward clears contestAnimalDatas, which UpdateAnimalRecord needs to find the animals.
 * SaveToLocal comes last, once the flag and the animals are cleared.
 */
namespace Brindlemoor.Game.Contests;

// What a returning contest leaves in the garden: records, the best result and the reward.
public sealed partial class ContestManager
{
    public const int Ranks = 3;

    private const int BossGemsPerLevel = 10;
    private const string CandyMenuKey = "activitiesSlot";

    public bool IsCurrentBossClear() =>
        resultDic.TryGetValue(new ContestTypeLevel(CurrentContest, CurrentContestLevel), out var result) && result.winBoss;

    /// <summary>A cheat: every level of every kind counts as won.</summary>
    public void UnlockAllRecord()
    {
        // Starts from an empty dictionary, so earlier results are dropped, and every boss reads as
        // unbeaten afterwards.
        resultDic = [];
        foreach (var kind in Enum.GetValues<ContestType>())
        {
            for (int level = 0; level < maxContestLevel; level++)
                SaveContestResult(kind, level, 1, winboss: false);
        }
    }

    public void UpdateAnimalRecord()
    {
        // An animal that is no longer in the gardens comes back as null and is skipped; the others
        // still get their record.
        foreach (var animal in FindParticipants())
        {
            animal?.data.animalRecord.contestRecords.Add(new ContestRecord
            {
                contestType = CurrentContest,
                contestLevel = CurrentContestLevel,
                record = CurrentContestResult,
            });
        }
    }

    public void SaveContestResult(ContestType contestType, int contestLevel, int result, bool winboss)
    {
        var key = new ContestTypeLevel(contestType, contestLevel);
        if (!resultDic.TryGetValue(key, out var best))
            resultDic[key] = best = new ContestResultData();

        // A lower rank is the better one: after a 3, a result of 1 is stored, and a later 2 leaves
        // the 1 in place.
        best.bestScore = Math.Min(best.bestScore, result);
        best.entered = true;
        best.winBoss = winboss;
    }

    public void GiveContestReward()
    {
        var box =
            MakeContestRewardBox(userRewardSelectAnimal, CurrentContest, CurrentContestLevel, CurrentContestResult, winBoss);

        // Crediting the box writes a backup, which has to hold the spent ticket too.
        TicketManager.instance.scheduleTicketData[CurrentContest.ToString()].UseTicket();
        RewardBoxRenderUIController.instance.StartRenderReward(box, null);
        justFinishedContest = false;
        contestAnimalDatas = null;
    }

    /// <param name="contestResult">A rank from 1 to 3.</param>
    public static RewardBox MakeContestRewardBox(
        AnimalType userSelectAnimal, ContestType type, int contestLevel, int contestResult, bool winBoss)
    {
        var tables = GameDataManager.Instance.gameData;
        // Without a row for this kind, level and rank, the amounts worked out below are still
        // paid.
        var row = tables.rewardBoxTable.GetValueOrDefault($"{type}_{contestLevel}_{contestResult}") ?? new RewardBox();
        // Rank 1 gives 2, rank 2 gives 1 and rank 3 gives 0. At level 2, rank 1 thus earns 1.2 *
        // 200 = 240 experience and 1.3 * 1200 = 1560 gold, before the row's own amounts.
        int placesAboveLast = Ranks - contestResult;
        int accountExp = (int)MathF.Round((1 + 0.1f * placesAboveLast) * (50 * contestLevel + 100));
        int gold = (int)MathF.Round((1 + 0.15f * placesAboveLast) * (300 * contestLevel + 600));
        // The rank plays no part here: a beaten boss pays 10 gems at level 0 and 50 at level 4.
        int gems = winBoss ? BossGemsPerLevel * (contestLevel + 1) : 0;
        // While the candy menu is locked the row's candy is withheld too, not just the extra one.
        int candy = TutorialManager.instance.IsLocked(CandyMenuKey) ? 0 : row.candy + 1;

        var box = new RewardBox("new", gems, row.gold + gold, row.accountExp + accountExp, candy, row.sandglass);
        foreach (var (kind, count) in row.card)
            box.card[kind] += count;
        // Rank 1 brings 3 cards of the chosen kind and rank 3 brings 1, on top of any that the row
        // gives for it.
        if (type != ContestType.graduation)
            box.card[userSelectAnimal] += placesAboveLast + 1;
        return box;
    }

    private void ApplyResult()
    {
        LogLoadingTime("loadingTime2:");
        ContestFinished?.Invoke(CurrentContest, CurrentContestLevel, CurrentContestResult);
        if (CurrentContest == ContestType.graduation)
        {
            GiveGraduationRewardAndUpdateMent();
        }
        else
        {
            UpdateAnimalRecord();
            SaveContestResult(CurrentContest, CurrentContestLevel, CurrentContestResult, winBoss);
            GiveContestReward();
        }

        SaveToLocal();
        LogLoadingTime("loadingTime3:");
    }

    /// <summary>
    /// Seconds since LoadMainScene set loadingTime, which is static and so outlives the manager of
    /// the contest scene.
    /// </summary>
    private static void LogLoadingTime(string label) =>
        Log.Message($"{label}{TimeSpan.FromMilliseconds(Environment.TickCount64 - loadingTime).TotalSeconds}");

    /// <summary>For each handed-back record its animal in the gardens, or null.</summary>
    private AnimalStat?[] FindParticipants() =>
        AnimalMatcher.Match(contestAnimalDatas ?? [], CageManager.instance.GetAllCageNormalAnimalStats(), animal => animal.data);
}
