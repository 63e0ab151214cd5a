using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>AES-256 in CBC mode, with key and vector derived from a password and the salt of the settings.</summary>
public static class Cipher
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    // Deriving a key takes as long as encrypting a large save, and every file uses the same password and salt.
    private static DerivedKey? lastKey;

    /// <summary>The password of the save files. Like the salt, it must never change once files exist, nor be logged.</summary>
    public static string AESKEY => RequiredSetting("savePassword");

    private static byte[] Salt => Convert.FromHexString(RequiredSetting("saveSalt"));

    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? Encrypt(string? plainText, string? password) =>
        plainText is null ? null : Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), Digest(password)));

    [return: NotNullIfNotNull(nameof(encryptedText))]
    public static string? Decrypt(string? encryptedText, string? password) =>
        encryptedText is null
            ? null
            : Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), Digest(password)));

    /// <summary>What the byte forms take in place of the password.</summary>
    public static byte[] Digest(string? password) => SHA256.HashData(Encoding.UTF8.GetBytes(password ?? ""));

    public static byte[] Encrypt(ReadOnlySpan<byte> bytes, byte[] passwordBytes)
    {
        using Aes aes = CreateAes(passwordBytes);
        return aes.EncryptCbc(bytes, aes.IV);
    }

    /// <summary>Appends the Base64 text of the encrypted bytes, without a copy in between.</summary>
    public static void EncryptToBase64(ReadOnlySpan<byte> bytes, byte[] passwordBytes, PooledBuffer output)
    {
        using Aes aes = CreateAes(passwordBytes);
        Span<byte> text = output.GetSpan(Base64.GetMaxEncodedToUtf8Length(aes.GetCiphertextLengthCbc(bytes.Length)));
        Base64.EncodeToUtf8InPlace(text, aes.EncryptCbc(bytes, aes.IV, text), out int written);
        output.Advance(written);
    }

    public static byte[] Decrypt(ReadOnlySpan<byte> bytes, byte[] passwordBytes)
    {
        using Aes aes = CreateAes(passwordBytes);
        return aes.DecryptCbc(bytes, aes.IV);
    }

    private static Aes CreateAes(byte[] passwordBytes)
    {
        byte[] salt = Salt;
        if (lastKey is not { } key || !key.Password.AsSpan().SequenceEqual(passwordBytes) || !key.Salt.AsSpan().SequenceEqual(salt))
        {
            byte[] derived =
                Rfc2898DeriveBytes.Pbkdf2(passwordBytes, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
            lastKey = key = new DerivedKey([.. passwordBytes], salt, derived[..KeyBytes], derived[KeyBytes..]);
        }
        var aes = Aes.Create();
        aes.Key = key.Key;
        aes.IV = key.Vector;
        return aes;
    }

    private sealed record DerivedKey(byte[] Password, byte[] Salt, byte[] Key, byte[] Vector);

    // Going on without it would write saves that a complete installation cannot read.
    private static string RequiredSetting(string key) =>
        Settings.Get(key) is { Length: > 0 } value
            ? value
            : throw new InvalidOperationException($"The setting {key} is missing.");
}
