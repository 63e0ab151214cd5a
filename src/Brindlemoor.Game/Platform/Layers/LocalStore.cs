using System.Text.Json;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>The files in which the stand-ins for the phones' services keep their state. A failure is a warning.</summary>
public static class LocalStore
{
    public static string PathOf(string name) => HomeFolder.PathOf("services/" + name);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? FileDoor.ReadAllBytes(path, DataFolder.LargestFile) : null;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    public static T? ReadJson<T>(string name) where T : class
    {
        try
        {
            return Read(PathOf(name)) is { } json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The services' file {name} is damaged: {error.Message}");
            return null;
        }
    }

    public static bool WriteJson<T>(string name, T value) => Write(PathOf(name), JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>Writes a file named after the present moment, never over another, and tells the player where it is.</summary>
    public static void Deliver(string folder, string extension, byte[] content, string messageKey)
    {
        string stem = Path.Combine(folder, $"Brindlemoor {Clock.Now:yyyy-MM-dd HH.mm.ss}");
        string path = stem + extension;
        for (int copy = 2; File.Exists(path); copy++)
            path = $"{stem} ({copy}){extension}";
        if (Write(path, content))
            PlatformMessages.Tell(messageKey, path);
        else
            PlatformMessages.Tell("platform_file_failed");
    }
}
