namespace Brindlemoor.Engine.Hosting;

/// <summary>
/// Takes the host's input events and hands them to the game at the start of the next frame. A press may carry the time at
/// which it was made, in <see cref="Time.RealNow"/> seconds, as a window's events do: a frame that stalls delivers the presses
/// made meanwhile later, one to a frame, and what counts a person's time, such as a double click, counts from their own.
/// Without one, a press counts from the frame that delivers it.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = [];
    private readonly PointerRouter router = new();

    // The real seconds that frames have stood still so far, beyond the longest frame that the game plays in full, and what
    // they came to when the last press of a burst was delivered, with that press's own time.
    private double stoodStill;
    private (float At, double StoodStill) lastOfBurst = (float.NegativeInfinity, 0);

    private enum Kind { Move, Press, Release, Wheel, Key, Text, Composition }

    /// <param name="position">Pixels from the bottom left.</param>
    public void MovePointer(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void PressPointer(float? at = null) => events.Enqueue(new Event(Kind.Press, At: at, StoodStill: stoodStill));

    public void ReleasePointer() => events.Enqueue(new Event(Kind.Release));

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, float? at = null) => events.Enqueue(new Event(Kind.Key, Key: key, At: at, StoodStill: stoodStill));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>What the input method shows while it composes; empty when it has finished.</summary>
    public void Compose(string text) => events.Enqueue(new Event(Kind.Composition, Text: text));

    /// <summary>Lets go of the presses, keys, turns and text that wait, keeping where the pointer went and a release.</summary>
    internal void DropPresses()
    {
        var kept = events.Where(next => next.Kind is Kind.Move or Kind.Release).ToList();
        events.Clear();
        foreach (var next in kept)
            events.Enqueue(next);
    }

    internal void Deliver()
    {
        Input.BeginFrame();
        stoodStill += Math.Max(0, Time.RealDelta - GameLoop.LongestFrame);

        // One press, release or Escape to a frame, so that the game sees each, however close together they came.
        while (!Input.PointerPressed && !Input.PointerReleased && !Input.KeyPressed(Key.Escape) && events.TryDequeue(out var next))
            Apply(next);
        Input.NextPressFrom = events.FirstOrDefault(waiting => waiting.Kind is Kind.Press or Kind.Key) is { At: not null } press
            ? TimeOf(press)
            : Time.RealNow;
        LifeCycle.Guard(static router => router.Route(), router);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Input.PointerPosition = next.Point;
                break;
            case Kind.Press when !Input.PointerHeld:
                Input.PointerHeld = Input.PointerPressed = true;
                float at = TimeOf(next);
                CountInBurst(next, at);
                (Input.LastPressPosition, Input.LastPressTime) = (Input.PointerPosition, at);
                break;
            case Kind.Release when Input.PointerHeld:
                Input.PointerHeld = false;
                Input.PointerReleased = true;
                break;
            case Kind.Wheel:
                PointerRouter.TurnWheel(next.Point.Y);
                break;
            case Kind.Key:
                if (next.Key == Key.Escape)
                    CountInBurst(next, TimeOf(next));
                Input.Press(next.Key, TimeOf(next));
                TextInput.Focused?.Press(next.Key);
                break;
            case Kind.Text:
                TextInput.Focused?.Insert(next.Text);
                break;
            case Kind.Composition:
                TextInput.Focused?.Compose(next.Text);
                break;
        }
    }

    // A frame that stood still delivers the presses made meanwhile late, and a host that cannot tell when they were made gives
    // them the time of their delivery: the stall that a press waited through since the one before it makes no pause of two
    // presses a twelfth of a second apart.
    private void CountInBurst(Event press, float at)
    {
        double waited = Math.Max(0, stoodStill - Math.Max(press.StoodStill, lastOfBurst.StoodStill));
        if (at - lastOfBurst.At - waited >= Input.BurstGapSeconds)
            Input.BurstStartTime = at;
        lastOfBurst = (at, stoodStill);
    }

    // Never later than the frame that delivers it.
    private static float TimeOf(Event press) => Math.Min(press.At ?? Time.RealNow, Time.RealNow);

    // A press keeps how long frames had stood still when it came, to tell how long it waited through a stall.
    private readonly record struct Event(
        Kind Kind, Vector2 Point = default, Key Key = default, string Text = "", float? At = null, double StoodStill = 0);
}
