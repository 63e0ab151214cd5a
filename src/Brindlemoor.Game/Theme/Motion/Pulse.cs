namespace Brindlemoor.Game.Theme;

/// <summary>Makes its node swell and shrink, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.08f, float period = 1.1f) : Component
{
    private Vector2 restScale;

    protected override void Awake() => restScale = Node.Scale;

    protected override void Update() => Node.Scale = restScale * (1 + amount * Ease.Wave(Time.Now / period));
}
