using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Brindlemoor.Game.Persistence;

/// <summary>Writes values one after another, little-endian and unnamed. <see cref="TypedReader"/> reads them back.</summary>
public sealed class TypedWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>Writes a value with the serializer of its declared type.</summary>
    public void Write<T>(T value) => UserTypes.For(typeof(T)).WriteOrNull(value, this);

    public void WriteFlag(bool value) => buffer.Write([value ? (byte)1 : (byte)0]);

    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), value);
        buffer.Advance(sizeof(int));
    }

    public void WriteInt64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(buffer.GetSpan(sizeof(long)), value);
        buffer.Advance(sizeof(long));
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        WriteInt32(bytes.Length);
        buffer.Write(bytes);
    }

    public void WriteText(string text) => WriteBytes(Encoding.UTF8.GetBytes(text));

    public byte[] ToArray() => buffer.WrittenSpan.ToArray();
}
