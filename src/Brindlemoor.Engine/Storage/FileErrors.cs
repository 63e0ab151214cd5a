namespace Brindlemoor.Engine.Storage;

/// <summary>Tells the disk's failures from a program's mistakes.</summary>
public static class FileErrors
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
