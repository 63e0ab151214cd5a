/*
 * Gives the theme one shared set of named colours, which the surfaces, buttons, text styles and
 * effects read. Changing a value here recolours each of its uses: WoodEdge, for one, outlines
 * panels and tabs and also draws the scroll bar. EdgeOf derives an outline for fills that have no
 * edge colour of their own.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>The game's colours: paper, honey wood and a few bright inks.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x6B3F2A);
    public static readonly Color SoftInk = Color.Hex(0x94684A);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Card = Color.Hex(0xFFFCF2);
    public static readonly Color Paper = Color.Hex(0xF7E6C2);
    public static readonly Color PaperEdge = Color.Hex(0xE3CBA4);
    public static readonly Color Tan = Color.Hex(0xDDB47C);
    public static readonly Color Wood = Color.Hex(0xE0A35C);
    public static readonly Color WoodEdge = Color.Hex(0xB9773F);
    public static readonly Color Trough = Color.Hex(0x8A5E42);
    public static readonly Color Gold = Color.Hex(0xFFCB47);
    public static readonly Color Red = Color.Hex(0xEE5D5A);
    public static readonly Color DarkRed = Color.Hex(0x8E2630);
    public static readonly Color Pink = Color.Hex(0xFF9FB0);
    public static readonly Color Teal = Color.Hex(0x4DB6AC);
    public static readonly Color DarkTeal = Color.Hex(0x2B6F6C);
    public static readonly Color Blue = Color.Hex(0x62AEE6);
    public static readonly Color Plum = Color.Hex(0xA584D6);
    public static readonly Color Green = Color.Hex(0x7CC24E);
    public static readonly Color DarkGreen = Color.Hex(0x35682A);
    public static readonly Color Disabled = Color.Hex(0xDDD5C8);
    public static readonly Color DisabledInk = Color.Hex(0x8C8176);
    public static readonly Color Night = Color.Hex(0x24160F);
    public static readonly Color Shadow = Color.Hex(0x3B2A20).Faded(0.25f);

    /// <summary>The dark relative of a fill, for its outline.</summary>
    public static Color EdgeOf(Color fill) => new(fill.R * 0.56f, fill.G * 0.54f, fill.B * 0.58f);
}
