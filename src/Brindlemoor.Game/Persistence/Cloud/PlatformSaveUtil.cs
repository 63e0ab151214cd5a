using System.Buffers.Binary;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Packs the save files into the one blob that travels as cloud save, bug-report attachment and corrupt-save report, and
/// unpacks it again.
/// </summary>
public static partial class PlatformSaveUtil
{
    public const string remoteSaveFileName = "default-remote-save";
    public const string ACCOUNT_LEVEL_KEY = "__accountLevel";
    public const string ACCOUNT_LEVEL_EXP_KEY = "__accountLevelExp";
    public const string SAVE_DATE_KEY = "__saveDate";

    /// <summary>What a peek answers when there is no readable blob.</summary>
    public static readonly (int Level, int Exp) NoAccount = (-1, -1);

    public static readonly IReadOnlyList<string> localSaveFileList =
        ["animalName.gd", "contestManager.gd", "gradutionAnimalData.gd", "save.gd"];

    // An address is empty while its setting is, and then nothing is sent.
    public static string databaseBaseUrl => Settings.Get(nameof(databaseBaseUrl));
    public static string saveUrlFormat => Settings.Get(nameof(saveUrlFormat));
    public static string couponUrlFormat => InDatabase("/coupons/{0}.json");
    public static string noticeUrlFormat => InDatabase("/notice.json");

    /// <summary>Packs the files as they lie on disk; the caller saves first if they are to be current.</summary>
    public static byte[] SerializeSaveData(int accountLevel, int accountLevelExp)
    {
        var entries = new Dictionary<string, byte[]>();
        foreach (string name in localSaveFileList)
        {
            if (DataFolder.Exists(name))
            {
                Log.Message($"Serialize {name}...");
                entries[name] = DataFolder.ReadAllBytes(name);
            }
            else
            {
                Log.Message($"Skipping {name}...");
            }
        }

        entries[ACCOUNT_LEVEL_KEY] = LittleEndian(accountLevel);
        entries[ACCOUNT_LEVEL_EXP_KEY] = LittleEndian(accountLevelExp);
        entries[SAVE_DATE_KEY] = LittleEndian(Clock.Now.Ticks);
        return NrbfWriter.Serialize(entries);
    }

    /// <summary>Returns null when the bytes hold another kind of object, and throws when they are damaged.</summary>
    public static Dictionary<string, byte[]>? DeserializeSaveData(byte[] bytes)
    {
        Dictionary<string, byte[]>? entries = NrbfReader.Deserialize<Dictionary<string, byte[]>>(bytes);
        if (entries is not null && entries.Values.Any(content => content is null))
            throw new InvalidDataException("An entry of the blob has no content.");

        return entries;
    }

    /// <summary>The entries of a blob from outside, or null when it cannot be used for whatever reason.</summary>
    public static Dictionary<string, byte[]>? TryDeserializeSaveData(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        try
        {
            return DeserializeSaveData(bytes);
        }
        catch (Exception error)
        {
            // The decoder answers damage with many kinds of error.
            Log.Warning($"The cloud save is damaged: {error.Message}");
            return null;
        }
    }

    /// <summary>The account level and experience in a blob, or <see cref="NoAccount"/>.</summary>
    public static (int Level, int Exp) PeekAccount(byte[]? bytes) =>
        TryDeserializeSaveData(bytes) is { } entries
        && BinaryPrimitives.TryReadInt32LittleEndian(entries.GetValueOrDefault(ACCOUNT_LEVEL_KEY), out int level)
        && BinaryPrimitives.TryReadInt32LittleEndian(entries.GetValueOrDefault(ACCOUNT_LEVEL_EXP_KEY), out int exp)
            ? (level, exp)
            : NoAccount;

    /// <summary>
    /// Writes each entry whose key is a plain file name into the data folder. A write error stops it. Saves that would not
    /// load and are held in their place are set aside first, as before a save; while they cannot be, nothing is written, and
    /// the error tells the player why.
    /// </summary>
    public static void WriteEntriesToFiles(Dictionary<string, byte[]> entries)
    {
        string? held = SaveLoadManager.HeldNotice;
        try
        {
            SaveLoadManager.KeepHeldSaves();
        }
        catch (Exception error) when (FileErrors.Covers(error) && held is not null)
        {
            Log.Error($"The cloud save was not loaded, since the saves held in their place could not be set aside first: {error.Message}");
            throw new IOException(TextHelper.GetText(held), error);
        }
        foreach ((string name, byte[] content) in entries.Where(entry => FileNames.IsPlain(entry.Key)))
        {
            Log.Message($"LoadDataAndLoadSplashScene: gd key = {name}, length = {content.Length}");
            DataFolder.Write(name, content);
        }
    }

    /// <summary>Uploads a <see cref="CorruptSaveReport"/> once, whatever the answer.</summary>
    public static IEnumerator<Wait> ReportCorruptSaveFileSendCoroutine(string guid, string reportJsonStr)
    {
        if (saveUrlFormat.Length == 0)
            yield break;

        WebRequest request = Web.PutJson(saveUrlFormat.Replace("{0}", guid), reportJsonStr);
        yield return Wait.For(request);

        Log.Message($"ReportCorruptSaveFile report finished. GUID {guid}");
    }

    private static string InDatabase(string path) => databaseBaseUrl.Length == 0 ? "" : databaseBaseUrl + path;

    private static byte[] LittleEndian<T>(T number) where T : IBinaryInteger<T>
    {
        byte[] bytes = new byte[number.GetByteCount()];
        number.WriteLittleEndian(bytes);
        return bytes;
    }
}
