/*
 * Builds the love contest's stage, its answer panel and its gauge. Scenery, lanes and goal belong
 * to the stage, while the gauge and the wish buttons sit on a screen layer and have their
 * controllers attached to the stage as managers. Those managers are added before
 * LoveContestManager, which reaches them through their instance when it starts. Wish describes a
 * single button, which LoveContestBtnUIController spawns for each answer.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A race track in a rose garden, with the love gauge above it and the wish buttons below.</summary>
public static class LoveContestLayout
{
    /// <summary>The lanes are narrow: at full size the suitors would hide each other.</summary>
    private const float LaneScale = 0.72f;

    private const float WishSize = 170;

    /// <summary>
    /// Each lower lane starts 90 further left. With the goal at x 560 they are 1200, 1290 and 1380
    /// long in these coordinates, which is no disadvantage: LoveContestMover hops by shares of its
    /// own lane.
    /// </summary>
    private static readonly (float X, float Y)[] Lanes = [(-640, -5), (-730, -135), (-820, -268)];

    public static Template<LoveContestManager> Template => new("Contest/loveContest", stage =>
    {
        stage.AddBackdrop("stages/love");
        stage.AddProp("stages/love/goal_flag", 600, 84).Find("flag")!.Attach(new Pulse(0.04f));
        stage.AddProp("stages/love/goal_arch", 765, -100, WorldLayer.Ground);
        stage.AddProp("stages/love/dais", 765, -120, WorldLayer.Ground);

        var canvas = SceneManager.Root.Layer(UiLayer.Panels);
        AddGauge(stage, canvas);
        var row = canvas.AddRow("Wishes", 40).Sized(0, WishSize).Pin(Anchor.Bottom, 0, 115);
        // The row serves as both panel and parent, so hiding it hides the buttons too.
        stage.AddManager(new LoveContestBtnUIController { LoveContestBtnUI = row, btnParent = row, touchBtnPrefab = Wish });

        // The Bitbox is attached while the initializer runs, so it is there when
        // LoveContestManager subscribes to it in OnEnable.
        return stage.Attach(new LoveContestManager
        {
            galleryAnimator = Spectators.Build(stage, ("stages/stand", -400, 130), ("stages/stand", 370, 130)),
            bitBox = stage.Attach(new Bitbox()),
            loveMoverTransform = [.. Lanes.Select(lane => stage.AddMarker("Lane", lane.X, lane.Y).Scaled(LaneScale))],
            loveTargetTransform = stage.AddMarker("Sweetheart", 765, -125),
            goalPosition = stage.AddMarker("Goal", 560, 0),
        });
    });

    private static Template<RhythmBtn> Wish => new("Contest/Wish", node =>
    {
        node.Sized(WishSize, WishSize);
        var rays = node.AddImage("fx/rays", 1.7f * WishSize).With(new Spin(80));
        rays.Color = Palette.Gold;
        var highlight = node.Add("highlight").Fill(-12).Paint(Palette.Gold, 52, Color.White, 4).With(new PopIn(0.15f)).Node;
        var face = node.Add("Bottom").Fill().PaintPlaque(40);
        var button = node.MakeButton(face);
        return node.Attach(new RhythmBtn
        {
            button = button,
            icon = face.AddImage(null, 0.78f * WishSize).Named("icon"),
            highLight = highlight,
            touchTimeEffectGO = rays.Node,
            BtnImagesForGray = face.Require<Group>(),
        });
    });

    private static void AddGauge(Node stage, Node canvas)
    {
        var plaque = canvas.AddPlaque("LoveGauge", 940, 84, 42).Pin(Anchor.Top, 0, -66).Hidden();
        // Set left of the middle, the bar spans -400 to 300 and leaves the right end of the plaque
        // for the goal number.
        var bar = plaque.AddGauge("bar", Palette.Pink, 700, 38).At(-50, 0);
        // The marker carries the points label, so the number travels with the heart.
        var marker = bar.Node.AddImage("icons/heart", 96).Node;
        stage.AddManager(new LoveContesPointGuageUIController
        {
            LoveContesPointGuageUI = plaque,
            mainGuage = bar,
            line_you = marker,
            currentPointText = marker.AddLabel("points", TextStyle.Body.OverArt).At(0, 4),
            goalPointText = plaque.AddLabel("goal", TextStyle.Large, 110, 50).At(395, 0),
        });
    }
}
