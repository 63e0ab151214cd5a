using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Storage;

/// <summary>What a path names: nothing, a regular file, or anything else (a folder, a named pipe, a device, a socket).</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Other,
}

/// <summary>A file as the system knows it, whatever path reaches it: its device, and its number on that device.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Number);

/// <summary>
/// Asks the system what a path names, without opening it: opening a named pipe waits for a writer for good, and opening a
/// device may do what the device does. Links are followed, as a read would follow them.
/// </summary>
internal static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint WantsTypeAndNumber = 0x1 | 0x100;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // Where Linux's own record, the same on every architecture, keeps the mode, the number and the device.
    private const int LinuxModeAt = 28;
    private const int LinuxNumberAt = 32;
    private const int LinuxDeviceMajorAt = 136;
    private const int LinuxDeviceMinorAt = 140;

    // Both the Linux and the macOS records are larger than this; neither system writes past its own.
    private const int RecordSize = 512;

    // A C library older than Linux's own call (before glibc 2.28) has no entry for it.
    private static bool noStatx;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && Statx(path) is var (result, linux))
            return Found(result, path) ? KindFrom(BinaryPrimitives.ReadUInt16LittleEndian(linux.AsSpan(LinuxModeAt))) : FileKind.Missing;
        if (OperatingSystem.IsMacOS())
        {
            byte[] record = new byte[RecordSize];
            int answer = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, record) : stat(path, record);
            return Found(answer, path) ? KindFrom(BitConverter.ToUInt16(record, 4)) : FileKind.Missing;
        }
        return File.Exists(path) ? FileKind.Regular : Path.Exists(path) ? FileKind.Other : FileKind.Missing;
    }

    /// <summary>The file that the path reaches, where the system tells it (on Linux); null elsewhere, or where it cannot.</summary>
    public static FileIdentity? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux() || Statx(path) is not (0, var record))
            return null;
        ulong device = (ulong)BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinuxDeviceMajorAt)) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinuxDeviceMinorAt));
        return new FileIdentity(device, BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(LinuxNumberAt)));
    }

    // The call's result, with the record; null where the C library lacks the call.
    private static (int Result, byte[] Record)? Statx(string path)
    {
        if (noStatx)
            return null;
        byte[] record = new byte[RecordSize];
        try
        {
            return (statx(AtCurrentFolder, path, 0, WantsTypeAndNumber, record), record);
        }
        catch (EntryPointNotFoundException)
        {
            noStatx = true;
            return null;
        }
    }

    private static bool Found(int result, string path)
    {
        if (result == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder
            ? false
            : throw new IOException($"The system could not say what {path} is ({Marshal.GetPInvokeErrorMessage(error)}).");
    }

    private static FileKind KindFrom(ushort mode) => (mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(string path, byte[] record);

    // An Intel Mac's "stat" fills the old record, whose mode lies elsewhere; this one fills the record that "stat" fills on Arm.
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64(string path, byte[] record);
}
