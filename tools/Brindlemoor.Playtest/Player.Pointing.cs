namespace Brindlemoor.Playtest;

// Finding things on the screen and working them. A path such as "Shop/Buy" names a shown node and any of its ancestors.
public sealed partial class Player
{
    private const double Patience = 8;

    /// <summary>How long a person takes from seeing a thing to clicking it.</summary>
    public const double ReactionSeconds = 0.5;

    /// <summary>Where on a collider a person aims, as fractions of its size from the middle: the middle first.</summary>
    private static readonly (float X, float Y)[] Aims =
        [(0, 0), (0, 0.3f), (0, -0.3f), (-0.3f, 0), (0.3f, 0), (-0.3f, 0.3f), (0.3f, 0.3f), (-0.3f, -0.3f), (0.3f, -0.3f)];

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

    /// <summary>The place on the screen of a world thing: the middle of its drawing, or else of its collider's box.</summary>
    public static Vector2 PlaceOf(IHasNode thing) =>
        DrawnPlacesOf(thing) is [var middle, ..] ? middle : Camera.instance.WorldToScreen(PressedCollider(thing).WorldCenter);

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

    /// <summary>
    /// Taps an animal or object where it is drawn, at once, as a person does: on a part of it in sight, whatever stands
    /// near it or moves past. It waits only while no window lies over it and it is off the screen.
    /// </summary>
    public void Tap(IHasNode thing)
    {
        if (!TryWait(() => OnScreen(PlaceOf(thing)) && Control.At(PlaceOf(thing)) is null, Patience))
            throw Stuck($"could not see {thing.Node.Path}");
        Click(SeenPlaceOf(thing));
    }

    /// <summary>
    /// Clicks the control as a person does who takes half a second to react: sees it drawn, moves there meanwhile and
    /// clicks where it was seen, not where it is by then. When that click missed, because the control moved or faded, or
    /// the game did not answer as <paramref name="answered"/> expects, the person looks again and tries once more; a second
    /// miss fails the play, as a step that a person could not follow.
    /// </summary>
    public void React(string path, Func<bool>? answered = null, double patience = Patience) =>
        React(
            path,
            patience,
            () => FindAll(path).FirstOrDefault(node => Opacity(node) >= 0.5f && OnScreen(MiddleOf(node))) is { } node ? MiddleOf(node) : null,
            place => Control.At(place) is { IsInteractable: true } control && FindAll(path).Any(node => IsWithin(control.Node, node)),
            answered);

    /// <summary>Taps the animal or object as <see cref="React(string, Func{bool}?, double)"/> clicks a control.</summary>
    public void React(IHasNode thing, Func<bool>? answered = null) =>
        React(
            thing.Node.Path,
            Patience,
            () => OnScreen(PlaceOf(thing)) && Control.At(PlaceOf(thing)) is null ? SeenPlaceOf(thing) : null,
            place => IsSeenAt(thing, place),
            answered);

    /// <summary>True when a tap on the thing's place would reach it, with nothing in front of it.</summary>
    public static bool IsInFront(IHasNode thing) => IsSeenAt(thing, PlaceOf(thing));

    /// <summary>
    /// Where a person would tap the thing: its middle, or else the first place, middle out, where it is drawn in front of
    /// everything else, on its drawing's outermost points or on its collider's box; the middle if it is nowhere in sight.
    /// </summary>
    public static Vector2 SeenPlaceOf(IHasNode thing)
    {
        var collider = PressedCollider(thing);
        var drawn = DrawnPlacesOf(thing);
        var places = drawn.Length > 0
            ? drawn
            : Aims.Select(aim => OnBox(collider, aim.X, aim.Y));
        foreach (var place in places)
        {
            if (IsSeenAt(thing, place))
                return place;
        }
        return PlaceOf(thing);
    }

    /// <summary>True when a tap there would reach the thing, with nothing in front of it.</summary>
    public static bool IsSeenAt(IHasNode thing, Vector2 place) =>
        OnScreen(place) && Control.At(place) is null && IsWithin(Casts.Front(Camera.instance.ScreenToRay(place))?.Collider.Node, thing.Node);

    /// <summary>
    /// Clicks the control twice at the same place, as an impatient player does, the second press <paramref name="seconds"/>
    /// after the first: a person's double click takes from under a tenth to nearly half a second.
    /// </summary>
    public void DoubleClick(string path, double seconds = 0.1)
    {
        var place = MiddleOf(FindReachable(path, Patience));
        Burst(place, 2, seconds);
    }

    /// <summary>Clicks at one place again and again, a click every <paramref name="seconds"/>, looking at nothing.</summary>
    public void Burst(Vector2 place, int clicks, double seconds = 0.1)
    {
        for (int i = 0; i < clicks; i++)
        {
            if (i > 0)
                Run(Math.Max(0, seconds - 2 * FrameSeconds));
            Click(place);
        }
    }

    /// <summary>Presses Escape and goes on at once, whatever is sliding, fading or opening.</summary>
    public void EscapeAtOnce() => PressKey(Key.Escape);

    /// <summary>Presses Escape twice, the second press <paramref name="seconds"/> after the first, and goes on at once.</summary>
    public void DoubleEscape(double seconds = 0.1)
    {
        PressKey(Key.Escape);
        Run(Math.Max(0, seconds - FrameSeconds));
        PressKey(Key.Escape);
    }

    /// <summary>
    /// Presses Escape as a person does who sees the window and takes half a second to react, and lets the window play out:
    /// for a moment after a thing has closed, the key reaches nothing that lay beneath it.
    /// </summary>
    public void Escape()
    {
        Run(ReactionSeconds);
        PressKey(Key.Escape);
        Run(ReactionSeconds);
    }

    private void React(string what, double patience, Func<Vector2?> sight, Func<Vector2, bool> hits, Func<bool>? answered)
    {
        for (int tries = 1; ; tries++)
        {
            Vector2? seen = null;
            if (!TryWait(() => (seen = sight()) is not null, patience))
                throw Stuck($"could not see {what}");
            Run(ReactionSeconds);
            bool hit = hits(seen!.Value);
            Click(seen.Value);
            if (hit && (answered is null || TryWait(answered, ReactionSeconds, FrameSeconds)))
                return;
            if (tries == 2)
                throw Stuck($"clicked {what} twice where it was seen half a second before, and missed it both times");
        }
    }

    // How much of a node shows through the groups that fade it and its ancestors.
    private static float Opacity(Node? node) => node is null ? 1 : (node.Get<Group>()?.Alpha ?? 1) * Opacity(node.Parent);

    private static IEnumerable<Node> Shown(Node node) => node.Children.Where(child => child.Active).SelectMany(Shown).Prepend(node);

    private static bool HasAncestors(Node node, string[] names, int last) =>
        last < 0 || (node.Parent is { } parent && HasAncestors(parent, names, parent.Name == names[last] ? last - 1 : last));

    private static bool IsVisible(Node? node) => node is null || (node.Get<Group>() is not { Alpha: < 0.05f } && IsVisible(node.Parent));

    private static bool IsWithin(Node? node, Node ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static bool OnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static bool Reaches(Node node) =>
        node.ActiveInHierarchy && IsVisible(node) && OnScreen(MiddleOf(node))
        && Control.At(MiddleOf(node)) is { IsInteractable: true } control && IsWithin(control.Node, node);

    private void ClickAny(Func<IEnumerable<Node>> candidates, string what, double patience) =>
        Click(MiddleOf(FindReachable(candidates, what, patience)));

    private Node FindReachable(string path, double patience) => FindReachable(() => FindAll(path), path, patience);

    private Node FindReachable(Func<IEnumerable<Node>> candidates, string what, double patience)
    {
        Node? target = null;
        Vector2 seenAt = default;
        if (!TryWait(IsReadyAndStill, patience))
            throw Stuck($"could not click \"{what}\"");
        return target!;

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
