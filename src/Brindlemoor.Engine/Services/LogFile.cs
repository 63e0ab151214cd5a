using System.Text;

namespace Brindlemoor.Engine.Services;

/// <summary>The log on disk. When it is full it becomes the ".old" file, so the two never outgrow twice the limit.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long MaxBytes = 1 << 20;

    private FileStream? stream;

    public void Append(LogEntry entry)
    {
        string line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {entry.Message}\n";
        if (entry.StackTrace.Length > 0)
            line += entry.StackTrace.TrimEnd() + "\n";

        try
        {
            stream ??= FileDoor.OpenToAppend(path);
            stream.Write(Encoding.UTF8.GetBytes(line));
            if (stream.Position >= MaxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
            Dispose();
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
