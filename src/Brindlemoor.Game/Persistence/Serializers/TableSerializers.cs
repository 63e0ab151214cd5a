/*
 * Binds the game-data root and the row types of its tables to RecordSerializer, which does the
 * work, as the classes have no body of their own. Unlike the records of a player's save, these
 * have no older files to stay readable for, so a changed field needs a rebuilt data file and no
 * migration. A new row type gets its serializer as one more line here.
 */
namespace Brindlemoor.Game.Persistence;

// The game-data file. It is compiled by every build, so these records may change their fields freely.

public sealed class UserType_GameData : RecordSerializer<GameData>;
public sealed class UserType_KeyStringPair : RecordSerializer<KeyStringPair>;
public sealed class UserType_RandomRewardData : RecordSerializer<RandomRewardData>;
public sealed class UserType_ShopItemData : RecordSerializer<ShopItemData>;
public sealed class UserType_FieldData : RecordSerializer<FieldData>;
public sealed class UserType_AnimalBaseStat : RecordSerializer<AnimalBaseStat>;
public sealed class UserType_NPCAnimalData : RecordSerializer<NPCAnimalData>;
public sealed class UserType_EnvObjData : RecordSerializer<EnvObjData>;
public sealed class UserType_FoodData : RecordSerializer<FoodData>;
public sealed class UserType_MealData : RecordSerializer<MealData>;
public sealed class UserType_SnackData : RecordSerializer<SnackData>;
public sealed class UserType_SnackSetData : RecordSerializer<SnackSetData>;
public sealed class UserType_CandyData : RecordSerializer<CandyData>;
public sealed class UserType_CostumeSetData : RecordSerializer<CostumeSetData>;
public sealed class UserType_CostumePartData : RecordSerializer<CostumePartData>;
public sealed class UserType_QuestData : RecordSerializer<QuestData>;
public sealed class UserType_EventDialogData : RecordSerializer<EventDialogData>;
public sealed class UserType_AchievementData : RecordSerializer<AchievementData>;
public sealed class UserType_ScreenShotItemData : RecordSerializer<ScreenShotItemData>;
public sealed class UserType_PlatformLocalNotificationData : RecordSerializer<PlatformLocalNotificationData>;
/// <summary>
/// Every other record here is stored with RecordSerializer's own choice of fields; this one leaves
/// out costumeParts, so a box read from the file gets no value for it from there.
/// </summary>
public sealed class UserType_RewardBox() : RecordSerializer<RewardBox>(AllExcept(nameof(RewardBox.costumeParts)));
