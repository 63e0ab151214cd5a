using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Engine.Storage;

/// <summary>Replaces a file so that, whenever the program or the disk stops, it holds either the old bytes or the new.</summary>
public static class AtomicFile
{
    internal const string TemporarySuffix = ".partial";

    private const int PieceSize = 1 << 20;

    private static FileSteps? steps;

    /// <summary>Null puts the real steps back.</summary>
    [AllowNull]
    public static FileSteps Steps
    {
        get => steps ??= new FileSteps();
        set => steps = value;
    }

    /// <summary>Makes the folder if need be. Throws when the disk fails.</summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="bytes">Its new contents.</param>
    /// <param name="laterThanUtc">The file's write time will be later than this, whatever the clock says.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, DateTime laterThanUtc = default)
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
            DateAfter(temporary, laterThanUtc);
            Steps.Rename(temporary, path);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Copies a file a piece at a time, so that a file of any size takes little memory. Throws when the disk fails.</summary>
    public static void Copy(string source, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        byte[] piece = ArrayPool<byte>.Shared.Rent(PieceSize);
        try
        {
            using (var input = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0))
            using (var file = Steps.Create(temporary))
            {
                for (int read; (read = input.Read(piece)) > 0;)
                    Steps.Write(file, piece.AsSpan(0, read));
                Steps.Flush(file);
            }
            Steps.Rename(temporary, path);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Discard(temporary);
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }

    // The step grows until it is one that the file system keeps: some count in whole seconds.
    private static void DateAfter(string path, DateTime utc)
    {
        for (double seconds = 0.001; seconds <= 10 && File.GetLastWriteTimeUtc(path) <= utc; seconds *= 10)
            File.SetLastWriteTimeUtc(path, utc.PlusSeconds(seconds));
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
