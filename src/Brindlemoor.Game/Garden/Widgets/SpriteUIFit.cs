namespace Brindlemoor.Game.Garden;

/// <summary>Scales a sprite into a box, keeping its proportions, each time it is shown.</summary>
public sealed class SpriteUIFit(Image spriteInstance) : Component
{
    public float defaultScale = 1;
    public Vector2 targetXYSize = new(30);

    protected override void OnEnable() => Fit();

    protected override void Start() => Fit();

    private void Fit()
    {
        if (spriteInstance.Sprite is not { } sprite)
            return;
        var ratio = targetXYSize / sprite.Size;
        spriteInstance.Scaled(defaultScale * Math.Min(ratio.X, ratio.Y));
    }
}
