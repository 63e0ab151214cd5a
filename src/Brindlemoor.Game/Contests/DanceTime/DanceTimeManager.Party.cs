/*
 * Runs a party as a chain of routines. StartDanceTime checks garden and gauge,
 * StartDanceTimeSequence sets the scene and opens the taps after a musical lead-in, and
 * CheckDanceTime, started on the way, counts down and calls EndDanceTime. Meanwhile Touched
 * answers taps and OnBit answers beats. Two fields track progress: partyRuns holds from the
 * accepted request to the end, danceTimeState is danceTime only while taps count.
 */
namespace Brindlemoor.Game.Contests;

// The party, from the start request to the bonus.
public sealed partial class DanceTimeManager
{
    /// <summary>
    /// The countdown begins before the lead-in of 1.02 + 4.08 seconds, so taps count for about 14.9
    /// of these 20 seconds.
    /// </summary>
    private const float maxDanceTime = 20;
    private const float BeatSeconds = 1.02f;
    /// <summary>
    /// Four beats of 1.02 seconds; change both together.
    /// </summary>
    private const float IntroSeconds = 4.08f;

    public required Label remainTimeText;
    public required Node danceTimeFXGO;
    public required Animator danceTimeAnimator;
    public required Node danceTimeTouchUI;
    public required Node movingObject;
    public required ParticleEmitter TouchParticle;
    public required Node touchTutorial;
    public required Node heartCount;
    public required Label heartCountText;

    /// <summary>The tap total of the running or the last party; each animal gains its whole part as experience.</summary>
    public float bonusPoint;

    private Bitbox bitBox = null!;
    private AnimalController[] animalControllers = [];
    private float lastTouchedTime;
    /// <summary>
    /// Needed beside danceTimeState, which is still ready during the lead-in: without the flag a
    /// second press would start a second party. ReadyDanceTime checks it too, so the notice stays
    /// hidden while a party runs.
    /// </summary>
    private bool partyRuns;

    public void StartDanceTime()
    {
        if (partyRuns)
            return;
        if (!ViewedGarden.isActiveCage)
        {
            msgPopupUIController.instance.open(TextHelper.GetText("thisGardenIsLocked"));
        }
        else if (danceTimeState == danceState.ready)
        {
            partyRuns = true;
            // Listeners such as the garden lamps react here, before the sequence has begun.
            dancetimeStartEvent?.Invoke();
            StartRoutine(StartDanceTimeSequence());
        }
        else
        {
            // Beside the gauge, which stands at the screen's edge.
            var place = heartGauge.Node.ToScreen(new Vector2(400, -20));
            LockConditionUIController.instance.OpenNoticeMode(
                TextHelper.GetText("danceTime"), TextHelper.GetText("NotEnough_AnimalHappiness"), place);
        }
    }

    public void Touched()
    {
        const float SlowFrame = 0.2f, EffectSpacing = 0.1f, JumpVolume = 0.6f;
        // The sheet already receives taps during the lead-in; they are dropped here.
        if (danceTimeState != danceState.danceTime)
            return;
        float bonus = MusicBoxManager.instance.GetCurrentDanceTimeBonus();
        bonusPoint += bonus;
        // With a steady bonus of 1 the total is 1, 2, 3, so the hint goes on the third tap.
        if (bonusPoint > 2 * bonus)
            touchTutorial.Hide();
        // A tap in a frame longer than 0.2 seconds, below five frames a second, puts the light rig
        // out until the next party shows it again.
        if (Time.Delta > SlowFrame)
            danceLight.Hide();
        // The bonus is already added at this point, so fast taps all count, but the sounds, hearts
        // and jumps below come at most about ten times a second.
        if (Time.Now - lastTouchedTime <= EffectSpacing)
            return;

        ShowHearts(bonusPoint);
        // The emitter sits on this node, so it has to move before the particles play.
        movingObject.ScreenPosition = Input.PointerPosition;
        TouchParticle.Play();
        SoundManager.instance.PlayFx("fx_animalJump", JumpVolume);
        // Hiding and showing the plaque restarts its hop.
        heartCount.Hide();
        heartCount.Show();
        // The list was taken when the party began, and an animal may have been destroyed since.
        foreach (var dancer in animalControllers.Where(dancer => !dancer.IsDestroyed))
            dancer.OnDanceBit();
        SoundManager.instance.PlayFx("fx_animalJump", JumpVolume);
        lastTouchedTime = Time.Now;
    }

    public void OnBit(int bitNum)
    {
        danceTimeAnimator.Play("danceTime");
        PlayLightsOnBeat(bitNum);
    }

    public void EndDanceTime()
    {
        danceTimeTouchUI.Hide();
        currentHappyPointText.Enabled = true;
        remainTimeText.Enabled = false;
        danceTimeFXGO.Hide();
        touchTutorial.Hide();
        StartRoutine(ChangeAmbientLight(night: false));
        bitBox.EndMusicAndBit();
        MusicBoxManager.instance.PlayBGM();
        foreach (var animal in CageManager.instance.GetAllAnimalControllers())
            animal.EndDanceTime();
        SendFirefliesHome();

        // Flag, state and points are reset before dancetimeEndEvent, so its listeners find the
        // party over and the gauge empty.
        partyRuns = false;
        danceTimeState = danceState.gatherPoint;
        danceLight.Hide();
        currentHappyPoint = 0;
        ScreenEffectManager.instance.SetMainUICanvasGroup(1, 0.5f, true, UI_hideMode.showDanceTimeUI);
        dancetimeEndEvent?.Invoke();
        InputManager.instance.ResetElaspedTimefromkeyInput();
        StartRoutine(FinishDanceTime());
    }

    private void ShowHearts(float points) => heartCountText.ShowNumbers(() => $"+ {NumberText.Of(points, "F1")}");

    private static Cage ViewedGarden => CageManager.instance.CageArray[CageManager.instance.currentCageIndex];

    private IEnumerator<Wait> StartDanceTimeSequence()
    {
        danceTimeTouchUI.Show();
        SubMenuUIController.instance.Close();
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, 0.1f, false, UI_hideMode.showDanceTimeUI);
        MakeEventTransform();
        lastTouchedTime = Time.Now;
        bonusPoint = 0;
        ShowHearts(0);
        currentHappyPointText.Enabled = false;
        danceTimeNoticeGO.Hide();
        SoundManager.instance.StopMusic(1);
        StartRoutine(ChangeAmbientLight(night: true));
        animalControllers = [.. CageManager.instance.GetCurrentCageAnimalControllers()];
        foreach (var dancer in animalControllers)
            dancer.StartDanceTime();
        Start_FireflySpawn();
        StartRoutine(CheckDanceTime());
        yield return Wait.Seconds(BeatSeconds);

        // The music and the wait below take the same length, or taps would open out of step with
        // the intro.
        bitBox.StartMusicAndBit("Funk_It", IntroSeconds, BeatSeconds);
        yield return Wait.Seconds(IntroSeconds);

        danceTimeState = danceState.danceTime;
        danceTimeFXGO.Show();
        // Only X follows the garden; Y and Z keep the values from the layout.
        danceLight.Position = danceLight.Position with { X = ViewedGarden.Node.Position.X };
        danceLight.Show();
        heartCount.Show();
        remainTimeText.Enabled = true;
        touchTutorial.Show();
    }

    private IEnumerator<Wait> CheckDanceTime()
    {
        const int StepsPerSecond = 5;
        // Makes 100 steps of 0.2 seconds. The first shows 19.8 seconds left and the last shows 0,
        // after which one more wait passes before the end.
        for (int step = 1; step <= maxDanceTime * StepsPerSecond; step++)
        {
            float currentDanceTime = (float)step / StepsPerSecond;
            remainTimeText.ShowNumbers(() => TimeHelper.SecondToColonMM_SS(maxDanceTime - currentDanceTime));
            yield return Wait.Seconds(1f / StepsPerSecond);
        }
        EndDanceTime();
        // EndDanceTime empties the points without redrawing the gauge, so that is done here.
        UpdateGauge();
    }

    private IEnumerator<Wait> FinishDanceTime()
    {
        // The player can read the total during this wait; the save comes after it.
        yield return Wait.Seconds(4);
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        heartCount.Hide();
    }
}
