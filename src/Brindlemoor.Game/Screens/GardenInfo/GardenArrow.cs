/*
 * Builds the arrow signs that stand in the world beside a garden and keeps them in step with the
 * camera and the main interface. Spawning Left or Right runs Build, which attaches this component
 * and returns the button for the caller to wire. From then on LateUpdate sets place, opacity and
 * input in each frame.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>Stands at the edge of a garden, however wide the window is, and comes and goes with the main interface.</summary>
public sealed class GardenArrow(float side, Group look) : Component
{
    public static readonly Template<Button> Left = new("gardenLeft", node => Build(node, "icons/arrow_left", 1));
    public static readonly Template<Button> Right = new("gardenRight", node => Build(node, "icons/arrow_right", -1));

    private static readonly Vector3 leftBtn_worldPosition_4_3 = new(-7.4f, 0, -3.3f);
    private static readonly Vector3 leftBtn_worldPosition_2463_1125 = new(-9.3f, 0, -3.3f);

    private Group mainInterface = null!;

    protected override void Awake() => mainInterface = SceneManager.Root.Layer(UiLayer.MainInterface).Require<Group>();

    protected override void LateUpdate()
    {
        // Wideness blends between two measured positions: 0 gives -7.4, 1 gives -9.3 and 0.5 gives
        // -8.35.
        float x = float.Lerp(leftBtn_worldPosition_4_3.X, leftBtn_worldPosition_2463_1125.X, CameraFovAdjust.Wideness);
        // Only the left position is stored. A side of -1 mirrors it, so -7.4 becomes 7.4 for the
        // right arrow.
        Node.LocalPosition = leftBtn_worldPosition_4_3 with { X = x * side };
        look.Alpha = mainInterface.Alpha;
        // Alpha is tested as well, so an arrow that has faded out with the interface does not go
        // on catching clicks.
        look.BlocksInput = mainInterface.Interactable && mainInterface.Alpha > 0;
    }

    private static Button Build(Node node, string icon, float side)
    {
        // The inner Attach runs first, because the arrow needs its Group when it is constructed.
        node.Attach(new GardenArrow(side, node.Attach(new Group())));
        var button = node.AddBillboard("sign", WorldLayer.Signs).AddRoundButton($"{node.Name}Btn", icon, 84);
        return button.With(new CageMoveBtnGuide { noticeFX = button.Face.AddNoticeDot() });
    }
}
