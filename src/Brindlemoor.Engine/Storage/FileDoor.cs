namespace Brindlemoor.Engine.Storage;

/// <summary>A file of the player's folder that is not opened, or not read to its end: not a regular file, or too large.</summary>
public sealed class RefusedFileException(string message, bool tooLarge) : IOException(message)
{
    /// <summary>True for a regular file that holds more than the largest that its name may be.</summary>
    public bool TooLarge { get; } = tooLarge;
}

/// <summary>
/// The one way in to the files of the player's folder. What a path names is told before it is opened, and only a regular file
/// is opened: a named pipe would hold the open until a writer comes, and a device may never end. A read counts the bytes that
/// it has read, as a device reports no length and a file may grow while it is read, and stops at the largest file that the
/// name may be, so that nothing read takes more memory, nor any copy more disk, than that.
/// </summary>
public static class FileDoor
{
    // Where a file says that it is empty, the read begins with this much.
    private const int FirstPiece = 4 << 10;

    /// <summary>Throws <see cref="RefusedFileException"/> for what is not a regular file, or holds more than the largest.</summary>
    public static byte[] ReadAllBytes(string path, long largest)
    {
        if (largest is < 0 or > int.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(largest));
        using var file = OpenRead(path);
        byte[] bytes = new byte[(int)LengthWithin(file, path, largest)];
        int count = 0;
        Span<byte> next = stackalloc byte[1];
        while (true)
        {
            if (count < bytes.Length)
            {
                int read = file.Read(bytes, count, bytes.Length - count);
                if (read == 0)
                    return count == bytes.Length ? bytes : bytes[..count];
                count += read;
            }
            else if (file.Read(next) == 0)
            {
                return bytes;
            }
            else if (count == largest)
            {
                throw TooLarge(path, largest);
            }
            else
            {
                Array.Resize(ref bytes, (int)Math.Min(Math.Max(2L * count, FirstPiece), largest));
                bytes[count++] = next[0];
            }
        }
    }

    /// <summary>Opens a regular file to read, a piece at a time; the caller counts what it reads.</summary>
    public static FileStream OpenRead(string path)
    {
        Admit(path, mayBeMissing: false);
        return AtomicFile.Steps.OpenRead(path);
    }

    /// <summary>Opens a regular file, or makes one, to write at its end.</summary>
    internal static FileStream OpenToAppend(string path)
    {
        Admit(path, mayBeMissing: true);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>
    /// Takes away what lies where the game makes a file of its own that nobody else uses, an unfinished write, when it is not a
    /// regular file, as making it anew would open it first.
    /// </summary>
    internal static void ClearForOwnFile(string path)
    {
        if (FileKinds.Of(path) == FileKind.Other)
            AtomicFile.Steps.Delete(path);
    }

    /// <summary>The length that the system reports, where it is no more than the largest; more is refused before it is read.</summary>
    internal static long LengthWithin(FileStream file, string path, long largest) =>
        file.Length <= largest ? file.Length : throw TooLarge(path, largest);

    internal static RefusedFileException TooLarge(string path, long largest) =>
        new($"{path} holds more than {largest} bytes, more than any file of its name, so it is not read to its end.", tooLarge: true);

    internal static RefusedFileException NotRegular(string path) => new($"{path} is not a regular file, so it is not opened.", tooLarge: false);

    /// <summary>Throws for what is not a regular file, and for a missing one unless it may be: what may be opened, or moved.</summary>
    internal static void Admit(string path, bool mayBeMissing)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing when !mayBeMissing:
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            case FileKind.Other:
                throw NotRegular(path);
        }
    }
}
