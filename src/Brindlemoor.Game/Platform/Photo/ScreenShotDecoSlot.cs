/*
 * Shows a sprite as a sticker at the sprite's own size, or at zero size without one.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>A sticker on the photo.</summary>
public sealed class ScreenShotDecoSlot : Component
{
    public required Image mainIcon;

    public void Set(Sprite? sprite)
    {
        mainIcon.Sprite = sprite;
        Node.Size = sprite?.Size ?? Vector2.Zero;
    }
}
