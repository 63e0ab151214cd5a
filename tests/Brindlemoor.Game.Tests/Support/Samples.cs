/*
 * Supplies test data by walking types with reflection: Filled builds a value through Make, which
 * calls itself for elements and fields, and Dump turns a value into text by the same field list
 * from RecordFields. Mutations derives damaged copies from good bytes, and ReadDamaged runs a read
 * over one of them and measures what it allocates. The random generators have fixed seeds, so a
 * failure can be repeated.
 */
using System.Collections;

namespace Brindlemoor.Game.Tests;

/// <summary>Records with something in every field, and damaged copies of files.</summary>
public static class Samples
{
    public static T Filled<T>(int seed = 1) => (T)Make(typeof(T), new Random(seed));

    /// <summary>Every value of a record in order, worked out without any of the serializers under test.</summary>
    public static string Dump(object? value) => value switch
    {
        null => "null",
        string text => text,
        DateTime time => $"{time.Ticks}",
        Array { Rank: 2 } grid => $"{grid.GetLength(0)} rows {Dump(grid.Cast<object>())}",
        IDictionary entries => Dump(entries.Keys) + Dump(entries.Values),
        IEnumerable elements => $"[{string.Join(',', elements.Cast<object>().Select(Dump))}]",
        Enum or bool or byte or int or long or float => $"{value}",
        _ => $"({string.Join(',', RecordFields.Of(value.GetType()).Select(field => Dump(field.GetValue(value))))})",
    };

    /// <summary>Copies that are cut short, have a byte changed, or have a huge or negative number written into them.</summary>
    public static IEnumerable<byte[]> Mutations(byte[] original, int count)
    {
        var random = new Random(7);
        for (int i = 0; i < count; i++)
        {
            byte[] copy = [.. original];
            // Leaves room for a four-byte number: with 20 bytes, the position is 0 to 15. The
            // original must have at least four bytes, or the bound turns negative and Next throws.
            int at = random.Next(copy.Length - sizeof(int));
            // XOR with a non-zero value, so the byte is certain to change.
            if (i % 3 == 1)
                copy[at] ^= (byte)random.Next(1, 256);
            // Copy 2 gets the huge number and copy 5 gets -2, alternating from there.
            if (i % 3 == 2)
                BitConverter.TryWriteBytes(copy.AsSpan(at), i % 2 == 0 ? int.MaxValue - 64 : -2);

            yield return i % 3 == 0 ? copy[..at] : copy;
        }
    }

    /// <summary>Reads a damaged file; returns the error, if any, after checking that no false length was allocated.</summary>
    public static Exception? ReadDamaged(Action read)
    {
        const int MaxBytes = 16 << 20;
        // The counter is per thread and does not fall on a collection, so the read has to run on
        // the calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception? error = Record.Exception(read);
        Assert.IsNotType<OutOfMemoryException>(error);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MaxBytes);
        return error;
    }

    /// <summary>
    /// Enums are matched first because their type code is that of the underlying number. Types that
    /// match no other arm are built as records.
    /// </summary>
    private static object Make(Type type, Random random) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.GetValues(type).GetValue(random.Next(Enum.GetValues(type).Length))!,
        TypeCode.Boolean => random.Next(2) == 0,
        TypeCode.Byte => (byte)random.Next('a', 'z'),
        TypeCode.Int32 => random.Next(int.MinValue, int.MaxValue),
        TypeCode.Int64 => random.NextInt64(),
        TypeCode.Single => (random.NextSingle() - 0.5f) * 1000,
        TypeCode.String => $"정원 \"{random.Next()}\"\\\n",
        TypeCode.DateTime => new DateTime(2020, 1, 1).AddSeconds(random.Next(100_000_000)),
        _ when type == typeof(ScString) => (ScString)$"열쇠{random.Next()}",
        _ when type.IsArray => MakeArray(type.GetElementType()!, type.IsSZArray ? [2] : [5, 2], random),
        _ when type.IsGeneric(typeof(Dictionary<,>)) => MakeDictionary(type, random),
        _ when type.IsGenericType => Activator.CreateInstance(type, [MakeArray(type.GenericTypeArguments[0], [2], random)])!,
        _ => MakeRecord(type, random),
    };

    private static Array MakeArray(Type elementType, int[] lengths, Random random)
    {
        var array = Array.CreateInstance(elementType, lengths);
        for (int i = 0; i < array.Length; i++)
        {
            // Turns a running index into row and column: with lengths 5 and 2, index 7 becomes row
            // 3, column 1.
            int[] position = array.Rank == 1 ? [i] : [i / lengths[1], i % lengths[1]];
            array.SetValue(Make(elementType, random), position);
        }

        return array;
    }

    private static IDictionary MakeDictionary(Type type, Random random)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Random keys can repeat, so this counts entries, not attempts; a key type with a single
        // possible value would loop forever.
        while (dictionary.Count < 2)
            dictionary[Make(type.GenericTypeArguments[0], random)] = Make(type.GenericTypeArguments[1], random);

        return dictionary;
    }

    private static object MakeRecord(Type type, Random random)
    {
        // Held as object so that a struct is filled inside its box and not in a copy. The type
        // needs a parameterless constructor, and must not contain itself, as the descent would not
        // end.
        object record = Activator.CreateInstance(type)!;
        foreach (var field in RecordFields.Of(type))
            field.SetValue(record, Make(field.FieldType, random));

        return record;
    }
}
