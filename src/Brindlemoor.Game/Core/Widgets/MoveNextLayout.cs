namespace Brindlemoor.Game.Core;

/// <summary>A bobbing arrow in the corner; a click anywhere works it.</summary>
public static class MoveNextLayout
{
    /// <summary>How long a line stands before a click can take it away: the clicks of a frantic play go on for about that long.</summary>
    public const float ReadingSeconds = 0.5f;

    public static void Build(Node scene) => Add(scene);

    /// <summary>On a stage, where the play asks for frantic clicks, each line first stands for <see cref="ReadingSeconds"/>.</summary>
    public static void BuildForStage(Node scene) => Add(scene).HoldingClicks(ReadingSeconds);

    private static Node Add(Node scene)
    {
        var sheet = scene.Layer(UiLayer.Dialog).Add("MoveNext").Fill().Hidden().With(new Afterimage());
        var arrow = sheet.Add("arrow").Pin(Anchor.BottomRight, -110, 100).With(new PopIn()).With(new Bob(x: 7, y: 0, period: 0.9f));
        arrow.AddImage("ui/round_button");
        arrow.AddImage("icons/arrow_right", 76);
        scene.AddManager(new MoveNextUIController { moveNextUI = sheet, button = sheet.Attach(new Button()) });
        return sheet;
    }
}
