namespace Brindlemoor.Engine.Storage;

/// <summary>The steps that change the disk, and the home folder's reads, one method each, so that a test can make any of them fail.</summary>
public class FileSteps
{
    public virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Gives a file another name on the same file system; never replaces a file that has that name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);
}
