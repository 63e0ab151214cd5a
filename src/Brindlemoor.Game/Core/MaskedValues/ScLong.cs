/*
 * Keeps a long XORed with a fixed 64-bit key, with implicit conversions both ways. Arithmetic
 * unmasks, computes in plain long and masks the result again; equality and hashing stay on the
 * masked word. There are no ordering operators, so a comparison such as < converts both sides to
 * long first.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brindlemoor.Game.Core;

/// <summary>A 64-bit integer held masked. <c>default(ScLong)</c> is not 0: give every field a value.</summary>
[TypeConverter(typeof(ScLongConverter))]
public readonly struct ScLong : IEquatable<ScLong>, IFormattable
{
    // Stored files hold masked words, so the key can never change.
    private const long Key = 0x58E217A46C930FB7;

    public readonly long value;

    private ScLong(long masked) => value = masked;

    /// <summary>
    /// The same XOR masks and unmasks: 1 is held as 0x58E217A46C930FB6 and comes back as 1.
    /// </summary>
    private long Plain => value ^ Key;

    /// <summary>Rebuilds a value from the word that a file holds.</summary>
    public static ScLong FromMasked(long masked) => new(masked);

    public static implicit operator ScLong(long plain) => new(plain ^ Key);
    public static implicit operator long(ScLong masked) => masked.Plain;
    public static implicit operator string(ScLong masked) => masked.ToString();

    public static ScLong operator +(ScLong left, ScLong right) => left.Plain + right.Plain;
    public static ScLong operator -(ScLong left, ScLong right) => left.Plain - right.Plain;
    public static ScLong operator *(ScLong left, ScLong right) => left.Plain * right.Plain;
    public static ScLong operator /(ScLong left, ScLong right) => left.Plain / right.Plain;
    public static ScLong operator %(ScLong left, ScLong right) => left.Plain % right.Plain;

    public static bool operator ==(ScLong left, ScLong right) => left.value == right.value;
    public static bool operator !=(ScLong left, ScLong right) => left.value != right.value;

    public bool Equals(ScLong other) => value == other.value;
    public override bool Equals(object? obj) => obj is ScLong other && Equals(other);
    /// <summary>
    /// Folds the upper half into the lower, so that numbers that differ only above bit 31 can still
    /// get different hashes.
    /// </summary>
    public override int GetHashCode() => (int)value ^ (int)(value >> 32);
    public override string ToString() => Plain.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// With a format the caller's provider counts; without one the text is invariant whatever
    /// provider is passed.
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider) =>
        string.IsNullOrEmpty(format) ? ToString() : Plain.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}
