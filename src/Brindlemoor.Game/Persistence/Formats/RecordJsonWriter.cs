using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Writes records as the compact JSON of the save files: every record and masked value is an object that starts with its
/// "_type", followed by its public fields.
/// </summary>
/// <remarks>
/// A save comes seldom and is over in milliseconds, so the runtime would go on running the first code of its loop, compiled
/// ahead of time with less care, for most of a session: the methods that every value passes through are compiled fully
/// optimised at their first call instead (a 500-graduate save takes 8 rather than 9 ms).
/// </remarks>
public sealed class RecordJsonWriter
{
    public const string DateTimePattern = "MM/dd/yyyy HH:mm:ss";

    private const string ModuleName = "Brindlemoor";
    private const int LongestScalar = 32;

    private static readonly SearchValues<char> Escaped =
        SearchValues.Create(['"', '\\', .. Enumerable.Range(0, ' ').Select(control => (char)control)]);

    private static readonly byte[] ScIntOpening = MaskedOpening(typeof(ScInt));
    private static readonly byte[] ScFloatOpening = MaskedOpening(typeof(ScFloat));

    private readonly PooledBuffer output;
    private readonly Dictionary<Type, RecordShape> shapes = [];

    private RecordJsonWriter(PooledBuffer output) => this.output = output;

    public static void WriteUtf8(object record, PooledBuffer output) => new RecordJsonWriter(output).WriteValue(record);

    public static byte[] ToUtf8(object record)
    {
        using var output = new PooledBuffer();
        WriteUtf8(record, output);
        return output.Written.ToArray();
    }

    public static string ToText(object record) => Encoding.UTF8.GetString(ToUtf8(record));

    /// <summary>
    /// The bytes that the record takes written out: those of its opening and closing, and those of each field with its label,
    /// in the order of <see cref="RecordFields.Of"/>.
    /// </summary>
    public static (int Frame, int[] Fields) LengthsOf(object record)
    {
        using var output = new PooledBuffer();
        var writer = new RecordJsonWriter(output);
        var shape = new RecordShape(record.GetType());
        var fields = new int[shape.Fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            int before = output.Written.Length;
            writer.WriteValue(shape.Fields[i].GetValue(record));
            fields[i] = shape.Labels[i].Length + output.Written.Length - before;
        }
        return (shape.Opening.Length + 1, fields);
    }

    private static byte[] MaskedOpening(Type type)
    {
        var shape = new RecordShape(type);
        return [.. shape.Opening, .. shape.Labels[0]];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Write("null"u8);
                break;
            case ScInt masked:
                WriteMaskedWord(ScIntOpening, masked.value);
                break;
            case ScFloat masked:
                WriteMaskedWord(ScFloatOpening, masked.value);
                break;
            case int number:
                WriteFormatted(number);
                break;
            case long number:
                WriteFormatted(number);
                break;
            case float number when float.IsFinite(number):
                WriteFormatted(number);
                break;
            case float number:
                // JSON has no number for these, and one of them must not make the whole save unreadable.
                WriteString(number.ToString(CultureInfo.InvariantCulture));
                break;
            case bool flag:
                Write(flag ? "true"u8 : "false"u8);
                break;
            case string text:
                WriteString(text);
                break;
            case Enum member:
                WriteString(member.ToString());
                break;
            case DateTime time:
                Write("\""u8);
                WriteFormatted(time, DateTimePattern);
                Write("\""u8);
                break;
            case ValueType:
                WriteRecord(value);
                break;
            case byte[] bytes:
                WriteString(Convert.ToBase64String(bytes));
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            case IEnumerable elements:
                WriteArray(elements);
                break;
            default:
                WriteRecord(value);
                break;
        }
    }

    // Most of a save is these two types, so they do not take the way through reflection.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteMaskedWord(ReadOnlySpan<byte> opening, int word)
    {
        Write(opening);
        WriteFormatted(word);
        Write("}"u8);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteRecord(object record)
    {
        Type type = record.GetType();
        if (!shapes.TryGetValue(type, out RecordShape? shape))
            shapes[type] = shape = new RecordShape(type);

        Write(shape.Opening);
        for (int i = 0; i < shape.Fields.Length; i++)
        {
            Write(shape.Labels[i]);
            WriteValue(shape.Fields[i].GetValue(record));
        }

        Write("}"u8);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteArray(IEnumerable elements)
    {
        Write("["u8);
        ReadOnlySpan<byte> separator = [];
        foreach (object? element in elements)
        {
            Write(separator);
            WriteValue(element);
            separator = ","u8;
        }

        Write("]"u8);
    }

    // Text keys make an object; any other keys an array of pairs.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteDictionary(IDictionary dictionary)
    {
        bool textKeys = dictionary.GetType().GenericTypeArguments[0] == typeof(string);
        Write(textKeys ? "{"u8 : "["u8);
        ReadOnlySpan<byte> separator = [];
        foreach (DictionaryEntry entry in dictionary)
        {
            Write(separator);
            separator = ","u8;
            if (textKeys)
            {
                WriteValue(entry.Key);
                Write(":"u8);
                WriteValue(entry.Value);
            }
            else
            {
                WriteArray(new[] { entry.Key, entry.Value });
            }
        }

        Write(textKeys ? "}"u8 : "]"u8);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteString(ReadOnlySpan<char> text)
    {
        Write("\""u8);
        for (int next = text.IndexOfAny(Escaped); next >= 0; next = text.IndexOfAny(Escaped))
        {
            WriteUtf8(text[..next]);
            WriteEscaped(text[next]);
            text = text[(next + 1)..];
        }

        WriteUtf8(text);
        Write("\""u8);
    }

    // The short escapes where JSON has them: a text of quotation marks would otherwise take six bytes for each.
    private void WriteEscaped(char character)
    {
        switch (character)
        {
            case '"':
                Write("\\\""u8);
                break;
            case '\\':
                Write("\\\\"u8);
                break;
            case '\n':
                Write("\\n"u8);
                break;
            case '\r':
                Write("\\r"u8);
                break;
            case '\t':
                Write("\\t"u8);
                break;
            case '\b':
                Write("\\b"u8);
                break;
            case '\f':
                Write("\\f"u8);
                break;
            default:
                Write("\\u"u8);
                WriteFormatted((int)character, "X4");
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteUtf8(ReadOnlySpan<char> text) =>
        output.Advance(Encoding.UTF8.GetBytes(text, output.GetSpan(Encoding.UTF8.GetMaxByteCount(text.Length))));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteFormatted<T>(T value, ReadOnlySpan<char> format = default) where T : IUtf8SpanFormattable
    {
        value.TryFormat(output.GetSpan(LongestScalar), out int written, format, CultureInfo.InvariantCulture);
        output.Advance(written);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Write(ReadOnlySpan<byte> bytes) => output.Append(bytes);

    /// <summary>The fixed pieces of one record type's JSON.</summary>
    private sealed class RecordShape
    {
        public RecordShape(Type type)
        {
            Opening = Encoding.UTF8.GetBytes($"{{\"_type\":\"{type.Name}, {ModuleName}\"");
            Fields = RecordFields.Of(type);
            Labels = Array.ConvertAll(Fields, member => Encoding.UTF8.GetBytes($",\"{member.Name}\":"));
        }

        public byte[] Opening { get; }
        public FieldInfo[] Fields { get; }
        public byte[][] Labels { get; }
    }
}
