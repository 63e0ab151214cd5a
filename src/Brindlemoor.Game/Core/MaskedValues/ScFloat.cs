/*
 * Keeps a float as its bit pattern XORed with a fixed key. Arithmetic unmasks both sides, works on
 * plain floats and masks the result again through the implicit conversion; ordering unmasks too.
 * Equality and hashing use the masked word directly. A default instance holds the word 0, which
 * unmasks to the key's own bits and not to 0.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brindlemoor.Game.Core;

/// <summary>A float held as its masked bit pattern. Equality compares the bits, ordering the numbers.</summary>
[TypeConverter(typeof(ScFloatConverter))]
public readonly struct ScFloat : IEquatable<ScFloat>, IFormattable
{
    // Stored files hold masked words, so the key can never change.
    private const int Key = 0x1A74C3E9;

    public readonly int value;

    private ScFloat(int masked) => value = masked;

    private float Plain => BitConverter.Int32BitsToSingle(value ^ Key);

    /// <summary>Rebuilds a value from the word that a file holds.</summary>
    public static ScFloat FromMasked(int masked) => new(masked);

    public static implicit operator ScFloat(float plain) => new(BitConverter.SingleToInt32Bits(plain) ^ Key);
    public static explicit operator float(ScFloat masked) => masked.Plain;
    public static implicit operator string(ScFloat masked) => masked.ToString();

    public static ScFloat operator +(ScFloat left, ScFloat right) => left.Plain + right.Plain;
    public static ScFloat operator -(ScFloat left, ScFloat right) => left.Plain - right.Plain;
    public static ScFloat operator *(ScFloat left, ScFloat right) => left.Plain * right.Plain;
    /// <summary>
    /// By the rules of float a zero divisor throws nothing: 1 / 0 gives infinity and 0 / 0 gives
    /// NaN.
    /// </summary>
    public static ScFloat operator /(ScFloat left, ScFloat right) => left.Plain / right.Plain;
    public static ScFloat operator %(ScFloat left, ScFloat right) => left.Plain % right.Plain;

    /// <summary>
    /// The bits decide: a NaN equals a NaN of the same bits, while 0 and -0 differ although both
    /// &lt;= and &gt;= hold between them.
    /// </summary>
    public static bool operator ==(ScFloat left, ScFloat right) => left.value == right.value;
    public static bool operator !=(ScFloat left, ScFloat right) => left.value != right.value;
    public static bool operator <(ScFloat left, ScFloat right) => left.Plain < right.Plain;
    public static bool operator >(ScFloat left, ScFloat right) => left.Plain > right.Plain;
    public static bool operator <=(ScFloat left, ScFloat right) => left.Plain <= right.Plain;
    public static bool operator >=(ScFloat left, ScFloat right) => left.Plain >= right.Plain;

    public bool Equals(ScFloat other) => value == other.value;
    public override bool Equals(object? obj) => obj is ScFloat other && Equals(other);
    public override int GetHashCode() => value;
    /// <summary>
    /// Seven significant digits, so 1 / 3 prints as 0.3333333 and the text may not read back as the
    /// same float.
    /// </summary>
    public override string ToString() => Plain.ToString("G7", CultureInfo.InvariantCulture);
    public string ToString(string? format, IFormatProvider? formatProvider) =>
        Plain.ToString(string.IsNullOrEmpty(format) ? "G7" : format, formatProvider ?? CultureInfo.InvariantCulture);
}
