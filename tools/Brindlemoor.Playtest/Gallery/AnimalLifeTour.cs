/*
 * Plays through the life of a garden in one continuous session, mixing real pointer input with
 * values forced on the animals so that rare moments come when wanted. The same fox, rabbit and
 * bear serve throughout, and WaitForCalm separates the level-up, the group events and the arrival
 * so that one does not run into the next. The local Hold sets up a group event, and the local Shot
 * lets time pass before taking the picture.
 */
namespace Brindlemoor.Playtest;

/// <summary>Petting, candy mode, a level-up, requests, the three group events and an arrival.</summary>
public sealed class AnimalLifeTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame(save => save.ETCInventory["activitiesCandy"] = 3);
        var animals = player.LineUpAnimals();
        var (fox, rabbit, bear) = (animals[0], animals[1], animals[2]);

        // The remaining time is set to zero and the game then runs for a moment, so that it can
        // react before the pointer goes down.
        fox.data.petRemainTime = 0f;
        player.Run(1.1);
        player.Press(Player.PlaceOf(fox));
        // The pointer stays pressed and moves along x alone. The wave's argument runs from 0 to 44
        // / 12, about 3.67, and the release comes after the picture.
        for (int frame = 0; frame < 45; frame++)
            player.MovePointer(Player.PlaceOf(fox) + new Vector2(20 * Ease.Wave(frame / 12f), 0));
        player.Shot("pet_mode");
        player.Release();

        player.Click("scheduleMenu");
        player.Click("activitiesSlot");
        Shot("candy_mode", 0.6);
        player.Click("candyMode");

        AnimalQuestManager.Instance.MakeAnimalQuest(fox, AnimalQuestGoalType.music);
        AnimalQuestManager.Instance.MakeAnimalQuest(bear, AnimalQuestGoalType.pet);
        player.Click("request");
        Shot("request", 0.5);
        player.Escape();
        player.Run(15, 0.1);

        player.LineUpAnimals();
        fox.StartHappyBuf(3);
        bear.StartUnHappyBuf(3);
        // Grants the whole amount asked for at the rabbit's present level, so it is enough
        // whatever that level is.
        rabbit.AddAnimalExp(rabbit.getCurrentLevelExp(rabbit.data.animalLevel));
        rabbit.animalController.LevelUp();
        Shot("animal_level_up", 1.1);
        player.WaitForCalm(animals);

        Hold(fox, rabbit);
        Shot("event_gag", 5);
        Hold(rabbit, fox);
        // Waits for the state itself, as the time until the result is not fixed here, and counts
        // the 1.7 from there.
        player.WaitUntil(() => rabbit.animalEventMaker.animalEventState == AnimalEventState.inventResult, 40);
        Shot("event_invent", 1.7);
        Hold(bear, null);
        Shot("event_love", 7.9);
        player.WaitForCalm(animals);

        CageManager.instance.CheckAndStartSpawnEvent(AnimalType.panda);
        Shot("arrival", 4.5);
        // The waits add up: this picture comes 12.5 after the arrival starts, 4.5 + 8.
        Shot("arrival_greeting", 8);

        // Makes the host's event due and brings two animals together. With a watcher, the watcher
        // is carried to the host. Without one, the host is carried to the target its own event
        // maker has chosen, which must be set by the time GiveCandy returns.
        void Hold(AnimalStat host, AnimalStat? watcher)
        {
            player.WaitForCalm(animals);
            player.LineUpAnimals();
            host.animalEventMaker.remainTime = -1;
            player.GiveCandy(host);
            player.CarryAnimal(watcher ?? host, watcher is null ? host.animalEventMaker.eventTargetAnimal!.animalStat : host);
        }

        void Shot(string name, double after)
        {
            player.Run(after);
            player.Shot(name);
        }
    }
}
