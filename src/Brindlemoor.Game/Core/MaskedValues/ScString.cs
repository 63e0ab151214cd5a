using System.ComponentModel;
using System.Globalization;
using System.Text;

namespace Brindlemoor.Game.Core;

/// <summary>A text held as its masked UTF-8 bytes. One that was never given a value reads as the empty text.</summary>
[TypeConverter(typeof(ScStringConverter))]
public readonly struct ScString : IEquatable<ScString>
{
    private const int MaxStackBytes = 256;

    /// <summary>Never changed once made, so copies share it.</summary>
    public readonly byte[]? value;

    private ScString(byte[]? masked) => value = masked;

    // Stored files hold masked bytes, so the key can never change.
    private static ReadOnlySpan<byte> Key => [0x9E, 0x47, 0xD1, 0x2B];

    /// <summary>Rebuilds a value from the bytes that a file holds.</summary>
    public static ScString FromMasked(byte[]? masked) => new(masked);

    public static implicit operator ScString(string? plain)
    {
        if (plain is null)
            return default;

        byte[] bytes = Encoding.UTF8.GetBytes(plain);
        ToggleMask(bytes);
        return new ScString(bytes);
    }

    public static implicit operator string(ScString masked) => masked.ToString();

    public static bool operator ==(ScString left, ScString right) => ByteArrayCompare(left.value, right.value);
    public static bool operator !=(ScString left, ScString right) => !ByteArrayCompare(left.value, right.value);

    /// <summary>The masked bytes of the text, without its trailing blanks, as blank-separated decimal numbers.</summary>
    public static string ToByteString(ScString text)
    {
        ScString trimmed = text.ToString().TrimEnd(' ');
        return string.Join(' ', trimmed.value!);
    }

    /// <summary>The plain text behind the result of <see cref="ToByteString"/>.</summary>
    public static string FromByteString(string text)
    {
        var bytes = new List<byte>(text.Length / 3);
        int start = 0;
        for (int end = 0; end <= text.Length; end++)
        {
            if (end < text.Length && !char.IsWhiteSpace(text[end]))
                continue;
            if (!byte.TryParse(text.AsSpan(start..end), NumberStyles.None, CultureInfo.InvariantCulture, out byte parsed))
                throw new FormatException($"Expected a number from 0 to 255 at character {start}.");

            bytes.Add(parsed);
            start = end + 1;
        }

        return new ScString([.. bytes]).ToString();
    }

    public bool Equals(ScString other) => this == other;
    public override bool Equals(object? obj) => obj is ScString other && Equals(other);

    // Of the bytes that equality compares: texts whose bytes are no UTF-8 all decode to the same replacement characters, and
    // a dictionary of them would compare every key with every other.
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(value);
        return hash.ToHashCode();
    }

    public override string ToString()
    {
        ReadOnlySpan<byte> masked = value;
        Span<byte> copy = masked.Length <= MaxStackBytes ? stackalloc byte[masked.Length] : new byte[masked.Length];
        masked.CopyTo(copy);
        ToggleMask(copy);
        return Encoding.UTF8.GetString(copy);
    }

    private static bool ByteArrayCompare(ReadOnlySpan<byte> left, ReadOnlySpan<byte> right) => left.SequenceEqual(right);

    private static void ToggleMask(Span<byte> bytes)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= Key[i % Key.Length];
    }
}
