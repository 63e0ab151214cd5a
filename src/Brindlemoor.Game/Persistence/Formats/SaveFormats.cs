using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The three forms in which a <see cref="SaveData"/> lies in the data folder: encrypted JSON, which is the current one, masked
/// text and binary objects. A reader returns a record or throws.
/// </summary>
public static class SaveFormats
{
    /// <summary>
    /// Runs after most of the player's actions, within one frame, so the text never leaves its pooled UTF-8 buffers. A save
    /// larger than the game reads back fails as a full disk does, and the file keeps the last save that will load.
    /// </summary>
    public static void SaveToDiskAES(SaveData record, string fileName)
    {
        using var json = new PooledBuffer();
        using var text = new PooledBuffer();
        RecordJsonWriter.WriteUtf8(record, json);
        Cipher.EncryptToBase64(json.Written, Cipher.Digest(Cipher.AESKEY), text);
        if (text.Written.Length > SaveLoadManager.LargestSave)
            throw new IOException($"The save takes {text.Written.Length} bytes, more than a save that the game reads back.");
        DataFolder.Write(fileName, text.Written);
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
        RecordJsonReader.FromUtf8<SaveData>(Cipher.Decrypt(Convert.FromBase64String(TextOf(file)), Cipher.Digest(Cipher.AESKEY)));

    private static SaveData FromMasked(byte[] file) =>
        RecordJsonReader.FromUtf8<SaveData>(Convert.FromBase64String(ScString.FromByteString(TextOf(file))));

    private static string TextOf(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
