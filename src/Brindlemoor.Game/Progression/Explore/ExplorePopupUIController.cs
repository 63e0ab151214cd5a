/*
 * Runs a trip as one routine. Open resets the window and starts ExploreEvent, which walks the
 * traveller through the field and then waits for Succeed or Fail. Each narrated line stops that
 * routine through PauseExploreEvent, and MoveNextTouched resumes it. Both endings close the window
 * before they settle the trip and return to the garden. An animal must already be selected in
 * SelectAnimalUIController when the trip starts.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>An explore trip: a short story told line by line. It is paid for only at its end.</summary>
public sealed partial class ExplorePopupUIController : Singleton<ExplorePopupUIController>
{
    private const float EXPLORE_SUCCESS_RATIO = 1;

    public required Node ExplorePopupUI;
    public required Node MoveNextBtn;
    public required ExploreLandscape scrollingBG;
    public required Label mainText;
    public required ExploreAnimalSlot animal_met;
    public required ExploreAnimalSlot animal_user;
    public required ExploreAnimalSlot animal_graduation;

    public bool isOngoingExploreEvent;

    private FieldData fieldData = null!;
    /// <summary>
    /// The outer routine. The stories run nested inside it, so stopping and resuming this one holds
    /// or releases them too.
    /// </summary>
    private Routine? trip;

    // The line that the trip waits at.
    private readonly Sighting waitingAt = new();

    public static event Action<FieldData>? Entered_explore;

    /// <summary>
    /// FirstVisit must stay first, because Succeed draws the other stories from the values after
    /// it. The names also build text keys, and the part before the underscore builds the reward
    /// key.
    /// </summary>
    public enum ExploreSuccessEventType
    {
        FirstVisit, CardBattle_Silent, CardBattle_Fun, CardBattle_TopPlayer, Friend, Love, HotPlace,
    }

    public enum ExploreFailEventType { None1, None2 }

    public void Open(FieldData fieldData)
    {
        this.fieldData = fieldData;
        ExplorePopupUI.Show();
        MoveNextBtn.Hide();
        animal_met.CloseSlot();
        animal_graduation.CloseSlot();
        scrollingBG.Show(fieldData);
        trip = StartRoutine(ExploreEvent());
    }

    public void PauseExploreEvent()
    {
        MoveNextBtn.Show();
        waitingAt.Shown();
        trip?.Stop();
    }

    /// <summary>Goes on, but not for the rest of a burst of presses that was going on when the line came.</summary>
    public void MoveNextTouched()
    {
        // While the button is hidden no line is waiting, and a press that still arrives must not
        // resume the trip.
        if (!MoveNextBtn.ActiveInHierarchy || !waitingAt.Seen)
            return;
        MoveNextBtn.Hide();
        SoundManager.instance.PlayFx("fx_UI_btn_006");
        trip?.Resume();
    }

    /// <summary>
    /// The endings call this from inside the routine that it stops. Their remaining statements
    /// still run, since they belong to the current step, but anything after a further yield would
    /// not.
    /// </summary>
    public void close()
    {
        StopAllRoutines();
        ExplorePopupUI.Hide();
    }

    private IEnumerator<Wait> ExploreEvent()
    {
        var traveller = SelectAnimalUIController.instance.selectedAnimal[0];
        isOngoingExploreEvent = true;
        SoundManager.instance.StopMusic(0.5f);
        mainText.Text = TextHelper.GetText("OnExplore");
        animal_user.SpawnAnimal(traveller.data.animalType, traveller.data);
        yield return Wait.Seconds(0.2f);

        animal_user.Walk();
        yield return Wait.For(scrollingBG.Scroll());
        animal_user.Stand();

        yield return Wait.For(Rng.Value < EXPLORE_SUCCESS_RATIO ? Succeed(traveller) : Fail());
    }

    private IEnumerator<Wait> Fail()
    {
        // The picked member's name is part of the text key, as in exploreNarration_None1.
        foreach (var line in TextHelper.GetSequancialText($"exploreNarration_{Rng.Pick(Enum.GetValues<ExploreFailEventType>())}"))
            yield return Narrate(line.GetString());
        yield return Narrate(TextHelper.GetText("exploreNarration_BackHome"));

        close();
        Pay();
        Entered_explore?.Invoke(fieldData);
        ReturnToGarden();
    }

    private IEnumerator<Wait> Succeed(AnimalStat traveller)
    {
        // A guide means that this is the first visit and fixes the story; without one, [1..]
        // leaves FirstVisit out of the draw.
        var graduate = FindGuide();
        var story = graduate is null
            ? Rng.Pick(Enum.GetValues<ExploreSuccessEventType>()[1..])
            : ExploreSuccessEventType.FirstVisit;
        // Kept until the end, because the reward holds a card of the same kind.
        var metKind = Rng.Pick(GameDataManager.Instance.gameData.KindsOfTier(fieldData.tier));
        animal_met.SpawnAnimal(metKind, null);
        SoundManager.instance.PlayFx("fx_discover");
        // On a first visit the music waits until the graduate walks in, in TellFirstVisit.
        if (graduate is null)
            PlayStoryMusic();
        yield return Narrate(TextHelper.GetText("exploreNarration_MeetAnimal", StrangersName(traveller, graduate)));

        yield return Wait.For(graduate is null ? TellStory(story) : TellFirstVisit(graduate));
        animal_met.CloseSlot();
        animal_graduation.CloseSlot();

        animal_user.ShowExp(fieldData.animalExp);
        traveller.AddAnimalExp(fieldData.animalExp);
        yield return Narrate(TextHelper.GetText("exploreNarration_happiness", traveller.data.animalName));

        animal_user.CloseSlot();
        yield return Narrate(TextHelper.GetText("exploreNarration_BackHome"));

        close();
        GiveReward(story, metKind);
        ReturnToGarden();
    }

    // The stranger must not be taken for one of ours: not for the traveller, the animals at home, the graduate who comes
    // along, nor, while the list has names enough, for any graduate.
    private static string StrangersName(AnimalStat traveller, AnimalSaveData? guide)
    {
        var names = AnimalName.Instance;
        var ours = CageManager.instance.GetAllCageAllAnimalStats().Append(traveller)
            .Select(animal => animal.data.animalName)
            .Append(guide?.animalName ?? "")
            .ToList();
        var graduates = GraduationDataManager.instance.GetAllGraduatedAnimalList().Select(graduate => graduate.animalName);
        // Each ?? gives up one restriction: first the graduates' names are allowed, then any name,
        // so that the stranger is never left without one.
        return names.GetAnimalNameOtherThan(ours.Concat(graduates)) ?? names.GetAnimalNameOtherThan(ours) ?? names.GetAnimalName();
    }

    /// <summary>The graduate who introduces us on the first visit to the field; none on later visits.</summary>
    private AnimalSaveData? FindGuide()
    {
        // Set in GiveReward, so a trip that ends in Fail leaves the field unvisited and the guide
        // can come along again next time.
        if (AchievementManager.instance.ExploreProgress[fieldData.key])
            return null;
        var (tier, level) = fieldData.WantedGraduates();
        return GraduationDataManager.instance.GetGraduatedAnimal(tier, level);
    }

    private void GiveReward(ExploreSuccessEventType story, AnimalType metKind)
    {
        // The three card battles share one row.
        string key = $"{fieldData.key}_{story.ToString().Split('_')[0]}";
        // CardBattle_Silent in a field with key F looks up F_CardBattle, and HotPlace looks up
        // F_HotPlace. Without a row the method leaves before Pay, so nothing is charged, marked or
        // announced.
        if (!GameDataManager.Instance.gameData.rewardBoxTable.TryGetValue(key, out var row))
        {
            Log.Error($"{Node.Name}RewardBoxTable에 다음키가 없습니다.{key}");
            return;
        }

        // The row belongs to the shared table, and a card added to it directly would still be
        // there on the next trip.
        var reward = row.Copy();
        // Adds to what the row already gives: no card of this kind becomes 1, and 2 become 3.
        reward.card[metKind] = reward.card.GetValueOrDefault(metKind, 0) + 1;

        // Before the reward, whose backup must hold the cost as well.
        Pay();
        // Marked ahead of the reward too, so that its backup holds the visit.
        if (story == ExploreSuccessEventType.FirstVisit)
            AchievementManager.instance.ExploreProgress[fieldData.key] = true;
        RewardBoxRenderUIController.instance.StartRenderReward(reward, null);
        Entered_explore?.Invoke(fieldData);
    }

    private void Pay()
    {
        TicketManager.instance.scheduleTicketData[TicketManager.Explore].UseTicket();
        ResourceManager.instance.spendGold((int)fieldData.price);
    }

    /// <summary>
    /// Both endings must come through here: the flag and the music that ExploreEvent changed at the
    /// start are put back nowhere else in this class.
    /// </summary>
    private void ReturnToGarden()
    {
        isOngoingExploreEvent = false;
        MusicBoxManager.instance.PlayBGM();
    }
}
