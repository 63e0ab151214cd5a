namespace Brindlemoor.Playtest;

/// <summary>The things that a player does with animals, by clicks and drags.</summary>
public static class AnimalCare
{
    extension(Player player)
    {
        /// <summary>Stands the viewed garden's animals in a row, petted and still, and gives them in order.</summary>
        public AnimalStat[] LineUpAnimals()
        {
            var garden = CageManager.instance.GetCurrentCage();
            var animals = garden.GetAllAnimalStats();
            foreach (var (place, animal) in animals.Index())
            {
                animal.SetFullyPet();
                animal.animalMovement.ToIdle();
                animal.animalController.Myturn = 1000;
                animal.Node.Position = garden.Node.Position + new Vector3((place - (animals.Length - 1) / 2f) * 3.4f, 0, 0);
            }

            player.Run(0.1);
            return animals;
        }

        /// <summary>Opens an animal's menu and clicks "meal", "snack", "gift" or "letter".</summary>
        public void ChooseCare(AnimalStat animal, string care)
        {
            player.WaitForCalm(animal);
            player.React(animal, answered: () => player.IsShown($"submenu_{care}"));
            player.React($"submenu_{care}");
        }

        /// <summary>Presses on an animal and rubs to and fro until it has been petted, or for that long.</summary>
        public void StrokeAnimal(AnimalStat animal, double seconds = 4)
        {
            float reach = 40 * Screen.Scale;
            player.Press(Player.PlaceOf(animal));
            for (int frame = 0; frame < seconds * 60 && animal.IsPetEnable(); frame++)
                player.MovePointer(Player.PlaceOf(animal) + new Vector2(reach * Ease.Wave(frame / 10f), 0));
            player.Release();
        }

        /// <summary>Picks an animal up and lets it go over the side of another.</summary>
        public void CarryAnimal(AnimalStat animal, AnimalStat onto)
        {
            player.WaitUntil(() => Player.IsInFront(animal));
            var feet = Camera.instance.WorldToScreen(onto.Node.Position + new Vector3(1.5f, 0, 0.3f));
            player.Drag(Player.PlaceOf(animal), feet, 1);
        }

        /// <summary>Gives a candy through the schedule, and waits for the animal's event to start.</summary>
        public void GiveCandy(AnimalStat animal)
        {
            // A click on the lawn brings back an interface that has faded for want of input.
            player.Click(Screen.Size * new Vector2(0.3f, 0.25f));
            player.Click("scheduleMenu");
            player.Click("activitiesSlot");
            player.Find("ItemSelectDropUI/activitiesCandy");
            player.Tap(animal);
            player.WaitUntil(() => animal.animalEventMaker.HasEvent, 6);
        }

        public void WaitForCalm(params AnimalStat[] animals) =>
            player.WaitUntil(() => !animals.Any(animal => animal.animalController.IsBusy), 90);

        /// <summary>Clicks through a trip's story until its window has gone.</summary>
        public void ReadTrip()
        {
            while (ExplorePopupUIController.instance.isOngoingExploreEvent)
                player.React("ExploreTrip/Next");
        }
    }
}
