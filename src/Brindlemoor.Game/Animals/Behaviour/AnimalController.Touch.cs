/*
 * Answers direct handling of the animal: taps, being picked up and put down, and petting. A tap
 * may pay experience, then may bring a remark, and usually ends in a hop. Each reaction writes
 * Myturn, either with a fixed hold or with the length returned by the animation, so that Update
 * leaves the animal alone meanwhile. What is said on a tap is chosen in order: a request or mood
 * first, small talk otherwise.
 */
namespace Brindlemoor.Game.Animals;

// Taps, being carried, and the steps of petting.
public sealed partial class AnimalController
{
    private const float TapExpInterval = 0.3f;
    private const float ReadLetterRatio = 0.25f;
    private const float PettingHold = 2;

    public DateTime lastClickedTime;

    public static event Action<AnimalStat>? AnimalSimpleTouchEvent;

    public void OnSimpleTouch()
    {
        // The time moves only when a tap pays. With taps at 0, 0.2 and 0.4 seconds, the first and
        // third pay, since the third is measured from the first.
        if ((Clock.Now - lastClickedTime).TotalSeconds > TapExpInterval)
            GiveTapExp();

        if (animalStat.TryInteraction())
        {
            // A remark that matters ends the tap here, without stopping routines or hopping; small
            // talk goes on to the hop.
            if (TrySayWhatMatters())
                return;
            Chat();
        }

        // Some sequences drop their busy flag before they finish, such as the thanks for a gift.
        // Their remaining steps would otherwise break into the hop.
        StopAllRoutines();
        animalFxrender.HighLightAnimal(0.3f);
        Voice(SoundManager.AnimalSFX.Reply);
        Myturn = animalMovement.ToPop();
    }

    public void OnHoldUp()
    {
        Myturn = OpenEndedHold;
        animalMovement.ToHoldUp();
        SetFace(FaceType.laugh);
        SoundManager.instance.PlayFx("fx_animal_happy2");
    }

    public void OnHoldDown()
    {
        // Replaces the long hold of OnHoldUp with the length of the landing, after which the
        // animal decides again.
        Myturn = animalMovement.ToHoldDown();
        ClearFace();
        Voice(SoundManager.AnimalSFX.Reply);
    }

    public void PetStart()
    {
        if (!animalStat.IsPetEnable() || animalEventMaker.HasEvent)
            return;
        // A short hold that PetJump renews; if petting stops, the animal goes its own way after 2
        // seconds.
        Myturn = PettingHold;
        animalMovement.ToPetStart();
    }

    public void PetJump()
    {
        if (!animalStat.IsPetEnable())
            return;
        Voice(SoundManager.AnimalSFX.Happy);
        Myturn = PettingHold;
        animalMovement.ToPop();
    }

    public void PetSuccess()
    {
        if (!animalStat.PetSuccess())
            return;
        Voice(SoundManager.AnimalSFX.Happy);
        Myturn = animalMovement.ToPop();
        animalFxrender.renderUI(TouchMode.pet);
        DropPlayerExp(animalStat.GetPetSuccessPoint(), 0);
    }

    private void GiveTapExp()
    {
        lastClickedTime = Clock.Now;
        int exp = animalStat.GetSimpleTouchExp();
        GainExp(exp);
        DanceTimeManager.instance.AddHappyPoint(exp);
        AnimalSimpleTouchEvent?.Invoke(animalStat);
    }

    /// <summary>A remark about a request or a mood, which takes the place of the hop.</summary>
    private bool TrySayWhatMatters()
    {
        if (animalStat.animalInviteType == AnimalInviteType.teacher)
            return false;
        // The result is returned as it is, so a request that is not offered leads to small talk
        // and the moods below are not looked at.
        if (animalStat.IsAnimalQuestEnable())
            return TryOfferRequest();

        // The order is the priority: a request already under way hides both moods, and a happy
        // mood hides an unhappy one.
        string? key = animalStat.currentAnimalQuest is not null ? "animalQuest_" + Kind
            : animalStat.IsHappyBufTime() ? "MoodUI_happyBuf"
            : animalStat.IsUnHappyBufTime() ? "MoodUI_unhappyBuf_hugry"
            : null;
        if (key is not null)
            Say(TextHelper.GetText(key));
        return key is not null;
    }

    private bool TryOfferRequest()
    {
        if (!AnimalQuestManager.Instance.IsAnimalQuestEnable())
        {
            Say(TextHelper.GetText("animalQuest_ helpOther"));
            return true;
        }

        if (Rng.Value >= (float)AnimalStat.animalQuestEventRatio)
            return false;
        Voice(SoundManager.AnimalSFX.Question);
        Say(TextHelper.GetText("animalQuest_" + Kind));
        AnimalQuestManager.Instance.MakeRandomAnimalQuest(animalStat);
        return true;
    }

    private void Chat()
    {
        var letters = animalStat.data.animalRecord.letters;
        // The count guards the pick from an empty list; an animal without letters always falls to
        // its conversation lines.
        if (Rng.Value < ReadLetterRatio && letters.Count > 0)
            Say(TextHelper.GetRandomText("read_letter", Rng.Pick(letters)));
        else
            SayLine("conversation_", animalStat.animalInviteType);
    }

    /// <summary>
    /// Builds the text key from topic, role and kind: "conversation_graduated_" plus the kind for a
    /// graduated animal, "conversation_" plus the kind for other roles.
    /// </summary>
    private void SayLine(string topic, AnimalInviteType role) =>
        Say(TextHelper.GetRandomText(topic + (role == AnimalInviteType.graduatedAnimalInvite ? "graduated_" : "") + Kind));
}
