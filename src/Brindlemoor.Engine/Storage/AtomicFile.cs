using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Engine.Storage;

/// <summary>Replaces a file so that, whenever the program or the disk stops, it holds either the old bytes or the new.</summary>
public static class AtomicFile
{
    internal const string TemporarySuffix = ".partial";

    private static FileSteps? steps;

    /// <summary>Null puts the real steps back.</summary>
    [AllowNull]
    public static FileSteps Steps
    {
        get => steps ??= new FileSteps();
        set => steps = value;
    }

    /// <summary>Makes the folder if need be. Throws when the disk fails.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        try
        {
            using (var file = Steps.Create(temporary))
            {
                Steps.Write(file, bytes);
                Steps.Flush(file);
            }
            Steps.Rename(temporary, path);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Discard(temporary);
            throw;
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // The first failure is the one to report; the leftover is never listed, and the next write replaces it.
        }
    }
}
