namespace Brindlemoor.Engine.UI;

/// <summary>Moves <see cref="Content"/>, docked at the top or the left, inside the node's rectangle by wheel and by drag.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 120;
    private const float Friction = 9;

    private float grabbedAt;
    private float speed;
    private float scrolledLastFrame;
    private bool dragging;

    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Scrolled { get; private set; }

    /// <summary>How far it can move.</summary>
    public float Range => Math.Max(0, Horizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>Jumps to a share of the range: 0 is the start and 1 the end.</summary>
    public void ScrollTo(float share)
    {
        Content.Get<Arrangement>()?.Arrange();
        speed = 0;
        Move(share * Range);
    }

    protected internal override bool TakesDrag(Vector2 travel) => Range > 0;

    protected internal override void OnDragBegin(Vector2 pressPoint)
    {
        dragging = true;
        grabbedAt = Along(Node.FromScreen(pressPoint)) - Scrolled;
    }

    protected internal override void OnDrag() => Move(Along(Node.FromScreen(Input.PointerPosition)) - grabbedAt);

    protected internal override void OnDragEnd() => dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        speed -= notches * UnitsPerNotch * Friction;
        return Range > 0;
    }

    protected override void OnDisable() => (dragging, speed) = (false, 0);

    protected override void LateUpdate()
    {
        Content.Get<Arrangement>()?.Arrange();
        if (dragging && Time.RealDelta > 0)
        {
            speed = float.Lerp(speed, (Scrolled - scrolledLastFrame) / Time.RealDelta, 0.5f);
        }
        else
        {
            float lost = speed * (1 - MathF.Exp(-Friction * Time.RealDelta));
            speed -= lost;
            Move(Scrolled + lost / Friction);
        }
        scrolledLastFrame = Scrolled;
    }

    private float Along(Vector2 point) => Horizontal ? -point.X : point.Y;

    private void Move(float scrolled)
    {
        Scrolled = Math.Clamp(scrolled, 0, Range);
        Content.Offset = Horizontal ? new Vector2(-Scrolled, 0) : new Vector2(0, Scrolled);
    }
}
