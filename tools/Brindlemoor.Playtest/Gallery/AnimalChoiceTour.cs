/*
 * Drives a running game with clicks and direct calls to its controllers, and takes a named picture
 * at each stop. Walk keeps the player in a field, seeds the save with cards, then runs ShowBook,
 * ShowPicker and ShowTrip on the same game, so animals and results added in one step are still
 * there in the next. Escape closes the screens between steps, and the order of clicks matters
 * because a control can be clicked only while its screen is open.
 */
namespace Brindlemoor.Playtest;

/// <summary>The animal book, the picker in its modes, and an explore trip.</summary>
public sealed class AnimalChoiceTour : IGalleryTour
{
    /// <summary>
    /// Set at the start of Walk and null before that, so the private steps must be reached through
    /// Walk.
    /// </summary>
    private Player player = null!;

    private static SelectAnimalUIController Picker => SelectAnimalUIController.instance;

    public void Walk(Player player)
    {
        this.player = player;
        player.StartSettledGame(save =>
        {
            save.animalCardInven[AnimalType.fox] = 14;
            save.animalCardInven[AnimalType.rabbit] = 4;
            // The chained assignment gives both the panda and the corgi one special invitation.
            save.animalSpecialInviteCardInven[AnimalType.panda] = save.animalSpecialInviteCardInven[AnimalType.corgi] = 1;
        });
        ShowBook();
        ShowPicker();
        ShowTrip();
    }

    private void ShowBook()
    {
        player.Click("animalBookMenu");
        Shot("animal_book");
        foreach (string kind in new[] { "fox", "panda", "hedgehog" })
        {
            player.Click($"AnimalBook/{kind}");
            Shot($"animal_book_{kind}");
            // Leaves the book itself open, since the next click is again on a control inside it.
            player.Escape();
        }

        player.Click("AnimalBook/Next");
        player.Click("AnimalBook/Next");
        Shot("animal_book_last");
        player.Click("AnimalBook/corgi");
        Shot("animal_book_teacher");
        player.Escape();
        // The first Escape closes the corgi's page, this second one the book.
        player.Escape();
    }

    private void ShowPicker()
    {
        Picker.OpenGrauationMode(5, () => { }, AnimalSortingType.graduationEnable, false);
        Shot("picker_empty");
        ShowGraduationPicker();

        string[] names = ["WWWWWWWW", "たぬき여우ثعل", "{0}\"Kit\"", "狸貓Ünï"];
        // The range takes the values at positions 4 to 12, nine kinds. The first four get the
        // awkward names and the other five keep the name they spawned with.
        foreach (var (index, kind) in Enum.GetValues<AnimalType>()[4..13].Index())
        {
            var animal = CageManager.instance.SpawnAnimalWithCageIndex(1, kind, AnimalInviteType.normal);
            if (index < names.Length)
                animal.Require<AnimalStat>().data.animalName = names[index];
        }
        CageManager.instance.SpawnAnimalWithCageIndex(1, AnimalType.rhino, AnimalInviteType.teacher);
        ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.weight, 0)] = new ContestResultData { bestScore = 1 };
        Picker.OpenContestMode(2, () => { }, AnimalSortingType.weight, true, ContestType.weight, 0);
        // Positions count from zero, so these are the second and the ninth row, and the list must
        // hold at least nine animals.
        player.Click(Picker.multyTabUI.Node.Children[1]);
        player.Click(Picker.multyTabUI.Node.Children[8]);
        Shot("picker_contest");
        player.Click("AnimalPicker/Yes");
        Shot("picker_prizes");
        player.Escape();
    }

    /// <summary>Everyone ticked: the warning that a skill goes, and the notice that one animal has to stay.</summary>
    private void ShowGraduationPicker()
    {
        // Closes the empty picker that ShowPicker left open, so that the animals are raised to
        // graduation level before the picker opens again.
        player.Escape();
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.SetLevelAndStat(GraduationDataManager.GRADUATION_LEVEL);
        Picker.OpenGrauationMode(5, () => { }, AnimalSortingType.graduationEnable, false);
        // Loops over a copy of the rows, so a click that changes the list cannot upset the loop.
        foreach (var row in Picker.multyTabUI.Node.Children.ToList())
        {
            // A message raised by the previous row is closed before the next row is clicked. The
            // one raised by the last row stays up for the picture and is closed after it.
            if (player.IsShown("MessageBox/Frame"))
                player.Click("MessageBox/CloseButton");
            player.Click(row);
        }
        Shot("picker_graduation");
        player.Click("MessageBox/CloseButton");
        player.Escape();
    }

    private void ShowTrip()
    {
        var graduate = new AnimalSaveData { animalType = AnimalType.rabbit, animalName = "Juniper", animalLevel = 20 };
        GraduationDataManager.instance.graduationDataList.Add(new GraduationData { graduationAnimalDataList = [graduate] });
        ExploreSelectUIController.instance.OpenExploreField();
        Shot("explore_fields");
        player.Click("field_riverbank");
        Shot("explore_lock");
        player.Escape();
        player.Click("field_forest");
        Shot("explore_picker");
        player.Click("AnimalPicker/row");
        player.Click("AnimalPicker/Yes");
        player.Run(1.5);
        Shot("explore_walk");
        // Five reactions lead to the story picture, and the sixth, below, to the gain.
        for (int line = 0; line < 5; line++)
            player.React("ExploreTrip/Next");
        Shot("explore_story");
        player.React("ExploreTrip/Next");
        Shot("explore_gain");
    }

    private void Shot(string name)
    {
        player.Run(0.6);
        player.Shot(name);
    }
}
