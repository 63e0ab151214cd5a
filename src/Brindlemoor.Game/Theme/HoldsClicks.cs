namespace Brindlemoor.Game.Theme;

/// <summary>
/// Takes no click for a moment each time its node is shown, and may fade in meanwhile. The rest of a double click, or of a
/// burst of clicks meant for what was there before, then does not pass over what has just come before it was seen.
/// </summary>
public sealed class HoldsClicks(Group group, float seconds, float fromAlpha = 1) : Component
{
    protected override void OnEnable()
    {
        group.Interactable = false;
        StartRoutine(Hold());
    }

    private IEnumerator<Wait> Hold()
    {
        // The fade is done halfway through the hold.
        yield return Wait.For(Tween.Over(seconds, t => group.Alpha = Math.Min(1, fromAlpha + 2 * (1 - fromAlpha) * t)));
        group.Interactable = true;
    }
}
