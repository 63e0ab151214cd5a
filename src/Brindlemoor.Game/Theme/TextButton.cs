namespace Brindlemoor.Game.Theme;

/// <summary>A plump button with a caption and perhaps an icon. It turns pale while it is not interactable.</summary>
public sealed class TextButton : Button
{
    public required ButtonLook Look { get; set; }

    /// <summary>The part that bounces; anything more that the button shows goes here.</summary>
    public required Node Face { get; init; }

    public required Label Caption { get; init; }

    public required Image Icon { get; init; }

    internal Box Base { get; init; } = null!;

    internal Box Top { get; init; } = null!;

    protected override void LateUpdate()
    {
        var look = Interactable ? Look : ButtonLook.Disabled;
        Base.Color = Color.Lerp(look.Face, look.Edge, 0.28f);
        Base.Outline = look.Edge;
        Top.Color = look.Face;
        Caption.Color = look.Text;
        Caption.Outline = look.TextOutline;
        Caption.OutlineWidth = look.TextOutline.A > 0 ? 3.5f : 0;
        Icon.Gray = !Interactable;
    }
}
