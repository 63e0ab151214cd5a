namespace Brindlemoor.Playtest;

// Finding things on the screen and working them. A path such as "Shop/Buy" names a shown node and any of its ancestors.
public sealed partial class Player
{
    private const double Patience = 8;

    private static IEnumerable<Label> Labels => SceneManager.Root.GetAllBelow<Label>().Where(label => label.IsRunning && IsVisible(label.Node));

    /// <summary>The shown nodes that fit the path, in tree order.</summary>
    public static IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return Shown(SceneManager.Root).Where(node => node.Name == names[^1] && HasAncestors(node, names, names.Length - 2));
    }

    /// <summary>The buttons, toggles and other controls that a click at their middle would work now.</summary>
    public static IEnumerable<Control> ReachableControls() =>
        SceneManager.Root.GetAllBelow<Control>()
            .Where(control => control.IsRunning && control.GetType() != typeof(Control) && Reaches(control.Node));

    public static Vector2 MiddleOf(Node node) => node.ToScreen(node.Rect.Center);

    /// <summary>The place on the screen of a world thing's collider.</summary>
    public static Vector2 PlaceOf(IHasNode thing) =>
        Camera.instance.WorldToScreen(thing.Node.GetAllBelow<BoxCollider>().First(collider => collider.TakesPresses).WorldCenter);

    public bool IsShown(string path) => FindAll(path).Any(IsVisible);

    /// <summary>True when a visible label contains the text.</summary>
    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public bool CanClick(string path) => FindAll(path).Any(Reaches);

    /// <summary>Waits for the node to be shown.</summary>
    public Node Find(string path) =>
        TryWait(() => FindAll(path).Any(), Patience) ? FindAll(path).First() : throw Stuck($"could not find \"{path}\"");

    /// <summary>Waits until a control there can be reached, scrolling its list if need be, and clicks it.</summary>
    public void Click(string path, double patience = Patience) => ClickAny(() => FindAll(path), path, patience);

    public void Click(IHasNode control) => ClickAny(() => [control.Node], control.Node.Path, Patience);

    /// <summary>Clicks an animal or object in the world, once nothing is in front of it.</summary>
    public void Tap(IHasNode thing)
    {
        if (!TryWait(() => IsInFront(thing), 4 * Patience))
            throw Stuck($"could not reach {thing.Node.Path}");
        Click(PlaceOf(thing));
    }

    public static bool IsInFront(IHasNode thing)
    {
        var place = PlaceOf(thing);
        var hit = Casts.Ray(Camera.instance.ScreenToRay(place))?.Collider.Node;
        return OnScreen(place) && Control.At(place) is null && IsWithin(hit, thing.Node);
    }

    /// <summary>Presses Escape and lets the window play out.</summary>
    public void Escape()
    {
        PressKey(Key.Escape);
        Run(0.35);
    }

    private static IEnumerable<Node> Shown(Node node) => node.Children.Where(child => child.Active).SelectMany(Shown).Prepend(node);

    private static bool HasAncestors(Node node, string[] names, int last) =>
        last < 0 || (node.Parent is { } parent && HasAncestors(parent, names, parent.Name == names[last] ? last - 1 : last));

    private static bool IsVisible(Node? node) => node is null || (node.Get<Group>() is not { Alpha: < 0.05f } && IsVisible(node.Parent));

    private static bool IsWithin(Node? node, Node ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static bool OnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static bool Reaches(Node node) =>
        node.ActiveInHierarchy && IsVisible(node) && OnScreen(MiddleOf(node))
        && Control.At(MiddleOf(node)) is { IsInteractable: true } control && IsWithin(control.Node, node);

    private void ClickAny(Func<IEnumerable<Node>> candidates, string what, double patience)
    {
        Node? target = null;
        Vector2 seenAt = default;
        if (!TryWait(IsReadyAndStill, patience))
            throw Stuck($"could not click \"{what}\"");
        Click(MiddleOf(target!));

        bool IsReadyAndStill()
        {
            target = candidates().FirstOrDefault(Reaches);
            if (target is null)
            {
                ScrollTowards(candidates().FirstOrDefault());
                return false;
            }
            var before = seenAt;
            seenAt = MiddleOf(target);
            return Vector2.Distance(before, seenAt) < 6;
        }
    }

    private void ScrollTowards(Node? node)
    {
        if (node?.Parent?.GetAbove<ScrollView>() is not { } view || !node.ActiveInHierarchy)
            return;
        var away = MiddleOf(node) - MiddleOf(view.Node);
        Loop.Input.MovePointer(MiddleOf(view.Node));
        Loop.Input.TurnWheel(0.6f * Math.Sign(view.Horizontal ? -away.X : away.Y));
    }
}
