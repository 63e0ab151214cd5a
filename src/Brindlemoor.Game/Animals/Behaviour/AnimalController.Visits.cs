/*
 * Stages two scripted scenes: the arrival of an invited animal before a group of greeters, and the
 * departure of a visitor, which ends with its node destroyed. StartInviteSequence stores the
 * greeters and the routine, and EndInvitedSequence uses both to put things back, whether the scene
 * ran out or was skipped. EnterScene and LeaveScene are the matching halves for each animal taking
 * part. Walks and hops return their length, which the scenes wait for before the next step.
 */
namespace Brindlemoor.Game.Animals;

// The arrival of an invited animal, and a visitor's farewell.
public sealed partial class AnimalController
{
    private const int FarewellSpeeches = 3;
    private const float ExitDistance = 15;

    private AnimalController[] animalsToCleanUp = [];
    private Routine? coroutineBeStoped;

    public void StartInviteSequence(AnimalController[] animals, AnimalInviteType inviteType)
    {
        animalsToCleanUp = animals;
        coroutineBeStoped = StartRoutine(InviteSequence(inviteType));
    }

    /// <summary>Ends the arrival, at its natural end or from the skip button.</summary>
    public void EndInvitedSequence()
    {
        // Comes first, so that a skipped scene cannot go on moving or posing animals that have
        // been handed back below.
        coroutineBeStoped?.Stop();
        ScreenEffectManager.instance.SetMainUICanvasGroup(1, 1, true, UI_hideMode.hideAll);
        LeaveScene();
        // A greeter may have been destroyed while the scene ran; touching its balloon or face
        // would then be an error.
        foreach (var greeter in animalsToCleanUp.Where(greeter => !greeter.IsDestroyed))
        {
            greeter.Balloon.close(Emoticon.laugh);
            greeter.LeaveScene();
        }

        MusicBoxManager.instance.PlayBGM();
        SkipUIController.instance.Close();
    }

    public IEnumerator<Wait> InvitedAnimalGoodByeSequence()
    {
        OnGoingSequence = true;
        yield return Wait.Seconds(0.1f);

        // The visitor must stand below a Cage in the node tree, as both the walk and the exit are
        // taken from it.
        var garden = Node.GetAbove<Cage>()!;
        float speed = animalMovement.moveSpeed * 2;
        // One hold covers the walk, the speech and the exit. There is no handing back, since the
        // node is destroyed at the end.
        Myturn = OpenEndedHold;
        animalStat.StopSimulateStat();
        Balloon.HideUI(true);
        animalMovement.turn(AnimalMovement.LookingDirection.right);
        yield return Wait.Seconds(animalMovement.ToMovePositionSpeed(garden.GetRandomAnimalPoint(), false, speed));

        SetFace(FaceType.sad);
        yield return Wait.For(PauseAndHopTwice());
        foreach (var line in TextHelper.GetSequancialText("InvitedAnimalGoodBye_" + Rng.Range(0, FarewellSpeeches)))
        {
            Say(line.GetString());
            yield return Wait.Seconds(2);
        }

        // Height and depth stay as they are; only X changes. With the garden at X 4 the exit lies
        // at X -11.
        var exit = Node.Position with { X = garden.Node.Position.X - ExitDistance };
        yield return Wait.Seconds(animalMovement.ToMovePositionSpeed(exit, false, speed));
        Node.Destroy();
    }

    private IEnumerator<Wait> InviteSequence(AnimalInviteType inviteType)
    {
        // The other invite types play the same walk and hops without a word.
        bool speaks = inviteType is AnimalInviteType.normal or AnimalInviteType.graduatedAnimalInvite;
        OnGoingSequence = true;
        yield return Wait.Seconds(0.1f);

        SetArrivalScene();
        yield return Wait.Seconds(animalMovement.ToMoveDirectionSpeed(new Vector3(3.3f, 0, 0), false, 1));

        SetFace(FaceType.laugh);
        if (speaks)
            SayLine("invite_", inviteType);
        yield return Wait.For(PauseAndHopTwice());

        ClearFace();
        yield return Wait.Seconds(animalMovement.ToMoveDirectionSpeed(new Vector3(5, 0, 0), false, 1.4f));

        SetFace(FaceType.laugh);
        animalMovement.ToPop();
        if (speaks)
            SayLine("greeting_", inviteType);
        yield return Wait.Seconds(1);

        animalMovement.ToIdle();
        yield return Wait.For(Cheer());
        // Shares its cleanup with the skip button, so whatever the scene changes has to be
        // restored there and not here.
        EndInvitedSequence();
    }

    private void SetArrivalScene()
    {
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, 1, false, UI_hideMode.hideAll);
        ScreenEffectManager.instance.SetBlackBackImage(false, 0, 0);
        SoundManager.instance.PlayMusic(EventManager.ActivitiesMusic, SoundManager.StartMode.FadeIn_Start);
        BG_FX_Manager.instance.PlaySeasonTemporaryFX();

        EnterScene(CageManager.instance.GetCurrentCage_InviteStartPosition(), AnimalMovement.LookingDirection.right);
        foreach (var greeter in animalsToCleanUp)
        {
            greeter.EnterScene(CageManager.instance.GetRandomGreetingPosition(), AnimalMovement.LookingDirection.left);
            greeter.animalMovement.ToIdle();
        }
    }

    private void EnterScene(Vector3 place, AnimalMovement.LookingDirection facing)
    {
        OnGoingSequence = true;
        // Set once for the arriving animal and each greeter, and not renewed. The fixed waits
        // after it add up to 4.1 + 1 + 2.8 = 7.9 seconds, so the two walks and the greeters' small
        // delays must fit in the other 12, or Update starts moving animals during the scene.
        Myturn = ShortHold;
        Node.Position = place;
        animalStat.StopSimulateStat();
        Balloon.HideUI(true);
        Overlay.petTutorial.EndTutorial();
        animalMovement.turn(facing);
    }

    /// <summary>
    /// Undoes what EnterScene switched off. The position is not restored: animals stay where the
    /// scene left them.
    /// </summary>
    private void LeaveScene()
    {
        ClearFace();
        animalStat.StartSimulateStat();
        Balloon.HideUI(false);
        HandBack();
    }

    /// <summary>
    /// Takes 1.5 + 0.6 + 2 = 4.1 seconds, which counts against the hold of the caller.
    /// </summary>
    private IEnumerator<Wait> PauseAndHopTwice()
    {
        animalMovement.ToIdle();
        yield return Wait.Seconds(1.5f);
        animalMovement.ToPop();
        yield return Wait.Seconds(PopInterval);
        animalMovement.ToPop();
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// The random delays run one after another, so the hops ripple through the group and more
    /// greeters make it longer. Four greeters add up to 0.4 seconds a round: at most 3 x (0.4 +
    /// 0.6) + 1 = 4 seconds.
    /// </summary>
    private IEnumerator<Wait> Cheer()
    {
        for (int round = 0; round < 3; round++)
        {
            foreach (var greeter in animalsToCleanUp)
            {
                // Face and balloon are set in the first round and last through the others;
                // EndInvitedSequence removes them.
                if (round == 0)
                    greeter.SetFace(FaceType.laugh);
                yield return Wait.Seconds(Rng.Range(0, 0.1f));
                greeter.animalMovement.ToPop();
                if (round == 0 && Rng.Value > 0.5f)
                    greeter.Balloon.open(Emoticon.laugh);
            }

            yield return Wait.Seconds(PopInterval);
        }

        yield return Wait.Seconds(1);
    }
}
