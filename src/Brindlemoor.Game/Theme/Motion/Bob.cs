namespace Brindlemoor.Game.Theme;

/// <summary>Makes its node float to and fro around wherever it is put.</summary>
public sealed class Bob(float x = 0, float y = 8, float period = 1.4f) : Component
{
    private Vector2 applied;

    protected override void Update()
    {
        var swing = new Vector2(x, y) * Ease.Wave(Time.Now / period);
        Node.Offset += swing - applied;
        applied = swing;
    }
}
