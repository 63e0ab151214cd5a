namespace Brindlemoor.Game.Screens;

/// <summary>Stands at the edge of a garden, however wide the window is, and comes and goes with the main interface.</summary>
public sealed class GardenArrow(float side, Group look) : Component
{
    public static readonly Template<Button> Left = new("gardenLeft", node => Build(node, "icons/arrow_left", 1));
    public static readonly Template<Button> Right = new("gardenRight", node => Build(node, "icons/arrow_right", -1));

    private const float NarrowAspect = 4f / 3;
    private const float WideAspect = 2463f / 1125;

    private static readonly Vector3 leftBtn_worldPosition_4_3 = new(-8, 0, -4);
    private static readonly Vector3 leftBtn_worldPosition_2463_1125 = new(-10, 0, -4);

    private Group mainInterface = null!;

    protected override void Awake() => mainInterface = SceneManager.Root.Layer(UiLayer.MainInterface).Require<Group>();

    protected override void LateUpdate()
    {
        float wideness = Math.Clamp((Screen.Aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
        float x = float.Lerp(leftBtn_worldPosition_4_3.X, leftBtn_worldPosition_2463_1125.X, wideness);
        Node.LocalPosition = leftBtn_worldPosition_4_3 with { X = x * side };
        look.Alpha = mainInterface.Alpha;
        look.BlocksInput = mainInterface.Interactable && mainInterface.Alpha > 0;
    }

    private static Button Build(Node node, string icon, float side)
    {
        node.Attach(new GardenArrow(side, node.Attach(new Group())));
        return node.AddBillboard("sign", WorldLayer.Signs).AddRoundButton($"{node.Name}Btn", icon, 84);
    }
}
