namespace Brindlemoor.Game.Core;

/// <summary>Takes the colour out of an image, for something that is locked.</summary>
public sealed class GrayImageUI(Image image) : Component
{
    public void setGray() => image.Gray = true;

    public void setNormal() => image.Gray = false;
}
