/*
 * Routes a press on the animal by the current touch mode, and opens and closes the drag panel. The
 * modes for food, candy and gifts pass the press on to AnimalController; in normal mode the first
 * emoticon in the animal's balloon decides the answer. A press in a mode without a case does
 * nothing.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>Decides what a press on an animal, or an item let go over it, means in the current touch mode.</summary>
public sealed class AnimalTouchAction : Component, IOnTouch, IOnStartDrag, IOnHoldDown
{
    private const float SelectionTime = 2;

    private AnimalController animalController = null!;

    private bool IsMenuAnimal => SubMenuUIController.instance.currentAnimalStat == animalController.animalStat;

    public void OnTouch()
    {
        switch (InputManager.touchMode)
        {
            // An animal in a sequence or an event ignores normal presses, so a tap cannot stop its
            // routines halfway.
            case TouchMode.normal when !animalController.IsBusy:
                AnswerBalloon();
                break;
            // Food and gifts go only to the animal whose menu is open, while candy goes to
            // whichever animal is pressed.
            case TouchMode.eat when IsMenuAnimal:
                animalController.OnTouchedEat();
                break;
            case TouchMode.candy:
                animalController.OnTouchedCandy();
                break;
            case TouchMode.gift when IsMenuAnimal:
                animalController.OnTouchedGift();
                break;
        }
    }

    public void OnStartDrag() => DragDropUIController.instance.open();

    public void OnHoldDown()
    {
        // Ends the drag itself as well as its panel; the landing is played by the controller's own
        // OnHoldDown.
        Node.SendDown<CommonTouchInput>(router => router.StopDrag());
        DragDropUIController.instance.ClosePanel();
    }

    protected override void Awake() => animalController = Node.Require<AnimalController>();

    private void AnswerBalloon()
    {
        var overlay = animalController.animalFxrender.animalCommonObjectHolder!;
        switch (overlay.emoticonUI.emoticonList)
        {
            // Has to stand before the plain levelup and pet cases. When the main quest asks for
            // this animal's menu, a list such as [pet, eat] opens the menu; otherwise it switches
            // to petting. Lists that start with another emoticon, such as love, get no answer.
            case [Emoticon.levelup or Emoticon.pet, ..] when MainQuestManager.Instance.AsksForMenuOf(animalController.animalStat):
            case [] or [Emoticon.eat, ..]:
                animalController.OnSimpleTouch();
                SubMenuUIController.instance.Open_animalSubMenu(animalController.animalStat);
                overlay.selectedCircleUI.Open(SelectionTime);
                break;
            case [Emoticon.levelup, ..]:
                animalController.LevelUp();
                break;
            case [Emoticon.pet, ..]:
                InputManager.setMode(TouchMode.pet);
                break;
        }
    }
}
