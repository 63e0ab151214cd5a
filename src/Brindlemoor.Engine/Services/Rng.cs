namespace Brindlemoor.Engine.Services;

/// <summary>The shared random generator, which a host can seed to make a run repeatable.</summary>
public static class Rng
{
    private static Random? generator;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => generator ??= new Random();

    /// <summary>A whole number from min up to, but not including, max; min when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A random (version 4) GUID.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Generator.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    internal static void Seed(int? seed) => generator = seed is { } value ? new Random(value) : null;
}
