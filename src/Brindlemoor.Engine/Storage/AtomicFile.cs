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
    public static void Write(string path, ReadOnlySpan<byte> bytes, DateTime laterThanUtc = default) =>
        Replace(path, bytes, static (file, bytes) => Steps.Write(file, bytes), laterThanUtc);

    /// <summary>
    /// Copies a regular file a piece at a time, so that a file of any size takes little memory, and no further than the largest
    /// that it may be, so that the copy takes no more disk: one that holds more, or is not a regular file, throws
    /// <see cref="RefusedFileException"/> and leaves no copy. Throws when the disk fails.
    /// </summary>
    public static void Copy(string source, string path, long largest)
    {
        byte[] piece = ArrayPool<byte>.Shared.Rent(PieceSize);
        try
        {
            using var input = FileDoor.OpenRead(source);
            FileDoor.LengthWithin(input, source, largest);
            Replace(path, (input, piece, source, largest), static (file, from) =>
            {
                long copied = 0;
                for (int read; (read = from.input.Read(from.piece)) > 0;)
                {
                    if ((copied += read) > from.largest)
                        throw FileDoor.TooLarge(from.source, from.largest);
                    Steps.Write(file, from.piece.AsSpan(0, read));
                }
            });
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }

    // Fills a temporary file beside the one to replace, then puts it in that one's place; a failure leaves the old file.
    private static void Replace<T>(string path, T contents, Filling<T> fill, DateTime laterThanUtc = default)
        where T : allows ref struct
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        try
        {
            FileDoor.ClearForOwnFile(temporary);
            using (var file = Steps.Create(temporary))
            {
                fill(file, contents);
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

    private delegate void Filling<T>(FileStream file, T contents)
        where T : allows ref struct;
}
