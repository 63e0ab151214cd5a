/*
 * Converts cell text by the target type, with arrays and dictionaries handing each piece back to
 * Parse. Text that does not fit raises a FormatException, which TableReader.ReadRow reports
 * against the row; an unsupported field type raises NotSupportedException, which it does not
 * catch.
 */
using System.Collections;
using System.Globalization;

namespace Brindlemoor.Content;

/// <summary>Turns the text of a cell into a value of a field's type. A text that does not fit is a format error.</summary>
internal static class CellParser
{
    private const char ElementSeparator = '|';
    private const char KeySeparator = ':';

    public static object Parse(string text, Type type)
    {
        if (type.IsArray)
            return ParseArray(text, type.GetElementType()!);
        if (type.IsGeneric(typeof(Dictionary<,>)))
            return ParseDictionary(text, type);
        // IsDefined accepts exact member names only; Enum.Parse alone would also take numbers and
        // comma-separated lists.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw NotA($"member of {type.Name}", text);

        // The cast to object in the ScFloat arm makes object the type of the whole switch, so each
        // value is boxed as its own type.
        return type.Name switch
        {
            nameof(String) => text,
            nameof(ScString) => (ScString)text,
            nameof(Boolean) => bool.TryParse(text, out bool flag) ? flag : throw NotA("flag (true or false)", text),
            nameof(Int32) => ParseInt(text),
            nameof(ScInt) => (ScInt)ParseInt(text),
            nameof(Single) => ParseFloat(text),
            nameof(ScFloat) => (object)(ScFloat)ParseFloat(text),
            _ => throw new NotSupportedException($"A cell cannot hold a {type.Name}."),
        };
    }

    /// <summary>
    /// Thousands separators and values beyond the range of an int are refused.
    /// </summary>
    private static int ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : throw NotA("whole number", text);

    /// <summary>
    /// A number too large for a float, such as 1e99, parses as infinity, so the finite check is
    /// what refuses it, along with NaN.
    /// </summary>
    private static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw NotA("number", text);

    private static Array ParseArray(string text, Type elementType)
    {
        // Split returns at least one piece, and empty pieces count: "1||2" has three, and the
        // middle one fails for an int array.
        string[] pieces = text.Split(ElementSeparator);
        var array = Array.CreateInstance(elementType, pieces.Length);
        for (int i = 0; i < pieces.Length; i++)
            array.SetValue(Parse(pieces[i], elementType), i);

        return array;
    }

    private static IDictionary ParseDictionary(string text, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (string entry in text.Split(ElementSeparator))
        {
            // Exactly one colon is allowed, so neither a key nor a value can contain one.
            if (entry.Split(KeySeparator) is not [string keyText, string valueText])
                throw NotA("key:value pair", entry);

            object key = Parse(keyText, type.GenericTypeArguments[0]);
            // Add would throw an ArgumentException for a repeat, which ReadRow does not catch.
            if (dictionary.Contains(key))
                throw new FormatException($"duplicate key '{keyText}'");

            dictionary.Add(key, Parse(valueText, type.GenericTypeArguments[1]));
        }

        return dictionary;
    }

    private static FormatException NotA(string expected, string text) => new($"'{text}' is not a {expected}");
}
