namespace Brindlemoor.Game.Core;

/// <summary>
/// When a thing that a press moves on came into sight: a reveal's step, a line of a staged sequence, a result. What it shows
/// is seen before a press moves it on, so the presses of a burst that was going on when it came, a dozen clicks a second
/// or two quick presses of Escape, move it nowhere; the first press after the burst has stopped does. Every reveal and every
/// result that a press moves on asks here.
/// </summary>
public sealed class Sighting
{
    private float since = float.NegativeInfinity;

    /// <summary>The thing shows from now, or shows anew, as a line that has finished typing does.</summary>
    public void Shown() => since = Time.RealNow;

    /// <summary>True when the press of this frame, of the pointer or of Escape, was made after the thing had been seen.</summary>
    public bool Seen => Input.BurstStartTime > since;
}
