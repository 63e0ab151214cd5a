namespace Brindlemoor.Game.Theme;

/// <summary>A round wooden button with an icon.</summary>
public sealed class IconButton : Button
{
    /// <summary>The part that bounces; a notice dot goes here.</summary>
    public required Node Face { get; init; }

    public required Image Icon { get; init; }
}
