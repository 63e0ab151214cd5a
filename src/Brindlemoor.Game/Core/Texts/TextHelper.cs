namespace Brindlemoor.Game.Core;

/// <summary>Looks up texts in the player's language. A missing key is logged and gives an empty text.</summary>
public static class TextHelper
{
    public const string LANGUAGE_PREF_KEY = "languageSetting";

    private const string MissingKey = "TextHelper에 다음키가 없습니다.";

    public static readonly IReadOnlyList<SystemLanguage> availableLanguage =
    [
        SystemLanguage.Korean, SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.Unknown,
        SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
    ];

    public static readonly IReadOnlyList<SystemLanguage> betaLanguage =
    [
        SystemLanguage.German, SystemLanguage.Russian, SystemLanguage.Spanish, SystemLanguage.Italian, SystemLanguage.Indonesian,
        SystemLanguage.Portuguese, SystemLanguage.French, SystemLanguage.Turkish, SystemLanguage.Vietnamese, SystemLanguage.Arabic,
    ];

    private static SystemLanguage? language;

    public static event Action? languageChangeEvent;

    /// <summary>The stored choice; on the first start, or in place of a stored value that is no language, the device's.</summary>
    public static SystemLanguage currentLanguage
    {
        get
        {
            if (language is null && StoredLanguage() is { } stored)
                Use(stored);
            else if (language is null)
                SaveLanguageSetting(LanguageCodes.Parse(Device.Language));
            return language!.Value;
        }
    }

    private static GameData Tables => GameDataManager.Instance.gameData;

    public static void SaveLanguageSetting(SystemLanguage language)
    {
        Use(language);
        Preferences.SetInt(LANGUAGE_PREF_KEY, (int)language);
        SendLanguageChangeEvent();
    }

    public static void SendLanguageChangeEvent() => languageChangeEvent?.Invoke();

    public static string GetText(string key) => GetText(key, currentLanguage);

    public static string GetText(string key, SystemLanguage language) =>
        Tables.TextDictionary.TryGetValue(key, out var row) ? row.GetString(language) : Missing("TextHelper don't have the key.", key);

    public static string GetText(string key, params ReadOnlySpan<object?> args) =>
        Tables.TextDictionary.TryGetValue(key, out var row) ? Format(row.GetString(), args) : Missing(MissingKey, key);

    public static string GetRandomText(string key) =>
        GetRandomTextList(key) is { Count: > 0 } texts ? Rng.Pick(texts) : Missing(MissingKey, key);

    public static string GetRandomText(string key, object? arg1) => Format(GetRandomText(key), arg1);

    public static List<string> GetRandomTextList(string key) =>
        [.. Tables.RandomTextList.Where(row => row.key == key).Select(row => row.GetString())];

    public static IEnumerable<KeyStringPair> GetSequancialText(string key) => Tables.SequancialTextList.Where(row => row.key == key);

    /// <summary>
    /// Fills a text's placeholders, numbers as the language writes them. A text put in a placeholder, as a name that the player
    /// typed, is isolated there, so that nothing in it reorders the sentence around it. A malformed text, which a downloaded
    /// sheet can hold, is logged and shown as it is.
    /// </summary>
    public static string Format(string text, params ReadOnlySpan<object?> args)
    {
        object?[]? isolated = null;
        for (int index = 0; index < args.Length; index++)
        {
            if (args[index] is string value && OutsideText.Isolated(value) is var set && !ReferenceEquals(set, value))
                (isolated ??= args.ToArray())[index] = set;
        }
        try
        {
            return string.Format(NumberText.Culture, text, isolated ?? args);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{text}\" does not fit its {args.Length} arguments.");
            return text;
        }
    }

    private static SystemLanguage? StoredLanguage()
    {
        if (!Preferences.HasKey(LANGUAGE_PREF_KEY))
            return null;
        var stored = (SystemLanguage)Preferences.GetInt(LANGUAGE_PREF_KEY, fallback: -1);
        if (Enum.IsDefined(stored))
            return stored;
        Log.Warning($"The stored {LANGUAGE_PREF_KEY} is not a language, so the device's language is used and stored.");
        return null;
    }

    private static void Use(SystemLanguage chosen)
    {
        language = chosen;
        Fonts.Language = LanguageCodes.Of(chosen);
    }

    private static string Missing(string message, string key)
    {
        Log.Error(message + key);
        return "";
    }
}
