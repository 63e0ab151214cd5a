/*
 * Plays contests through the game's own screens and checks ranks, rewards, tickets, saved records
 * and what the stage shows. The constructor starts a settled game for each test, and the tests
 * drive it through the shared player while reading results from the static managers. Most set the
 * animals' strength, enter a contest and call PlayContest, which can stop at a condition and be
 * called again to go on from there. Compete wraps the whole round from a fresh ticket to the rank,
 * and Leave is the early way out.
 */
using System.Text.RegularExpressions;

namespace Brindlemoor.Scenarios;

public sealed class ContestScenarios : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the animals,
    /// tickets or records of another.
    /// </summary>
    private readonly Player player = new();

    public ContestScenarios() => player.StartSettledGame();

    public static TheoryData<ContestType> Kinds => [ContestType.weight, ContestType.love, ContestType.gag, ContestType.invent];

    /// <summary>
    /// Crosses both languages with the four kinds, which gives 2 x 4 = 8 cases.
    /// </summary>
    public static TheoryData<SystemLanguage, ContestType> KindsInTwoLanguages => new(
        from language in (SystemLanguage[])[SystemLanguage.German, SystemLanguage.French]
        from kind in (ContestType[])[ContestType.weight, ContestType.love, ContestType.gag, ContestType.invent]
        select (language, kind));

    /// <summary>
    /// These properties look the managers up at each use, so they stay right after a restart or
    /// after an animal has left; a copy kept in a field would not.
    /// </summary>
    private static ContestManager Manager => ContestManager.instance;
    private static AnimalStat[] Animals => CageManager.instance.GetAllCageNormalAnimalStats();
    private static IEnumerable<ContestRecord> Records => Animals.SelectMany(animal => animal.data.animalRecord.contestRecords);
    private static long Gold => ResourceManager.instance.gold;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Strength stays the same between the first two contests, so attention alone turns the loss
    /// into a win. The third goes without attention again, with a little more skill and auto mode.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void BeginnersLoseUnplayedThenWinWithAttentionThenWinInAutoMode(ContestType kind)
    {
        SetStrength(weight: 9.85f, skill: kind switch { ContestType.gag => 23.4f, _ => 18.7f });

        Assert.InRange(Compete(kind, attentive: false), 2, 3);
        Assert.Equal(1, Compete(kind));
        SetStrength(weight: 9.85f, skill: 24);
        Assert.Equal(1, Compete(kind, attentive: false, auto: true));

        // The best rank is what stays on record: the loss that came first does not hold it back.
        Assert.Equal(1, (int)Manager.resultDic[new ContestTypeLevel(kind, 0)].bestScore);
        // Three contests were played. Weight leaves two records a contest, 3 x 2 = 6, and the
        // other kinds leave one, 3 x 1 = 3.
        Assert.Equal(kind == ContestType.weight ? 6 : 3, Records.Count(record => record.contestType == kind));
        // Whatever auto mode does to the speed of time, it must be back to normal after the
        // contest.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Strength alone must not decide a contest: even about three times the beginners' values end
    /// second or third when nobody plays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATeamFarTooStrongForTheLevelDoesNotWinUnplayed(ContestType kind)
    {
        SetStrength(weight: 30, skill: 60);
        Assert.InRange(Compete(kind, attentive: false), 2, 3);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void LaterLevelsNeedAnimalsThatHaveGrown(ContestType kind)
    {
        UnlockAllLevels();
        // These values are no lower than those that win level 0 with attention in the beginners'
        // test, yet they must fall short one level up.
        SetStrength(weight: 11.7f, skill: 23.4f);
        Assert.NotEqual(1, Compete(kind, level: 1));

        // The best kinds at about level 35.
        SetStrength(weight: 175, skill: 310);
        Assert.Equal(1, Compete(kind, level: 8));
    }

    [Fact]
    public void ABeatenBossHoldsAutoModeForItsLinesAndPaysGems()
    {
        UnlockAllLevels();
        SetStrength(weight: 10, skill: 500);
        int gems = ResourceManager.instance.gem;

        // Only one contest in ten has a boss.
        for (int tries = 0; ; tries++)
        {
            // Bounds a search that depends on chance. With one boss in ten contests, a hundred
            // misses in a row have a chance of 0.9 to the power of 100, about 0.00003.
            Assert.True(tries < 100);
            player.EnterContest(ContestType.gag, level: 4, auto: true);
            if (GagContestManager.instance.hiddenBoss)
                break;
            // Leaving early keeps the ticket, so the next try can enter again.
            Leave();
        }

        // Auto mode would otherwise have moved on by itself; after ten seconds the contest must
        // still be waiting at ready for the boss's lines to be read.
        player.Run(10);
        Assert.Equal(ContestState.ready, GagContestManager.instance.constestState);
        player.PlayContest(attentive: false);

        Assert.Equal(gems + 50, (int)ResourceManager.instance.gem);
        Assert.True(Manager.resultDic[new ContestTypeLevel(ContestType.gag, 4)].winBoss);
    }

    [Fact]
    public void ARestartInMidContestLeavesNoTrace()
    {
        long gold = Gold;
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => WeightContestManager.instance.constestState == ContestState.play);
        // Takes the bytes of the data files in mid-contest, to be compared after the restart.
        var files = DataFolder.List().Select(file => DataFolder.ReadAllBytes(file.Name)).ToList();

        player.Minimise(TimeSpan.FromMinutes(1));
        player.Restart();
        // Compared before the garden is awaited, so that nothing the game writes once it is back
        // there can blur the result.
        Assert.Equal(files, DataFolder.List().Select(file => DataFolder.ReadAllBytes(file.Name)));
        player.WaitForGarden();

        Assert.Equal(gold, Gold);
        // The contest was never finished, so its ticket is still good and neither the animals nor
        // the manager remember it.
        Assert.True(Ticket(ContestType.weight).CheckEnableTicket());
        Assert.Empty(Records);
        Assert.Empty(Manager.resultDic);
    }

    /// <summary>
    /// The first half presses Escape at the countdown and at the photograph, where it must do
    /// nothing and the contest still ends with a rank. The second half presses it a second after
    /// entering, where it must lead back to the garden without pay or record.
    /// </summary>
    [Fact]
    public void EscapeLeavesAsTheLeaveButtonDoesWhileItShowsAndDoesNothingOnceItHasGone()
    {
        player.EnterContest(ContestType.love);
        player.PlayContest(until: () => ContestUIController.instance.CounDownUI.Active);
        player.EscapeAtOnce();
        player.PlayContest(until: () => PictureUIController.instance.overNextUI_pictureUI.Active);
        player.EscapeAtOnce();
        Assert.Equal(ContestManager.ContestScene, SceneManager.CurrentName);
        player.PlayContest();
        player.ReadReveal();
        Assert.InRange((int)Manager.CurrentContestResult, 1, 3);

        long gold = Gold;
        player.EnterContest(ContestType.gag);
        player.Run(1);
        // Two presses in a row: the first leaves the contest, and the second comes while the scene
        // is changing.
        player.EscapeAtOnce();
        player.EscapeAtOnce();
        player.WaitUntil(() => SceneManager.CurrentName == "main");
        player.Run(1);

        // The second press was meant for the stage: the garden does not take it for a wish to quit.
        Assert.False(player.Sees(TextHelper.GetText("QuitGameMSG")));
        Assert.Equal(gold, Gold);
        Assert.True(Ticket(ContestType.gag).CheckEnableTicket());
        Assert.DoesNotContain(Records, record => record.contestType == ContestType.gag);
    }

    [Fact]
    public void ThePhotographsWayBackToTheGardenIsInSightAndWorks()
    {
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => PictureUIController.instance.overNextUI_pictureUI.Active);
        player.Run(1);

        var hint = player.Find("BackToGarden/hint");
        Assert.Empty(Player.FindAll("MoveNext/arrow"));
        // Asks which control would take a click at the hint's middle, so that something lying over
        // the button fails here rather than as a click without effect.
        Assert.Equal("BackToGarden", Control.At(Player.MiddleOf(hint))?.Node.Name);
        player.Click(Player.MiddleOf(hint));
        player.WaitForGarden();
        Assert.InRange((int)Manager.CurrentContestResult, 1, 3);
    }

    /// <summary>
    /// The points that float up from the animals and the scales' readings have the one decimal that scores and weights have
    /// on the animals' pages; the meters and the count are whole. All are written with the language's separators.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsInTwoLanguages))]
    public void EveryNumberOnTheStageIsWrittenAsTheLanguageWritesItsKind(SystemLanguage language, ContestType kind)
    {
        TextHelper.SaveLanguageSetting(language);
        SetStrength(weight: 9.87f, skill: 23.47f);
        // The separators are read after the language has been set and escaped for the patterns, as
        // a point would otherwise match any character.
        string group = Regex.Escape(NumberText.Culture.NumberGroupSeparator);
        string point = Regex.Escape(NumberText.Culture.NumberDecimalSeparator);
        // Takes an optional sign, one to three digits, then groups of three. With German
        // separators 1.234 passes, while 1234 fails for want of its separator.
        var whole = new Regex($@"^[+-]?\s?\d{{1,3}}({group}\d{{3}})*$");
        // The same with exactly one decimal: in German 12,5 passes, while 12 and 12,50 fail.
        var oneDecimal = new Regex($@"^[+-]?\s?\d{{1,3}}({group}\d{{3}})*{point}\d$");
        // Putting a bar where the number belongs and splitting there gives the text before the
        // number and the text after it.
        string[] unit = TextHelper.GetText("common_weight", "|").Split('|');
        // Being a set, it keeps a label that shows the same number over many frames only once.
        var shown = new HashSet<(string Path, string Number, bool Decimal)>();

        player.EnterContest(kind);
        // The condition returns false throughout, so it never stops the contest: it serves to look
        // at the running labels while the contest is played to its end.
        player.PlayContest(until: () =>
        {
            foreach (var label in SceneManager.Root.GetAllBelow<Label>().Where(label => label.IsRunning))
            {
                // A weight is known by its unit. The text after the number must not be empty, or
                // labels without any unit would count as weights.
                bool weighs = unit[1].Length > 0 && label.Text.StartsWith(unit[0], StringComparison.Ordinal) && label.Text.EndsWith(unit[1], StringComparison.Ordinal);
                string number = weighs ? label.Text[unit[0].Length..^unit[1].Length] : label.Text;
                // Keeps labels with at least one digit and no letters; signs, spaces and
                // separators are left for the patterns to judge.
                if (number.Any(char.IsAsciiDigit) && number.All(c => char.IsAsciiDigit(c) || !char.IsLetter(c)))
                    shown.Add((label.Node.Path, number, weighs || FloatsAboveAnAnimal(label.Node)));
            }
            return false;
        });

        // Guards the next check, which would also pass if no label had been caught.
        Assert.Contains(shown, number => number.Decimal);
        // Comparing with an empty list makes a failure print the offending labels with their
        // paths.
        Assert.Equal([], shown.Where(number => !(number.Decimal ? oneDecimal : whole).IsMatch(number.Number)));

        // Climbs from the label through its parents until it meets UI_Top or runs out of nodes.
        static bool FloatsAboveAnAnimal(Node? node) => node is not null && (node.Name == "UI_Top" || FloatsAboveAnAnimal(node.Parent));
    }

    [Fact]
    public void TheScalesMeasureTheJumpRateFromTheStartOfPlay()
    {
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => WeightContestManager.instance.constestState == ContestState.play);
        // The three seconds count from the start of play, not from entering the contest, because
        // the first PlayContest stops just there.
        var moment = player.Clock.Now.AddSeconds(3);
        player.PlayContest(until: () => player.Clock.Now >= moment);

        // Dividing the reading by the animals' own weights leaves the share that jumping adds: a
        // ratio of 1.5 means half as much again.
        float weights = Manager.contestAnimalDatas!.Sum(animal => (float)animal.weight);
        float reading = WeightContestManager.instance.scaleControllers[Contest<WeightContestManager>.PlayerTeam].weightSum;

        // Five or six jumps a second add about half; counted from the scene's load they would add a tenth.
        Assert.InRange(reading / weights, 1.4f, 1.7f);
    }

    [Fact]
    public void FranticClicksThatRunOnPastTheWeighingSkipNoLineUnseen()
    {
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => WeightContestManager.instance.constestState == ContestState.play);

        // Ten clicks a second through the play, and on for a second and a half after the finish.
        while (WeightContestManager.instance.constestState == ContestState.play)
            player.Burst(Screen.Size / 2, clicks: 5);
        player.Burst(Screen.Size / 2, clicks: 15);

        // The line spoken after the weighing must still be on screen, although fifteen clicks came
        // in after the finish.
        var dialog = DialogUIcontroller.instance;
        Assert.True(dialog.DialogUI.Active);
        Assert.Equal(TextHelper.GetText("WEIGHT_MC_10"), dialog.message);
    }

    /// <summary>
    /// A player still clicking a dozen times a second when the time runs out would otherwise be carried past the ranking, the
    /// photograph and the reward: the clicks of that burst move nothing on, and the first press after it does.
    /// </summary>
    [Fact]
    public void ABurstOfClicksFromThePlayMovesTheResultsOnOnlyOnceItHasStopped()
    {
        // About 0.083 seconds between clicks.
        const double Gap = 1 / 12.0;
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => WeightContestManager.instance.constestState == ContestState.play);

        while (WeightContestManager.instance.constestState == ContestState.play)
            player.Burst(Screen.Size / 2, clicks: 6, Gap);
        // 12 x 8 = 96 clicks at that pace go on for about eight seconds after the finish.
        player.Burst(Screen.Size / 2, clicks: 12 * 8, Gap);

        Assert.Equal(ContestManager.ContestScene, SceneManager.CurrentName);
        Assert.Equal(TextHelper.GetText("WEIGHT_MC_10"), DialogUIcontroller.instance.message);
        // The badge's grade stands at -1 until the ranking is shown and then lies between 0 and 2,
        // so it tells whether a click has moved the results on.
        var badge = WeightContestManager.instance.scaleControllers[Contest<WeightContestManager>.PlayerTeam].badge;
        Assert.Equal(-1, badge.grade);

        // The pause separates the next click from the burst; without it that click would count as
        // one more of the same.
        player.Run(Player.ReactionSeconds);
        player.Click(Screen.Size / 2);
        player.Run(3);
        Assert.InRange(badge.grade, 0, 2);
    }

    [Fact]
    public void AJudgeTappedWhileAwakeOrNoddingIsAFailureAndOnlyASleeperIsABravo()
    {
        player.EnterContest(ContestType.gag);
        player.PlayContest(until: () => GagContestManager.instance.constestState == ContestState.play);
        var judges = GagContestJudgeUIController.instance.judges;
        (GagJudge.JudgeState When, string Verdict)[] cases =
            [(GagJudge.JudgeState.ready, FloatingLabels.Fail), (GagJudge.JudgeState.drowse, FloatingLabels.Fail), (GagJudge.JudgeState.sleep, FloatingLabels.Bravo)];
        foreach (var (when, verdict) in cases)
        {
            // Waits for the last verdict to vanish as well, since a label left from the case
            // before would be taken for the answer to this tap.
            player.WaitUntil(() => judges.Any(judge => judge.state == when) && !Player.FindAll("verdict").Any());
            player.Click(Player.MiddleOf(judges.First(judge => judge.state == when).Node));
            player.WaitUntil(() => Player.FindAll("verdict").Any(), seconds: 3);
            Assert.True(Player.FindAll(verdict).Any(), $"{when}");
        }
    }

    [Fact]
    public void TheSweetheartsFirstWishComesOnTheFourthBeat()
    {
        player.EnterContest(ContestType.love);
        var contest = LoveContestManager.instance;
        // The answer stays below zero until the sweetheart has made a wish, so this stops at the
        // first one.
        player.PlayContest(until: () => contest.currentAnswer >= 0);

        Assert.Equal(contest.bitBox.GetBitTimeByIndex(4), contest.currentAnswerTime);
    }

    [Fact]
    public void TheStartAndFinishBannersHideThemselvesWhateverTheCountdownDoes()
    {
        player.EnterContest(ContestType.love);
        var display = ContestUIController.instance;
        // One contest serves both banners, so they must be checked in the order they appear: the
        // finish comes only after the start has been seen to hide.
        foreach (var banner in new[] { ImageTextType.start, ImageTextType.finish })
        {
            var node = display.TextSprites[(int)banner];
            player.PlayContest(until: () => node.Active);
            var shown = player.Clock.Now;
            Assert.False(display.CounDownUI.Active, $"{banner}");

            // The love race has no countdown after its start, so nothing but the banner itself hides it.
            player.PlayContest(until: () => !node.Active || player.Clock.Now > shown.AddSeconds(3));
            Assert.False(node.Active, $"{banner}");
        }
    }

    [Fact]
    public void LeavingEarlyDoesNotPayThePreviousRankAgain()
    {
        // Leaves a finished contest's rank behind in the manager, which the early exit below must
        // not pay out a second time.
        Compete(ContestType.weight);
        long gold = Gold;

        player.EnterContest(ContestType.love);
        Leave();

        Assert.Equal(gold, Gold);
        Assert.True(Ticket(ContestType.love).CheckEnableTicket());
        Assert.DoesNotContain(Records, record => record.contestType == ContestType.love);
    }

    [Fact]
    public void TheBackupThatHoldsTheRewardHoldsTheSpentTicket()
    {
        player.EnterContest(ContestType.weight);
        player.PlayContest();
        // Read after the contest, so it already includes the reward.
        long gold = Gold;

        // With one save file gone and the contest's own file damaged, the game has to come back
        // from its backup. Had that kept the gold but not the spent ticket, the same contest could
        // be played for a second reward.
        player.Restart(crash: true, whileClosed: () =>
        {
            File.Delete(Path.Combine(player.HomePath, "data", "save.gd"));
            File.WriteAllText(Path.Combine(player.HomePath, "data", ContestManager.FileName), "damaged");
        });
        player.WaitForGarden();

        Assert.Equal(gold, Gold);
        Assert.False(Ticket(ContestType.weight).CheckEnableTicket());
    }

    [Fact]
    public void OfTwoLookAlikesOnlyTheOneThatWentGraduates()
    {
        // Type, name and level are made equal, so none of them can tell the two animals apart.
        var (stays, goes) = (Animals[0], Animals[1]);
        (stays.data.animalType, stays.data.animalName) = (goes.data.animalType, goes.data.animalName);
        stays.data.animalLevel = goes.data.animalLevel;
        // Worked out beforehand, while the animal that is to graduate is still there.
        int gemsAfter = ResourceManager.instance.gem + goes.GetGraduationGemAmount();
        // Saving and loading before the graduation proves that the chosen animal is still told
        // from its double after a trip through the file.
        Manager.setcontestAnimals([goes]);
        Manager.SaveToLocal();
        Manager.LoadFromLocal();

        Manager.GiveGraduationRewardAndUpdateMent();

        Assert.Contains(stays, Animals);
        Assert.DoesNotContain(goes, Animals);
        Assert.Equal(gemsAfter, (int)ResourceManager.instance.gem);
    }

    [Fact]
    public void ALevelOpensWithTheAccountLevelAndAWinBeforeIt()
    {
        (int AccountLevel, int Rank, bool Locked)[] cases = [(7, 2, true), (6, 1, true), (7, 1, false)];
        foreach (var (accountLevel, rank, locked) in cases)
        {
            // The cases share one game and its results add up, so the one without a win has to
            // come first.
            ResourceManager.instance.accountLevel = accountLevel;
            Manager.SaveContestResult(ContestType.gag, 0, rank, winboss: false);
            player.OpenContestLevels(ContestType.gag);
            player.Click("ContestLevel1");
            player.Run(0.5);

            // A locked level leaves the panel open after the click; an open one makes it give way.
            Assert.Equal(locked, player.IsShown("ContestLevels"));
            player.Escape();
        }
    }

    [Fact]
    public void AnExhaustedOpponentPoolLogsAndReusesARow()
    {
        player.EnterContest(ContestType.gag);
        player.ExpectError("NPCListArray");
        // Empties the pool of the strong class, so that the spawn below finds no row left to take.
        Manager.NPCListArray[ContestManager.StrongClass].Clear();

        var opponent = Manager.SpawnNPCAnimal(ContestManager.StrongClass, Vector3.Zero).Require<AnimalStat>();

        Assert.InRange((float)opponent.data.gagScore, 25, 29);
        Assert.Contains(player.Logs, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void EveryOpponentOfTheOfferedLevelsIsNamedScoresAboveNothingAndShowsNoLowerLevelThanAWeakerClass()
    {
        foreach (var kind in Kinds.Select(row => row.Data))
        {
            for (int level = 0; level < ContestManager.contestLevelLock.Length; level++)
            {
                // Fills the opponent pools for this kind and level directly, without a contest
                // having to be played for each pair.
                Manager.InitContestNpcData(kind, level);
                var shown = new List<int>[Manager.NPCListArray.Length];
                for (int classLevel = 0; classLevel < Manager.NPCListArray.Length; classLevel++)
                {
                    shown[classLevel] = [];
                    // Spawning takes a row out of the pool, and the loop ends only because of
                    // that.
                    while (Manager.NPCListArray[classLevel].Count > 0)
                    {
                        var opponent = Manager.SpawnNPCAnimal(classLevel, Vector3.Zero);
                        var data = opponent.Require<AnimalStat>().data;
                        Assert.False(string.IsNullOrWhiteSpace(data.animalName), $"{kind} {level}");
                        // All four scores are checked whatever the kind of contest.
                        Assert.All([data.weight, data.gagScore, data.loveScore, data.inventScore],
                            score => Assert.True(score > 0, $"{kind} {level}: {data.animalName} scores {score}"));
                        shown[classLevel].Add(data.animalLevel);
                        opponent.Destroy();
                    }
                }

                // The weak, the strong and the boss, in the order of their strength; the sweetheart does not compete.
                for (int classLevel = ContestManager.StrongClass; classLevel <= ContestManager.BossClass; classLevel++)
                {
                    // An empty class is skipped because Min throws on an empty sequence. Equal
                    // levels are allowed: if the weaker ones reach 5, a strong one at 5 passes and
                    // one at 4 fails.
                    if (shown[classLevel].Count > 0)
                        Assert.True(shown[classLevel].Min() >= shown[..classLevel].SelectMany(levels => levels).Max(),
                            $"{kind} {level}: class {classLevel} shows {string.Join(", ", shown[classLevel])}");
                }
            }
        }
    }

    [Fact]
    public void ARewardIsItsRowPlusTheFormula()
    {
        // The row's key spells the kind and the two numbers in the order in which the call below
        // passes them.
        var row = GameDataManager.Instance.gameData.rewardBoxTable["love_3_2"];

        var box = ContestManager.MakeContestRewardBox(AnimalType.panda, ContestType.love, 3, 2, winBoss: false);

        // On top of the row come 1725 gold, 275 experience and one candy. The animal gets two
        // cards, and without a beaten boss there are no gems.
        Assert.Equal<int>([row.gold + 1725, row.accountExp + 275, row.candy + 1, 2, 0],
            [box.gold, box.accountExp, box.candy, box.card[AnimalType.panda], box.gem]);
    }

    private static TicketData Ticket(ContestType kind) => TicketManager.instance.scheduleTicketData[kind.ToString()];

    /// <summary>
    /// Writes the same values into every caged normal animal, so it doesn't matter which of them
    /// are sent. The three skills are set alike, and one call suits any kind of contest.
    /// </summary>
    private static void SetStrength(float weight, float skill)
    {
        foreach (var data in Animals.Select(animal => animal.data))
            (data.weight, data.gagScore, data.loveScore, data.inventScore) = (weight, skill, skill, skill);
    }

    /// <summary>
    /// A level needs both an account level and a win before it, so both are granted; the last entry
    /// of the locks is the one for the highest level.
    /// </summary>
    private static void UnlockAllLevels()
    {
        ResourceManager.instance.accountLevel = ContestManager.contestLevelLock[^1];
        Manager.UnlockAllRecord();
    }

    private void Leave()
    {
        player.Click("LeaveContest");
        player.WaitForGarden();
    }

    /// <summary>From the schedule panel to the end of the reward; returns the rank.</summary>
    private int Compete(ContestType kind, int level = 0, bool attentive = true, bool auto = false)
    {
        // Renews the ticket, so a test can compete several times in the same kind without waiting.
        Ticket(kind).ResetTicket();
        long gold = Gold;

        player.EnterContest(kind, level, auto);
        player.PlayContest(attentive);

        // Holds for a lost contest too: the last rank also pays at least 600 gold.
        Assert.True(Gold >= gold + 600);
        Assert.False(Ticket(kind).CheckEnableTicket());
        player.ReadReveal();
        return Manager.CurrentContestResult;
    }
}
