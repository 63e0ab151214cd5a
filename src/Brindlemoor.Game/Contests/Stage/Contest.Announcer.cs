namespace Brindlemoor.Game.Contests;

// The announcer's lines, the pauses after them, and the steps that lead up to the play.
public abstract partial class Contest<T>
{
    protected const string Talk = "MC_talk";
    protected const string Intro = "MC_intro";

    private const float WelcomeSeconds = 3;
    private const int CountdownFrom = 3;

    private bool paused;

    // The line, the result or the photograph that the show waits at.
    private readonly Sighting waitingAt = new();

    protected static string LevelName => TextHelper.GetText($"CONTEST_LEVEL_{Level}");

    protected virtual float CheerVolume => 1;

    /// <summary>What this contest's text keys start with.</summary>
    private string KeyPrefix => Kind.ToString().ToUpperInvariant();

    public void StopContestSequence()
    {
        paused = true;
        waitingAt.Shown();
        MoveNextUIController.instance.Open();
    }

    /// <summary>
    /// Completes a line that is still being typed, which then stands a moment; otherwise goes on with the show. The presses of
    /// a burst that was going on when the line, the photograph or the result came do neither: each waits for one after it.
    /// </summary>
    public void MoveNextTouched()
    {
        if (!paused || !waitingAt.Seen)
            return;

        if (!DialogUIcontroller.instance.printFinished)
        {
            DialogUIcontroller.instance.FinishPrintText();
            waitingAt.Shown();
            MoveNextUIController.instance.Open();
            return;
        }

        MoveNextUIController.instance.Close();
        paused = false;
    }

    /// <summary>Waits for the next button. In auto mode only the pauses that hold there do.</summary>
    protected Wait Pause(bool holdsInAutoMode = false) => Wait.For(PauseSteps(holdsInAutoMode));

    protected Wait Say(string speaker, string key, params object[] args) => Say(speaker, holdsInAutoMode: false, key, args);

    protected Wait Say(string speaker, bool holdsInAutoMode, string key, params object[] args)
    {
        DialogUIcontroller.instance.OpenNPC(TextHelper.GetText(key, args), speaker);
        return Pause(holdsInAutoMode);
    }

    protected void Cheer()
    {
        Sound.PlayFx("fx_gallery", CheerVolume);
        galleryAnimator.Enabled = true;
        galleryAnimator.Play(Spectators.Cheer);
    }

    protected void Hush() => galleryAnimator.Enabled = false;

    protected IEnumerator<Wait> Welcome()
    {
        Cheer();
        yield return Wait.Seconds(WelcomeSeconds);
        Hush();
        yield return Say(Talk, $"{KeyPrefix}_MC_00", LevelName);
        yield return Say(Talk, $"{KeyPrefix}_MC_01");
    }

    protected IEnumerator<Wait> ExplainRules()
    {
        DialogUIcontroller.instance.Close();
        TutorialTextUIcontroller.instance.Open(TextHelper.GetText($"TUTORIAL_{KeyPrefix}_CONTEST"));
        if (Kind == ContestType.gag)
            TutorialTextUIcontroller.instance.Open_gagContestTutorialImage();
        yield return Pause();
        TutorialTextUIcontroller.instance.Close();
    }

    /// <summary>Three, two, one, start.</summary>
    protected IEnumerator<Wait> CountDown()
    {
        Display.SetTeacherTalk(true);
        yield return Wait.For(Count(CountdownFrom));
        Display.SetTeacherTalk(false);
        Hush();
        Display.OpenImageText(ImageTextType.start);
        yield return Wait.Seconds(1);
    }

    protected static IEnumerator<Wait> Count(int from)
    {
        Display.OpenCounDownUI();
        for (int number = from; number > 0; number--)
        {
            Display.SetCountDown(number);
            yield return Wait.Seconds(1);
        }

        Display.CloseCounDownUI();
    }

    /// <summary>Waits for the way on that the photograph has of its own, which the next button would cover.</summary>
    protected Wait PauseAtPhoto() => Wait.For(PauseSteps(holdsInAutoMode: false, offersNext: false));

    private IEnumerator<Wait> PauseSteps(bool holdsInAutoMode, bool offersNext = true)
    {
        if (Manager.autoMode && !holdsInAutoMode)
            yield break;

        if (offersNext)
        {
            StopContestSequence();
        }
        else
        {
            paused = true;
            waitingAt.Shown();
        }
        yield return Wait.Until(() => !paused);
    }
}
