/*
 * Plays contests from start to end and stops at fixed points for pictures. Watch takes a contest
 * kind through its stages by calling PlayContest again and again, each time with the condition
 * that ends the stretch. The calls must follow the contest's own order, since each goes on from
 * where the last one stopped. WatchCoachedDefeat runs last and stops at the photograph, without
 * playing on to the end.
 */
namespace Brindlemoor.Playtest;

/// <summary>The level list, and each contest's welcome, rules, play, ranking and photograph.</summary>
public sealed class ContestTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        ContestManager.instance.SaveContestResult(ContestType.weight, 0, 1, winboss: false);
        player.OpenContestLevels(ContestType.weight);
        player.Run(0.5);
        player.Shot("contest-levels");
        player.Escape();

        Watch(player, ContestType.weight, 6);
        Watch(player, ContestType.love, 12.25);
        Watch(player, ContestType.gag, 14.6);
        Watch(player, ContestType.invent, 13.9);
        WatchCoachedDefeat(player);
    }

    private static void WatchCoachedDefeat(Player player)
    {
        ContestManager.instance.UnlockAllRecord();
        TicketManager.instance.ResetScheduleTicket();
        player.EnterContest(ContestType.gag, level: 1, auto: true);
        // The teacher is put in by hand after entering, and the screen is told only once both
        // fields are set.
        ContestManager.instance.hasTeacher = true;
        ContestManager.instance.teacherType = AnimalType.deer;
        ContestUIController.instance.SetTeacherUI();
        player.PlayContest(attentive: false, until: () => ContestUIController.instance.CounDownUI.Active);
        player.Run(0.3);
        player.Shot("contest-auto-1-teacher");

        var judges = GagContestJudgeUIController.instance.judges;
        player.WaitUntil(() => judges.Any(judge => judge.state == GagJudge.JudgeState.sleep));
        // Moves the game one step on, so that the judge's new state can reach the screen before
        // the picture.
        player.Step();
        player.Shot("contest-auto-2-sleeper");

        player.PlayContest(attentive: false, until: () => PictureUIController.instance.overNextUI_pictureUI.Active);
        player.Shot("contest-auto-3-photo");
    }

    private static void Watch(Player player, ContestType kind, double secondsIntoPlay)
    {
        player.EnterContest(kind);
        player.Run(5);
        player.Shot($"contest-{kind}-1-welcome");

        player.PlayContest(until: () => TutorialTextUIcontroller.instance.TutorialUI.Active);
        player.Run(0.5);
        player.Shot($"contest-{kind}-2-rules");

        player.PlayContest(until: () => ContestUIController.instance.TextSprites[(int)ImageTextType.start].Active);
        // Counts from the moment the start sign shows, with one second added: 6 for the weight
        // contest means 7 seconds after the sign.
        var moment = player.Clock.Now.AddSeconds(secondsIntoPlay + 1);
        player.PlayContest(until: () => player.Clock.Now >= moment);
        player.Shot($"contest-{kind}-3-play");

        // Forgets earlier sounds, so the count below covers this ranking alone. The ranking is
        // complete when the result sound has been heard once per rank.
        player.Heard.Clear();
        player.PlayContest(until: () => player.Heard.Count(sound => sound == "fx_result") == ContestManager.Ranks);
        player.Run(0.5);
        player.Shot($"contest-{kind}-4-ranking");

        player.PlayContest(until: () => PictureUIController.instance.overNextUI_pictureUI.Active);
        player.Shot($"contest-{kind}-5-photo");
        // Without a condition the contest is played out, and the reveal after it is read, which
        // leaves the game ready for the next Watch.
        player.PlayContest();
        player.ReadReveal();
    }
}
