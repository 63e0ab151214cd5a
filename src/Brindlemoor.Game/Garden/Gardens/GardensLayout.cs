namespace Brindlemoor.Game.Garden;

/// <summary>The camera and the two gardens side by side, each with its lawn, scenery and holders.</summary>
public static class GardensLayout
{
    public const string GroundLayer = "ground";
    public const string BlockingLayer = "blockingLayer";

    private const int Gardens = 2;

    // The lawn that animals and objects may use, around a garden's centre. The painted fence stands at z = 6.
    private const float LawnHalfWidth = 8;
    private const float LawnNear = -4;
    private const float LawnFar = 5.2f;

    // Where those who are there already wait for a newcomer, who walks in from the left.
    private static readonly (float X, float Z)[] GreetingPoints =
    [
        (2.2f, -1), (3.4f, 1.4f), (3.9f, -2.8f), (5.2f, -0.6f), (1.4f, 2.9f), (6.2f, 1.9f),
        (6.6f, -2.6f), (4.4f, 3.8f), (1.4f, -3.6f), (7.4f, 0), (-0.8f, 3.8f), (7.5f, 3.8f),
    ];

    public static void Build(Node scene)
    {
        var camera = CameraLayout.Build(scene);
        Node[] gardens = [.. Enumerable.Range(0, Gardens).Select(i => scene.Add($"Garden{i}").At(i * camera.cageOffset_X, 0))];
        scene.AddManager(new CageManager { CageArray = [.. gardens.Select(BuildGarden)] });
        scene.AddManager(new BG_FX_Manager { bg_fx_Array = [.. gardens.Select(SceneryLayout.Build)] });

        // Well below the lawn, so that it only gets the presses that meet nothing else.
        scene.Add("floor").At(0, -3).With(new BoxCollider { Layer = "floor", Size = new Vector3(1000, 0, 1000) })
            .With(new GroundClickChecker());
    }

    private static Cage BuildGarden(Node garden)
    {
        var ground = AddBox(garden, GroundLayer, -LawnHalfWidth, LawnHalfWidth, LawnNear, LawnFar, height: 0);
        AddBounds(garden);

        var signs = garden.Add("signs");
        var (buyButton, price) = AddForSaleSign(signs);
        return garden.Attach(new Cage
        {
            groundMeshCollider = ground,
            animalParent = garden.Add("animals"),
            visitingAnimalParent = garden.Add("visitors"),
            teacherAnimalParent = garden.Add("teachers"),
            envObjectParent = garden.Add("objects"),
            uiParent = signs,
            EnvObjectPrefabList = EnvObjectLayout.Templates,
            buyCageBtn = buyButton,
            cagePrice = price,
            InvitedStartPosition = At(-9, -1),
            InvitedEndPosition = At(-0.7f, -1),
            GreetingPosition = [.. GreetingPoints.Select(point => At(point.X, point.Z))],
        });

        Vector3 At(float x, float z) => garden.Position + new Vector3(x, 0, z);
    }

    // Thick blocks, so that an animal that is off the lawn stands on one, and knows it.
    private static void AddBounds(Node garden)
    {
        const float Gap = 0.2f, Outer = 24, Height = 2;
        AddBox(garden, BlockingLayer, -Outer, -LawnHalfWidth - Gap, -Outer, Outer, Height);
        AddBox(garden, BlockingLayer, LawnHalfWidth + Gap, Outer, -Outer, Outer, Height);
        AddBox(garden, BlockingLayer, -Outer, Outer, -Outer, LawnNear - Gap, Height);
        AddBox(garden, BlockingLayer, -Outer, Outer, LawnFar + Gap, Outer, Height);
    }

    private static BoxCollider AddBox(Node garden, string layer, float left, float right, float near, float far, float height) =>
        garden.Add(layer).Attach(new BoxCollider
        {
            Layer = layer,
            Center = new Vector3(left + right, 0, near + far) / 2,
            Size = new Vector3(right - left, height, far - near),
            TakesPresses = false,
        });

    private static (Button Button, Label Price) AddForSaleSign(Node signs)
    {
        var stand = signs.Add("forSale").At(0, 0, -1).With(new CameraBillboard());
        var sign = stand.Add("BuyGarden").Sized(480, 270).At(0, 235).Hidden();
        var face = sign.Add("face").Fill();
        foreach (float x in (float[])[-150, 150])
            face.Add("post").Sized(36, 150).At(x, -165).Paint(Palette.WoodEdge, 10, Palette.Ink, 4);

        var board = face.AddPlaque("board", 480, 270, radius: 40);
        board.AddImage("icons/lock", 110).Pin(Anchor.Top, 0, 8).With(new Bob(y: 5));
        board.AddText("gardenForSale", TextStyle.Sign, 420, 100).At(0, 32);
        var price = board.AddPrice("price", TextStyle.Title).At(0, -62);
        price.Icon.Sprite = PriceTag.IconOf(ResourceType.gem);
        return (sign.MakeButton(face), price.Amount);
    }
}
