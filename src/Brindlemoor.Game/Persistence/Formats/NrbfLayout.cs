/*
 * Holds the member names that reading and writing NRBF streams share, and spells type names the
 * way the writer puts them into a stream.
 */
namespace Brindlemoor.Game.Persistence;

/// <summary>How the game's values appear as MS-NRBF classes: their names, and the members of the collections.</summary>
internal static class NrbfLayout
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string StackItems = "_array";
    public const string Size = "_size";
    public const string Pairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";

    public const string GameLibrary = "Brindlemoor.Game";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// An array counts by its element type, whereas a list of game records belongs to the system
    /// library.
    /// </summary>
    public static bool IsGameType(Type type) => type.Assembly == typeof(SaveData).Assembly;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";

        return type.IsGenericType ? NameOf(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments) : type.FullName!;
    }

    /// <summary>
    /// Each argument stands in its own brackets together with its library, so the name of a List of
    /// int ends in [[System.Int32, mscorlib, ...]].
    /// </summary>
    public static string NameOf(string genericDefinition, IEnumerable<Type> arguments)
    {
        IEnumerable<string> names =
            arguments.Select(type => $"[{NameOf(type)}, {(IsGameType(type) ? GameLibrary : SystemLibrary)}]");
        return $"{genericDefinition}[{string.Join(',', names)}]";
    }
}
