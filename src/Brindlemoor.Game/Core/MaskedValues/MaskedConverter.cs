/*
 * Turns text into the masked value types, which name these converters in their TypeConverter
 * attributes. The base class accepts strings alone and turns a null from Parse into a
 * FormatException; each subclass supplies Parse for one type. Numbers are read by the invariant
 * culture, whatever culture the caller passes.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brindlemoor.Game.Core;

/// <summary>Fills a masked field from a cell's text. A text that does not parse is a format error.</summary>
public abstract class MaskedConverter<T> : TypeConverter where T : struct
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) => sourceType == typeof(string);

    public override object ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value)
    {
        if (value is not string text)
            throw GetConvertFromException(value);

        return Parse(text) ?? throw new FormatException($"'{text}' is not a valid {typeof(T).Name}.");
    }

    protected abstract T? Parse(string text);
}

public sealed class ScIntConverter : MaskedConverter<ScInt>
{
    /// <summary>
    /// The typed default is null; default(ScInt) would be a value and hide the failure.
    /// </summary>
    protected override ScInt? Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int plain) ? (ScInt)plain : default(ScInt?);
}

public sealed class ScLongConverter : MaskedConverter<ScLong>
{
    protected override ScLong? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long plain) ? (ScLong)plain : default(ScLong?);
}

public sealed class ScFloatConverter : MaskedConverter<ScFloat>
{
    /// <summary>
    /// A comma counts as a group separator here, so "1,5" reads as 15.
    /// </summary>
    protected override ScFloat? Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float plain) ? (ScFloat)plain : default(ScFloat?);
}

public sealed class ScStringConverter : MaskedConverter<ScString>
{
    protected override ScString? Parse(string text) => (ScString)text;
}
