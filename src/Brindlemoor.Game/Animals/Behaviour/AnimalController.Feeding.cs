/*
 * Feeds the animal by tap or by a teacher's delivery. A tap passes checks that take the item from
 * the store last; then StartEating raises OnGoingSequence and runs the meal, snack or candy
 * sequence, which lowers it again. Each sequence drops the item and lets it fall before the animal
 * eats. While OnSnackWait is set, taps give snacks, and completing the set pays a reward and ends
 * that wait. GiveMealToAnimal walks a teacher to the eater, whose own routine then does the
 * eating.
 */
namespace Brindlemoor.Game.Animals;

// Meals, snack sets, candy, and the meals that teachers bring.
public sealed partial class AnimalController
{
    private const float ItemFallTime = 0.3f;
    private const float GainInterval = 0.4f;

    /// <summary>The animal is showing which snacks it wants; taps in eat mode give snacks, not meals.</summary>
    public bool OnSnackWait;

    /// <summary>
    /// Static, so one subscription hears of the candy given to any animal; the AnimalStat tells
    /// which.
    /// </summary>
    public static event Action<AnimalStat>? EatActivitiesCandyEvent;

    private static ItemSelectDropUIController PickList => ItemSelectDropUIController.instance;

    public void StartSnackWait()
    {
        HoldStill(LongHold);
        InputManager.setMode(TouchMode.eat);
        ShowWantedSnacks();
        PickList.open(ItemType.snack);
        OnSnackWait = true;
    }

    public void EndSnackWait()
    {
        // Without a snack wait nothing may change here, because Myturn can belong to another
        // activity.
        if (!OnSnackWait)
            return;
        OnSnackWait = false;
        Overlay.snackBalloonUI.Close();
        Overlay.selectedCircleUI.Close();
        Myturn = 0;
    }

    public void EndEatMode()
    {
        PickList.close();
        Overlay.selectedCircleUI.Close();
    }

    public void OnTouchedEat()
    {
        if (IsBusy)
            return;

        var store = ResourceManager.instance;
        if (OnSnackWait)
        {
            // MinusSnack stands last because it takes the snack: with nothing selected, or a snack
            // that is not wanted, the test stops earlier and the stock stays whole.
            if (PickList.selectedSnack is { } snack && animalStat.CheckWantedSnack(snack.key) && store.MinusSnack(snack.key, 1))
                EatSnack(snack.key);
        }
        else if (animalStat.GetCurrentMealCondition() != MealCondition.ate)
        {
            if (PickList.selectedMeal is { } meal && store.MinusMeal(meal.key, 1))
                EatMeal(meal.key);
        }
    }

    /// <summary>
    /// Neither checks the animal nor charges the store, so the caller must have done both.
    /// </summary>
    public void EatMeal(string mealKey) => StartEating(EatMealSequence(mealKey));

    public void EatSnack(string snackKey) => StartEating(EatSnackSequence(snackKey));

    public void OnTouchedCandy()
    {
        if (!animalEventMaker.IsEventEnable() || animalStat.baseStat.animalInviteType == AnimalInviteType.teacher)
            return;
        if (PickList.selecetedCandy is not { } candy)
            return;
        // The last of the checks, since it spends the candy; the refusals above cost nothing.
        if (!ResourceManager.instance.MinusETC_Item(ResourceManager.etc_item_type.activitiesCandy, 1))
            return;

        EatActivitiesCandyEvent?.Invoke(animalStat);
        StartEating(EatCandySequence(candy.key));
        EndEatMode();
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    /// <summary>This teacher carries a meal, already taken from the store, to another animal.</summary>
    public IEnumerator<Wait> GiveMealToAnimal(AnimalController mealEatAnimalController, string meal)
    {
        var eater = mealEatAnimalController;
        Voice(SoundManager.AnimalSFX.Reply);
        SetFace(FaceType.proud);
        BeginDelivery();
        eater.BeginDelivery();
        eater.animalMovement.ToIdle();

        // The teacher stops on the side it comes from: at X 5, with the eater at 2, it goes to
        // 3.5. With equal X it takes the side of the smaller X.
        float side = Node.Position.X > eater.Node.Position.X ? 1.5f : -1.5f;
        var beside = eater.Node.Position + new Vector3(side, 0, -0.2f);
        yield return Wait.Seconds(animalMovement.ToMovePositionSpeed(beside, false, HurrySpeed));
        animalMovement.ToIdle();
        yield return Wait.Seconds(1);

        // Runs as the eater's own routine while the teacher goes on hopping here.
        eater.EatMeal(meal);
        yield return Repeat(4, animalMovement.ToPop, PopInterval);
        animalMovement.ToIdle();
        yield return Wait.Seconds(2);

        EndDelivery();
        // Unlocks the eater and closes its balloon, but leaves OnGoingSequence to its own
        // EatMealSequence.
        eater.EndDelivery();
        ClearFace();
        HandBack();
    }

    private void BeginDelivery()
    {
        OnGoingSequence = true;
        LockDrag(true);
        Myturn = ShortHold;
        Balloon.open(Emoticon.exclamation);
    }

    private void EndDelivery()
    {
        Balloon.close(Emoticon.exclamation);
        LockDrag(false);
    }

    private void StartEating(IEnumerator<Wait> sequence)
    {
        OnGoingSequence = true;
        StartRoutine(sequence);
        // Redrawn after the store was charged; without a selected slot nothing happens.
        PickList.selectedItemSlotUI?.UpdateUI();
    }

    /// <summary>
    /// Callers wait for the returned number as seconds, so that what follows comes after the bite.
    /// </summary>
    private float Munch()
    {
        SoundManager.instance.PlayFx("fx_animal_happy2");
        SoundManager.instance.PlayFx("fx_eat");
        return animalMovement.ToEat();
    }

    private void ShowWantedSnacks() => Overlay.snackBalloonUI.Open(animalStat.GetCurrentSnackName(), animalStat.data.bSnackEat);

    private IEnumerator<Wait> EatMealSequence(string mealKey)
    {
        animalFxrender.renderUI(TouchMode.eat);
        Overlay.dropFoodUI.DropItem(mealKey);
        Myturn = animalMovement.ToIdle();
        yield return Wait.Seconds(ItemFallTime);

        Balloon.close(Emoticon.eat);
        // Asked before animalStat.eat, which may change the answer: the unhappy state goes only if
        // the animal was hungry until now.
        if (animalStat.GetCurrentMealCondition() == MealCondition.hungry)
        {
            ClearFace();
            animalStat.RemoveUnhappyBuf();
        }

        animalStat.eat(mealKey);
        Myturn = Munch();

        // A teacher's meal comes at any moment, and must not throw the player out of another mode or window.
        if (InputManager.touchMode == TouchMode.eat)
            EndEatMode();
        yield return Wait.Seconds(Myturn);

        var meal = GameDataManager.Instance.gameData.mealTable[mealKey];
        float amount = (float)meal.bonus_amount;
        if (meal.animalStatBonusType == AnimalStatBonusType.animalExp)
        {
            animalStat.AddAnimalExp((int)amount);
            ShowGain(RewardSpriteType.animalExp, amount);
        }
        else if (meal.animalStatBonusType == AnimalStatBonusType.weight)
        {
            GainWeight(amount);
            // The factor is a share on top, not a multiplier of the whole: an amount of 2 with a
            // factor of 0.5 adds 2 and, a second later, 1 more.
            if (TeacherBonus(SkillType.weight) is > 0 and var factor)
            {
                yield return Wait.Seconds(1);
                GainWeight(amount * factor);
            }
        }

        OnGoingSequence = false;
    }

    private void GainWeight(float amount)
    {
        animalStat.data.weight += amount;
        ShowGain(RewardSpriteType.weight, amount);
    }

    private IEnumerator<Wait> EatSnackSequence(string snackKey)
    {
        Overlay.snackBalloonUI.Close();
        Overlay.dropFoodUI.DropItem(snackKey);
        HoldStill(OpenEndedHold);
        yield return Wait.Seconds(ItemFallTime);

        animalStat.eatSnack(snackKey);
        yield return Wait.Seconds(Munch());

        animalMovement.ToHappy();
        SetFace(FaceType.laugh);
        yield return Wait.For(ShowSnackBonus(GameDataManager.Instance.gameData.snackTable[snackKey]));

        // Completing a set has already cleared both marks for the next one.
        if (!animalStat.data.bSnackEat.Contains(true))
        {
            yield return Wait.For(RewardSnackSet());
        }
        else
        {
            animalMovement.ToIdle();
            // The balloon was closed when the snack was given; it opens again with the marks as
            // they stand now.
            if (OnSnackWait)
                ShowWantedSnacks();
        }

        ClearFace();
        OnGoingSequence = false;
    }

    private IEnumerator<Wait> ShowSnackBonus(SnackData snack)
    {
        // For the type all, each of the three scores shows the full amount, not a third of it. In
        // the weight branch the snack's own amount is only displayed here, and GainWeight adds
        // just the teacher's extra to the animal's data.
        float amount = (float)snack.bonus_amount;
        if (snack.animalStatBonusType == AnimalStatBonusType.all)
        {
            ShowGain(RewardSpriteType.gagScore, amount);
            yield return Wait.Seconds(GainInterval);
            ShowGain(RewardSpriteType.dateScore, amount);
            yield return Wait.Seconds(GainInterval);
            ShowGain(RewardSpriteType.inventScore, amount);
            yield return Wait.Seconds(1);
        }
        else if (snack.animalStatBonusType == AnimalStatBonusType.weight)
        {
            ShowGain(RewardSpriteType.weight, amount);
            yield return Wait.Seconds(1);
            if (TeacherBonus(SkillType.weight) is > 0 and var factor)
            {
                GainWeight(amount * factor);
                yield return Wait.Seconds(1);
            }
        }
    }

    private IEnumerator<Wait> RewardSnackSet()
    {
        PickList.close();
        yield return Wait.Seconds(0.5f);
        animalMovement.ToHappy();
        GainExp(animalStat.GetEatSnackSetAnimalExp());
        yield return Wait.Seconds(0.3f);
        DropPlayerExp(animalStat.GetEatSnackSetUserExp(), 1);
        yield return Wait.Seconds(0.7f);
        // Comes 1.5 seconds after the list was closed. If the animal was waiting for snacks, this
        // also sets Myturn to 0 in place of the open-ended hold.
        EndSnackWait();
    }

    private IEnumerator<Wait> EatCandySequence(string candyKey)
    {
        Overlay.dropFoodUI.DropItem(candyKey);
        Myturn = animalMovement.ToIdle();
        yield return Wait.Seconds(ItemFallTime);

        Myturn = Munch();
        yield return Wait.Seconds(Myturn);

        // Lowered first, so that the skill event starts on an animal no longer marked as in a
        // sequence.
        OnGoingSequence = false;
        animalEventMaker.startEvent(AnimalEventType.skill);
    }
}
