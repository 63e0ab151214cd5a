using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Reads what <see cref="RecordJsonWriter"/> wrote. What is built follows the declared types alone; a member without a field is
/// dropped, and a field without a member keeps its default. An enumeration's name that this build lacks, as a later build
/// writes it, is left out with a warning, and so is a number or a list of names, which names no single member: the element or
/// entry that holds it, or the record whose kind it is (see <see cref="SavedKindAttribute"/>), and a single field keeps the
/// value that a new record starts with.
/// </summary>
public sealed class RecordJsonReader
{
    private const string TypeMember = "_type";

    private readonly Dictionary<Type, Shape> shapes = [];
    private readonly Dictionary<Type, Dictionary<string, object>> membersByType = [];

    // The bytes that the records built so far take written out beyond the bytes of the text read for them: a member that the
    // text leaves out is written with the value that a new record starts with, so "{}" reads as a whole graduate.
    private readonly long limit;
    private long filledIn;

    /// <summary>What an enumeration's name reads as when this build lacks it; whatever holds it decides what is left out.</summary>
    private sealed record Lacking(Type Type, string Name)
    {
        public override string ToString() => $"the {Type.Name} {SaveWarnings.Shown(Name)}";
    }

    private RecordJsonReader(long limit) => this.limit = limit;

    public static T FromText<T>(string json) where T : class => FromUtf8<T>(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Reads the record. Once what it has built takes more than <paramref name="limit"/> bytes written out, it throws
    /// <see cref="SaveTooLargeException"/> rather than building the rest: a few bytes of text can stand for a great deal.
    /// </summary>
    public static T FromUtf8<T>(ReadOnlySpan<byte> utf8, long limit = long.MaxValue) where T : class
    {
        var json = new Utf8JsonReader(utf8);
        json.Read();
        if (new RecordJsonReader(limit).ReadRecord(ref json, typeof(T)) is not T record)
            throw new JsonException($"The file's {typeof(T).Name} is of a kind that this build lacks.");
        json.Read(); // Throws when anything follows the record.
        return record;
    }

    // Every Read method starts on the first token of its value and ends on the last.
    private object? ReadValue(ref Utf8JsonReader json, Type type)
    {
        if (json.TokenType == JsonTokenType.Null && !type.IsValueType)
            return null;
        if (type == typeof(int))
            return json.GetInt32();
        if (type == typeof(long))
            return json.GetInt64();
        if (type == typeof(float))
            return json.TokenType == JsonTokenType.Number ? json.GetSingle() : Parse<float>(ref json);
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type == typeof(string))
            return json.GetString();
        if (type == typeof(byte[]))
            return json.GetBytesFromBase64();
        if (type == typeof(DateTime))
            return Parse<DateTime>(ref json); // The lenient rules also cover ISO 8601, with an offset or "Z".
        if (type.IsEnum)
            return ReadMember(ref json, type);
        if (type.IsGeneric(typeof(Dictionary<,>)))
            return ReadDictionary(ref json, type);
        if (type.IsArray || type.IsGenericType)
            return ReadSequence(ref json, type);

        return ReadRecord(ref json, type);
    }

    private object ReadRecord(ref Utf8JsonReader json, Type type)
    {
        Expect(ref json, JsonTokenType.StartObject);
        object record = Activator.CreateInstance(type)!;
        if (!shapes.TryGetValue(type, out Shape? shape))
            shapes[type] = shape = new Shape(record);

        Lacking? lackingKind = null;
        long missing = shape.Whole;
        Span<bool> given = stackalloc bool[shape.Fields.Length + 1];
        while (NextMember(ref json) is { } name)
        {
            if (shape.Indices.TryGetValue(name, out int index))
            {
                FieldInfo member = shape.Members[index];
                if (!given[index])
                    missing -= shape.Fields[index];
                given[index] = true;
                object? value = ReadValue(ref json, member.FieldType);
                if (value is not Lacking lacking)
                    member.SetValue(record, value);
                else if (member.IsDefined(typeof(SavedKindAttribute)))
                    lackingKind ??= lacking;
                else
                    SaveWarnings.Warn($"The save names {lacking}, which this build lacks; the {type.Name}'s {member.Name} stays {member.GetValue(record)}.");
            }
            else if (name == TypeMember)
            {
                if (!given[^1])
                    missing -= shape.Frame;
                given[^1] = true;
                RequireTypeName(ReadString(ref json), type);
            }
            else
            {
                json.Skip();
            }
        }

        filledIn += missing;
        if (json.BytesConsumed + filledIn > limit)
            throw new SaveTooLargeException(limit);
        return lackingKind ?? record;
    }

    private IDictionary ReadDictionary(ref Utf8JsonReader json, Type type)
    {
        Type[] types = type.GenericTypeArguments;
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        if (types[0] == typeof(string))
        {
            Expect(ref json, JsonTokenType.StartObject);
            while (NextMember(ref json) is { } name)
                Add(dictionary, name, ReadValue(ref json, types[1]));

            return dictionary;
        }

        Expect(ref json, JsonTokenType.StartArray);
        while (NextElement(ref json))
        {
            Expect(ref json, JsonTokenType.StartArray);
            json.Read();
            object key = ReadValue(ref json, types[0]) ?? throw new JsonException("A dictionary entry has no key.");
            json.Read();
            Add(dictionary, key, ReadValue(ref json, types[1]));
            json.Read();
            Expect(ref json, JsonTokenType.EndArray);
        }

        return dictionary;
    }

    private static void Add(IDictionary dictionary, object key, object? value)
    {
        if (LeftOut(key, "dictionary entry") || LeftOut(value, "dictionary entry"))
            return;
        dictionary[key] = value;
    }

    private static bool LeftOut(object? value, string holder)
    {
        if (value is not Lacking lacking)
            return false;
        SaveWarnings.Warn($"The save names {lacking}, which this build lacks; the {holder} that holds it is left out.");
        return true;
    }

    // Only a member's own name, as the writer writes it: a number or a list of names would parse to a value that this build
    // may lack, or to another member.
    private object ReadMember(ref Utf8JsonReader json, Type type)
    {
        string name = ReadString(ref json);
        if (!membersByType.TryGetValue(type, out Dictionary<string, object>? members))
            membersByType[type] = members = Enum.GetNames(type).ToDictionary(member => member, member => Enum.Parse(type, member));
        return members.TryGetValue(name, out object? member) ? member : new Lacking(type, name);
    }

    private object ReadSequence(ref Utf8JsonReader json, Type type)
    {
        Expect(ref json, JsonTokenType.StartArray);
        Type elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var elements = new ArrayList();
        while (NextElement(ref json))
        {
            object? element = ReadValue(ref json, elementType);
            if (!LeftOut(element, elementType.Name))
                elements.Add(element);
        }

        if (type == typeof(ContestResultData[,]))
            return ToContestGrid(elements);
        if (type.IsGeneric(typeof(Stack<>)))
            elements.Reverse(); // A stack is written from the top down.

        Array array = elements.ToArray(elementType);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    // The grid is written flat, without its shape: a row for each contest kind, with or without the graduation.
    private static ContestResultData?[,] ToContestGrid(ArrayList cells)
    {
        const int LevelsPerKind = 50;
        int kinds = Enum.GetValues<ContestType>().Length;
        if (cells.Count % kinds != 0 || cells.Count == (kinds - 1) * LevelsPerKind)
            kinds--;
        if (cells.Count % kinds != 0)
            throw new JsonException($"{cells.Count} contest results do not fill a row for each kind.");

        int levels = cells.Count / kinds;
        var grid = new ContestResultData?[kinds, levels];
        for (int i = 0; i < cells.Count; i++)
            grid[i / levels, i % levels] = (ContestResultData?)cells[i];

        return grid;
    }

    /// <summary>A record type's fields, and the bytes that a new record takes written out: its frame, and each field.</summary>
    private sealed class Shape
    {
        public Shape(object fresh)
        {
            Members = RecordFields.Of(fresh.GetType());
            Indices = Members.Index().ToDictionary(member => member.Item.Name, member => member.Index);
            (Frame, Fields) = RecordJsonWriter.LengthsOf(fresh);
            Whole = Frame + Fields.Sum();
        }

        public FieldInfo[] Members { get; }
        public Dictionary<string, int> Indices { get; }
        public int Frame { get; }
        public int[] Fields { get; }

        /// <summary>The bytes of a new record's frame and all its fields: what "{}" is written as.</summary>
        public int Whole { get; }
    }

    private static void RequireTypeName(string written, Type type)
    {
        int comma = written.IndexOf(',');
        if (!written.AsSpan(0, comma < 0 ? written.Length : comma).Equals(type.Name, StringComparison.OrdinalIgnoreCase))
            throw new JsonException($"Expected a {type.Name}, but the file names '{written}'.");
    }

    /// <summary>Moves on to the value of the object's next member and returns its name, or null at the end.</summary>
    private static string? NextMember(ref Utf8JsonReader json)
    {
        json.Read();
        if (json.TokenType == JsonTokenType.EndObject)
            return null;

        string name = json.GetString()!;
        json.Read();
        return name;
    }

    private static bool NextElement(ref Utf8JsonReader json) => json.Read() && json.TokenType != JsonTokenType.EndArray;

    private static T Parse<T>(ref Utf8JsonReader json) where T : IParsable<T> =>
        T.Parse(ReadString(ref json), CultureInfo.InvariantCulture);

    private static string ReadString(ref Utf8JsonReader json)
    {
        Expect(ref json, JsonTokenType.String);
        return json.GetString()!;
    }

    private static void Expect(ref Utf8JsonReader json, JsonTokenType token)
    {
        if (json.TokenType != token)
            throw new JsonException($"Expected {token} but found {json.TokenType} at byte {json.TokenStartIndex}.");
    }
}
