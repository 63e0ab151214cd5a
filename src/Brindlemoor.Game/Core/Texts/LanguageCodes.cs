/*
 * Translates both ways through one table: Of reads it by language, Parse searches it by code.
 * Chinese is settled before the search, because script and region decide there, not the first tag
 * alone.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Between the game's languages and the system's culture names.</summary>
public static class LanguageCodes
{
    /// <summary>
    /// Unknown has no entry, so Of gives "en" for it.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> Codes = new()
    {
        [SystemLanguage.Arabic] = "ar",
        [SystemLanguage.Dutch] = "nl",
        [SystemLanguage.English] = "en",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Indonesian] = "id",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Turkish] = "tr",
        [SystemLanguage.Vietnamese] = "vi",
        [SystemLanguage.ChineseSimplified] = "zh-CN",
        [SystemLanguage.ChineseTraditional] = "zh-TW",
    };

    public static string Of(SystemLanguage language) => Codes.GetValueOrDefault(language, "en");

    public static SystemLanguage Parse(string culture)
    {
        string[] tags = culture.ToLowerInvariant().Split('-', '_');
        if (tags[0] == "zh")
        {
            // A "hans" tag outweighs the region: "zh-Hans-HK" is simplified, "zh-HK" traditional,
            // and plain "zh" simplified.
            bool traditional = !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo");
            return traditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        }
        // Compares the first tag only, so "pt-BR" finds "pt"; an unlisted "sv" gives Unknown.
        return Codes.Where(pair => pair.Value == tags[0]).Select(pair => pair.Key).FirstOrDefault(SystemLanguage.Unknown);
    }
}
