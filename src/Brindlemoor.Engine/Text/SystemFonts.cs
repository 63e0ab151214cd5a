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
        {
            face = found.Values.FirstOrDefault(known => known is not null && Fonts.Has(known, codepoint))
                ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint)
                ?? SearchFiles(codepoint);
            found[codepoint] = face;
        }
        return face;
    }

    // On Linux, Skia is built without fontconfig and knows no installed face.
    private static SKTypeface? SearchFiles(int codepoint)
    {
        string user = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", $"{user}/.local/share/fonts", $"{user}/.fonts"];
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .OrderByDescending(file => Path.GetFileNameWithoutExtension(file).EndsWith("-Bold", StringComparison.Ordinal))
            .ThenBy(file => file, StringComparer.Ordinal);

        foreach (string file in files)
        {
            var face = SKTypeface.FromFile(file);
            if (face is not null && Fonts.Has(face, codepoint))
                return face;
            face?.Dispose();
        }
        return null;
    }
}
