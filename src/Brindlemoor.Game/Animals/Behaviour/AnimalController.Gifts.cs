/*
 * Carries out two ways of giving something to the animal: a card from the pick list and a letter
 * typed by the player. Both begin by holding the animal still while the player chooses or writes,
 * then run a timed sequence that can add experience and ends in Thank. Thank clears the face and
 * calls HandBack, which returns the animal to its own decisions.
 */
namespace Brindlemoor.Game.Animals;

// Cards given as gifts, and the daily letter.
public sealed partial class AnimalController
{
    /// <summary>
    /// Goes to GainExp, so it is paid as animal experience, whatever the name says.
    /// </summary>
    public const int GET_LETTER_BONUS_HAPPINESS = 60;

    /// <summary>The most characters that the player may write in a letter.</summary>
    public const int LetterLength = 80;

    private Routine? giftSequeceCoroutine;

    public static event Action<AnimalStat, string>? GetGiftEvent;
    public static event Action<AnimalStat>? GetLetterEvent;

    public void StartGiftWait()
    {
        HoldStill(LongHold);
        InputManager.setMode(TouchMode.gift);
        PickList.open(ItemType.gift);
    }

    public void EndGiftWait() => Myturn = 0;

    public void EndGiftMode() => EndEatMode();

    public void OnTouchedGift()
    {
        if (IsBusy || PickList.selecetedGift is not { } gift)
            return;
        // The key must name an AnimalType, or Enum.Parse throws. If Minus_Card refuses, nothing
        // plays and no event is raised.
        string key = gift.key;
        if (!ResourceManager.instance.Minus_Card(Enum.Parse<AnimalType>(key), 1))
            return;

        // Thank lifts the busy flag before its hops, so another gift can arrive while the last
        // routine still runs. Left running, that one would clear the face and hand the animal back
        // in the middle of the new thanks.
        giftSequeceCoroutine?.Stop();
        giftSequeceCoroutine = StartRoutine(GiftSequence(gift));
        PickList.selectedItemSlotUI?.UpdateUI();
        GetGiftEvent?.Invoke(animalStat, key);
    }

    public void StartGiveLetter()
    {
        HoldStill(LongHold);
        LetterUIController.instance.Open(LetterLength, GiveLetter, EndGiftWait);
    }

    public void GiveLetter()
    {
        StartRoutine(LetterSequence(LetterUIController.instance.inputField.Text));
        GetLetterEvent?.Invoke(animalStat);
    }

    private IEnumerator<Wait> GiftSequence(GiftData gift)
    {
        OnGoingSequence = true;
        Overlay.dropFoodUI.DropItem(gift.key);
        HoldStill(LongHold);
        yield return Wait.Seconds(0.5f);

        if (gift.isCard)
            GainExp(animalStat.GetCardEXP());
        yield return Wait.For(Thank(TextHelper.GetRandomText("GetGift"), lingering: 5));
    }

    private IEnumerator<Wait> LetterSequence(string letter)
    {
        OnGoingSequence = true;
        Myturn = LongHold;
        yield return Wait.Seconds(0.5f);

        Overlay.dropFoodUI.DropItem("letter");
        animalMovement.ToIdle();
        yield return Wait.Seconds(0.5f);

        animalStat.GetLetter(letter);
        GainExp(GET_LETTER_BONUS_HAPPINESS);
        animalStat.data.getLetterToday = true;
        yield return Wait.For(Thank(TextHelper.GetText("GetLetter"), lingering: 1));
    }

    private IEnumerator<Wait> Thank(string words, float lingering)
    {
        Voice(SoundManager.AnimalSFX.Happy);
        Say(words);
        SetFace(FaceType.love);
        // Taps and gifts count again from here, while the long Myturn set earlier still keeps
        // Update from choosing a move during the hops.
        OnGoingSequence = false;

        for (int i = 0; i < 3; i++)
            yield return Wait.Seconds(animalMovement.ToHappy());
        animalMovement.ToIdle();
        yield return Wait.Seconds(lingering);

        ClearFace();
        HandBack();
    }
}
