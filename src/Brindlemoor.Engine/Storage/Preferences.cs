using System.Text.Json;

namespace Brindlemoor.Engine.Storage;

/// <summary>Small named numbers and texts that outlive a save. Changes reach the disk with the next frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A real file holds a few short values; one far larger is refused unread.</summary>
    internal const int LargestFile = 64 << 10;

    private static Dictionary<string, object>? values;
    private static bool changed;

    private static Dictionary<string, object> Values => values ??= [];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores changes now. A failure is logged, and the values stay in force for this run.</summary>
    public static void Flush()
    {
        if (!changed || !HomeFolder.IsOpen)
            return;

        changed = false;
        try
        {
            HomeFolder.Write(FileName, Serialize());
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Error($"The preferences could not be stored: {exception.Message}");
        }
    }

    internal static void Open()
    {
        if (!HomeFolder.Exists(FileName))
            return;

        try
        {
            if (HomeFolder.SizeOf(FileName) is > LargestFile and var size)
                throw new InvalidDataException($"It holds {size} bytes, far more than any preferences.");
            values = Parse(HomeFolder.ReadAllBytes(FileName));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            or InvalidDataException || FileErrors.Covers(exception))
        {
            // The defaults replace it on disk, so that the next start does not meet it again.
            Log.Warning($"The preferences file is damaged, so the defaults are used: {exception.Message}");
            changed = true;
        }
    }

    internal static void Close()
    {
        Flush();
        values = null;
        changed = false;
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var parsed = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            parsed[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }
        return parsed;
    }

    private static byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
