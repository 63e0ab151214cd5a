/*
 * Builds what surrounds a garden: a backdrop with painting, clouds and flowers, and a foreground
 * with two corner pieces and the seasonal effects. Build makes the backdrop first, because the
 * foreground's ViewFitter takes the painting, and returns the controller that holds the effects.
 * Seasonal pictures, plants and effects are all listed in the order of Seasons, so one position
 * means the same season in each list.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>
/// A garden's painted surroundings: flats that face its camera, behind and in front of all that stands on the lawn.
/// </summary>
public static class SceneryLayout
{
    /// <summary>
    /// Ordered by the enum's values, and the member names end up in the picture paths, so renaming
    /// a season means renaming its art.
    /// </summary>
    private static readonly SeasonType[] Seasons = Enum.GetValues<SeasonType>();

    // In the backdrop's own units, y up. They keep to the rim, where the player cannot build.
    private static readonly (int Kind, float X, float Y, float Scale)[] Flowers =
    [
        (2, -700, 150, 0.62f), (1, -420, 158, 0.6f), (3, 420, 156, 0.6f), (1, 690, 152, 0.62f),
        (3, -880, 20, 0.75f), (1, -905, -235, 0.95f), (2, 895, -110, 0.85f), (3, 905, -300, 1),
        (1, -560, -440, 1.05f), (2, 600, -450, 1.05f),
    ];

    private static readonly (int Kind, float X, float Y, float Speed)[] Clouds =
        [(1, -480, 515, 7), (2, 420, 530, 10), (3, -20, 480, 5), (3, 120, 600, 6)];

    public static BG_FX_Controller Build(Node garden, int index)
    {
        var back = AddFlat(garden, "backdrop", WorldLayer.Backdrop);
        var painting = back.Add("painting");
        AddSeasonal(painting, season => $"garden/garden{index}_{season}").blendsAsTexture = true;
        foreach (var (kind, x, y, speed) in Clouds)
        {
            // Gardens with an odd index are mirrored, so the cloud at -480 starts at 480. Its
            // speed keeps its sign, so clouds drift the same way in every garden.
            var cloud = back.AddImage($"garden/cloud_{kind}").At(index % 2 == 0 ? x : -x, y);
            cloud.Node.Attach(new Drift(cloud, speed));
        }
        foreach (var (kind, x, y, scale) in Flowers)
            AddFlower(back.Add("flower").At(index % 2 == 0 ? x : -x, y).Scaled(scale), kind);

        var front = AddFlat(garden, "foreground", WorldLayer.Foreground).With(new ViewFitter(painting));
        // The corner pieces are pushed 2 units outward, past the side and bottom edges, so no gap
        // shows there.
        AddSeasonal(front.Add("left").Pin(Anchor.BottomLeft, -2, -2), season => $"garden/front_left_{season}");
        AddSeasonal(front.Add("right").Pin(Anchor.BottomRight, 2, -2), season => $"garden/front_right_{season}");

        return front.Attach(new BG_FX_Controller
        {
            persistantFx = [.. Seasons.Select(season => SeasonEffects.AddLasting(front, season))],
            temporaryFx = [.. Seasons.Select(season => SeasonEffects.AddFlurry(front, season))],
        });
    }

    private static Node AddFlat(Node garden, string name, int layer)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(CameraLayout.Pitch));
        // Goes from the camera's eye along its downward gaze: a pitch of 35° and a depth of 10
        // would put the middle about 5.7 below and 8.2 ahead. Both flats share this spot, so their
        // layers alone tell which is in front.
        var middle = CameraLayout.Eye + new Vector3(0, -sin, cos) * CameraLayout.PictureDepth;
        return garden.AddBillboard(name, layer).At(middle.X, middle.Y, middle.Z);
    }

    private static AssetChanger AddSeasonal(Node node, Func<SeasonType, string> path) =>
        node.Attach(new AssetChanger
        {
            spriteOrigin = node.Attach(new Image()),
            spriteCollectionList = [.. Seasons.Select(season => Art.Get(path(season)))],
        });

    private static void AddFlower(Node holder, int kind)
    {
        // The swaying sits on the holder, not on the plant, so it does not depend on which
        // season's plant is shown.
        holder.Attach(new WavingAnimaionScript());
        holder.Attach(new AssetChanger_object { sceneryTemplateList = [.. Seasons.Select(Plant)] });

        Template<Group> Plant(SeasonType season) =>
            new($"{season}", plant =>
                plant.With(new Image { Sprite = Art.Get($"garden/sway_{season}_{kind}") }).Attach(new Group()));
    }
}
