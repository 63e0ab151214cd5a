/*
 * Tells the middle part of a trip as routines that Succeed waits for: TellFirstVisit when a
 * graduate comes along, TellStory otherwise. Both run between the stranger's appearance and the
 * experience gain, and drive the same animals and narration label. Each line ends in Tap, which
 * halts the whole trip until the player presses on.
 */
namespace Brindlemoor.Game.Progression;

// The stories of a successful trip.
public sealed partial class ExplorePopupUIController
{
    private static void PlayStoryMusic() =>
        SoundManager.instance.PlayMusic(EventManager.ActivitiesMusic, SoundManager.StartMode.Immediately);

    /// <summary>
    /// FirstVisit, CardBattle_Fun and Friend fall to the last arm, where both animals laugh.
    /// </summary>
    private static (FaceType Met, FaceType User) FacesOf(ExploreSuccessEventType story) => story switch
    {
        ExploreSuccessEventType.CardBattle_Silent => (FaceType.frown, FaceType.frown),
        ExploreSuccessEventType.CardBattle_TopPlayer => (FaceType.proud, FaceType.sulk),
        ExploreSuccessEventType.Love => (FaceType.love, FaceType.love),
        ExploreSuccessEventType.HotPlace => (FaceType.proud, FaceType.shy),
        _ => (FaceType.laugh, FaceType.laugh),
    };

    private IEnumerator<Wait> TellStory(ExploreSuccessEventType story)
    {
        var lines = TextHelper.GetSequancialText($"exploreNarration_{story}").ToList();
        // A story without narration goes straight to its closing words, with no change of faces.
        if (lines.Count > 0)
        {
            Speak(story, "start");
            yield return Tap();

            animal_met.CloseTalkBalloon();
            ShowFaces(story);
            foreach (var line in lines)
                yield return Narrate(line.GetString());
        }

        Speak(story, "end");
        yield return Tap();
    }

    private IEnumerator<Wait> TellFirstVisit(AnimalSaveData graduate)
    {
        const ExploreSuccessEventType Story = ExploreSuccessEventType.FirstVisit;
        Speak(Story, "start");
        yield return Narrate(TextHelper.GetText("exploreNarration_FirstVisit0"));

        animal_met.CloseTalkBalloon();
        PlayStoryMusic();
        // Only the kind is passed, without the saved record, so the graduate comes without its
        // costume.
        animal_graduation.SpawnAnimal(graduate.animalType, null);
        mainText.Text = TextHelper.GetText("exploreNarration_FirstVisit1", graduate.animalName);
        // Takes 4.2 / 2 = 2.1 seconds. The next button stays hidden until the Tap that follows.
        yield return Wait.For(animal_graduation.WalkIn(distance: 4.2f, speed: 2));
        yield return Tap();
        yield return Narrate(TextHelper.GetText("exploreNarration_FirstVisit2", graduate.animalName));

        ShowFaces(Story);
        yield return Narrate(TextHelper.GetText("exploreNarration_FirstVisit3"));

        Speak(Story, "end");
        yield return Narrate(TextHelper.GetText("exploreNarration_FirstVisit4"));
    }

    private void ShowFaces(ExploreSuccessEventType story)
    {
        var faces = FacesOf(story);
        animal_met.SetFace(faces.Met);
        animal_user.SetFace(faces.User);
    }

    private void Speak(ExploreSuccessEventType story, string moment) =>
        animal_met.OpenTalkBalloon(TextHelper.GetRandomText($"exploreAnimalTalk_{story}_{moment}"));

    private Wait Narrate(string line)
    {
        mainText.Text = line;
        return Tap();
    }

    /// <summary>
    /// Use it only as yield return Tap(). The pause stops the outer trip routine while this step is
    /// still running, and the frame wait merely gives up control; the next line runs after
    /// MoveNextTouched resumes the trip.
    /// </summary>
    private Wait Tap()
    {
        PauseExploreEvent();
        return Wait.Frame;
    }
}
