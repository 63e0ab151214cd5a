/*
 * Turns text into a value of the asked type, culture-independently, for both cell values and
 * dictionary keys.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>Turns a cell's text into a field's value.</summary>
public static class Util
{
    public static object? ConvertType(string value, Type type)
    {
        // Names must match in case; the text of a number also passes, even if no member has it.
        if (type.IsEnum)
            return Enum.Parse(type, value);
        var converter = TypeDescriptor.GetConverter(type);
        return converter.CanConvertFrom(typeof(string))
            ? converter.ConvertFromInvariantString(value)
            : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
