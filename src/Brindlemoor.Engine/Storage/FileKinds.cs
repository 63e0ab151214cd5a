using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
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
/// device may do what the device does. Links are followed, as a read would follow them. Where the system's own call is missing
/// or refused, the runtime's is asked, and where that fails too, whatever exists counts as something else: a file that cannot
/// be told from a pipe is not opened.
/// </summary>
internal static class FileKinds
{
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // What Linux answers where a C library or a container's filter does not let the call through.
    private const int NotPermitted = 1;
    private const int NoSuchCall = 38;

    // Where Linux's own record, the same on every architecture, keeps the mode, the number and the device.
    private const int LinuxModeAt = 28;
    private const int LinuxNumberAt = 32;
    private const int LinuxDeviceMajorAt = 136;
    private const int LinuxDeviceMinorAt = 140;

    // The runtime's record, the same on every system, keeps the mode after a first field of flags.
    private const int RuntimeModeAt = 4;

    // Every record is larger than this; no system writes past its own.
    private const int RecordSize = 512;

    private static SystemCalls? calls;

    // Set once the system's own call failed as a call that is missing: the runtime's is asked from then on.
    private static bool systemCallMissing;

    /// <summary>Null puts the real calls back.</summary>
    [AllowNull]
    internal static SystemCalls Calls
    {
        get => calls ??= new SystemCalls();
        set => (calls, systemCallMissing) = (value, false);
    }

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? FileKind.Regular : Path.Exists(path) ? FileKind.Other : FileKind.Missing;
        if (!systemCallMissing && (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            byte[] record = new byte[RecordSize];
            if (Ask(() => OperatingSystem.IsLinux() ? Calls.Statx(path, record) : Calls.Stat(path, record)) is { } error)
            {
                if (error is not (NoSuchCall or NotPermitted))
                    return Missing(error, path);
                systemCallMissing = true;
            }
            else if (!systemCallMissing)
            {
                return KindFrom(OperatingSystem.IsLinux()
                    ? BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(LinuxModeAt))
                    : BitConverter.ToUInt16(record, 4));
            }
        }
        return ByTheRuntime(path);
    }

    /// <summary>The file that the path reaches, where the system tells it (on Linux); null elsewhere, or where it cannot.</summary>
    public static FileIdentity? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux() || systemCallMissing)
            return null;
        byte[] record = new byte[RecordSize];
        if (Ask(() => Calls.Statx(path, record)) is not null || systemCallMissing)
            return null;
        ulong device = (ulong)BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinuxDeviceMajorAt)) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinuxDeviceMinorAt));
        return new FileIdentity(device, BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(LinuxNumberAt)));
    }

    // The runtime's own call, on every system it runs on; a runtime without it leaves only what tells no pipe from a file.
    private static FileKind ByTheRuntime(string path)
    {
        byte[] record = new byte[RecordSize];
        try
        {
            var (result, error) = Calls.RuntimeStat(path, record);
            return result == 0 ? KindFrom(BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(RuntimeModeAt))) : Missing(error, path);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return Path.Exists(path) ? FileKind.Other : FileKind.Missing;
        }
    }

    // The error of a call that failed, null for one that answered; a missing call counts as the system's own call missing.
    private static int? Ask(Func<(int Result, int Error)> call)
    {
        try
        {
            var (result, error) = call();
            return result == 0 ? null : error;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            systemCallMissing = true;
            return null;
        }
    }

    private static FileKind Missing(int error, string path) =>
        error is NoSuchEntry or NotAFolder
            ? FileKind.Missing
            : throw new IOException($"The system could not say what {path} is ({Marshal.GetPInvokeErrorMessage(error)}).");

    private static FileKind KindFrom(ushort mode) => (mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
}

/// <summary>The calls that tell what a path names, each with its result and the error that came with it, so that a test can
/// play an older C library or a stricter filter.</summary>
internal class SystemCalls
{
    private const int AtCurrentFolder = -100;
    private const uint WantsTypeAndNumber = 0x1 | 0x100;

    /// <summary>Linux's own call (glibc 2.28 and later).</summary>
    public virtual (int Result, int Error) Statx(string path, byte[] record) =>
        Answer(statx(AtCurrentFolder, path, 0, WantsTypeAndNumber, record));

    /// <summary>macOS's call.</summary>
    public virtual (int Result, int Error) Stat(string path, byte[] record) =>
        Answer(RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, record) : stat(path, record));

    /// <summary>The runtime's call, which fills a record of its own, the same on every system.</summary>
    public virtual (int Result, int Error) RuntimeStat(string path, byte[] record) => Answer(SystemNative_Stat(path, record));

    private static (int Result, int Error) Answer(int result) => (result, result == 0 ? 0 : Marshal.GetLastPInvokeError());

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(string path, byte[] record);

    // An Intel Mac's "stat" fills the old record, whose mode lies elsewhere; this one fills the record that "stat" fills on Arm.
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64(string path, byte[] record);

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_Stat(string path, byte[] record);
}
