using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>Finds an installed face for a character that the game's own lack, as in a typed name.</summary>
internal static class SystemFonts
{
    private static Dictionary<int, SKTypeface?>? found;

    public static SKTypeface? Find(int codepoint)
    {
        found ??= [];
        if (!found.TryGetValue(codepoint, out var face))
            found[codepoint] = face = Search(codepoint);
        return face;
    }

    private static SKTypeface? Search(int codepoint)
    {
        // On Linux, Skia is built without fontconfig: it lists the installed families, but cannot match a character.
        var manager = SKFontManager.Default;
        return manager.MatchCharacter(null, SKFontStyle.Bold, null, codepoint)
            ?? manager.FontFamilies
                .Select(family => manager.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(face => face is not null && Fonts.Has(face, codepoint));
    }
}
