/*
 * Stores the masked number or bytes as they lie in value and rebuilds the wrapper through
 * FromMasked, so neither direction unmasks anything.
 */
namespace Brindlemoor.Game.Persistence;

// Masked values stay masked in every file.

public sealed class UserType_ScInt() : ValueSerializer<ScInt>(
    (writer, masked) => writer.WriteInt32(masked.value),
    reader => ScInt.FromMasked(reader.ReadInt32()));

public sealed class UserType_ScFloat() : ValueSerializer<ScFloat>(
    (writer, masked) => writer.WriteInt32(masked.value),
    reader => ScFloat.FromMasked(reader.ReadInt32()));

public sealed class UserType_ScLong() : ValueSerializer<ScLong>(
    (writer, masked) => writer.WriteInt64(masked.value),
    reader => ScLong.FromMasked(reader.ReadInt64()));

/// <summary>
/// The masked text is a byte array, and null is a permitted result of the read, passed on to
/// FromMasked.
/// </summary>
public sealed class UserType_ScString() : ValueSerializer<ScString>(
    (writer, masked) => writer.Write(masked.value),
    reader => ScString.FromMasked(reader.Read<byte[]?>()));
