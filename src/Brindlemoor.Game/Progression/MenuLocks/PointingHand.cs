namespace Brindlemoor.Game.Progression;

/// <summary>
/// A hint's pointing hand. Of the hands in sight only the one shown last shows, since it points at the step to take now,
/// and a hand steps out of sight while a speaking animal's balloon lies under it.
/// </summary>
public sealed class PointingHand : Component
{
    private Image image = null!;
    private Group group = null!;

    /// <summary>Whether what holds it lets it show, its own fading aside.</summary>
    public bool IsInSight => Opacity(Node.Parent) >= 0.05f;

    protected override void Awake()
    {
        image = Node.Require<Image>();
        group = Node.Get<Group>() ?? Node.Attach(new Group());
    }

    protected override void OnEnable() => PointingHands.instance?.shown.Add(this);

    protected override void OnDisable()
    {
        PointingHands.instance?.shown.Remove(this);
        group.Alpha = 1;
    }

    protected override void LateUpdate() =>
        group.Alpha = PointingHands.instance?.Front == this && !IsOverABalloon() ? 1 : 0;

    private bool IsOverABalloon()
    {
        var place = DrawList.OnScreen(Node, image.Bounds);
        return CageManager.instance?.CageArray.SelectMany(garden => garden.GetAllAnimalFXrenders())
            .Select(animal => animal.animalCommonObjectHolder?.talkBalloonUI.PlaceOnScreen)
            .Any(balloon => balloon is { } shown && place.Overlaps(shown)) == true;
    }

    private static float Opacity(Node? node) =>
        node is null ? 1 : (node.Get<Group>() is { Enabled: true } group ? group.Alpha : 1) * Opacity(node.Parent);
}

/// <summary>The pointing hands shown in the scene, in the order of their showing.</summary>
public sealed class PointingHands : Singleton<PointingHands>
{
    internal readonly List<PointingHand> shown = [];

    /// <summary>The hand that may show: the last shown of those in sight.</summary>
    public PointingHand? Front => shown.LastOrDefault(hand => hand.IsInSight);
}
