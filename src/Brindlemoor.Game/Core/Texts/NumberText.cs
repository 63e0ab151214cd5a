using System.Globalization;

namespace Brindlemoor.Game.Core;

/// <summary>
/// Numbers as the player's language writes them. The process formats in one fixed culture, so the separators and the unit of
/// weight are texts that each translation sets; everything shown to the player goes through here.
/// </summary>
public static class NumberText
{
    private const string DecimalSeparatorKey = "common_decimalSeparator";
    private const string GroupSeparatorKey = "common_groupSeparator";
    private const string WeightKey = "common_weight";

    private static (SystemLanguage Language, Dictionary<string, KeyStringPair> Texts, NumberFormatInfo Format)? made;

    /// <summary>The invariant culture with the separators of the player's language.</summary>
    public static NumberFormatInfo Culture
    {
        get
        {
            var language = TextHelper.currentLanguage;
            var texts = GameDataManager.Instance.gameData.TextDictionary;
            if (made is { } known && known.Language == language && ReferenceEquals(known.Texts, texts))
                return known.Format;

            var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
            if (Separator(texts, DecimalSeparatorKey, language) is { } point)
                format.NumberDecimalSeparator = format.PercentDecimalSeparator = point;
            if (Separator(texts, GroupSeparatorKey, language) is { } group)
                format.NumberGroupSeparator = format.PercentGroupSeparator = group;
            made = (language, texts, NumberFormatInfo.ReadOnly(format));
            return made.Value.Format;
        }
    }

    /// <summary>The number in a .NET format such as "N0" or "F1"; without one, in its shortest form.</summary>
    public static string Of<T>(T number, string? format = null) where T : IFormattable => number.ToString(format, Culture);

    /// <summary>A weight with its unit, as the language orders them.</summary>
    public static string Weight(float kilograms, string? format = null) => TextHelper.GetText(WeightKey, Of(kilograms, format));

    /// <summary>A skill's score, or points earned with it, with the one decimal that the animals' pages show.</summary>
    public static string Score(float points) => Of(points, "N1");

    // A separator that is missing or empty keeps the invariant one, so numbers stay readable with any text table.
    private static string? Separator(Dictionary<string, KeyStringPair> texts, string key, SystemLanguage language) =>
        texts.TryGetValue(key, out var row) && row.GetString(language) is { Length: > 0 } text ? text : null;
}
