/*
 * Plays one clip in which an item falls, squashes on landing and then shrinks away. DropItem picks
 * the picture and sets edible before showing the node, because Pose and Bite read that flag while
 * the clip runs. The clip's events call Bite at the bite times and close at the end.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The meal, snack or present that falls into an animal's paws and is gone in a few bites.</summary>
public sealed class DropFoodUI : Component
{
    private const float Seconds = 1.7f;
    private const float FallHeight = 230;
    /// <summary>
    /// The share of the clip spent falling: 0.28 of 1.7 seconds is about 0.48 seconds.
    /// </summary>
    private const float Caught = 0.28f;
    private const int Bites = 4;

    private static readonly ParticleStyle Crumbs = new()
    {
        Sprites = ["fx/crumb"],
        Burst = 4,
        Speed = (90, 220),
        Direction = (20, 160),
        Gravity = new Vector2(0, -900),
        Life = (0.35f, 0.55f),
        Scale = (0.3f, 0.55f),
        Spin = (-300, 300),
    };

    private Image foodImage = null!;
    private ParticleEmitter crumbs = null!;
    private bool edible;

    public Node foodDropUI => foodImage.Node;

    /// <param name="parent">A node in art units, just below the animal's mouth.</param>
    public static DropFoodUI AddTo(Node parent)
    {
        var drop = parent.Add("drop").Attach(new DropFoodUI());
        drop.foodImage = drop.Node.AddImage(null, 84).Hidden();
        drop.crumbs = drop.Node.Add("crumbs").At(0, 20).Attach(new ParticleEmitter(Crumbs) { PlaysOnShow = false });
        var bites = Enumerable.Range(1, Bites).Select(bite => (Seconds * BiteTime(bite), (Action)drop.Bite));
        var fall = new AnimationClip("fall", Seconds, drop.Pose)
        {
            Events = [.. bites, (Seconds, drop.close)],
        };
        drop.foodDropUI.Attach(new Animator(fall) { DefaultState = fall.Name });
        return drop;
    }

    /// <param name="key">An item's key, "letter", or the kind on an animal card.</param>
    public void DropItem(string key)
    {
        var item = Art.Find($"items/{key}");
        // Pictures from portraits or icons are not food, so they get no crumbs and shrink in one
        // go instead of by bites.
        edible = item is not null;
        foodImage.Sprite = item ?? Art.Find($"portraits/{key}") ?? Art.Get($"icons/{key}");
        // Hiding first makes Show a fresh start even while an earlier item is still on screen.
        close();
        foodDropUI.Show();
    }

    public void close() => foodDropUI.Hide();

    protected override void OnEnable() => close();

    /// <summary>
    /// The extra 0.2 keeps the last bite short of the end: bite 1 comes at about 0.45 of the clip
    /// and bite 4 at about 0.97.
    /// </summary>
    private static float BiteTime(int bite) => float.Lerp(Caught, 1, bite / (Bites + 0.2f));

    private void Bite()
    {
        if (edible)
            crumbs.Play();
    }

    private void Pose(float t)
    {
        float fallen = Math.Min(1, t / Caught);
        float squash = Ease.Keys(t, (Caught, 0), (Caught + 0.04f, 0.22f), (Caught + 0.12f, 0));
        // Counts the bites so far with the spacing that BiteTime gives, so the size steps down as
        // the crumbs fly. At t = 0.5 one bite is done and the size is 1 - 1/5.5, about 0.82; after
        // four it is about 0.27.
        float eaten = MathF.Floor(Math.Max(0, (t - Caught) / (BiteTime(1) - Caught)));
        float size = edible ? 1 - eaten / (Bites + 1.5f) : Ease.Keys(t, (0.8f, 1), (0.88f, 1.2f), (1, 0));
        foodDropUI.At(0, FallHeight * (1 - Ease.In(fallen))).Rotated(40 * (1 - fallen));
        // Grows to full size in the first quarter of the fall; at the peak of the squash it is
        // 1.22 wide and 0.78 high.
        foodDropUI.Scale = size * Math.Min(1, 4 * fallen) * new Vector2(1 + squash, 1 - squash);
    }
}
