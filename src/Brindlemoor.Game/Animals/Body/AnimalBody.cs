namespace Brindlemoor.Game.Animals;

/// <summary>A whole animal: its look, its stats and its behaviour. For a mere picture, see <see cref="AnimalFigure"/>.</summary>
public sealed class AnimalBody : Component
{
    public const string ColliderLayer = "animal";

    private const float ColliderWidth = 170;
    private const float ColliderDepth = 20;

    /// <summary>The box reaches this far above the eyes; ears and horns do not count. It spaces the animals apart.</summary>
    private const float Forehead = 75;

    public required AnimalLook Look { get; init; }
    public required AnimalStat Stat { get; init; }
    public required AnimalFXrender Fx { get; init; }
    public required AnimalController Controller { get; init; }

    public AnimalMovement Movement => Look.Movement;

    public FaceRenderer Face => Look.Face;

    public CostumeSet Costume => Look.Costume;

    /// <summary>The child "animal", which is drawn and touched.</summary>
    public Node Torso => Movement.animalParent;

    /// <inheritdoc cref="AnimalLook.Height"/>
    public float Height => Look.Height;

    /// <summary>Under a canvas it is a display animal of natural size, which neither roams nor can be touched.</summary>
    public static AnimalBody Spawn(AnimalType kind, Node parent) => parent.Spawn(kind.ToString(), root => Build(root, kind));

    /// <summary>Gives it its balloons, name plate and gauge.</summary>
    public AnimalCommonObjectHolder AddOverlay()
    {
        var overlay = AnimalOverlayLayout.Template.Spawn(Node);
        Fx.SetAnimalCommonObjectHolder(overlay);
        return overlay;
    }

    private static AnimalBody Build(Node root, AnimalType kind)
    {
        bool inWorld = root.GetAbove<Canvas>() is null;
        var look = AnimalLook.Build(root, kind);
        float height = look.Rig.Front.FaceAtRest.Y + Forehead;
        look.Movement.animalParent.Attach(new BoxCollider
        {
            Layer = ColliderLayer,
            Size = new Vector3(ColliderWidth, height, ColliderDepth),
            Center = new Vector3(0, height / 2, 0),
            // A press goes to the animal wherever it is drawn, its costume among it, and not to the air between its ears.
            Drawing = [look.Rig.Front.Node, look.Rig.Side.Node],
            Enabled = inWorld,
        });

        var fx = root.Attach(new AnimalFXrender
        {
            faceRenderer = look.Face,
            animalMaterial = look.Movement.animalParent.Require<Group>(),
            transform_fx_top = root.AddBillboard("fx", WorldLayer.Effects).Add("fx_top").At(0, look.Height),
        });
        foreach (var view in (AnimalView[])[look.Rig.Front, look.Rig.Side])
            view.Node.Attach(new AnimalFxPosition(fx, view.Top));

        var stat = root.Attach(new AnimalStat
        {
            data = new AnimalSaveData { animalType = kind },
            animalInviteType = inWorld ? AnimalInviteType.normal : AnimalInviteType.UI,
        });
        var controller = root.Attach(new AnimalController { Enabled = inWorld });
        root.Attach(new AnimalEventMaker());
        return root.Attach(new AnimalBody { Look = look, Stat = stat, Fx = fx, Controller = controller });
    }
}
