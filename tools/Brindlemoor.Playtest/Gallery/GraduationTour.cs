/*
 * Photographs what follows from graduating animals, from the records to the ceremony itself. Walk
 * first fills the graduation book and the achievement records, because the screens it then opens
 * draw on them. The letters come next, and the ceremony comes last because it loads another scene
 * and doesn't return to the garden. Shot gives each screen time to settle before its picture.
 */
namespace Brindlemoor.Playtest;

/// <summary>The trophies, the achievements, the graduation book, the letters and the ceremony.</summary>
public sealed class GraduationTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        FillTheBook();
        AchievementManager.instance.UpdateRecord(QuestGoalType.pet_animal, 130);
        AchievementManager.instance.UpdateRecord(QuestGoalType.eat_animal, 4);

        player.Click("achievement");
        Shot(player, "trophies");
        player.Click("achievementTab");
        Shot(player, "achievements");
        player.Escape();

        player.Click("graduationBookMenu");
        Shot(player, "book");
        player.Click("graduate0");
        Shot(player, "graduate");
        player.Escape();
        player.Click("GraduationBook/back");
        // Leaving the book and the graduate's page takes separate steps: Escape closes the page,
        // the back button leads to the view shot here, and the next Escape leaves the book.
        Shot(player, "book_small_class");
        player.Escape();

        TourLetters(player);
        TourCeremony(player);
    }

    private static void FillTheBook()
    {
        // Makes 19 records of one graduate each, so the kinds have clearly different counts, then
        // one class of five. The first argument runs from 1 for each kind, so fox covers 1 to 10,
        // while the last class uses 12 and shares its number with none of them.
        var records = GraduationDataManager.instance;
        (AnimalType, int)[] earlier = [(AnimalType.fox, 10), (AnimalType.rabbit, 5), (AnimalType.bear, 3), (AnimalType.owl, 1)];
        foreach (var (kind, count) in earlier)
        {
            for (int i = 0; i < count; i++)
                records.AddGraduationData(1 + i, 5, [StoryPlay.Graduate(kind, "Pip")]);
        }

        AnimalType[] lastClass = [AnimalType.fox, AnimalType.rabbit, AnimalType.hedgehog, AnimalType.buffalo, AnimalType.peacock];
        // Select is lazy: the graduates are made and decorated when AddGraduationData goes through
        // the sequence.
        records.AddGraduationData(12, 11, lastClass.Select(kind => StoryPlay.Decorated(StoryPlay.Graduate(kind, "Maple"))));
    }

    private static void TourLetters(Player player)
    {
        // The ticket is reset before the check, so that the letter box can be given now whatever
        // the ticket's earlier use.
        TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate].ResetTicket();
        LetterFromGraduateManager.instance.checkAndGiveLetterBox();
        Shot(player, "letter_box");
        player.Tap(player.Find("letterBox"));
        Shot(player, "letter");
        player.Click("Thanks");
        player.ReadReveal();

        LetterUIController.instance.Open(80, null, null);
        LetterUIController.instance.inputField.Text = "Dear Maple, the strawberries are ripe. I kept the biggest for you.";
        Shot(player, "letter_editor");
        player.Escape();
    }

    private static void TourCeremony(Player player)
    {
        // The list is fixed here so that the animal decorated below is the same one that is handed
        // to the ceremony. The settled game must hold at least one normal animal, or the index
        // below throws.
        var graduates = CageManager.instance.GetAllCageNormalAnimalStats().Take(2).ToList();
        // The result is dropped, so only what Decorated does to the data object itself carries
        // over to the ceremony.
        StoryPlay.Decorated(graduates[0].data);
        SelectAnimalUIController.instance.selectedAnimal = [.. graduates];
        // The selection and the contest type are both set before the scene loads.
        ContestManager.instance.CurrentContest = ContestType.graduation;
        ContestManager.instance.LoadContestScene();

        player.Run(2);
        Shot(player, "ceremony");
        for (int line = 0; line < 4; line++)
            player.React("MoveNext");
        Shot(player, "ceremony_speech");
        // The number of lines left isn't fixed here, so the speech is advanced until the choice of
        // faces appears.
        while (!player.IsShown("FaceChoice"))
            player.React("MoveNext");
        Shot(player, "ceremony_faces");
        player.Click("face_laugh");
        player.Find("Photograph");
        Shot(player, "ceremony_photograph");

        player.Run(2);
        TutorialTextUIcontroller.instance.Open(TextHelper.GetText("TUTORIAL_GAG_CONTEST"));
        TutorialTextUIcontroller.instance.Open_gagContestTutorialImage();
        Shot(player, "how_to_play");
    }

    private static void Shot(Player player, string name)
    {
        player.Run(0.7);
        player.Shot(name);
    }
}
