using System.Text.Json;

namespace Brindlemoor.Engine.Services;

/// <summary>Build settings: settings.json beside the program, overridden by the home folder's, then by the host.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    // Far larger than any settings file, which holds a few addresses; a larger one is not read into memory at the start.
    private const long LargestHomeFile = 64 << 10;

    private static Dictionary<string, string>? values;

    /// <summary>The setting as text; numbers and flags read as they are written in the file.</summary>
    public static string Get(string key, string fallback = "") => values?.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Reads the settings before any file is written, so that a malformed file stops the start with nothing changed.
    /// </summary>
    /// <returns>Why the home folder's file was left out, for the log once it is open; null when nothing was.</returns>
    internal static string? Open(string homePath, IReadOnlyDictionary<string, string>? overrides)
    {
        var merged = new Dictionary<string, string>();
        string beside = Path.Combine(AppContext.BaseDirectory, FileName);
        if (File.Exists(beside))
        {
            try
            {
                ReadInto(merged, beside, File.ReadAllText(beside));
            }
            catch (Exception exception) when (FileErrors.Covers(exception))
            {
                throw Unusable(beside, exception.Message);
            }
        }
        string? leftOut = ReadHomeInto(merged, Path.Combine(homePath, FileName));
        foreach (var (key, value) in overrides ?? new Dictionary<string, string>())
            merged[key] = value;
        values = merged;
        return leftOut;
    }

    internal static void Close() => values = null;

    // The home folder's file is optional and only overrides: one that is not a regular file is not opened, as opening a named
    // pipe waits for a writer for good, and one that cannot be read at this moment (a refused permission, the disk's error)
    // leaves the settings beside the program in force rather than stopping the start. One that reads but is malformed still
    // stops it, so that the player learns what is wrong in it. It is read through the door, as the rest of the home
    // folder is.
    private static string? ReadHomeInto(Dictionary<string, string> merged, string path)
    {
        string text;
        try
        {
            switch (FileKinds.Of(path))
            {
                case FileKind.Missing:
                    return null;
                case FileKind.Other:
                    return $"The settings file {path} is not a regular file, so it is not read"
                        + " and the settings beside the program are used.";
            }
            if (new FileInfo(path).Length > LargestHomeFile)
            {
                return $"The settings file {path} is larger than {LargestHomeFile / 1024} KiB, far larger than any settings,"
                    + " so it is not read and the settings beside the program are used.";
            }
            using var reader = new StreamReader(new MemoryStream(FileDoor.ReadAllBytes(path, LargestHomeFile)));
            text = reader.ReadToEnd();
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            return $"The settings file {path} could not be read, so the settings beside the program are used: "
                + exception.Message;
        }
        ReadInto(merged, path, text);
        return null;
    }

    private static void ReadInto(Dictionary<string, string> merged, string path, string text)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(text, options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Unusable(path, "it must hold one JSON object.");

            foreach (var setting in document.RootElement.EnumerateObject())
            {
                merged[setting.Name] = setting.Value.ValueKind switch
                {
                    JsonValueKind.String => setting.Value.GetString()!,
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => setting.Value.GetRawText(),
                    _ => throw Unusable(path, $"\"{setting.Name}\" must be a text, a number, true or false."),
                };
            }
        }
        catch (JsonException exception)
        {
            throw Unusable(path, $"line {exception.LineNumber + 1} is not valid JSON.");
        }
        catch (InvalidOperationException exception)
        {
            throw Unusable(path, exception.Message);
        }
    }

    private static StartupException Unusable(string path, string reason) =>
        new($"The settings file {path} cannot be used: {reason}");
}
