/*
 * Gives other code one place to reach an animal's floating widgets and to spawn effects and labels
 * at its top or bottom. Init ties it to an AnimalFXrender, whose transform_fx_top then decides
 * where UI_Top stands. When a view of the animal is enabled, AnimalFxPosition moves that node and
 * has UpdateFxPosition called, so effects follow the view that is shown. Start hides the triggers
 * and the touch hint, and places UI_Top once more.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The root of an animal's overlay: holds its widgets, and places effects and labels around the animal.</summary>
public sealed class AnimalCommonObjectHolder : Component
{
    public required Node Trigger_L;
    public required Node Trigger_M;
    public required Node Trigger_S;
    public required EmoticonUI emoticonUI;
    public required WorldRewardUI worldRewardUI;
    public required DropFoodUI dropFoodUI;
    public required NamePlateUI namePlateUI;
    public required TalkballoonUI talkBalloonUI;
    public required AnimalGuageUI animalGuageUI;
    public required PetTutorial petTutorial;
    public required Node TouchTutorial;
    public required AnimalEventTutorial animalEventTutorial;
    public required SnackBalloonUI snackBalloonUI;
    public required SelectedCircleUI selectedCircleUI;
    public required Node UI_Top;
    public required Node UI_Bottom;
    public AnimalFXrender? animalFxrender;

    public enum UI_position { top, bottom }

    public void Init(AnimalFXrender animalFxRender) => animalFxrender = animalFxRender;

    public void UpdateFxPosition()
    {
        // Before Init there is nothing to follow, so UI_Top keeps the place it was built with.
        if (animalFxrender is not null)
            UI_Top.Position = animalFxrender.transform_fx_top.Position;
    }

    public void HideTriggers()
    {
        Trigger_L.Hide();
        Trigger_M.Hide();
        Trigger_S.Hide();
    }

    public Node RenderFx_top(string fxName) => AnimalEffects.Named(fxName).Spawn(UI_Top);

    public Node Render_FloatingUI(UI_position ui_position, string fxName, Vector3 offset = default)
    {
        var label = FloatingLabels.Named(fxName).Spawn(ui_position == UI_position.top ? UI_Top : UI_Bottom);
        // Added to the position the label was spawned with, so the default offset of zero leaves
        // it there.
        label.LocalPosition += offset;
        return label;
    }

    public Node Render_FloatingUI(UI_position ui_position, string fxName, string textMessage)
    {
        var label = Render_FloatingUI(ui_position, fxName);
        // A spawned node without a Label below it is logged and still returned, so the caller gets
        // its node either way.
        if (label.GetBelow<Label>() is { } text)
            text.Text = textMessage;
        else
            Log.Warning("[Null에러] Render_FloatingUI->textUI: ");
        return label;
    }

    protected override void Start()
    {
        HideTriggers();
        TouchTutorial.Hide();
        UpdateFxPosition();
    }
}
