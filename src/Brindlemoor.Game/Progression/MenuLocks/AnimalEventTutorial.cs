/*
 * Draws a moving trail of arrows between this node and a target. Two hidden trails are built in
 * advance, one for each direction. StartTutorial picks one and starts DrawArrow, which lays the
 * marks out afresh each frame, so the trail follows when either end moves. It ends when the target
 * is destroyed or the trail is hidden, and EndTutorial stops it at once.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The trail of arrows between an animal and the one whose group event it can be dragged to.</summary>
public sealed class AnimalEventTutorial : Component
{
    public required Node toturialArrow_normal;
    public required Node toturialArrow_inverse;
    /// <summary>
    /// The trail chosen last. It is null until StartTutorial has run, in which case DrawArrow takes
    /// the normal one, and EndTutorial does not clear it.
    /// </summary>
    public Node? toturialArrow;

    private const int Marks = 6;
    private const float MarksPerSecond = 1.2f;

    /// <summary>Adds the arrows to an animal's overlay. The parent is a node in world units at the animal's feet.</summary>
    public static AnimalEventTutorial AddTo(Node parent)
    {
        var node = parent.Add("eventArrows");
        return node.Attach(new AnimalEventTutorial
        {
            toturialArrow_normal = AddTrail(node, "normal"),
            toturialArrow_inverse = AddTrail(node, "inverse"),
        });
    }

    public void StartTutorial(Node destTransform, bool inverse)
    {
        // Stops the previous routine and hides both trails, so a change of target or direction
        // never leaves two trails in view.
        EndTutorial();
        toturialArrow = inverse ? toturialArrow_inverse : toturialArrow_normal;
        StartRoutine(DrawArrow(destTransform));
    }

    public void EndTutorial()
    {
        // A stopped routine does not reach its own closing Hide, so both trails are hidden here.
        StopAllRoutines();
        toturialArrow_normal.Hide();
        toturialArrow_inverse.Hide();
    }

    /// <summary>Runs until the arrow is hidden or the target is gone.</summary>
    public IEnumerator<Wait> DrawArrow(Node destTransform)
    {
        var trail = toturialArrow ?? toturialArrow_normal;
        trail.Show();
        while (trail.Active && !destTransform.IsDestroyed)
        {
            if (trail == toturialArrow_inverse)
                Lay(trail, destTransform.Position, Node.Position);
            else
                Lay(trail, Node.Position, destTransform.Position);
            yield return Wait.Frame;
        }

        trail.Hide();
    }

    private static Node AddTrail(Node parent, string name)
    {
        var trail = parent.Add(name).Hidden();
        for (int i = 0; i < Marks; i++)
        {
            // Lay depends on this nesting: it moves the mark through the world, and turns and
            // scales the mark's first child within the billboard.
            var mark = trail.Add("mark").With(new Billboard { Unlit = true });
            mark.Add("arrow").Sized(56, 56).Attach(new Image { Sprite = Art.Get("icons/arrow_right") });
        }

        return trail;
    }

    private static void Lay(Node trail, Vector3 from, Vector3 to)
    {
        // The angle is measured on the screen, because the marks are billboards and a direction in
        // the world would not match what the player sees. The sprite points right, which is angle
        // 0.
        var way = Camera.instance.WorldToScreen(to) - Camera.instance.WorldToScreen(from);
        float angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        for (int i = 0; i < Marks; i++)
        {
            // The remainder applies to the time term alone. At Time.Now = 2 it is 2.4 % 1 = 0.4,
            // so mark 0 lies at 0.4 / 6, about 0.07 of the way, and mark 5 at 0.9. When the term
            // wraps to 0, each mark falls back to where the one behind it had just arrived, so the
            // flow looks unbroken.
            float along = (i + Time.Now * MarksPerSecond % 1) / Marks;
            var mark = trail.Children[i];
            mark.Position = Vector3.Lerp(from, to, along);
            mark.Children[0].Rotated(angle).Scaled(Math.Min(1, 2 * Ease.Arc(along)));
        }
    }
}
