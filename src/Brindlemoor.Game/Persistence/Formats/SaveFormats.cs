using System.Buffers.Text;
using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The three forms in which a <see cref="SaveData"/> lies in the data folder: encrypted JSON, which is the current one, masked
/// text and binary objects. A reader returns a record or throws.
/// </summary>
public static class SaveFormats
{
    public static void SaveToDiskAES(SaveData record, string fileName) => DataFolder.Write(fileName, ToEncrypted(record));
    public static SaveData LoadFromDiskAES(string fileName) => FromEncrypted(DataFolder.ReadAllBytes(fileName));

    public static void SaveToDiskSC(SaveData record, string fileName) => DataFolder.Write(fileName, ToMaskedText(record));
    public static SaveData LoadFromDiskSC(string fileName) => FromMaskedText(DataFolder.ReadAllBytes(fileName));

    public static void SaveToDiskOld(SaveData record, string fileName) => DataFolder.Write(fileName, ToBinary(record));
    public static SaveData LoadFromDiskBin(string fileName) => FromBinary(DataFolder.ReadAllBytes(fileName));

    // Stays in UTF-8 throughout: this runs after most of the player's actions, within one frame.
    public static byte[] ToEncrypted(SaveData record)
    {
        byte[] encrypted = Cipher.Encrypt(RecordJsonWriter.ToUtf8(record), Cipher.Digest(Cipher.AESKEY));
        byte[] text = GC.AllocateUninitializedArray<byte>(Base64.GetMaxEncodedToUtf8Length(encrypted.Length));
        Base64.EncodeToUtf8(encrypted, text, out _, out _);
        return text;
    }

    public static SaveData FromEncrypted(byte[] file)
    {
        byte[] encrypted = Convert.FromBase64String(TextOf(file));
        return RecordJsonReader.FromUtf8<SaveData>(Cipher.Decrypt(encrypted, Cipher.Digest(Cipher.AESKEY)));
    }

    public static byte[] ToMaskedText(SaveData record) =>
        Encoding.UTF8.GetBytes(ScString.ToByteString(Convert.ToBase64String(RecordJsonWriter.ToUtf8(record))));

    public static SaveData FromMaskedText(byte[] file) =>
        RecordJsonReader.FromUtf8<SaveData>(Convert.FromBase64String(ScString.FromByteString(TextOf(file))));

    public static byte[] ToBinary(SaveData record) => NrbfWriter.Serialize(record);

    public static SaveData FromBinary(byte[] file) =>
        NrbfReader.Deserialize<SaveData>(file) ?? throw new InvalidDataException("The file holds no save record.");

    private static string TextOf(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
