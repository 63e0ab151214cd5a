namespace Brindlemoor.Game.Animals;

/// <summary>A value that lags behind its target, overshoots and settles.</summary>
internal struct Spring(float stiffness, float damping)
{
    // Longer steps would make it fly apart.
    private const float LongestStep = 1 / 60f;
    private const float LongestFrame = 0.1f;

    private float speed;

    public float Value { get; private set; }

    public void Kick(float push) => speed += push;

    public void Follow(float target, float seconds)
    {
        for (float left = Math.Min(seconds, LongestFrame); left > 0; left -= LongestStep)
        {
            float step = Math.Min(left, LongestStep);
            speed += (stiffness * (target - Value) - damping * speed) * step;
            Value += speed * step;
        }
    }

    public void SettleAt(float value) => (Value, speed) = (value, 0);
}
