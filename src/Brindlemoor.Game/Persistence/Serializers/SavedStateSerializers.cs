/*
 * Binds the types found in a player's files to the serializers that write and read them. A class
 * without an argument leaves the choice of fields to RecordSerializer, AllExcept names the fields
 * to leave out, and Vector3 spells out both directions by hand.
 */
namespace Brindlemoor.Game.Persistence;

// Records in the player's files. Reordering or adding a stored field makes the existing files unreadable.

public sealed class UserType_AnimalType() : EnumSerializer(typeof(AnimalType));

public sealed class UserType_Inventory_EnvObjectData : RecordSerializer<Inventory_EnvObjectData>;
public sealed class UserType_AnimalRecord : RecordSerializer<AnimalRecord>;
public sealed class UserType_ContestRecord : RecordSerializer<ContestRecord>;
public sealed class UserType_CostumePartSaveData : RecordSerializer<CostumePartSaveData>;
public sealed class UserType_ContestResultData : RecordSerializer<ContestResultData>;
public sealed class UserType_MenuOpenData : RecordSerializer<MenuOpenData>;
public sealed class UserType_GraduationData : RecordSerializer<GraduationData>;
public sealed class UserType_GiftData : RecordSerializer<GiftData>;

/// <summary>
/// The list names what is left out, so a field added to AnimalSaveData counts as stored until it is
/// named here as well.
/// </summary>
public sealed class UserType_AnimalSaveData() : RecordSerializer<AnimalSaveData>(AllExcept(
    nameof(AnimalSaveData.envMin),
    nameof(AnimalSaveData.envMax),
    nameof(AnimalSaveData.remainHappyTime),
    nameof(AnimalSaveData.remainUnHappyTime),
    nameof(AnimalSaveData.remainInviteTime),
    nameof(AnimalSaveData.costumeSetName),
    nameof(AnimalSaveData.costumeParts)));

public sealed class UserType_TicketData() : RecordSerializer<TicketData>(AllExcept(
    nameof(TicketData.maxTicket),
    nameof(TicketData.ticketIntervalWaitTime),
    nameof(TicketData.regenType)));

// A place in the world, as the oldest saves kept their objects' positions.
public sealed class UserType_Vector3() : ValueSerializer<Vector3>(
    (writer, place) =>
    {
        /// <summary>
        /// Each coordinate goes out as the bit pattern of its float, so it comes back exactly: 1.0
        /// is written as the integer 1065353216. The reader must take X, Y and Z in this same
        /// order, which it does because C# evaluates arguments from left to right.
        /// </summary>
        writer.WriteInt32(BitConverter.SingleToInt32Bits(place.X));
        writer.WriteInt32(BitConverter.SingleToInt32Bits(place.Y));
        writer.WriteInt32(BitConverter.SingleToInt32Bits(place.Z));
    },
    reader => new Vector3(
        BitConverter.Int32BitsToSingle(reader.ReadInt32()),
        BitConverter.Int32BitsToSingle(reader.ReadInt32()),
        BitConverter.Int32BitsToSingle(reader.ReadInt32())));
