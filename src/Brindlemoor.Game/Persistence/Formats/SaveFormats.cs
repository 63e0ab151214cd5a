using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The three forms in which a <see cref="SaveData"/> lies in the data folder: encrypted JSON, which is the current one, masked
/// text and binary objects. A reader returns a record or throws.
/// </summary>
public static class SaveFormats
{
    /// <summary>
    /// The longest JSON text whose encrypted file is no larger than a save that the game reads: Base64 takes four bytes for
    /// every three, and the cipher fills the text up to a whole block of 16 bytes with one byte at least.
    /// </summary>
    public const int LongestJson = (int)(SaveLoadManager.LargestSave / 4 * 3 / 16 * 16) - 1;

    /// <summary>
    /// Runs after most of the player's actions, within one frame, so the text never leaves its pooled UTF-8 buffers. A save
    /// larger than the game reads back throws <see cref="SaveTooLargeException"/> as soon as its text passes
    /// <see cref="LongestJson"/>, and the file keeps the last save that will load.
    /// </summary>
    public static void SaveToDiskAES(SaveData record, string fileName)
    {
        using var json = new PooledBuffer { Limit = LongestJson };
        using var text = new PooledBuffer();
        RecordJsonWriter.WriteUtf8(record, json);
        Cipher.EncryptToBase64(json.Written, Cipher.Digest(Cipher.AESKEY), text);
        DataFolder.Write(fileName, text.Written);
    }

    /// <summary>Whether the record can be saved, that is, is no larger written out than a save that the game reads.</summary>
    public static bool FitsInSave(SaveData record)
    {
        using var json = new PooledBuffer { Limit = LongestJson };
        try
        {
            RecordJsonWriter.WriteUtf8(record, json);
            return true;
        }
        catch (SaveTooLargeException)
        {
            return false;
        }
    }

    public static SaveData LoadFromDiskAES(string fileName) => FromEncrypted(DataFolder.ReadAllBytes(fileName));

    public static void SaveToDiskSC(SaveData record, string fileName)
    {
        string numbers = ScString.ToByteString(Convert.ToBase64String(RecordJsonWriter.ToUtf8(record)));
        DataFolder.Write(fileName, Encoding.UTF8.GetBytes(numbers));
    }

    public static SaveData LoadFromDiskSC(string fileName) => FromMasked(DataFolder.ReadAllBytes(fileName));

    public static void SaveToDiskOld(SaveData record, string fileName) => DataFolder.Write(fileName, ToBinary(record));

    public static SaveData LoadFromDiskBin(string fileName) => FromBinary(DataFolder.ReadAllBytes(fileName));

    public static byte[] ToBinary(SaveData record) => NrbfWriter.Serialize(record);

    public static SaveData FromBinary(byte[] file) =>
        NrbfReader.Deserialize<SaveData>(file) ?? throw new InvalidDataException("The file holds no save record.");

    /// <summary>Whether the bytes are a save in one of these forms, or in the tagged one that came before them.</summary>
    public static bool IsReadable(byte[] file) =>
        Holds(() => FromEncrypted(file).saveTag == SaveLoadManager.BINARY_SAVE_TAG)
        || Holds(() => FromMasked(file).saveTag == SaveLoadManager.BINARY_SAVE_TAG)
        || Holds(() => FromBinary(file).saveTag == SaveLoadManager.BINARY_SAVE_TAG)
        || Holds(() => TypedFile.FromBytes(file).Tags.Any(tag => tag.StartsWith(nameof(ResourceManager))));

    private static bool Holds(Func<bool> test)
    {
        try
        {
            return test();
        }
        catch (Exception)
        {
            // Each decoder has its own errors for what is not its form.
            return false;
        }
    }

    private static SaveData FromEncrypted(byte[] file) =>
        RecordJsonReader.FromUtf8<SaveData>(
            Cipher.Decrypt(Convert.FromBase64String(TextOf(file)), Cipher.Digest(Cipher.AESKEY)), LongestJson);

    private static SaveData FromMasked(byte[] file) =>
        RecordJsonReader.FromUtf8<SaveData>(Convert.FromBase64String(ScString.FromByteString(TextOf(file))), LongestJson);

    private static string TextOf(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
