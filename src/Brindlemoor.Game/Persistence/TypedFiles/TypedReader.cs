using System.Buffers.Binary;
using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Reads what <see cref="TypedWriter"/> wrote. Damaged data is an <see cref="InvalidDataException"/>, and no length is believed
/// before it was checked against the bytes that are left.
/// </summary>
public sealed class TypedReader(byte[] bytes)
{
    private int position;

    public int Remaining => bytes.Length - position;

    public T Read<T>() => (T)UserTypes.For(typeof(T)).ReadOrNull(this)!;

    /// <summary>Fills an existing object; its fields that are not stored stay as they are.</summary>
    public void ReadInto<T>(T target) where T : class
    {
        if (!ReadFlag())
            throw new InvalidDataException($"The file holds no {typeof(T).Name}.");

        UserTypes.For(typeof(T)).Read(this, target);
    }

    public bool ReadFlag() => Take(1)[0] switch
    {
        0 => false,
        1 => true,
        _ => throw new InvalidDataException($"Byte {position - 1} is not a flag."),
    };

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    /// <summary>Reads a number of elements. Each takes at least one byte, which bounds what a caller allocates.</summary>
    public int ReadCount()
    {
        int count = ReadInt32();
        if (count < 0 || count > Remaining)
            throw new InvalidDataException($"{count} elements cannot follow in the remaining {Remaining} bytes.");

        return count;
    }

    public ReadOnlySpan<byte> ReadBytes() => Take(ReadCount());

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    public void ExpectEnd()
    {
        if (Remaining != 0)
            throw new InvalidDataException($"{Remaining} bytes are left over: the data has another layout.");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
            throw new InvalidDataException("The data ends too early.");

        position += count;
        return bytes.AsSpan(position - count, count);
    }
}
