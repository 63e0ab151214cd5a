namespace Brindlemoor.Game.Core;

/// <summary>The look of one mode button: lit while its mode is on.</summary>
public sealed class TouchModeUI : Component
{
    public required Animator animator;
    public required IReadOnlyList<Graphic> alphaImages;
    public Color colorDeactive = Color.White.Faded(0.3f);
    public Color colorEnactive = Color.White;
    public bool isEnable = true;

    public void SetMode(bool enable)
    {
        foreach (var image in alphaImages)
            image.Color = enable ? colorEnactive : colorDeactive;
        if (enable != isEnable)
            animator.Play(enable ? "open" : "close");
        isEnable = enable;
    }
}
