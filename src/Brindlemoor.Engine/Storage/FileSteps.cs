namespace Brindlemoor.Engine.Storage;

/// <summary>The steps that change the disk, and the reads of the player's folder, one method each, so that a test can make any of them fail.</summary>
public class FileSteps
{
    /// <summary>Only ever reached through <see cref="FileDoor"/>, which has told that the path names a regular file.</summary>
    public virtual FileStream OpenRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Gives a file another name on the same file system; never replaces a file that has that name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);
}
