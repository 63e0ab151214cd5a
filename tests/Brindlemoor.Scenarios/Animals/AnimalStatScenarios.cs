/*
 * Checks an animal's meals, levels, snacks, moods and timers, partly by calling AnimalStat
 * directly and partly by letting the garden run for some seconds. Fields in the fox's data are set
 * to a known start, the player runs the game, and the outcome is read from the data, the face or
 * the balloon. The Fox property looks the animal up again at each use, which matters after a
 * restart.
 */
namespace Brindlemoor.Scenarios;

/// <summary>An animal's numbers and timers, in a garden that runs.</summary>
public sealed class AnimalStatScenarios : IDisposable
{
    private readonly Player player = new();

    public AnimalStatScenarios() => player.StartSettledGame();

    private static AnimalStat Fox => CageManager.instance.GetCurrentCageNormalAnimalStats()[0];

    public void Dispose() => player.Dispose();

    [Fact]
    public void MealsFallDueByTheClock()
    {
        (double Fed, double Now, MealCondition Expected)[] hours =
        [
            (20.5, 23, MealCondition.ate), (20.5, 31, MealCondition.ate), (20.5, 32, MealCondition.wait),
            (20.5, 35, MealCondition.hungry), (10.5, 11.5, MealCondition.ate), (10.5, 12, MealCondition.wait),
            (10.5, 15, MealCondition.hungry), (10.5, 18, MealCondition.hungry), (16, 18, MealCondition.wait),
            (16, 31, MealCondition.hungry), (7.9, 7.95, MealCondition.ate), (7.9, 8, MealCondition.wait),
            (20, 55, MealCondition.hungry), (11.5, 9, MealCondition.hungry), (25, 22, MealCondition.hungry),
        ];
        // Hours count from this midnight and may pass 24: 32 is 08:00 on the first of May. Rows
        // where the meal lies after the present, such as fed at 11.5 and now 9, expect a hungry
        // animal.
        var day = new DateTime(2030, 4, 30);
        Assert.All(hours, row => Assert.Equal(row.Expected, Appetite.At(day.AddHours(row.Now), day.AddHours(row.Fed))));
    }

    [Fact]
    public void LevelsAndRewardsFollowTheirCurves()
    {
        var fox = Fox;
        // The values fit 30 times 1.2 for each further level, rounded: level 10 gives 154.8, so
        // 155. At level 500 the result stops at int.MaxValue instead of overflowing.
        Assert.Equal([30, 36, 43, 155, int.MaxValue], ((int[])[1, 2, 3, 10, 500]).Select(fox.getCurrentLevelExp));
        fox.data.animalLevel = 1;
        Assert.Equal([15, 17, 9, 10], Enum.GetValues<SkillType>().Select(skill => fox.GetEventSuccessExp(skill, true)));
        Assert.Equal(50, fox.GetEventSuccessExp(SkillType.love, false));

        fox.data.animalExp = 29;
        Assert.False(fox.LevelUp());
        // Brings 29 to exactly the 30 that level 1 needs; levelling up uses them, so 0 remain.
        fox.AddAnimalExp(1);
        Assert.True(fox.LevelUp());
        Assert.Equal((2, 0), ((int)fox.data.animalLevel, (int)fox.data.animalExp));

        fox.SetLevelAndStat(5);
        Assert.Equal(11.7f, (float)fox.data.weight, 0.001f);
        fox.SetNPCLevelAndStatWithMainSkill(5);
        Assert.Equal(11.9f, (float)fox.data.weight, 0.001f);
        fox.data.animalLevel = 10;
        Assert.Equal(12, fox.GetGraduationGemAmount());

        // A simulated animal gains no experience, so the 5 points added next are ignored.
        fox.SetSimulateMode(AnimalInviteType.graduatedAnimalInvite);
        fox.AddAnimalExp(5);
        Assert.Equal(0, (int)fox.data.animalExp);
    }

    [Fact]
    public void SnackSetsComeRoundAndEachStartsTheCoolDown()
    {
        // Two sets alternate, so the third round wants the first set again.
        foreach (string first in (string[])["strawberry_cookie", "carrot_cookie", "strawberry_cookie"])
        {
            Fox.SetSnack_Eatable();
            string[] wanted = Fox.GetCurrentSnackName();
            Assert.Equal(first, wanted[0]);
            // Eaten out of order: this snack is no longer wanted, but the set stays open until the
            // other one is eaten too.
            Fox.eatSnack(wanted[1]);
            Assert.Equal(
                (true, false, true), (Fox.CheckWantedSnack(wanted[0]), Fox.CheckWantedSnack(wanted[1]), Fox.IsEatSnackEnable()));
            Fox.eatSnack(wanted[0]);
            Assert.False(Fox.IsEatSnackEnable());
        }
    }

    [Fact]
    public void HungerSulksAndCostsExperience()
    {
        Fox.data.animalExp = 20;
        Fox.data.petRemainTime = 0f;
        Fox.SetMeal_Hungry();
        player.Run(18, 0.1);
        Assert.Equal(FaceType.sulk, Fox.animalFxrender.faceRenderer.currentFace);
        Assert.Equal([Emoticon.eat, Emoticon.pet], Fox.animalFxrender.animalCommonObjectHolder!.emoticonUI.emoticonList);
        Assert.InRange((int)Fox.data.totalSmilePoint, -4, -1);
        // Experience falls by as much as the smile points: at -3 points, 17 of the 20 are left.
        Assert.Equal(20 + (int)Fox.data.totalSmilePoint, (int)Fox.data.animalExp);

        Fox.SetMeal_Ate();
        Fox.RemoveUnhappyBuf();
        // The mood is not checked at once; the garden gets a little over a second to bring the
        // face back.
        player.Run(1.1);
        Assert.Null(Fox.unhappybufFX);
        Assert.Equal(FaceType.none, Fox.animalFxrender.faceRenderer.currentFace);
    }

    [Fact]
    public void TimeAwayIsCaughtUpOnceAndTheUpdateNeverRunsTwice()
    {
        Fox.data.remainSnackTime = 3000f;
        Fox.data.petRemainTime = 500f;
        Fox.StartHappyBuf(100);
        // Asks for the timers to start once more. If two updates ran side by side, 10 seconds
        // would take 20 from the happy time and leave 80, not 90.
        Fox.StartSimulateStat();
        player.Run(10, 0.1);
        Assert.Equal(90, Fox.GetRemainHappyTime(), 1f);

        player.Restart(TimeSpan.FromSeconds(1000));
        player.WaitForGarden();
        player.Run(1.1);
        // 3000 less 10 seconds played and 1000 away is 1990, with some slack for loading. The
        // shorter pet time stops at 0, and the happy time does not run down while away.
        Assert.InRange((float)Fox.data.remainSnackTime, 1970, 1990);
        Assert.Equal(0, (float)Fox.data.petRemainTime);
        Assert.InRange(Fox.GetRemainHappyTime(), 85, 90);
        Assert.NotNull(Fox.happybufFX);
    }

    [Fact]
    public void AClickOnItsBalloonReachesTheAnimal()
    {
        // Keeps the fox idling in place, so that its balloon stays where the tap lands.
        Fox.animalController.Myturn = 100;
        Fox.animalMovement.ToIdle();
        Fox.Node.LocalPosition = new Vector3(0, 0, -4);
        Fox.SetLevelAndStat(1);
        // Exactly what level 1 needs, so the balloon can offer the level-up that the tap accepts.
        Fox.data.animalExp = 30;
        player.Run(1.5);
        player.Tap(Fox.animalFxrender.animalCommonObjectHolder!.emoticonUI);
        player.WaitUntil(() => Fox.data.animalLevel == 2);
    }

    [Fact]
    public void AWorldItemPaysOnceOrLapses()
    {
        ItemObject tapped = AddItem(), left = AddItem();
        long gold = ResourceManager.instance.gold;
        player.Run(9, 0.1);
        tapped.OnPress();
        // The second press must pay nothing: gold rises by 7, not 14.
        tapped.OnPress();
        player.Run(8, 0.1);
        // After 17 seconds the untouched item is gone too, without having paid.
        Assert.True(tapped.IsDestroyed && left.IsDestroyed);
        Assert.Equal(gold + 7, (long)ResourceManager.instance.gold);

        static ItemObject AddItem() =>
            SceneManager.Root.Add("gift").Add("item").With(new BoxCollider { Layer = "item", Size = Vector3.One })
                .Attach(new ItemObject { rewardType = ResourceType.gold, rewardAmount = 7 });
    }
}
