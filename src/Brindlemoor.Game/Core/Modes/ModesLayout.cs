/*
 * Builds the pet, meal and candy buttons with their lights and the bar of edit mode, and wires
 * them to their controllers. Pet, meal and edit stand on the main interface; the candy button and
 * the bar stand on the panel layer, as they are needed while the main interface is away.
 * ModeChangeUIController sets the lights when the touch mode changes, and EditModeUIController
 * switches the bar.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The buttons that change the touch mode, and the bar of edit mode.</summary>
public static class ModesLayout
{
    private const float ButtonSize = 96;

    public static void Build(Node scene)
    {
        var main = scene.Layer(UiLayer.MainInterface);
        var pet = main.AddRoundButton("petMode", "icons/pet_hand", ButtonSize, "mode_pet").Pin(Anchor.BottomLeft, 86, 98);
        var eat = main.AddRoundButton("eatMode", "icons/meal", ButtonSize, "mode_eat").Pin(Anchor.BottomLeft, 216, 98);
        // The main interface gives way to the tray of candies, so the candy's light stands where the pet button was.
        var candy = scene.Layer(UiLayer.Panels).AddRoundButton("candyMode", "items/activitiesCandy", ButtonSize, "mode_candy")
            .Pin(Anchor.BottomLeft, 86, 98);
        var modes = scene.AddManager(new ModeChangeUIController
        {
            PetModeUI = AddLight(pet),
            EatModeUI = AddLight(eat),
            CandyModeUI = AddLight(candy),
        });
        pet.Does(modes.SetPetMode);
        eat.Does(modes.SetEatMode).AddLock("submenu_meal");
        candy.Does(modes.EndCandyMode);

        var bar = scene.Layer(UiLayer.Panels).Add("EditModeUI").Fill().Hidden();
        // The controller comes before the bar's contents, as the Done button needs its Close.
        var editing = scene.AddManager(new EditModeUIController { EditModeUI = bar });
        FillEditBar(bar).Does(editing.Close);
        // Edit mode fades out the main interface and this button with it, so the way back is the
        // Done button or the back key.
        main.AddRoundButton("editmode", "icons/edit").Pin(Anchor.TopRight, -88, -720).Does(editing.Open).AddLock("editmode");
    }

    private static Button FillEditBar(Node bar)
    {
        bar.Paint(Color.Clear, 40, Palette.Cream.Faded(0.85f), 6, inset: 16).Dashed = true;
        var plaque = bar.AddPlaque("plaque", 1180, 124).Pin(Anchor.Top, 0, -92).With(new Control()).With(new PopIn());
        plaque.AddMedallion("icons/move", Palette.Teal).Node.Parent!.Pin(Anchor.Left, 72);
        plaque.AddText("editMode_hint", TextStyle.Body.Left).Fill(134, 16, 280, 16);
        return plaque.AddButton("editDone", "common_done", ButtonLook.Primary, 230, 76).Dock(Anchor.Right, -28, 2);
    }

    /// <summary>A golden ring behind the button, which swells while its mode is on.</summary>
    private static TouchModeUI AddLight(IconButton button)
    {
        // The ring is 126 across, 15 beyond the button on each side. At the 0.7 of the closed
        // state it is about 88 and fits behind the button's 96.
        var ring = button.Node.Add("ring").Sized(ButtonSize + 30, ButtonSize + 30);
        ring.SiblingIndex = 0;
        // TouchModeUI plays these clips by name, so "open" and "close" must match there. OutBack
        // swells the ring a little past full size before it settles.
        var animator = ring.Attach(new Animator(
            new AnimationClip("open", 0.25f, t => ring.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(t)))),
            new AnimationClip("close", 0.15f, t => ring.Scaled(float.Lerp(1, 0.7f, t)))));
        // The light counts as on until told otherwise, so the first SetMode(false) plays "close"
        // and shrinks the ring.
        return button.Node.Attach(new TouchModeUI { animator = animator, alphaImages = [ring.Paint(Palette.Gold, Box.Round)] });
    }
}
