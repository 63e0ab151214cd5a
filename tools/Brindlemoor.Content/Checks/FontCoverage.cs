using System.Text;
using Brindlemoor.Engine.Text;
using SkiaSharp;

namespace Brindlemoor.Content;

/// <summary>Tells which characters none of the faces that come with the game can draw.</summary>
internal sealed class FontCoverage : IDisposable
{
    private readonly List<SKFont> fonts;
    private readonly Dictionary<int, bool> known = [];

    public FontCoverage(string folder) =>
        fonts = [.. Directory.GetFiles(folder, "*.ttf").Order(StringComparer.Ordinal).Select(path => new SKFont(SKTypeface.FromFile(path)))];

    /// <summary>The first character of a text that would be drawn by a system font or not at all.</summary>
    public Rune? FirstMissing(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!known.TryGetValue(rune.Value, out bool covered))
                known[rune.Value] = covered = Fonts.IsInvisible(rune.Value) || fonts.Exists(font => font.ContainsGlyph(rune.Value));
            if (!covered)
                return rune;
        }

        return null;
    }

    public void Dispose()
    {
        foreach (SKFont font in fonts)
        {
            font.Typeface.Dispose();
            font.Dispose();
        }
    }
}
