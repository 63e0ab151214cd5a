/*
 * Shows a placed object's timer plaque and gives its effects their places. OpenHavestTimeUI sets
 * the name, starts the fade and then a routine that reads gauge, time and level from the EnvObject
 * above once a second while the plaque is active. The node must therefore sit below an EnvObject
 * whose data is set.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The overlay of a placed object: its name, level and harvest timer, and the places of its effects.</summary>
public sealed class EnvObjectCommonObjectHolder : Component
{
    public required Node harvestTimeUI;
    public required Label objName;
    public required Label levelText;
    public required Gauge gauge_green;
    public required Node harvestReadyFx;
    public required WorldRewardUI worldRewardUI;
    public required SelectedCircleUI selectedCircleUI;
    public required NamedTemplateList<Node> envObjectFxList;
    public required FadeUI fadeComponent;
    public required Node UI_Top;
    public required Node UI_bottom;

    public EnvObject envObject => field ??= Node.GetAbove<EnvObject>()!;

    private Label gauge_Text => gauge_green.Caption;

    public void OpenHavestTimeUI(float keepOpenTime)
    {
        objName.Text = TextHelper.GetText(envObject.data.key);
        fadeComponent.WaitAndFadeOut(keepOpenTime);
        // Ends the refresh of an earlier opening, so that repeated presses do not leave several
        // loops running.
        StopAllRoutines();
        StartRoutine(Refresh());
    }

    public void UpdateFxPosition(Vector3 topPosition, Vector3 harvestFxPosition)
    {
        harvestReadyFx.Position = harvestFxPosition;
        UI_Top.Position = topPosition;
    }

    public Node? RenderFx_top(string fxName) => envObjectFxList.get(fxName)?.Spawn(UI_Top);

    public Node? RenderFx_bottom(string fxName) => envObjectFxList.get(fxName)?.Spawn(UI_bottom);

    private IEnumerator<Wait> Refresh()
    {
        while (harvestTimeUI.Active)
        {
            // This is the share still to wait, so the gauge drains: 45 of 60 seconds counted gives
            // 0.25.
            gauge_green.Value = envObject.GetHavestGaugeFillAmount();
            gauge_Text.Text = TimeHelper.SecondToDD_HH_MM(envObject.GetHarvestRemainTime());
            levelText.Text = envObject.level.ToString();
            yield return Wait.Seconds(1);
        }
    }
}
