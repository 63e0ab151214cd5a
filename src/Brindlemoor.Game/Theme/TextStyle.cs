namespace Brindlemoor.Game.Theme;

/// <summary>The game's type. <c>with</c> makes a variant; <see cref="OverArt"/> is for text that stands on a picture.</summary>
public readonly record struct TextStyle(float Size, Color Color, TextAlign Align = TextAlign.Center, Color Outline = default)
{
    public static TextStyle Title => new(48, Palette.Ink);

    public static TextStyle Sign => new(40, Palette.Ink);

    /// <summary>Buttons, numbers, headings and messages.</summary>
    public static TextStyle Large => new(32, Palette.Ink);

    public static TextStyle Body => new(26, Palette.Ink);

    public static TextStyle Small => new(22, Palette.SoftInk);

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Soft => this with { Color = Palette.SoftInk };

    public TextStyle OverArt => this with { Color = Color.White, Outline = Palette.Ink };

    public Label ToLabel() => new()
    {
        FontSize = Size,
        Color = Color,
        Align = Align,
        Outline = Outline,
        OutlineWidth = Outline.A > 0 ? 1.5f + Size / 16 : 0,
    };
}
