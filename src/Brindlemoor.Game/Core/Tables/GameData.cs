/*
 * Gathers the tables as public fields that each start as an empty collection, so a table left
 * unfilled reads as empty and not as null. The class has no logic of its own: whoever fills a
 * dictionary chooses the keys. A dictionary holds one record to a key, while a list keeps its
 * order and admits repeats.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The game's read-only tables, in the order in which the game-data file holds them.</summary>
public sealed class GameData
{
    public Dictionary<string, KeyStringPair> NPCNameDictionary = [];
    public List<KeyStringPair> RandomTextList = [];
    public List<KeyStringPair> SequancialTextList = [];
    public Dictionary<string, KeyStringPair> TextDictionary = [];
    public List<KeyStringPair> animalNameList = [];

    public Dictionary<string, RandomRewardData> randomRewardBoxTable = [];
    /// <summary>
    /// The five tables of this record type are separate, so one key may stand in several of them.
    /// </summary>
    public Dictionary<string, ShopItemData> specialOfferItemData = [];
    public Dictionary<string, ShopItemData> cardCollectionData = [];
    public Dictionary<string, ShopItemData> teacherCardCollectionData = [];
    public Dictionary<string, ShopItemData> resourceItemData = [];
    public Dictionary<string, ShopItemData> costumeShopItemData = [];
    public Dictionary<string, RewardBox> rewardBoxTable = [];
    /// <summary>
    /// Not the import's Spreadsheets.FieldData, which describes a record's field; the separate
    /// namespace keeps the two names apart.
    /// </summary>
    public Dictionary<string, FieldData> fieldDataTable = [];

    public Dictionary<AnimalType, AnimalBaseStat> animalBaseStatTable = [];
    public List<NPCAnimalData> weightContestAnimalList = [];
    public List<NPCAnimalData> loveContestAnimalList = [];
    public List<NPCAnimalData> gagContestAnimalList = [];
    public List<NPCAnimalData> inventContestAnimalList = [];

    public Dictionary<string, EnvObjData> envObjectTable = [];
    public Dictionary<string, FoodData> foodTable = [];
    public Dictionary<string, MealData> mealTable = [];
    public Dictionary<string, SnackData> snackTable = [];
    public Dictionary<string, SnackSetData> snackSetTable = [];
    public Dictionary<string, CandyData> candyTable = [];
    public Dictionary<string, CostumeSetData> costumeSetTable = [];
    public Dictionary<string, CostumePartData> costumePartTable = [];

    /// <summary>
    /// No comparer is given, so lookups rest on ScInt's own equality and hash code, as they do on
    /// ScString's below.
    /// </summary>
    public Dictionary<ScInt, QuestData> questDictionary = [];
    public List<EventDialogData> EventDialogList = [];
    public Dictionary<ScString, AchievementData> AchievementTable = [];
    public Dictionary<string, ScreenShotItemData> ScreenShotItemTable = [];
    public Dictionary<int, PlatformLocalNotificationData> PlatformLocalNotificationTable = [];
}
