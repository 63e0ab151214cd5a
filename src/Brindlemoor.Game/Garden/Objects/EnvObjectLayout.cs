/*
 * Turns each picture in the objects folder into a template for a placed object, and builds the
 * overlay and the ripe preview. BuildObject sets up the billboard and drawing, then the colliders
 * and extras, then gathers the harvest units under one parent, and attaches EnvObject last because
 * it needs that parent and the animator. Names steer much of this: a picture's name decides
 * whether it lies flat, can be walked on or glows, and drawing parts whose names start with
 * "unit-" mark where the product grows.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The garden objects, each built from its drawing, and the overlay that a placed one gets.</summary>
public static class EnvObjectLayout
{
    private const string Folder = "objects";
    private const string PressLayer = "envObject";
    private const float UnitSize = 128;

    // Just over the selection circles.
    private const int FlatLayer = WorldLayer.Ground + 2;

    // How much of a length on the lawn the camera, looking down at 35°, shows.
    private const float Foreshortening = 0.57f;

    /// <summary>Those that lie on the lawn, under whatever stands there.</summary>
    private static readonly string[] Flat =
        ["carrot_patch", "pumpkin_patch", "lily_pond", "picnic_blanket", "sandbox", "toadstool_ring"];

    /// <summary>
    /// Each of these is in Flat as well. The other flat ones, such as lily_pond, still get an
    /// obstacle.
    /// </summary>
    private static readonly string[] Walkable = ["picnic_blanket", "sandbox", "toadstool_ring"];

    /// <summary>Those that glow during dance time, and how high up.</summary>
    private static readonly Dictionary<string, float> LampHeights = new()
    {
        ["stone_lantern"] = 1.2f,
        ["campfire"] = 0.6f,
        ["x-masTree"] = 1.6f,
        ["gazebo"] = 1.6f,
        ["book_nook"] = 1.2f,
        ["gem_geode"] = 0.8f,
    };

    public static readonly Template<EnvObjectCommonObjectHolder> Overlay = new("BG/envObjCommonPrefab", BuildOverlay);

    /// <summary>
    /// Lists the folder and builds new templates on every read, so keep the result instead of
    /// asking again.
    /// </summary>
    public static NamedTemplateList<EnvObject> Templates => new([.. Art.InFolder(Folder).Select(TemplateOf)]);

    public static Sprite? Picture(string key) => Art.Get($"{Folder}/{key}");

    public static Sprite? Product(EnvObjData row) =>
        Art.Get(row.foodkey.ToString() == EnvObject.GemKey ? "icons/gem" : $"items/{row.foodkey}");

    public static Sprite? IconOf(EnvObjType type) => Art.Get(type == EnvObjType.harvest ? "icons/harvest" : "icons/leaf");

    /// <summary>Shows an object in a square image, with its whole harvest on it.</summary>
    public static void ShowRipe(Image image, EnvObjData row)
    {
        // Clears the drawing left by an earlier call, as the same image may be given another
        // object.
        image.Node.DestroyChildren();
        image.Sprite = Picture(row.key);
        if (row.objType != EnvObjType.harvest || image.Sprite is not { } picture)
            return;
        // Fits the longer side: a 400 by 250 picture in an image 100 wide is scaled by 0.25.
        float scale = image.Node.Width / Math.Max(picture.Size.X, picture.Size.Y);
        var art = Art.BuildPuppet(image.Node.Add("ripe").Scaled(scale), picture.Path);
        art.Offset = -picture.Bounds.Center * scale;
        // The puppet now draws the object, so the flat picture set above must go or it would show
        // twice.
        image.Sprite = null;
        foreach (var anchor in UnitAnchors(art))
            anchor.AddImage(null, UnitSize).Sprite = Product(row);
    }

    /// <summary>
    /// Returns a finished list, not a lazy query, because BuildObject moves these nodes out of the
    /// drawing while looping over them.
    /// </summary>
    private static List<Node> UnitAnchors(Node art) =>
        [.. art.Children.Where(part => part.Name.StartsWith("unit-", StringComparison.Ordinal))];

    private static Template<EnvObject> TemplateOf(Sprite picture) => new(picture.Path, root => BuildObject(root, picture));

    private static EnvObject BuildObject(Node root, Sprite picture)
    {
        bool isFlat = Flat.Contains(picture.Name);
        var body = root.AddBillboard("body", isFlat ? FlatLayer : WorldLayer.Standing);
        var art = Art.BuildPuppet(body.Add("art"), picture.Path);
        AddColliders(root, body, picture, isFlat);
        if (picture.Name == "musicBox")
            MusicBox.AddTo(root);
        if (LampHeights.TryGetValue(picture.Name, out float height))
            EnvObjectLightOnOff.AddTo(root, height);

        // Kept inside the drawing, so the units stretch along with it in the pop animation.
        var harvest = art.Add("harvest");
        foreach (var anchor in UnitAnchors(art))
        {
            // Units start hidden, and SetHarvestObjects shows them from the first child on, so the
            // order of the parts in the drawing is the order in which they appear.
            anchor.Hidden().SetParent(harvest);
            // The sprite stays empty until StartGrowing sets the product. The sibling index is
            // read after the move, so the units count 0, 1, 2 and bob with 2, 2.17 and 2.34, out
            // of step with one another.
            anchor.AddImage(null, UnitSize).With(new PopIn()).With(new Bob(0, 5, 2 + 0.17f * anchor.SiblingIndex));
        }

        var pop = new AnimationClip("pop", 0.45f, t =>
        {
            // Width and height change in opposite directions, and the factor 1 - t fades to zero,
            // so the drawing ends at its normal scale.
            float stretch = 0.1f * (1 - t) * -Ease.Wave(1.5f * t);
            art.Scale = new Vector2(1 - stretch, 1 + stretch);
        });
        var envObject = root.Attach(new EnvObject { harvestParent = harvest, animator = root.Attach(new Animator(pop)) });
        return envObject.With(new EnvObjectTouchAction(envObject));
    }

    private static void AddColliders(Node root, Node body, Sprite picture, bool isFlat)
    {
        var bounds = picture.Bounds.Inset(12);
        var size = bounds.Size / Billboard.ArtUnits;
        // An upright object blocks half its picture's width and a fixed depth, since a picture
        // seen from the front tells nothing of its depth.
        var footprint = new Vector3(size.X * 0.5f, 1, 0.7f);
        if (isFlat)
        {
            // An upright card would stand in front of the animals that walk over it.
            footprint = new Vector3(size.X, 0.3f, size.Y / Foreshortening * 0.85f);
            // Height in the picture becomes depth on the lawn: 57 art units drawn upward stand for
            // 100 along the ground.
            var center = new Vector3(bounds.Center.X, 15, bounds.Center.Y / Foreshortening) / Billboard.ArtUnits;
            root.Add("touch").With(new BoxCollider { Layer = PressLayer, Size = footprint, Center = center })
                .With(new CommonTouchInput());
        }
        else
        {
            // Sized in art units, unlike the flat collider, because it sits on the billboard and
            // not on the root.
            var card = new BoxCollider { Layer = PressLayer, Size = new(bounds.Size, 60), Center = new(bounds.Center, 0) };
            body.With(card).With(new CommonTouchInput());
        }
        // The obstacle is 80% of the footprint and ignores presses, leaving them to the press
        // collider added before it.
        if (!Walkable.Contains(picture.Name))
            root.Add("obstacle")
                .Attach(new BoxCollider { Layer = GardensLayout.BlockingLayer, Size = footprint * 0.8f, TakesPresses = false });
    }

    private static EnvObjectCommonObjectHolder BuildOverlay(Node root)
    {
        var signs = root.AddBillboard("signs", WorldLayer.Signs);
        // Hidden until OpenHavestTimeUI is called; the same node goes to the FadeUI and to the
        // holder, whose refresh loop watches whether it is active.
        var timer = signs.AddPlaque("harvestTimeUI", 320, 108, 28).At(0, -96).Hidden();
        var level = timer.Add("rank").Pin(Anchor.Left, 4, 10).AddRosette(0.6f);
        var sparkle = Effects.Twinkle with { Area = new Vector2(260, 170) };
        return root.Attach(new EnvObjectCommonObjectHolder
        {
            harvestTimeUI = timer,
            objName = timer.AddLabel("name", TextStyle.Body, 250, 36).At(16, 20),
            levelText = level,
            gauge_green = timer.AddGauge("gauge", Palette.Green, 240, 30).At(16, -20),
            fadeComponent = root.Attach(new FadeUI(timer)),
            harvestReadyFx = root.AddBillboard("harvestReadyFx", WorldLayer.Effects).Hidden().With(new ParticleEmitter(sparkle)),
            worldRewardUI = WorldRewardUI.AddTo(signs.Add("rewards").At(0, 200)),
            selectedCircleUI = SelectedCircleUI.AddTo(root, 339),
            envObjectFxList = new NamedTemplateList<Node>(EnvObjectEffects.LevelUp),
            UI_Top = root.Add("UI_Top"),
            UI_bottom = root.Add("UI_bottom"),
        });
    }
}
