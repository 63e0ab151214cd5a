/*
 * Runs an animal's feeding and petting on the counters in data. A meal is kept as the moment it
 * was eaten, and appetite is worked out from that on demand; snacks and petting keep a remaining
 * time instead, and are open again at zero or below. Snacks come in sets of two, taken in turn
 * from baseStat.snack, and eating both starts the wait for the next set. Events tell listeners of
 * what was eaten or petted.
 */
namespace Brindlemoor.Game.Animals;

// Meals, snacks and petting.
public sealed partial class AnimalStat
{
    private const int ItemTutorialAwaitsGiving = 2;

    /// <summary>
    /// Stands in as the last meal time of a hungry animal: so much time has passed since then that
    /// no meal can still be lasting.
    /// </summary>
    private static readonly DateTime LongAgo = new(1980, 1, 1);

    private string CurrentSnackSetKey => baseStat.snack[data.currentSnackSetIndex];

    public MealCondition GetCurrentMealCondition() => GetMealCondition(Clock.Now);

    public MealCondition GetMealCondition(DateTime currentTime) => Appetite.At(currentTime, data.lastMealTime);

    public void SetMeal_Ate() => data.lastMealTime = Clock.Now;

    public void SetMeal_Hungry() => data.lastMealTime = LongAgo;

    /// <summary>The meal's bonus is the feeding sequence's to give.</summary>
    public void eat(string mealKey)
    {
        SetMeal_Ate();
        AnimalEatAdd?.Invoke(this, mealKey);
        EndItemTutorialStep();
    }

    /// <summary>
    /// Gives the bonus at once, but leaves the last meal time alone and raises no event. Only
    /// experience and weight count here, and experience loses its fraction: 12.9 adds 12.
    /// </summary>
    public void EatMealByTeacher(string mealKey)
    {
        var meal = Tables.mealTable[mealKey];
        if (meal.animalStatBonusType == AnimalStatBonusType.animalExp)
            AddAnimalExp((int)(float)meal.bonus_amount);
        else if (meal.animalStatBonusType == AnimalStatBonusType.weight)
            data.weight += meal.bonus_amount;
    }

    public bool IsEatSnackEnable() => data.remainSnackTime <= 0f;

    public void SetSnack_Eatable() => data.remainSnackTime = -1f;

    public void SetSnack_Ate() => MoveToNextSnackSet();

    /// <summary>The two snacks that it asks for: finer ones at higher levels, once the kitchen is within reach of them.</summary>
    public string[] GetCurrentSnackName()
    {
        var set = Tables.snackSetTable[CurrentSnackSetKey];
        int tier = Level >= 10 && TutorialManager.instance.finished_wholeTutorial ? (Level < 20 ? 1 : 2) : 0;
        // Levels 10 to 19 start at tier 1 and levels from 20 at tier 2, then step down while the
        // first snack is out of reach. Tier 0 is not tested, so there is always an answer. The
        // second snack follows the first one's tier without a test of its own.
        while (tier >= 1 && IsBeyondTheKitchen(set.snack1[tier]))
            tier--;
        return [set.snack1[tier], set.snack2[tier]];
    }

    public bool CheckWantedSnack(string key)
    {
        string[] wanted = GetCurrentSnackName();
        return (key == wanted[0] && !data.bSnackEat[0]) || (key == wanted[1] && !data.bSnackEat[1]);
    }

    public void eatSnack(string snackKey)
    {
        // Looked up before the set can change, as the names afterwards are those of the next set.
        // A snack that was not asked for gives -1: its bonus counts, but the set does not advance.
        int place = Array.IndexOf(GetCurrentSnackName(), snackKey);
        TakeBonus(Tables.snackTable[snackKey]);
        if (place >= 0)
            data.bSnackEat[place] = true;
        // When this completes the set, listeners hear of the set before they hear of the snack,
        // and by then the next set is already current.
        MoveOnIfSnackSetEaten();
        AnimalEatSnackAdd?.Invoke(this, snackKey);
        EndItemTutorialStep();
    }

    public void MoveToNextSnackSet()
    {
        // Raised before the index moves, so that listeners get the key of the finished set.
        AnimalEatSnackSet?.Invoke(this, CurrentSnackSetKey);
        int next = (int)data.currentSnackSetIndex + 1;
        // Wraps round: with three sets the index runs 0, 1, 2, 0.
        data.currentSnackSetIndex = next < baseStat.snack.Length ? next : 0;
        data.animalRecord.snackSetEatNum++;
        Array.Clear(data.bSnackEat);
        data.remainSnackTime = SNACKSET_EAT_COOLTIME;
    }

    public bool IsPetEnable() => data.petRemainTime <= 0f && !animalController.OnGoingSequence;

    /// <summary>The share of the petting cool-down that is left.</summary>
    public float GetCurrentPetGauge() => (float)data.petRemainTime / (int)baseStat.petTime;

    public void SetFullyPet()
    {
        data.petRemainTime = (float)(int)baseStat.petTime;
        Overlay?.emoticonUI.close(Emoticon.pet);
        Overlay?.petTutorial.EndTutorial();
    }

    public bool PetSuccess()
    {
        if (!IsPetEnable() || animalEventMaker.HasEvent)
            return false;

        // Rounded up, so level 1 gives 1 and level 10 gives 3, from 2.36.
        int exp = Ceiling(MathF.Pow(1.1f, Level - 1));
        AddAnimalExp(exp);
        animalFxrender.RenderAnimalExpPoint(exp);
        data.petGuageAmount = 0f;
        // Starts the cool-down before listeners are told, so they already see the animal as
        // petted.
        SetFullyPet();
        AnimalPetAdd?.Invoke(this);
        if (TutorialManager.instance is { } tutorial)
            tutorial.petTutorialNum++;
        data.animalRecord.petCount++;
        return true;
    }

    /// <summary>
    /// A snack above the kitchen's level is still within reach if the player's level allows the
    /// kitchen to be raised.
    /// </summary>
    private static bool IsBeyondTheKitchen(string snackKey) =>
        (int)Tables.snackTable[snackKey].kitchenLevel > (int)KitchenManager.instance.kitchenLevel
        && !KitchenManager.instance.IsLevelUpEnable_userLevel();

    private void TakeBonus(SnackData snack)
    {
        switch (snack.animalStatBonusType)
        {
            case AnimalStatBonusType.weight:
                data.weight += snack.bonus_amount;
                break;
            // Covers the three skill scores, but not the weight.
            case AnimalStatBonusType.all:
                data.gagScore += snack.bonus_amount;
                data.loveScore += snack.bonus_amount;
                data.inventScore += snack.bonus_amount;
                break;
            default:
                Log.Message("snackData의 타입이 이상합니다. " + snack.animalStatBonusType);
                break;
        }
    }

    private void MoveOnIfSnackSetEaten()
    {
        if (data.bSnackEat is [true, true])
            MoveToNextSnackSet();
    }

    private void EndItemTutorialStep()
    {
        var tutorial = TutorialManager.instance;
        // Outside the awaited step nothing is counted, so ordinary feeding leaves the tutorial's
        // numbers alone.
        if (tutorial.itemGiveStep != ItemTutorialAwaitsGiving)
            return;

        tutorial.itemGiveTutorialNum++;
        tutorial.itemGiveStep = 0;
        Overlay?.TouchTutorial.Hide();
    }
}
