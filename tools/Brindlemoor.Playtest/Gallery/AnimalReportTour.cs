/*
 * Shows the animals' overlays first and the report screen second, within one garden. Overlays
 * places the animals by hand and opens their balloons, gauges and rewards directly. Walk then goes
 * through the report's tabs in an order that matters, since the costume tab is pictured once
 * before any part is handed out and again afterwards. The local Shot takes the opening action as a
 * delegate, runs it, waits and takes the picture, so a screen change and its picture stay
 * together.
 */
using static Brindlemoor.Game.Screens.AnimalInfoUIController;

namespace Brindlemoor.Playtest;

/// <summary>What floats around the animals, and the report of a pupil and of a teacher.</summary>
public sealed class AnimalReportTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        var garden = CageManager.instance.GetCurrentCage();
        var visitor = garden.SpawnAnimal(AnimalType.lemur, AnimalInviteType.graduatedAnimalInvite).Require<AnimalStat>();
        visitor.Set_InviteCondition();
        var pupils = garden.GetNormalAnimalStats();
        // Overlays uses positions 0 to 3, so the pupils and the visitor must make at least four.
        // The visitor goes last.
        Overlays(player, [.. pupils, visitor]);
        pupils[0].AddAnimalExp(40);

        var screen = AnimalInfoUIController.instance;
        Shot("animal_profile", () => screen.open(pupils[0], AnimalInfoUIMode.info));
        Shot("animal_happiness", screen.OnClick_HappinessTab);
        Shot("animal_costume_none", screen.OnClick_CostumeTab);
        // The boots are listed twice on purpose of the count: one part is added per entry, so two
        // pairs are owned.
        string[] parts = ["scout_featherCap#0", "scout_featherCap#2", "scout_waistcoat#1", "scout_boots#0", "scout_boots#0"];
        foreach (string part in parts)
            ResourceManager.instance.Add_CostumePart(part, 1);
        Shot("animal_costume_available", screen.OnClick_CostumeTab);
        Shot("animal_costume_sets", () => screen.OpenCostumeSelectPopup(AnimalType.fox));
        screen.ApplyCostumeSet("scout_set");
        // Puts on a single cap after the whole set, so the picture shows a change made on top of a
        // set.
        Shot("animal_costume_worn", () => screen.EquipCostumePart("scout_featherCap#0"));
        var teacher = garden.SpawnAnimal(AnimalType.deer, AnimalInviteType.teacher).Require<AnimalStat>();
        Shot("animal_teacher", () => screen.open(teacher, AnimalInfoUIMode.info));
        Shot("animal_move", screen.OpenSelectGardenPopup);
        Shot("animal_move_locked", () => player.Click("MoveAnimal/gardenName1"));
        player.Escape();
        player.Run(3);
        // The name is changed before the report opens, so the screen is built with the long one.
        pupils[1].data.animalName = "WWWWWWWW";
        Shot("animal_long_name", () => screen.open(pupils[1], AnimalInfoUIMode.info));

        void Shot(string name, Action open)
        {
            open();
            player.Run(0.9);
            player.Shot(name);
        }
    }

    private static void Overlays(Player player, AnimalStat[] animals)
    {
        foreach (var (index, animal) in animals.Index())
        {
            animal.animalController.Myturn = 100;
            animal.animalMovement.ToIdle();
            // Spreads the animals 3.8 apart from the left: with four of them x is -5.5, -1.7, 2.1
            // and 5.9.
            animal.Node.LocalPosition = new Vector3(3.8f * index - 5.5f, 0, -1);
        }

        // Relies on each animal having its overlay holder already. The array keeps the order of
        // the animals, so the same index means the same animal in both.
        AnimalCommonObjectHolder[] overlays = [.. animals.Select(animal => animal.animalFxrender.animalCommonObjectHolder!)];
        animals[0].SetMeal_Hungry();
        animals[0].data.petRemainTime = 0f;
        // Gives the game time to act on the hunger and the pet time set above, before the other
        // overlays open.
        player.Run(1.1);
        overlays[0].selectedCircleUI.Open(2);
        overlays[1].snackBalloonUI.Open(animals[1].GetCurrentSnackName(), [true, false]);
        overlays[1].dropFoodUI.DropItem("carrot_cookie");
        animals[1].animalMovement.ToEat();
        overlays[2].emoticonUI.open(Emoticon.invent);
        overlays[2].emoticonUI.StartDisplayTimeCoroutine(3);
        overlays[2].worldRewardUI.renderReward(RewardSpriteType.weight, 1.5f);
        overlays[2].worldRewardUI.renderReward(RewardSpriteType.animalExp, 12);
        animals[2].animalMovement.ToInvent(3);
        overlays[3].talkBalloonUI.Open(TextHelper.GetText("AnimalAdvise_Env_notEnough"));
        player.Run(0.8);
        player.Shot("animal_overlays");

        // The second picture reuses the scene: the balloons close to make room and the gauge gets
        // a fixed amount of 0.6.
        animals[0].data.petGuageAmount = 0.6f;
        overlays[1].snackBalloonUI.Close();
        overlays[3].talkBalloonUI.Close();
        animals[1].animalMovement.ToGag(3);
        InputManager.setMode(TouchMode.pet);
        player.Run(0.8);
        player.Shot("animal_gauges");
        // The touch mode is shared by the whole game, so it is put back, or the clicks later in
        // the tour would still be made in pet mode.
        InputManager.setMode(TouchMode.normal);
    }
}
