using System.Text.Json;

namespace Brindlemoor.Engine.Storage;

/// <summary>Small named numbers and texts that outlive a save. Changes reach the disk with the next frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A real file holds a few short values; one far larger is refused unread.</summary>
    internal const int LargestFile = 64 << 10;

    // A warning names a few of the values that fall back, each by its start, as a file may hold thousands of long names.
    private const int NamesLogged = 5;
    private const int NameLogged = 40;

    private static Dictionary<string, object>? values;
    private static bool changed;

    // Set when the file could not be read: it may hold the player's choices, so this run stores nothing over it.
    private static bool leftAsItIs;

    private static Dictionary<string, object> Values => values ??= [];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores changes now. A failure is logged, and the values stay in force for this run.</summary>
    public static void Flush()
    {
        if (!changed || !HomeFolder.IsOpen || leftAsItIs)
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
        try
        {
            switch (HomeFolder.KindOf(FileName))
            {
                case FileKind.Missing:
                    return;
                case FileKind.Other:
                    // Opening a named pipe would wait for a writer for good, and replacing it would take away what its owner put there.
                    LeaveAsItIs($"{HomeFolder.PathOf(FileName)} is not a regular file");
                    return;
            }
            if (HomeFolder.SizeOf(FileName) is > LargestFile and var size)
                throw new InvalidDataException($"It holds {size} bytes, far more than any preferences.");
            values = Parse(HomeFolder.ReadAllBytes(FileName, LargestFile));
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // A moment's failure, such as a refused permission or the disk's error, says nothing of what the file holds.
            LeaveAsItIs(exception.Message);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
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
        leftAsItIs = false;
    }

    private static void LeaveAsItIs(string why)
    {
        Log.Warning($"The preferences could not be read, so the defaults are used for this run and the file is left as it is: {why}");
        leftAsItIs = true;
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    // A value of another kind, as a true where a number belongs, falls back to its default alone, and the rest are kept.
    private static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"It holds {document.RootElement.ValueKind}, not named values.");
        var parsed = new Dictionary<string, object>();
        List<string> refused = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Read(entry.Value) is { } value)
                parsed[entry.Name] = value;
            else
                refused.Add(entry.Name);
        }
        if (refused.Count > 0)
            Log.Warning("Preferences that hold neither a whole number nor a text fall back to their defaults: "
                + string.Join(", ", refused.Take(NamesLogged).Select(name => name.Length > NameLogged ? name[..NameLogged] + "…" : name))
                + (refused.Count > NamesLogged ? ", …" : ""));
        return parsed;
    }

    // A whole number that an int holds, or a text; null for anything else, as a text with half of a character's pair.
    private static object? Read(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.Number when value.TryGetInt32(out int number) => number,
                JsonValueKind.String => value.GetString(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            return null;
        }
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
