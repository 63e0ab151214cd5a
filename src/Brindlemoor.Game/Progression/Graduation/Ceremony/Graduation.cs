/*
 * Runs the whole ceremony as one routine that halts at each line until the player acts. Start
 * places the animals and starts graduationSequence; Say and SayFarewell show a line and stop it,
 * and MoveNextTouched resumes it. TakePhotograph stops it too, but waits for SetCurrentAnimalFace
 * to deliver the chosen face. The steps for one graduate are awaited in turn, so the next is
 * called only after the last has left. Closing lines follow, and then the main scene loads.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The ceremony: each graduate is called to the podium, says its farewell, is photographed and leaves.</summary>
public sealed class Graduation : Singleton<Graduation>
{
    public const int ANIMAL_NUM_MAX = 5;
    public const float static_defaultAnimalSize = 1.1f;

    /// <summary>
    /// The picture popup gets this array and answers with an index into it, so its order decides
    /// which face an answer means.
    /// </summary>
    public static readonly FaceType[] answerFaceTypeArray = [FaceType.sad, FaceType.laugh, FaceType.proud, FaceType.shy];

    /// <summary>
    /// PlaceGraduate indexes this by place, so it needs at least as many nodes as there are
    /// graduates.
    /// </summary>
    public required Node[] startPosition;
    public required Node centerPosition;
    public required Node centerLowTablePosition;
    public required Node endPosition;
    public required Animator galleryAnimator;
    public Node[] animalInstances = [];
    /// <summary>
    /// Carries the answer from SetCurrentAnimalFace to the halted TakePhotograph, and keeps it
    /// until the next answer.
    /// </summary>
    public FaceType currentAnimalFace;

    private const string Announcer = "MC_talk";
    private const int ClosingLines = 5;
    private const float EnterSpeed = 2.5f;
    private const float HopSpeed = 3;
    private const float LeaveSpeed = 3.2f;
    private const float BalloonSeconds = 10;
    private const float PoseSeconds = 2;
    private const float FadeSeconds = 2;

    /// <summary>
    /// Still null while StartRoutine runs the first step, which is why the calls on it allow for
    /// null.
    /// </summary>
    private Routine? sequence;

    // The line that the ceremony waits at.
    private readonly Sighting waitingAt = new();

    private static ContestManager Contest => ContestManager.instance;

    private static DialogUIcontroller Dialog => DialogUIcontroller.instance;

    private static GraduationPictureUIController Picture => GraduationPictureUIController.instance;

    private static string SeasonName => TextHelper.GetText($"{Contest.currentSeason}");

    public void InitGraduation()
    {
        MoveNextUIController.instance.AddBtnListener(MoveNextTouched);
        Contest.InitContestNpcData(ContestType.weight, 0);
        animalInstances = Contest.contestAnimalDatas is { } graduates ? [.. graduates.Select(PlaceGraduate)] : PlaceStandIns();
        foreach (var animal in animalInstances)
            animal.Scaled(static_defaultAnimalSize).Require<AnimalMovement>().ToIdle();
        Picture.InitMessagePopup(answerFaceTypeArray, SetCurrentAnimalFace);
    }

    /// <summary>
    /// Called from within the running routine, so the caller must yield right afterwards; the halt
    /// takes hold at that yield. The stop is a pause, and Resume carries on from the same place.
    /// </summary>
    public void StopContestSequence()
    {
        waitingAt.Shown();
        MoveNextUIController.instance.Open();
        sequence?.Stop();
    }

    public void ResumeContestSequence() => sequence?.Resume();

    /// <summary>Goes on, but not for the rest of a burst of presses that was going on when the line came.</summary>
    public void MoveNextTouched()
    {
        // Seen is asked of the line last marked in StopContestSequence, so a press that comes too
        // early leaves both the button and the routine as they are.
        if (!waitingAt.Seen)
            return;
        MoveNextUIController.instance.Close();
        ResumeContestSequence();
    }

    public void SetCurrentAnimalFace(int facetypeIndex)
    {
        // The index must lie from 0 to 3, the positions of the array.
        currentAnimalFace = answerFaceTypeArray[facetypeIndex];
        ResumeContestSequence();
    }

    /// <summary>
    /// The month index counts from 0 while the speech reckons with months from 1, so an index of 3
    /// is passed as 4.
    /// </summary>
    public static List<string> CreateAnimalMent(AnimalSaveData data) =>
        FarewellSpeech.Compose(data, Contest.currentYear, (int)Contest.currentMonthIndex + 1);

    protected override void Start()
    {
        InitGraduation();
        sequence = StartRoutine(graduationSequence());

        // The first line was said before there was a routine to stop.
        sequence.Stop();
    }

    private Node PlaceGraduate(AnimalSaveData graduate, int place)
    {
        var animal = Contest.SpawnUserAnimal(graduate, startPosition[place].Position);
        // The animal was spawned at a world position, which has to survive the change of parent.
        animal.SetParent(startPosition[place], keepWorldPosition: true);
        PutOnMortarboard(animal.Require<AnimalMovement>());
        return animal;
    }

    // A graduate whose costume has a hat keeps that one on.
    private static void PutOnMortarboard(AnimalMovement body)
    {
        // Front and side view have a hat node each, so both need the cap or it would vanish when
        // the animal turns. A view without such a node is passed over.
        foreach (var view in (Node[])[body.front, body.side])
        {
            if (view.Find("hat") is { } crown && !crown.Children.Any(hat => hat.Active))
                crown.AddImage("stages/graduation/mortarboard").At(0, -8).Scaled(0.85f);
        }
    }

    private Node[] PlaceStandIns()
    {
        // The announcer's texts and the speeches need a date, so fixed values are set when no
        // graduates bring one.
        Contest.currentYear = 1;
        Contest.currentMonthIndex = 3;
        Contest.currentSeason = SeasonType.spring;
        Log.Warning("유저도 NPC를 사용해 참가합니다.");
        // Gives at most two animals; OfType drops any spawn that came back as null.
        return [.. startPosition.Take(2).Select(place => Contest.SpawnNPCAnimal(0, place.Position)).OfType<Node>()];
    }

    private IEnumerator<Wait> graduationSequence()
    {
        SoundManager.instance.PlayMusic("BGM_graduation", SoundManager.StartMode.Immediately);
        SoundManager.instance.PlayFx("fx_gallery");
        galleryAnimator.Play("gallery_cheer");
        string year = TimeHelper.ToTwoDigitNumber(Contest.currentYear);
        yield return Say(Announcer, TextHelper.GetText("GRADUATION_00", year, SeasonName));
        // Reached only once the player has gone on from the first line, so the gallery cheers
        // until then.
        galleryAnimator.Enabled = false;

        foreach (var animal in animalInstances)
        {
            yield return Wait.For(CallToPodium(animal));
            yield return Wait.For(SayFarewell(animal));
            yield return Wait.For(TakePhotograph(animal));
            yield return Wait.For(Leave(animal));
        }

        yield return Say(Announcer, TextHelper.GetText("GRADUATION_end", $"{Contest.currentYear}", SeasonName));
        Dialog.Close();
        // The blackout, the music's fade and the wait all use the same two seconds, so the closing
        // lines begin when the fades are due to end.
        ScreenEffectManager.instance.SetBlackBackImage(true, 1, FadeSeconds);
        SoundManager.instance.StopMusic(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // Asks for the keys GRADUATION_naru_00 to GRADUATION_naru_04.
        for (int line = 0; line < ClosingLines; line++)
            yield return Say("naru_gaze", TextHelper.GetText($"GRADUATION_naru_{line:00}"));
        Dialog.Close();
        Contest.CurrentContestResult = 1;
        Contest.LoadMainScene();
    }

    private IEnumerator<Wait> CallToPodium(Node animal)
    {
        string name = animal.Require<AnimalStat>().data.animalName;
        var movement = animal.Require<AnimalMovement>();
        yield return Say(Announcer, TextHelper.GetText("GRADUATION_moveCenter", name));
        // The box is closed before the walk, since Say leaves it open when the player goes on.
        Dialog.Close();

        yield return Wait.For(Walk(movement, centerPosition, EnterSpeed));
        movement.ToIdle();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Hop(movement, centerLowTablePosition));

        yield return Say(Announcer, TextHelper.GetText("GRADUATION_goodbyeMent", name));
        Dialog.Close();
    }

    private IEnumerator<Wait> SayFarewell(Node animal)
    {
        // The speech is composed once, as the loop begins, and that is also when the words for the
        // book are stored. The balloon of the last line stays open until Leave closes it.
        foreach (string line in CreateAnimalMent(animal.Require<AnimalStat>().data))
        {
            BalloonOf(animal).Open(line, BalloonSeconds);
            StopContestSequence();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TakePhotograph(Node animal)
    {
        Picture.OpenMessagePopup();
        // Stops the routine directly, because StopContestSequence would open the button for going
        // on, and here a chosen face has to do that.
        sequence?.Stop();
        yield return Wait.Frame;

        // From here on currentAnimalFace holds the answer for this animal; read before the yield,
        // it would still be the previous one.
        var graduate = animal.Require<AnimalStat>().data;
        animal.Require<FaceRenderer>().SetFace(currentAnimalFace, true);
        // Kept in the record, from which the book poses the graduate later.
        graduate.animalRecord.graduationPictureFace = currentAnimalFace;
        yield return Wait.Seconds(PoseSeconds);
        Picture.caption.Text = graduate.animalName;
        Picture.OpenGraduationPictureUI();
        yield return Wait.Seconds(PoseSeconds);
        Picture.CloseGraduationPictureUI();
    }

    private IEnumerator<Wait> Leave(Node animal)
    {
        var movement = animal.Require<AnimalMovement>();
        BalloonOf(animal).Close();
        // The hop takes the animal down from the podium to where it stood before, so the walk
        // starts from the floor.
        yield return Wait.For(Hop(movement, centerPosition));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Walk(movement, endPosition, LeaveSpeed));
    }

    private static IEnumerator<Wait> Walk(AnimalMovement movement, Node goal, float speed)
    {
        movement.turn(AnimalMovement.LookingDirection.right);
        // The movement call starts the walk and returns how long it takes; waiting that time keeps
        // the ceremony in step.
        yield return Wait.Seconds(movement.ToMovePositionSpeed(goal.Position, false, speed));
        // Sets the exact goal, so a small remainder from the timed walk doesn't carry over into
        // the next move.
        movement.Node.Position = goal.Position;
    }

    private IEnumerator<Wait> Hop(AnimalMovement movement, Node goal)
    {
        SoundManager.instance.PlayFx("fx_animalJump");
        float seconds = movement.ToPop();
        // The glide runs as a routine of its own beside the jump. The wait below follows the
        // length of the jump, not the arrival at the goal.
        StartRoutine(movement.SmoothMove(goal.Position, HopSpeed));
        yield return Wait.Seconds(seconds);
        movement.ToIdle();
    }

    /// <summary>Shows a line in the dialog box; the sequence stays at the returned wait until the player goes on.</summary>
    private Wait Say(string speaker, string line)
    {
        // The line is shown before the stop, so the player has something to read while the routine
        // waits.
        Dialog.OpenNPC(line, speaker);
        StopContestSequence();
        return Wait.Frame;
    }

    /// <summary>
    /// Relies on each animal having an AnimalCommonObjectHolder below it; without one this throws.
    /// </summary>
    private static TalkballoonUI BalloonOf(Node animal) => animal.GetBelow<AnimalCommonObjectHolder>()!.talkBalloonUI;
}
