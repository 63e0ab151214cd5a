/*
 * Closes a contest once play is over. Finale runs as one sequence: a line of suspense, the
 * ranking, praise if a hidden boss was beaten, the photograph, and the return to the main scene
 * with the result stored. RevealRanking gives each team's badge its place, and everything after it
 * reads the player's place from there, so it has to run first. The contests derived from this
 * class supply the photo's target and may replace the face, the praise and the fading of the
 * music.
 */
namespace Brindlemoor.Game.Contests;

// The end of every contest: the ranking, a word on a beaten boss, and the photograph.
public abstract partial class Contest<T>
{
    private const float SecondsPerRank = 0.8f;

    /// <summary>How far a winner stands aside in the photograph, to make room for the cup.</summary>
    private const float RoomForCup = 1.5f;

    private static readonly string[] PlaceNames = ["1st", "2nd", "3rd"];

    /// <summary>The player's place once the ranking is shown; 0 is first.</summary>
    protected int PlayerPlace => badges[PlayerTeam].grade;

    protected virtual FaceType WinnerFace => FaceType.love;

    protected abstract Vector3 PhotoTarget { get; }

    /// <summary>
    /// Depends on PlayerPlace, so it is meaningful only after the ranking. A winner's point is
    /// shifted 1.5 along x, any other player's is not.
    /// </summary>
    protected Vector3 AbovePlayer(float height) =>
        Player.Node.Position + new Vector3(PlayerPlace == 0 ? RoomForCup : 0, height, 0);

    protected IEnumerator<Wait> Finale(string suspenseKey)
    {
        yield return Say(Intro, suspenseKey);
        DialogUIcontroller.instance.Close();
        yield return Wait.For(RevealRanking());

        // Needs both a hidden boss in this contest and first place; it is set on the manager
        // either way, so a loss stores false.
        Manager.winBoss = hiddenBoss && PlayerPlace == 0;
        if (Manager.winBoss)
            yield return Wait.For(PraiseBossWin());

        yield return Say(Talk, $"{KeyPrefix}_MC_11");
        DialogUIcontroller.instance.Close();
        yield return Wait.For(TakePhoto());
        yield return PauseAtPhoto();

        // Places count from 0 but stored ranks from 1, so a win is handed over as 1. This is set
        // before the scene is left.
        Manager.CurrentContestResult = PlayerPlace + 1;
        Manager.LoadMainScene();
    }

    /// <summary>
    /// These lines wait for the player even in auto mode, unlike the others in the finale.
    /// </summary>
    protected virtual IEnumerator<Wait> PraiseBossWin()
    {
        yield return Say(Talk, holdsInAutoMode: true, "WIN_HIDDENBOSS_01", Boss.Name);
        yield return Say(Talk, holdsInAutoMode: true, "WIN_HIDDENBOSS_02", Player.Name);
        yield return Say(Intro, holdsInAutoMode: true, "WIN_HIDDENBOSS_03");
    }

    protected virtual void FallSilent() => Sound.StopMusic(1);

    private IEnumerator<Wait> RevealRanking()
    {
        Cheer();
        FaceType[] faces = [WinnerFace, FaceType.sulk, FaceType.sad];

        // ranking[place] is a team's index. With ranking 2, 0, 1, team 2 gets badge 0, the
        // winner's face and the confetti, and team 0 follows 0.8 seconds later.
        int[] ranking = Ranking();
        for (int place = 0; place < TEAM_NUM; place++)
        {
            Sound.PlayFx("fx_result");
            badges[ranking[place]].SetActive(true);
            badges[ranking[place]].SetBadge(place);
            foreach (var animal in TeamAt(ranking[place]))
            {
                animal.SetFace(faces[place]);
                if (place == 0)
                    StageEffects.Play(StageEffects.Confetti, animal.Fx.transform_fx_top.Position);
            }

            yield return Wait.Seconds(SecondsPerRank);
        }

        Hush();
    }

    private IEnumerator<Wait> TakePhoto()
    {
        var picture = PictureUIController.instance;
        var target = PhotoTarget;
        FallSilent();
        picture.Open(target.X, target.Y, target.Z);
        picture.SetTitleText(Kind.TitleAt(Level));
        // Hides the badges for the picture only; PlayerPlace is still read from the player's badge
        // below.
        foreach (var badge in badges)
            badge.SetActive(false);
        yield return Wait.Seconds(1.8f);

        Sound.PlayMusic("BGM_result", SoundManager.StartMode.Immediately);
        picture.ShowPlace(PlayerPlace);
        yield return Wait.Seconds(0.5f);

        picture.SetMentText(TextHelper.GetRandomText($"{KeyPrefix}_{PlaceNames[PlayerPlace]}"));
        // The waits add up to 3.3 seconds, just over the clip's 3.1, so the BackToGarden layer is
        // due before Finale pauses for it.
        yield return Wait.Seconds(1);
    }
}
