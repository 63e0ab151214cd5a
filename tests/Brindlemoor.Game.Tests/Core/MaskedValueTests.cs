/*
 * Pins down how the masked number and text types calculate, compare, hash, convert and store their
 * values. Arithmetic, ordering and formatting work on the plain value, while equality looks at the
 * masked word, and several assertions exist to show that difference.
 */
using System.ComponentModel;

namespace Brindlemoor.Game.Tests;

public class MaskedValueTests
{
    [Fact]
    public void NumbersComputeOnPlainValuesAndCompareMaskedWords()
    {
        ScInt largest = int.MaxValue;
        // Overflow wraps around instead of throwing.
        Assert.Equal(int.MinValue, (int)++largest);
        Assert.Equal((-3, -1), ((int)((ScInt)(-7) / 2), (int)((ScInt)(-7) % 2)));
        Assert.Equal(-1.5f, (float)((ScFloat)(-5.5f) % 2f));
        // Zero and minus zero have different bits and so are unequal, yet <= compares them as
        // numbers; NaN equals itself because its word is the same.
        Assert.True((ScFloat)0f != -0f && (ScFloat)0f <= -0f && (ScFloat)float.NaN == float.NaN);
        // The two values differ only above the low 32 bits, so comparing half the word would miss
        // it.
        Assert.True((ScLong)1L != 1L + (1L << 40));
        Assert.False(((ScInt)5).Equals((object)(ScLong)5L));
        Assert.Equal("0.3333333 1,500", $"{(ScFloat)(1f / 3)} {(ScInt)1500:n0}");
    }

    [Fact]
    public void TheKeysOfStoredFilesDoNotChange()
    {
        // Saves hold masked words, so a change to any of these would make existing files read back
        // as other values.
        Assert.Equal(0x3D6B29C5, ((ScInt)0).value);
        Assert.Equal(0x1A74C3E9, ((ScFloat)0f).value);
        Assert.Equal(0x58E217A46C930FB7, ((ScLong)0L).value);
        Assert.Equal("255 37 178 79 251", ScString.ToByteString("abcde"));
    }

    [Fact]
    public void TextsSurviveMaskingAndServeAsKeys()
    {
        // Trailing spaces do not survive the round trip.
        Assert.Equal("정원 café", ScString.FromByteString(ScString.ToByteString("정원 café  ")));
        Assert.Equal(3, (int)new Dictionary<ScString, ScInt> { ["정원"] = 3 }["정원"]);
        Assert.All(["", "1  2", "256", "1 x", "1 "], text => Assert.Throws<FormatException>(() => ScString.FromByteString(text)));
    }

    [Fact]
    public void TextsWhoseBytesAreNoUtf8DecodeAlikeButHashApart()
    {
        // Lone continuation bytes, each of which decodes to the replacement character.
        byte[] key = [.. ((ScString)"aaa").value!.Select(masked => (byte)(masked ^ 'a'))];
        var keys = Enumerable.Range(0, 4096)
            .Select(i => ScString.FromMasked([(byte)((0x80 | (i & 63)) ^ key[0]), (byte)((0x80 | (i >> 6)) ^ key[1]), (byte)(0xBF ^ key[2])]))
            .ToList();
        Assert.Single(keys.Select(text => text.ToString()).Distinct());

        // Hashing the decoded text would give one value for all; up to four chance collisions are
        // allowed.
        Assert.InRange(keys.Select(text => text.GetHashCode()).Distinct().Count(), keys.Count - 4, keys.Count);
        Assert.Equal(((ScString)"").GetHashCode(), default(ScString).GetHashCode());
    }

    [Fact]
    public void ConvertersParseCellsOrRaiseFormatErrors()
    {
        Assert.Equal((ScInt)(-12), TypeDescriptor.GetConverter(typeof(ScInt)).ConvertFrom(" -12 "));
        Assert.Equal((ScFloat)12345f, TypeDescriptor.GetConverter(typeof(ScFloat)).ConvertFrom("1,234.5e1"));
        // One above int.MaxValue has to surface as a FormatException, not an OverflowException.
        Assert.Throws<FormatException>(() => new ScIntConverter().ConvertFrom("2147483648"));
    }
}
