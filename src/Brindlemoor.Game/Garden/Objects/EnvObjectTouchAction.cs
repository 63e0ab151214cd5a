/*
 * Gives presses and drags on a placed object their meaning. In normal mode a press goes to Use,
 * which acts by object type; in edit mode it opens the submenu for harvest and landscape objects;
 * other modes ignore it. Dragging opens the drag-and-drop panel, whose answers are passed on to
 * the CommonTouchInput below this node.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Decides what a press or a drag on a placed object means in the current touch mode.</summary>
public sealed class EnvObjectTouchAction(EnvObject envObject) : Component, IOnTouch, IOnStartDrag, IOnHoldDown
{
    private const float TimerSeconds = 3;
    private const float SelectionSeconds = 2;

    private CommonTouchInput Router => Node.GetBelow<CommonTouchInput>()!;

    public void OnTouch()
    {
        if (InputManager.touchMode is not (TouchMode.normal or TouchMode.edit))
            return;
        envObject.PlayPopAnimation();
        if (InputManager.touchMode == TouchMode.normal)
            Use();
        else if (envObject.data.objType is EnvObjType.harvest or EnvObjType.landscape)
            SubMenuUIController.instance.Open_EnvObjectSubMenu(envObject);
        // Runs in both accepted modes, even when the object had nothing to do; without an overlay
        // it is skipped.
        envObject.envObjectCommonObjectHolder?.selectedCircleUI.Open(SelectionSeconds);
    }

    public void OnStartDrag() => DragDropUIController.instance.open();

    /// <summary>
    /// EnvObject handles the same event with its pop animation, so this adds just the end of the
    /// drag and the sound.
    /// </summary>
    public void OnHoldDown()
    {
        Router.StopDrag();
        DragDropUIController.instance.ClosePanel();
        SoundManager.instance.PlayFx("fx_place");
    }

    public void DragDrop_Yes() => Router.DragDrop_Yes();

    public void DragDrop_No() => Router.DragDrop_No();

    public void cancleSell()
    {
        Router.StopDrag();
        msgPopupUIController.instance.ClosePanel();
    }

    private void Use()
    {
        switch (envObject.data.objType)
        {
            // The guarded case must come first: a ripe object is picked, and an unripe one falls
            // through to its timer and submenu. Land and landscape objects match no case and do
            // nothing more.
            case EnvObjType.harvest when envObject.ReadyHarvest():
                envObject.HarvestFood();
                break;
            case EnvObjType.harvest:
                envObject.envObjectCommonObjectHolder?.OpenHavestTimeUI(TimerSeconds);
                SubMenuUIController.instance.Open_EnvObjectSubMenu(envObject);
                break;
            case EnvObjType.functional:
                envObject.OpenFunctionalUI();
                break;
        }
    }
}
