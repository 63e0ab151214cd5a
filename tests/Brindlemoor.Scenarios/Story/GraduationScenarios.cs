/*
 * Follows graduates out of the garden, into the graduation book and back as guests. The first test
 * plays the whole ceremony by clicks and reads the result after a restart; the second writes
 * graduates straight into the history and asks for one through the book. Both start from a settled
 * game.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class GraduationScenarios
{
    /// <summary>
    /// Months are counted from zero, so January is 0 and May is 4.
    /// </summary>
    private const int May = 4;

    private static GraduationDataManager History => GraduationDataManager.instance;

    private static int Candies => ResourceManager.instance.GetETC_ItemNum(ResourceManager.etc_item_type.activitiesCandy);

    [Fact]
    public void AGraduateLeavesTheGardenAndEntersTheBookWithItsFaceAndWords()
    {
        using var player = new Player();
        player.StartSettledGame();
        ScheduleManager.instance.currentMonthIndex = May;
        // Taken before the ceremony and kept across the restart, so its name can still be looked
        // for in the book once the animal has left.
        var pupil = CageManager.instance.GetAllCageNormalAnimalStats().First().data;
        pupil.animalLevel = GraduationDataManager.GRADUATION_LEVEL;
        // Gives the farewell speech its line about petting, which the book must show at the end.
        pupil.animalRecord.petCount = 50;

        player.Click("scheduleMenu");
        player.Click("graduationSlot");
        player.Click("AnimalPicker/row");
        player.Click("MessageBox/CloseButton"); // The warning that no other joker is left.
        player.Click("AnimalPicker/Yes");
        player.AttendCeremony(FaceType.shy);
        // What is checked from here on must have come through the save.
        player.Restart();
        player.WaitForGarden();
        player.Run(2, 0.1);
        // Popups that greet the player on return would lie over the menus, so they are closed
        // until none is left.
        while (PopupManager.instance.GetPopupCount() > 0)
            player.Escape();

        Assert.Equal(2, CageManager.instance.GetAllCageNormalAnimalStats().Count());
        var graduate = Assert.Single(Assert.Single(History.graduationDataList).graduationAnimalDataList);
        Assert.Equal(FaceType.shy, graduate.animalRecord.graduationPictureFace);
        player.Click("graduationBookMenu");
        player.Run(0.5);
        Assert.True(player.Sees(pupil.animalName));
        Assert.True(player.Sees(TextHelper.GetText("graduation_ment_petNum")));
    }

    [Fact]
    public void TheThirdGraduateOfAKindCanBeInvitedBackOnceForTwoCandies()
    {
        using var player = new Player();
        player.StartSettledGame();
        // Four candies cover two invitations at two each, so the second one below is not refused
        // for want of candies.
        ResourceManager.instance.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, 4);
        int candies = Candies;
        // Two bears are one short of the three that an invitation asks for.
        History.AddGraduationData(1, 8, [StoryPlay.Graduate(AnimalType.bear, "Pip"), StoryPlay.Graduate(AnimalType.bear, "Bo")]);
        AskToInvite(player);
        Assert.True(player.Sees("three of this kind"));
        player.Escape();
        player.Escape();

        var guest = StoryPlay.Graduate(AnimalType.bear, "Hazel");
        History.AddGraduationData(1, 11, [guest]);
        AskToInvite(player);
        player.Click("MessageBox/Yes");
        player.Click("Skip");
        Assert.True(CageManager.instance.CheckHasSameInvitedAnimal(guest));

        AskToInvite(player);
        Assert.False(player.IsShown("MessageBox/Yes"));
        // Counted after both requests: the invitation took two candies and the repeated request
        // none.
        Assert.Equal(candies - 2, Candies);
    }

    /// <summary>
    /// Stops before any answer, so the caller can look at either the question or the refusal.
    /// </summary>
    private static void AskToInvite(Player player)
    {
        player.Click("graduationBookMenu");
        player.Click("graduate0");
        player.Click("GraduateReport/Invite");
        player.Run(0.3);
    }
}
