/*
 * Turns an object graph into NRBF bytes by working through a queue. Serialize writes a header, the
 * game's library if the root is a game type, and then each queued object as an array or class
 * record until the queue is empty. Writing an object's values may queue further objects under
 * fresh ids, which their references have already named. The first object of a class carries its
 * description, and later ones point back to that object's id. The graph must be free of cycles,
 * since these would keep the queue from emptying.
 */
using System.Formats.Nrbf;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Writes a tree of records and collections in the MS-NRBF binary format, for which the framework has only a reader. An object
/// that is referred to twice is written twice.
/// </summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int GameLibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> referenced = [];
    private readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// Objects and the library share one run of ids, so the first one handed out is 3.
    /// </summary>
    private int lastId = GameLibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// Cast to a byte in the stream, so the numbers belong to the format.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Serialize(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// GetTypeCode reports an enum as its underlying type, so enums are ruled out first; they are
    /// written as classes instead.
    /// </summary>
    private static byte? PrimitiveCode(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        _ => null,
    };

    /// <summary>
    /// One-dimensional arrays of primitives have a kind of their own; a string[] or an int[,] falls
    /// through to SystemClass and goes by name.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when PrimitiveCode(type) is not null => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(object) => MemberKind.Object,
        { IsSZArray: true } when PrimitiveCode(type.GetElementType()!) is not null => MemberKind.PrimitiveArray,
        _ => NrbfLayout.IsGameType(type) ? MemberKind.Class : MemberKind.SystemClass,
    };

    private void WriteStream(object root)
    {
        const int NoHeader = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        if (NrbfLayout.IsGameType(root.GetType()))
        {
            // Class records refer to this library by its id, so it has to come before them.
            Begin(SerializationRecordType.BinaryLibrary, GameLibraryId);
            output.Write(NrbfLayout.GameLibrary);
        }

        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, NrbfClass.Of(next.Value));
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(int id, NrbfClass value)
    {
        if (describedClasses.TryGetValue(value.Name, out int describedBy))
            Begin(SerializationRecordType.ClassWithId, id, describedBy);
        else
            DescribeClass(id, value);

        foreach (NrbfClass.Member member in value.Members)
            WriteValue(member.Value);
    }

    private void DescribeClass(int id, NrbfClass value)
    {
        describedClasses[value.Name] = id;
        if (value.IsGameType)
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        else
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);

        output.Write(value.Name);
        output.Write(value.Members.Length);
        // The format wants names, kinds and details as three separate runs. For an int and a
        // string member the kinds are 0 and 1, and the details are only the int's code 8.
        foreach (NrbfClass.Member member in value.Members)
            output.Write(member.Name);
        foreach (NrbfClass.Member member in value.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (NrbfClass.Member member in value.Members)
            WriteTypeDetails(member.Type);

        if (value.IsGameType)
            output.Write(GameLibraryId);
    }

    private void WriteTypeDetails(Type type)
    {
        MemberKind kind = KindOf(type);
        // Both int and int[] give 8 here, as the kind already tells them apart.
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(PrimitiveCode(type.GetElementType() ?? type)!.Value);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(NrbfLayout.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(GameLibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        const byte SingleArray = 0;
        const byte RectangularArray = 2;

        Type elementType = array.GetType().GetElementType()!;
        if (KindOf(array.GetType()) == MemberKind.PrimitiveArray)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else if (array is string[])
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            // An int[2,3] comes here: rank 2, lengths 2 and 3, kind 0, then code 8 from
            // WriteTypeDetails.
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(array.Rank == 1 ? SingleArray : RectangularArray);
            output.Write(array.Rank);
            for (int dimension = 0; dimension < array.Rank; dimension++)
                output.Write(array.GetLength(dimension));
            output.Write((byte)KindOf(elementType));
        }

        WriteTypeDetails(elementType);
        if (array is byte[] bytes)
        {
            output.Write(bytes);
            return;
        }

        // A rectangular array is walked row by row, the last index fastest, which is the order
        // that the reader's division by columns relies on.
        foreach (object? element in array)
            WriteValue(element);
    }

    /// <summary>
    /// Primitives go out bare, as the description before them gives their type; everything else
    /// opens with a record type.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks leave the top two bits, where the format keeps the kind, at zero, so a
                // time reads back as Unspecified.
                output.Write(time.Ticks);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Enums and structs arrive here, the primitives having been taken above.
            case ValueType:
                // A value type stands in place, and its negative id says that nothing refers to it.
                WriteClass(-++lastId, NrbfClass.Of(value));
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
