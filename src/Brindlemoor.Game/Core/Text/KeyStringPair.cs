/*
 * Keeps a text's translations side by side and picks one by language. GetString without an
 * argument asks TextHelper.currentLanguage, which settles and stores a language if none is chosen
 * yet, then goes through the overload's switch.
 */
namespace Brindlemoor.Game.Core;

/// <summary>One row of a text table: a key and its text in each language.</summary>
public sealed class KeyStringPair
{
    public string key = "";
    public string Korean = "";
    public string English = "";
    public string Japanese = "";
    public string ChineseSimplified = "";
    public string ChineseTraditional = "";
    /// <summary>
    /// A real column: TextHelper offers Unknown among the available languages, and
    /// LanguageCodes.Parse gives it for a culture it does not list.
    /// </summary>
    public string Unknown = "";
    public string German = "";
    public string Russian = "";
    public string Spanish = "";
    public string Italian = "";
    public string Indonesian = "";
    public string Portuguese = "";
    public string French = "";
    public string Turkish = "";
    public string Vietnamese = "";
    public string Arabic = "";

    public string GetString() => GetString(TextHelper.currentLanguage);

    /// <summary>
    /// A language without an arm, such as Dutch, reads English. A column that is empty comes back
    /// empty, with no fall back to English.
    /// </summary>
    public string GetString(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => Korean,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.ChineseSimplified => ChineseSimplified,
        SystemLanguage.ChineseTraditional => ChineseTraditional,
        SystemLanguage.Unknown => Unknown,
        SystemLanguage.German => German,
        SystemLanguage.Russian => Russian,
        SystemLanguage.Spanish => Spanish,
        SystemLanguage.Italian => Italian,
        SystemLanguage.Indonesian => Indonesian,
        SystemLanguage.Portuguese => Portuguese,
        SystemLanguage.French => French,
        SystemLanguage.Turkish => Turkish,
        SystemLanguage.Vietnamese => Vietnamese,
        SystemLanguage.Arabic => Arabic,
        _ => English,
    };
}
