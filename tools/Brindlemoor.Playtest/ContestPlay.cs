namespace Brindlemoor.Playtest;

/// <summary>Enters contests and plays them with the mouse, about as well as an attentive person does.</summary>
public static class ContestPlay
{
    public const double Frame = 1.0 / 30;
    private const double ClicksPerSecond = 5.5;
    private const double ReactionSeconds = 0.45;

    /// <summary>How far from the screen's middle a bee is swatted, as a share of the width.</summary>
    private const float SwatReach = 0.48f;

    extension(Player player)
    {
        /// <summary>Moves the calendar to a month that offers the contest, and opens its level list from the schedule.</summary>
        public void OpenContestLevels(ContestType kind)
        {
            var calendar = ScheduleManager.instance;
            calendar.currentMonthIndex =
                Array.FindIndex(calendar.monthlyScheduleData, month => month.contestArray.Contains(kind));
            player.Click("scheduleMenu");
            player.Click($"contestSlot_{kind}");
        }

        /// <summary>Goes from the garden to the stage by clicks, with the animals at the top of the picker's list.</summary>
        public void EnterContest(ContestType kind, int level = 0, bool auto = false)
        {
            player.OpenContestLevels(kind);
            player.Click($"ContestLevel{level}");
            player.Run(0.5);
            foreach (var row in Player.FindAll("row").Take(kind == ContestType.weight ? 2 : 1).ToList())
                player.Click(row);
            player.Click(auto ? SelectAnimalUIController.instance.autoModeButton : SelectAnimalUIController.instance.yesButton);
            player.Click(SelectAnimalUIController.instance.constestRewardYesBtn);
            player.WaitUntil(() => SceneManager.CurrentName == ContestManager.ContestScene);
        }

        /// <summary>Plays until the condition holds, or else until the garden is back.</summary>
        /// <param name="attentive">False only clicks through the announcer's lines.</param>
        /// <param name="until">Tested every frame.</param>
        /// <param name="frameSeconds">Longer frames suit a contest that plays itself.</param>
        public void PlayContest(bool attentive = true, Func<bool>? until = null, double frameSeconds = Frame)
        {
            player.WaitUntil(() => SceneManager.CurrentName == ContestManager.ContestScene);
            var deadline = player.Clock.Now.AddMinutes(3);
            while (SceneManager.CurrentName == ContestManager.ContestScene && until?.Invoke() != true)
            {
                if (player.Clock.Now > deadline)
                    throw new PlaytestException("The contest did not end.");

                // A line or the photograph is read before the click that moves it on.
                if (MoveNextUIController.instance.moveNextUI.Active)
                {
                    player.Run(Player.ReactionSeconds, frameSeconds);
                    player.Click(Screen.Size / 2);
                }
                else if (PictureUIController.instance.overNextUI_pictureUI.Active)
                {
                    // In auto mode the photograph goes on by itself.
                    player.Run(Player.ReactionSeconds, frameSeconds);
                    if (SceneManager.CurrentName == ContestManager.ContestScene && player.IsShown("BackToGarden/hint"))
                        player.Click(Player.MiddleOf(player.Find("BackToGarden/hint")));
                }
                else if (attentive)
                    player.MakeContestMove();
                player.Step(frameSeconds);
            }
        }

        private void MakeContestMove()
        {
            if (WeightContestManager.instance is { constestState: ContestState.play })
            {
                player.Click(Screen.Size / 2);
                player.Step(1 / ClicksPerSecond - Frame - 2 * HeadlessHost.FrameSeconds);
            }
            else if (NextTarget() is { } target)
            {
                player.Run(ReactionSeconds, Frame);
                if (target.ActiveInHierarchy)
                    player.Click(Player.MiddleOf(target));
            }
        }
    }

    private static Node? NextTarget() => ContestManager.instance.CurrentContest switch
    {
        ContestType.gag =>
            GagContestJudgeUIController.instance.judges.Find(judge => judge.state == GagJudge.JudgeState.sleep)?.Node,
        ContestType.invent => BeeManager.instance.Node.GetAllBelow<ClickTransfer>().Find(IsWithinReach)?.Node,
        ContestType.love => LoveContestBtnUIController.instance.RhythmBtns
            .Where(wish => wish.button.Interactable).ElementAtOrDefault(LoveContestManager.instance.currentAnswer)?.Node,
        _ => null,
    };

    private static bool IsWithinReach(ClickTransfer bee) =>
        bee.Enabled && Vector2.Distance(Player.MiddleOf(bee.Node), Screen.Size / 2) < SwatReach * Screen.Width;
}
