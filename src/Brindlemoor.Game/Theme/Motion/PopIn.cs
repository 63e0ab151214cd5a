namespace Brindlemoor.Game.Theme;

/// <summary>Makes its node spring up from nothing each time it is shown.</summary>
public sealed class PopIn(float seconds = 0.3f, float delay = 0) : Component
{
    private Vector2 fullScale;

    protected override void Awake() => fullScale = Node.Scale;

    protected override void OnEnable() => StartRoutine(Spring());

    private IEnumerator<Wait> Spring()
    {
        Node.Scale = Vector2.Zero;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(Tween.Over(seconds, t => Node.Scale = fullScale * t, Ease.OutBack));
    }
}
