namespace Brindlemoor.Game.PlatformServices;

/// <summary>The tabs of photo mode.</summary>
public enum screenshotUITabType
{
    backGround,
    frame,
    deco_face,
    deco_text,
    deco_flower,
    deco_fancy,
}
