using System.Text;

namespace Brindlemoor.Playtest;

/// <summary>
/// Saves that an edited or damaged file may be, whose bytes the game could take for far more than they hold: what a start
/// costs with each follows its bytes.
/// </summary>
public static class HeavySaves
{
    /// <summary>Redeemed coupon codes whose masked bytes are no UTF-8, so that every code decodes to the same text.</summary>
    public const string CollidingCoupons = "60,000 coupon codes that decode alike";

    /// <summary>A save of version 6, which counted each kind of stored object once, of kinds that this build lacks.</summary>
    public const string UnknownKinds = "version 6 of 4,000 unknown kinds";

    /// <summary>The graduates as empty objects, each of which reads as a whole graduate, as many as fill the largest save.</summary>
    public const string EmptyGraduates = "empty graduates filling the cap";

    public const string LostKind = "lantern_";

    public static IReadOnlyList<string> All => [CollidingCoupons, UnknownKinds, EmptyGraduates];

    /// <summary>The file of the game that the record holds, changed as the name says; the kept fountain of version 6 has 3 levels.</summary>
    public static byte[] Of(string shape, SaveData record)
    {
        switch (shape)
        {
            case CollidingCoupons:
                // Lone continuation bytes, each of which decodes to the replacement character.
                byte[] key = [.. ((ScString)"aaa").value!.Select(masked => (byte)(masked ^ 'a'))];
                record.RedeemedCouponCode = [];
                for (int i = 0; i < 60_000; i++)
                {
                    byte[] masked = [(byte)((0x80 | (i & 63)) ^ key[0]), (byte)((0x80 | (i >> 6 & 63)) ^ key[1]), (byte)((0x80 | (i >> 12)) ^ key[2])];
                    record.RedeemedCouponCode[ScString.FromMasked(masked)] = 1;
                }
                return Encrypted(RecordJsonWriter.ToText(record));
            case UnknownKinds:
                var stored = Enumerable.Range(0, 4_000).ToDictionary(
                    kind => (ScString)$"{LostKind}{kind}", _ => new Inventory_EnvObjectData { num = int.MaxValue, level = 2 });
                stored["fountain"] = new Inventory_EnvObjectData { num = 3, level = 2 };
                return AsVersion6(record, stored);
            case EmptyGraduates:
                record.graduationDataList = [new GraduationData { graduationYear = 1, graduationAnimalDataList = [] }];
                string json = RecordJsonWriter.ToText(record);
                int graduates = (SaveFormats.LongestJson - json.Length - 64) / 3;
                return Encrypted(json.Replace(
                    "\"graduationAnimalDataList\":[]",
                    $"\"graduationAnimalDataList\":[{string.Join(',', Enumerable.Repeat("{}", graduates))}]",
                    StringComparison.Ordinal));
            default:
                throw new ArgumentException($"There is no heavy save \"{shape}\".", nameof(shape));
        }
    }

    /// <summary>The game as version 6 wrote it, with one garden and the stored objects as a count of each kind.</summary>
    public static byte[] AsVersion6(SaveData record, Dictionary<ScString, Inventory_EnvObjectData> stored)
    {
        var garden = record.cageSaveDataList[0];
        record.saveVersion = 6;
        record.animalDataList_normal = garden.animalDataList_normal;
        record.envObjectSaveDataList = garden.envObjectSaveDataList;
        (record.availableAnimalSlotNum, record.availableHarvestSlotNum, record.availableLandScapeSlotNum) =
            (garden.availableAnimalSlotNum, garden.availableHarvestSlotNum, garden.availableLandScapeSlotNum);
        record.contestResultDataArray = new ContestResultData[,] { { new(), new(), new() }, { new(), new(), new() } };
        record.ETC_EnvObject_Inventory = stored;
        return SaveFormats.ToBinary(record);
    }

    /// <summary>A save's text in the encrypted form that the game writes.</summary>
    public static byte[] Encrypted(string json) => SaveFuzz.Encrypted(Encoding.UTF8.GetBytes(json));
}
