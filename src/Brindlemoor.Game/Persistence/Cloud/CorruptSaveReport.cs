using System.Globalization;

namespace Brindlemoor.Game.Persistence;

/// <summary>What is uploaded when a save cannot be loaded: a new GUID, the cloud blob in Base64, and the local time.</summary>
public sealed record CorruptSaveReport(string guid, string data, string time)
{
    public static CorruptSaveReport Of(byte[] blob) => new(
        Rng.NewGuid().ToString(),
        Convert.ToBase64String(blob),
        Clock.Now.ToString(RecordJsonWriter.DateTimePattern, CultureInfo.InvariantCulture));

    // None of the three texts can hold a character that JSON escapes.
    public string ToJson() => $$"""{"guid":"{{guid}}","data":"{{data}}","time":"{{time}}"}""";
}
