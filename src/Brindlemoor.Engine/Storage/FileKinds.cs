using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Storage;

/// <summary>What a path names: nothing, a regular file, or anything else (a folder, a named pipe, a device, a socket).</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Other,
}

/// <summary>
/// Tells a regular file from the rest by asking the system, without opening the path: opening a named pipe waits for a writer
/// for good, and opening a device may do what the device does. Links are followed, as a read would follow them.
/// </summary>
internal static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 1;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // Both the Linux and the macOS records are larger than this; neither system writes past its own.
    private const int RecordSize = 512;

    public static FileKind Of(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.Exists(path) ? FileKind.Regular : Path.Exists(path) ? FileKind.Other : FileKind.Missing;

        byte[] record = new byte[RecordSize];
        int result, modeAt;
        if (OperatingSystem.IsLinux())
            (result, modeAt) = (statx(AtCurrentFolder, path, 0, StatxType, record), 28);
        else
            (result, modeAt) = (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, record) : stat(path, record), 4);
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder
                ? FileKind.Missing
                : throw new IOException($"The system could not say what {path} is ({Marshal.GetPInvokeErrorMessage(error)}).");
        }
        return (BitConverter.ToUInt16(record, modeAt) & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(string path, byte[] record);

    // An Intel Mac's "stat" fills the old record, whose mode lies elsewhere; this one fills the record that "stat" fills on Arm.
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64(string path, byte[] record);
}
