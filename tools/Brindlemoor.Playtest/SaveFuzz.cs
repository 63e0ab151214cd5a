using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Brindlemoor.Playtest;

/// <summary>
/// Damages the running game's save in many seeded ways, in each of the four forms and as a cloud blob, and puts every copy
/// through the garden's load chain. Each must load or be refused, within bounds of time and memory, and a game that loads
/// must play on for a moment without an exception.
/// </summary>
public static class SaveFuzz
{
    /// <summary>Far above what a whole save takes to load; only a false length or a loop reaches it.</summary>
    public const long MaxBytesPerLoad = 256L << 20;

    public static readonly TimeSpan MaxTimePerLoad = TimeSpan.FromSeconds(20);

    private static readonly string[] Numbers = ["-1", "0", "2147483647", "-2147483648", "99999999999999999999", "1e39", "NaN", "\"x\"", "null"];

    public enum Form { encrypted, masked, binary, tagged, cloud }

    public sealed record Tally(Form Form, int Loaded, int Refused);

    /// <summary>Replaces the game's files; the game is left as the last copy made it.</summary>
    /// <param name="report">Given, it hears of each failure and the run goes on; otherwise the first failure ends it.</param>
    public static List<Tally> Run(Player player, int perForm, int seed, Action<string>? report = null)
    {
        player.ExpectError("");
        var originals = Enum.GetValues<Form>().ToDictionary(form => form, Original);
        List<Tally> tallies = [];
        foreach (var (form, (inner, wrap)) in originals)
        {
            var random = new Random(HashCode.Combine(seed, (int)form));
            int loaded = 0;
            for (int i = 0; i < perForm; i++)
            {
                byte[] copy = random.Next(10) < 7 ? wrap(Mutate(inner, random)) : Mutate(wrap(inner), random);
                try
                {
                    loaded += LoadOnce(player, form, copy) ? 1 : 0;
                }
                catch (Exception error)
                {
                    string sample = Path.Combine(Path.GetTempPath(), $"brindlemoor-fuzz-{form}-{seed}-{i}");
                    File.WriteAllBytes(sample, copy);
                    string failure = $"Copy {i} of the {form} form (seed {seed}, kept in {sample}): {error}";
                    if (report is null)
                        throw new PlaytestException(failure);
                    report(failure);
                }
            }
            tallies.Add(new Tally(form, loaded, perForm - loaded));
        }
        return tallies;
    }

    // The bytes a form is made of, and how they become a file: damage to the inside then passes the outer checks.
    private static (byte[] Inner, Func<byte[], byte[]> Wrap) Original(Form form)
    {
        byte[] json = RecordJsonWriter.ToUtf8(SaveLoadManager.GatherSaveData());
        switch (form)
        {
            case Form.encrypted:
                return (json, Encrypted);
            case Form.masked:
                return (json, inner => Encoding.UTF8.GetBytes(ScString.ToByteString(Convert.ToBase64String(inner))));
            case Form.binary:
                return (SaveFormats.ToBinary(SaveLoadManager.GatherSaveData()), inner => inner);
            case Form.tagged:
                SaveLoadManager.SaveTagged(SaveReason.Admin, SaveLoadManager.TEMP_SAVENAME);
                return (DataFolder.ReadAllBytes(SaveLoadManager.TEMP_SAVENAME), Resealed);
            default:
                return (json, inner => InBlob(Encrypted(inner)));
        }
    }

    /// <summary>A save's text in the encrypted form that the game writes.</summary>
    internal static byte[] Encrypted(byte[] json) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Cipher.Encrypt(json, Cipher.Digest(Cipher.AESKEY))));

    // A typed file's checksum covers everything after itself.
    private static byte[] Resealed(byte[] file)
    {
        byte[] copy = [.. file];
        if (copy.Length < 8)
            return copy;
        uint crc = uint.MaxValue;
        foreach (byte value in copy.AsSpan(8))
            crc = BitOperations.Crc32C(crc, value);
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(4), (int)~crc);
        return copy;
    }

    private static byte[] InBlob(byte[] save) => NrbfWriter.Serialize(new Dictionary<string, byte[]>
    {
        [SaveLoadManager.NORMAL_SAVENAME] = save,
        [PlatformSaveUtil.ACCOUNT_LEVEL_KEY] = BitConverter.GetBytes(10),
        [PlatformSaveUtil.ACCOUNT_LEVEL_EXP_KEY] = BitConverter.GetBytes(5),
    });

    /// <summary>One to three of: a cut, changed bytes, an extreme number, a lost or doubled run, a number of the text changed.</summary>
    public static byte[] Mutate(byte[] original, Random random)
    {
        byte[] bytes = [.. original];
        for (int count = random.Next(1, 4); count > 0 && bytes.Length > 8; count--)
        {
            int at = random.Next(bytes.Length - 4);
            int length = Math.Min(random.Next(1, 64), bytes.Length - at);
            bytes = random.Next(6) switch
            {
                0 => bytes[..at],
                1 => Flipped(bytes, at, random),
                2 => Extreme(bytes, at, random),
                3 => [.. bytes[..at], .. bytes[(at + length)..]],
                4 => [.. bytes[..(at + length)], .. bytes[at..]],
                _ => NumberChanged(bytes, at, random),
            };
        }
        return bytes;
    }

    private static byte[] Flipped(byte[] bytes, int at, Random random)
    {
        bytes[at] ^= (byte)random.Next(1, 256);
        return bytes;
    }

    private static byte[] Extreme(byte[] bytes, int at, Random random)
    {
        int[] extremes = [int.MaxValue, int.MinValue, -1, 0, int.MaxValue - 64, 1 << 30];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), extremes[random.Next(extremes.Length)]);
        return bytes;
    }

    // In a text form the next number becomes a huge, negative or impossible one.
    private static byte[] NumberChanged(byte[] bytes, int at, Random random)
    {
        int start = Array.FindIndex(bytes, at, value => value is >= (byte)'0' and <= (byte)'9');
        if (start < 0)
            return bytes;
        int end = start;
        while (end < bytes.Length && bytes[end] is >= (byte)'0' and <= (byte)'9' or (byte)'.')
            end++;
        return [.. bytes[..start], .. Encoding.UTF8.GetBytes(Numbers[random.Next(Numbers.Length)]), .. bytes[end..]];
    }

    // As a start of the garden does it, on a data folder that holds only this copy.
    private static bool LoadOnce(Player player, Form form, byte[] copy)
    {
        foreach (var file in DataFolder.List())
            DataFolder.Delete(file.Name);
        foreach (string aside in Directory.GetDirectories(DataFolder.Root))
            Directory.Delete(aside, recursive: true);
        player.ForgetLogs();

        var watch = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool loaded = form == Form.cloud ? LoadBlob(copy) : Load(copy);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (watch.Elapsed > MaxTimePerLoad)
            throw new PlaytestException($"The load took {watch.Elapsed}.");
        if (allocated > MaxBytesPerLoad)
            throw new PlaytestException($"The load took {allocated >> 20} MiB.");

        if (loaded)
            player.Run(1.2, 0.3);
        if (player.Logs.FirstOrDefault(entry => entry.IsException) is { } thrown)
            throw new PlaytestException($"The game threw: {thrown.Message}\n{thrown.StackTrace}");
        return loaded;
    }

    private static bool Load(byte[] copy)
    {
        DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, copy);
        return LoadFiles();
    }

    // What a cloud load writes before the game starts again.
    private static bool LoadBlob(byte[] copy)
    {
        PlatformSaveUtil.PeekAccount(copy);
        if (PlatformSaveUtil.TryDeserializeSaveData(copy) is not { } entries)
            return false;
        PlatformSaveUtil.WriteEntriesToFiles(entries);
        return LoadFiles();
    }

    private static bool LoadFiles()
    {
        GameManager.instance.ResetData();
        return SaveLoadManager.LoadForStart().Loaded;
    }
}
