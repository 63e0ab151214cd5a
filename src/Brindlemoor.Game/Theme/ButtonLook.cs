/*
 * Bundles the four colours of a button into named looks that AddButton takes as one argument.
 * Secondary and Disabled pass a clear outline, so their text is drawn without a visible one.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>The colours of a button.</summary>
public readonly record struct ButtonLook(Color Face, Color Edge, Color Text, Color TextOutline)
{
    public static ButtonLook Primary => new(Palette.Green, Palette.DarkGreen, Color.White, Palette.DarkGreen);

    public static ButtonLook Secondary => new(Color.Hex(0xFFEBB8), Palette.Ink, Palette.Ink, Color.Clear);

    public static ButtonLook Danger => new(Palette.Red, Palette.DarkRed, Color.White, Palette.DarkRed);

    public static ButtonLook Accent => new(Palette.Teal, Palette.DarkTeal, Color.White, Palette.DarkTeal);

    public static ButtonLook Disabled => new(Palette.Disabled, Palette.DisabledInk, Palette.DisabledInk, Color.Clear);
}
