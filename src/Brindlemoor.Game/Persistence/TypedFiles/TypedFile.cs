using System.Buffers.Binary;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// A file of typed values, each under a tag, held in memory. A file with a single untagged value is made and read with the
/// static members. Damaged bytes are an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class TypedFile
{
    private const int Signature = 0x3146_5442; // "BTF1"
    private const string NoTag = "";

    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>The tags, in the order in which they were first written.</summary>
    public IEnumerable<string> Tags => entries.Keys;

    public static byte[] Encode<T>(T value)
    {
        var file = new TypedFile();
        file.Write(NoTag, value);
        return file.ToBytes();
    }

    public static T Decode<T>(byte[] bytes) => FromBytes(bytes).Read<T>(NoTag);

    public static void DecodeInto<T>(byte[] bytes, T target) where T : class => FromBytes(bytes).ReadInto(NoTag, target);

    public static TypedFile FromBytes(byte[] bytes)
    {
        var reader = new TypedReader(bytes);
        if (reader.ReadInt32() != Signature)
            throw new InvalidDataException("This is not a typed file.");
        if (reader.ReadInt32() != Checksum(bytes.AsSpan(bytes.Length - reader.Remaining)))
            throw new InvalidDataException("The typed file is damaged.");

        var file = new TypedFile();
        for (int left = reader.ReadCount(); left > 0; left--)
            file.entries[reader.ReadText()] = new Entry(reader.ReadText(), reader.ReadBytes().ToArray());

        reader.ExpectEnd();
        return file;
    }

    public byte[] ToBytes()
    {
        var writer = new TypedWriter();
        writer.WriteInt32(Signature);
        writer.WriteInt32(0); // The checksum, known once the rest is written.
        writer.WriteInt32(entries.Count);
        foreach ((string tag, Entry entry) in entries)
        {
            writer.WriteText(tag);
            writer.WriteText(entry.TypeName);
            writer.WriteBytes(entry.Data);
        }

        byte[] bytes = writer.ToArray();
        Span<byte> afterSignature = bytes.AsSpan(sizeof(int));
        BinaryPrimitives.WriteInt32LittleEndian(afterSignature, Checksum(afterSignature[sizeof(int)..]));
        return bytes;
    }

    public bool Contains(string tag) => entries.ContainsKey(tag);

    /// <summary>Stores the value as it is now, replacing what the tag held. It reads back only as the same type.</summary>
    public void Write<T>(string tag, T value)
    {
        var writer = new TypedWriter();
        writer.Write(value);
        entries[tag] = new Entry(NameOf(typeof(T)), writer.ToArray());
    }

    /// <summary>Reads a required tag.</summary>
    public T Read<T>(string tag)
    {
        TypedReader reader = Open(tag, typeof(T));
        T value = reader.Read<T>();
        reader.ExpectEnd();
        return value;
    }

    /// <summary>Reads an optional tag.</summary>
    public T Read<T>(string tag, T whenMissing) => Contains(tag) ? Read<T>(tag) : whenMissing;

    public void ReadInto<T>(string tag, T target) where T : class
    {
        TypedReader reader = Open(tag, typeof(T));
        reader.ReadInto(target);
        reader.ExpectEnd();
    }

    private TypedReader Open(string tag, Type type)
    {
        if (!entries.TryGetValue(tag, out Entry? entry))
            throw new InvalidDataException($"The file has no tag '{tag}'.");
        if (entry.TypeName != NameOf(type))
            throw new InvalidDataException($"The tag '{tag}' holds a {entry.TypeName}, not a {NameOf(type)}.");

        return new TypedReader(entry.Data);
    }

    // Without namespaces, so that moving a type does not make its files unreadable.
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name}<{string.Join(',', Array.ConvertAll(type.GenericTypeArguments, NameOf))}>" : type.Name;

    private static int Checksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (byte rest in bytes)
            crc = BitOperations.Crc32C(crc, rest);

        return (int)~crc;
    }

    private sealed record Entry(string TypeName, byte[] Data);
}
