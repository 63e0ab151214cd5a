/*
 * Plays trips to the fields, from the choice of a field to the reward, and checks who may go, what
 * is paid and what a save keeps. xUnit builds a new instance for each test, so the constructor
 * starts a settled game and Dispose ends it. Some tests click through the windows, while others
 * set selectedAnimal and open the trip themselves, which passes by the picker. A trip has two
 * stages, the story while isOngoingExploreEvent holds and then the reward while onGoingReward
 * does, and the tests that make several trips work through both before they open the next.
 */
namespace Brindlemoor.Scenarios;

public sealed class ExploreScenarios : IDisposable
{
    private readonly Player player = new();

    public ExploreScenarios() => player.StartSettledGame();

    private static long Gold => ResourceManager.instance.gold;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGraduateOpensTheForestAndItsFirstVisitIsSavedWithItsCost()
    {
        // With no graduate yet, the forest answers with a lock in place of the picker. The same
        // clicks are made again below, once a graduate has joined the list, and then they reach
        // the picker.
        player.Click("scheduleMenu");
        player.Click("exploreSlot");
        player.Click("field_forest");
        player.Click("ExploreLock/Ok");
        player.Run(0.4);
        player.Escape();

        var graduate = new AnimalSaveData { animalType = AnimalType.rabbit, animalName = "Juniper", animalLevel = 20 };
        GraduationDataManager.instance.graduationDataList.Add(new GraduationData { graduationAnimalDataList = [graduate] });
        long gold = Gold;
        player.Click("scheduleMenu");
        player.Click("exploreSlot");
        player.Click("field_forest");
        player.Click("AnimalPicker/row");
        player.Click("AnimalPicker/Yes");
        // The graduate's name on the screen shows that the story has brought her in. The gold is
        // compared at this point, midway, because the trip must not be charged while its story is
        // still being told.
        while (!player.Sees("Juniper"))
            player.React("ExploreTrip/Next");
        Assert.Equal(gold, Gold);
        player.ReadTrip();

        // Only the reward's backup is left to start from.
        int uses = TicketManager.instance.scheduleTicketData[TicketManager.Explore].currentRemainTicket;
        // Read once the trip is over, so the count already lacks the use that was spent. The
        // restart must bring back this same number, not the one from before the trip.
        player.Restart(crash: true, whileClosed: () => File.Delete(Path.Combine(player.HomePath, "data", "save.gd")));
        player.WaitForGarden();
        Assert.True(AchievementManager.instance.ExploreProgress["field_forest"]);
        // The forest's price is 200, taken between the meeting with the graduate and the backup.
        // The visit, the payment, the use and the experience must all be in that one backup, or a
        // crash would give some back and lose others.
        Assert.Equal(gold - 200, Gold);
        Assert.Equal(uses, (int)TicketManager.instance.scheduleTicketData[TicketManager.Explore].currentRemainTicket);
        Assert.True(CageManager.instance.GetAllCageNormalAnimalStats()[0].data.animalExp >= 200);
    }

    [Fact]
    public void ThePickerOverTheFieldsOffersOneWayToClose()
    {
        player.Click("scheduleMenu");
        player.Click("exploreSlot");
        player.Click("field_meadow");
        player.Run(0.4);
        Assert.Equal(["AnimalPicker"], ClosesInSight());

        player.Click("AnimalPicker/CloseButton");
        player.Run(0.4);
        Assert.Equal(["ExploreFields"], ClosesInSight());
        player.Click("ExploreFields/CloseButton");
        player.Run(0.4);
        Assert.Empty(ClosesInSight());

        // Keeps the order of the array, so the expected lists can be compared as they stand. A
        // window that lies under another must not count as shown, or the first check would find
        // two names.
        IEnumerable<string> ClosesInSight() =>
            ((string[])["ExploreFields", "AnimalPicker"]).Where(window => player.IsShown($"{window}/CloseButton"));
    }

    [Fact]
    public void ATripNeedsItsPrice()
    {
        // One coin too few for the meadow: 49 must bring the notice about money and leave the
        // picker shut.
        ResourceManager.instance.gold = 49;
        ExploreSelectUIController.instance.OpenExploreField();
        player.Click("field_meadow");

        Assert.True(player.Sees(TextHelper.GetText("MONEY_NO")));
        Assert.False(player.IsShown("AnimalPicker"));
    }

    [Fact]
    public void EveryFieldTellsAnOrdinaryStoryWhenNoGraduateCanComeAlong()
    {
        foreach (var field in GameDataManager.Instance.gameData.fieldDataTable.Values)
        {
            // Taken before the trip, since a settled game may have visited some fields already. A
            // story without a graduate must leave the mark as it was, whichever it was.
            bool visited = AchievementManager.instance.ExploreProgress[field.key];
            SelectAnimalUIController.instance.selectedAnimal = CageManager.instance.GetAllCageNormalAnimalStats()[..1];
            ExplorePopupUIController.instance.Open(field);
            // Escape moves the story on. The limit of 40 presses makes a story that never ends
            // fail at the reward's check below and not hang the run.
            for (int presses = 0; presses < 40 && ExplorePopupUIController.instance.isOngoingExploreEvent; presses++)
                player.Escape();

            Assert.True(RewardBoxRenderUIController.instance.onGoingReward);
            Assert.Equal(visited, AchievementManager.instance.ExploreProgress[field.key]);
            for (int presses = 0; presses < 200 && RewardBoxRenderUIController.instance.onGoingReward; presses++)
                player.Escape();
        }
    }

    [Fact]
    public void TheStrangerOnThePathIsNeitherTheTravellerNorAnotherOfOursNorTheGraduateWhoComesAlong()
    {
        // The list is cut down to the names of our animals and of the graduate, and one name that is free.
        var ours = CageManager.instance.GetAllCageAllAnimalStats();
        var names = GameDataManager.Instance.gameData.animalNameList;
        // Every second animal has its name in capitals, so a stranger's name must be compared
        // without regard to case to be told from ours.
        for (int i = 0; i < ours.Length; i++)
            ours[i].data.animalName = i % 2 == 0 ? names[i].GetString() : names[i].GetString().ToUpperInvariant();
        string graduate = names[ours.Length].GetString(), free = names[ours.Length + 1].GetString();
        // With three animals, say, names 0 to 2 are ours, 3 is the graduate's and 4 is free; all
        // from 5 on are removed. The free name is then the only one a stranger can rightly bear,
        // which makes a random choice certain.
        names.RemoveRange(ours.Length + 2, names.Count - ours.Length - 2);
        GraduationDataManager.instance.graduationDataList.Add(new GraduationData
        {
            graduationAnimalDataList = [new AnimalSaveData { animalType = AnimalType.rabbit, animalName = graduate, animalLevel = 20 }],
        });

        foreach (var field in GameDataManager.Instance.gameData.fieldDataTable.Values)
        {
            for (int trip = 0; trip < 3; trip++)
            {
                // Another of our animals travels on each trip, so the others stay at home and
                // their names must be avoided too. The remainder keeps the index in range with
                // fewer than three animals.
                SelectAnimalUIController.instance.selectedAnimal = [ours[trip % ours.Length]];
                ExplorePopupUIController.instance.Open(field);
                // Every line that stood on the screen for a frame, however soon Escape took it away.
                var lines = new List<string>();
                player.Watch = () => lines.Add(ExplorePopupUIController.instance.mainText.Text);
                for (int presses = 0; presses < 40 && ExplorePopupUIController.instance.isOngoingExploreEvent; presses++)
                    player.Escape();
                player.Watch = null;

                // Looks for the whole narration with the free name filled in, so a trip with no
                // meeting fails as well as one with a wrong name.
                Assert.Contains(TextHelper.GetText("exploreNarration_MeetAnimal", free), lines.Distinct());
                for (int presses = 0; presses < 200 && RewardBoxRenderUIController.instance.onGoingReward; presses++)
                    player.Escape();
            }
        }
    }
}
