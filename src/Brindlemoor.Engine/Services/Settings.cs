using System.Text.Json;

namespace Brindlemoor.Engine.Services;

/// <summary>Build settings: settings.json beside the program, overridden by the home folder's, then by the host.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static Dictionary<string, string>? values;

    /// <summary>The setting as text; numbers and flags read as they are written in the file.</summary>
    public static string Get(string key, string fallback = "") => values?.GetValueOrDefault(key) ?? fallback;

    internal static void Open(string homePath, IReadOnlyDictionary<string, string>? overrides)
    {
        var merged = new Dictionary<string, string>();
        ReadInto(merged, Path.Combine(AppContext.BaseDirectory, FileName));
        ReadInto(merged, Path.Combine(homePath, FileName));
        foreach (var (key, value) in overrides ?? new Dictionary<string, string>())
            merged[key] = value;
        values = merged;
    }

    internal static void Close() => values = null;

    private static void ReadInto(Dictionary<string, string> merged, string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(path), options);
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
        catch (Exception exception) when (exception is InvalidOperationException || FileErrors.Covers(exception))
        {
            throw Unusable(path, exception.Message);
        }
    }

    private static StartupException Unusable(string path, string reason) =>
        new($"The settings file {path} cannot be used: {reason}");
}
