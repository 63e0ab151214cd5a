/*
 * Builds the trip's window and hands its parts to ExplorePopupUIController, which plays the trip
 * in them. The three animals start hidden and appear when the controller spawns them. The ExpGain
 * template is spawned separately, over an animal that gains experience.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The window in which an explore trip plays: the field with its animals, and the narration below.</summary>
public static class ExplorePopupLayout
{
    private const float Width = 1480;
    private const float Ground = -250;

    public static readonly Template<PriceTag> ExpGain = new("expGain", node =>
    {
        // The price tag rises from 360 at 30 units a second, so after its 2.4 seconds it stands at
        // 432.
        var gain = node.AddPrice("exp", TextStyle.Title.OverArt);
        node.Lasting(2.4f, seconds => gain.At(0, 360 + 30 * seconds).Scaled(OneShot.Spring(seconds)));
        return gain;
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "ExploreTrip", "explore_title", Width + 120, 920);
        // The close button and the back key are both shut off, because the trip is settled only at
        // its end.
        window.CloseButton.Hidden();
        window.Popup.ignoreBackKeyInput = true;

        var view = window.Body.AddFramedPicture("field", null, Width, 640);
        view.Parent!.Dock(Anchor.Top, 0, -4);
        var page = window.Body.AddCard("narration", Width, 116).Dock(Anchor.Bottom, 0, 4);

        // Fills the window, so a press anywhere in it moves the story on; the arrow is only a
        // sign.
        var next = window.Node.Add("Next").Fill();
        next.AddImage("icons/arrow_right", 64).At(Width / 2 - 56, -368).With(new Bob(8, 0, 0.9f));

        var trip = scene.AddManager(new ExplorePopupUIController
        {
            ExplorePopupUI = window.Node,
            MoveNextBtn = next,
            scrollingBG = ExploreLandscape.AddTo(view),
            animal_graduation = AddAnimal(view, "graduate", -490),
            animal_user = AddAnimal(view, "traveller", -160),
            animal_met = AddAnimal(view, "local", 330),
            mainText = page.AddLabel("text", TextStyle.Large).Fill(100, 8, 100, 8),
        });
        next.Attach(new Button()).Does(trip.MoveNextTouched);
    }

    private static ExploreAnimalSlot AddAnimal(Node view, string name, float x)
    {
        var place = view.Add(name).At(x, Ground).With(new PopIn()).Hidden();
        var figure = place.AddAnimalFigure(250);
        var balloon = place.Add("balloon").At(0, 370).With(new PopIn(0.2f)).Hidden();
        balloon.Add("tail").Sized(36, 36).At(0, 18).Rotated(45).Paint(Color.White, 5, Palette.Ink, 4);
        var bubble = balloon.Add("bubble").Sized(560, 120).At(0, 76).Paint(Color.White, 44, Palette.Ink, 4).Node;
        // Sits where the tail does, slightly smaller and without the ink border, to hide the
        // bubble's outline between them. It must be added after the bubble to lie over it.
        balloon.Add("joint").Sized(31, 31).At(0, 18).Rotated(45).Paint(Color.White, 3);
        var text = bubble.AddLabel("text", TextStyle.Large).Fill(26, 10, 26, 10);
        return place.Attach(new ExploreAnimalSlot { figure = figure, animalTalkBalloon = balloon, animalTalkBalloonText = text });
    }
}
