/*
 * Builds the box that stands in the garden and the two letter windows, one for reading and one for
 * writing. Build creates the windows and registers a controller for each, while the box is a
 * template of its own, which LetterFromGraduateManager spawns when a letter is due. Both windows
 * get their paper from AddSheet and keep their buttons outside it, on the window's body.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The letter box on the lawn, the letter that it holds, and the sheet on which the player writes.</summary>
public static class LetterLayout
{
    public static readonly Template<LetterBox> Box = new("Items/letterBox", BuildBox);

    public static void Build(Node scene)
    {
        BuildLetter(scene);
        BuildEditor(scene);
    }

    private static LetterBox BuildBox(Node node)
    {
        // The picture hangs on child nodes, so its billboard and pop-in do not move or scale the
        // collider, which sits on the box's own node.
        var art = node.AddBillboard("art").Add("box").With(new PopIn(0.5f));
        art.AddImage("story/letter_box");
        art.AddImage("icons/letter", 84).At(0, 236).With(new Bob()).With(new Pulse());
        art.AddParticles("twinkle", Effects.Twinkle with { Rate = 3 }).At(0, 150);

        // With a height of 3 and its centre at 1.5, the collider reaches from the node's origin up
        // to 3, so the node can be placed at ground level.
        node.Attach(new BoxCollider { Layer = "Default", Size = new Vector3(1.6f, 3, 0.6f), Center = new Vector3(0, 1.5f, 0) });
        // The press handler shares the node with the collider, and destroying that node after a
        // press removes picture and collider together.
        return node.Attach(new LetterBox());
    }

    private static void BuildLetter(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "LetterWindow", "letter_received", 1160, 700);
        var sheet = AddSheet(window, 440);
        var stamp = sheet.Add("stamp").Sized(220, 240).Pin(Anchor.TopRight, -160, -165).Rotated(-4);
        stamp.Paint(Color.White, 8, Palette.Red, 5).Dashed = true;
        // The second coat is inset by 14, more than the red edge's width of 5, so the dashes stay
        // visible around the blue.
        stamp.Paint(Color.Lerp(Palette.Blue, Color.White, 0.6f), 6, inset: 14);

        // The portrait starts without a sprite. The controller's Open fills in portrait, name and
        // message before it shows the window.
        scene.AddManager(new LetterFromGraduateUIController
        {
            LetterFromGraduateUI = window.Node,
            animalFortrait = stamp.AddImage(null, 176),
            message = sheet.AddLabel("message", TextStyle.Large.Left with { Size = 36 }).Fill(60, 40, 310, 40),
            animalName = sheet.AddLabel("writer", TextStyle.Sign, 250, 90).Pin(Anchor.BottomRight, -160, 90),
            yesButton = window.Body.AddButton("Thanks", "letter_thanks", ButtonLook.Primary, 380, 88, "icons/gift")
                .Dock(Anchor.Bottom),
        });
    }

    private static void BuildEditor(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "LetterEditor", "letter_write", 1400, 600);
        var sheet = AddSheet(window, 340);
        sheet.AddImage("icons/letter_open", 120).At(0, 84).With(new Bob(y: 4));
        sheet.AddText("letter_prompt", TextStyle.Body.Soft, 1100, 44).At(0, -10);
        var answers = window.Body.AddRow("answers", 36).Pin(Anchor.Bottom, 0, 44);

        var editor = scene.AddManager(new LetterUIController
        {
            letterPopupUI = window.Node,
            inputField = sheet.AddTextField("letterText", 1180, 84).At(0, -88),
            noButton = answers.AddButton("Cancel", "common_cancel", ButtonLook.Secondary, 300, 88),
            yesButton = answers.AddButton("Send", "letter_send", ButtonLook.Primary, 300, 88, "icons/letter"),
        });
        // Submitting from the text field takes the same path as the Send button, so the check for
        // the shortest letter applies to both.
        editor.inputField.Submitted += editor.LetterCheck;
    }

    /// <summary>
    /// The height is the caller's choice, because the buttons below need room: 440 in a window of
    /// 700 and 340 in one of 600 both leave 260 for the rest.
    /// </summary>
    private static Node AddSheet(Window window, float height)
    {
        var sheet = window.Body.AddCard("sheet", window.Body.Width, height).Dock(Anchor.Top, 0, -10);
        sheet.Paint(Color.Clear, 12, Palette.Pink, 5, inset: 16).Dashed = true;
        return sheet;
    }
}
