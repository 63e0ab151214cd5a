/*
 * Keeps an int XORed with a fixed key and converts to and from int implicitly. Each arithmetic
 * operator unmasks its operands, computes in plain int and masks the result through the conversion
 * from int. Equality and hashing work on the masked word, ordering on the plain number.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brindlemoor.Game.Core;

/// <summary>A 32-bit integer held masked. <c>default(ScInt)</c> is not 0: give every field a value.</summary>
[TypeConverter(typeof(ScIntConverter))]
public readonly struct ScInt : IEquatable<ScInt>, IFormattable
{
    // Stored files hold masked words, so the key can never change.
    private const int Key = 0x3D6B29C5;

    public readonly int value;

    private ScInt(int masked) => value = masked;

    /// <summary>
    /// XOR undoes itself: 1 is held as 0x3D6B29C4, and the same key turns that back into 1.
    /// </summary>
    private int Plain => value ^ Key;

    /// <summary>Rebuilds a value from the word that a file holds.</summary>
    public static ScInt FromMasked(int masked) => new(masked);

    public static implicit operator ScInt(int plain) => new(plain ^ Key);
    public static implicit operator int(ScInt masked) => masked.Plain;
    public static implicit operator string(ScInt masked) => masked.ToString();

    public static ScInt operator ++(ScInt operand) => operand.Plain + 1;
    public static ScInt operator --(ScInt operand) => operand.Plain - 1;
    public static ScInt operator +(ScInt left, ScInt right) => left.Plain + right.Plain;
    public static ScInt operator -(ScInt left, ScInt right) => left.Plain - right.Plain;
    public static ScInt operator *(ScInt left, ScInt right) => left.Plain * right.Plain;
    /// <summary>
    /// Rounds toward zero, so -7 / 2 gives -3; a zero divisor throws DivideByZeroException.
    /// </summary>
    public static ScInt operator /(ScInt left, ScInt right) => left.Plain / right.Plain;
    public static ScInt operator %(ScInt left, ScInt right) => left.Plain % right.Plain;

    /// <summary>
    /// One key masks every value, so two words are equal exactly when their numbers are.
    /// </summary>
    public static bool operator ==(ScInt left, ScInt right) => left.value == right.value;
    public static bool operator !=(ScInt left, ScInt right) => left.value != right.value;
    /// <summary>
    /// Masked words do not keep the order: 1 is held as a smaller word than 0. A &lt; or &gt; has
    /// no operator here and goes through the conversion to int.
    /// </summary>
    public static bool operator <=(ScInt left, ScInt right) => left.Plain <= right.Plain;
    public static bool operator >=(ScInt left, ScInt right) => left.Plain >= right.Plain;

    public bool Equals(ScInt other) => value == other.value;
    public override bool Equals(object? obj) => obj is ScInt other && Equals(other);
    public override int GetHashCode() => value;
    public override string ToString() => Plain.ToString(CultureInfo.InvariantCulture);
    public string ToString(string? format, IFormatProvider? formatProvider) =>
        string.IsNullOrEmpty(format) ? ToString() : Plain.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}
