namespace Brindlemoor.Game.Core;

/// <summary>A bobbing arrow in the corner; a click anywhere works it.</summary>
public static class MoveNextLayout
{
    public static void Build(Node scene) => Add(scene, holdsWhenShown: false);

    /// <summary>On a stage, where the play asks for frantic clicks, the rest of a double click does not take a new line away.</summary>
    public static void BuildForStage(Node scene) => Add(scene, holdsWhenShown: true);

    private static void Add(Node scene, bool holdsWhenShown)
    {
        var sheet = scene.Layer(UiLayer.Dialog).Add("MoveNext").Fill().Hidden().With(new Afterimage { HoldsWhenShown = holdsWhenShown });
        var arrow = sheet.Add("arrow").Pin(Anchor.BottomRight, -110, 100).With(new PopIn()).With(new Bob(x: 7, y: 0, period: 0.9f));
        arrow.AddImage("ui/round_button");
        arrow.AddImage("icons/arrow_right", 76);
        scene.AddManager(new MoveNextUIController { moveNextUI = sheet, button = sheet.Attach(new Button()) });
    }
}
