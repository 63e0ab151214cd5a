/*
 * Turns a table row's condition, a CheckType with two text operands, into a yes or no through
 * Check and into a sentence for the player through GetConditionText. Check hands most kinds to a
 * small helper that parses the operands and compares them with the current state of the managers.
 * Operands that TryNumber or TryMember cannot read end in Refuse, which logs them and returns
 * false, so a faulty row keeps its gate shut instead of throwing. No result is kept between calls,
 * and the singletons that a kind reads must exist by the time it is checked.
 */
using System.Globalization;

namespace Brindlemoor.Game.Progression;

/// <summary>Decides whether a gate, written as a kind and two operands, is open, and explains it to the player.</summary>
public static partial class CheckCondition
{
    private const string UnknownKind = "CheckCondition: 알수 없는 checkType 입니다. ";

    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>
    /// A kind added to CheckType needs an arm here, or its gate stays shut with an error in the
    /// log. The two graduate kinds differ only in how many graduates they ask for. gotEnvObject
    /// compares the key as text without parsing, so an operand that fits no object gives false and
    /// logs nothing.
    /// </summary>
    public static bool Check(CheckType checkType, string? checkValue1, string? checkValue2) => checkType switch
    {
        CheckType.none => true,
        CheckType.accountLevel => Reaches(ResourceManager.instance.accountLevel, checkValue1, BadNumber(checkType, "의")),
        CheckType.win_contest => HasWonContest(checkValue1, checkValue2),
        CheckType.got_animal => HasAnimal(checkValue1, checkValue2),
        CheckType.gotEnvObject =>
            CageManager.instance.GetAllCageEnvObjects().Any(item => item.data.key.ToString() == checkValue1),
        CheckType.kitchenLevel => Reaches(KitchenManager.instance.kitchenLevel, checkValue1, BadNumber(checkType)),
        CheckType.musicBoxLevel => Reaches(MusicBoxManager.instance.musicBoxLevel, checkValue1, BadNumber(checkType)),
        CheckType.graduate01Tier => CountGraduates(checkType, checkValue1, checkValue2) >= 1,
        CheckType.graduate02Tier => CountGraduates(checkType, checkValue1, checkValue2) >= 2,
        CheckType.CageSlotNum => HasSlots(checkValue1, checkValue2),
        _ => Refuse(UnknownKind + checkType),
    };

    public static string GetConditionText(CheckType checkType, string? checkValue1, string? checkValue2 = null)
    {
        // The enum member's name is part of the text key: accountLevel reads
        // checkCondition_accountLevel, so renaming a member cuts it off from its text.
        string key = $"checkCondition_{checkType}";
        string first = checkValue1 ?? "";
        switch (checkType)
        {
            case CheckType.none:
                return "";
            case CheckType.accountLevel or CheckType.kitchenLevel or CheckType.musicBoxLevel:
                return TextHelper.GetText(key, first);
            case CheckType.win_contest:
                return TextHelper.GetText(key, ContestLooks.TitleOf(first, checkValue2 ?? ""));
            case CheckType.gotEnvObject:
                // The operand is itself a text key here, so its own text is looked up first and
                // then set into the sentence.
                return TextHelper.GetText(key, TextHelper.GetText(first));
            case CheckType.graduate01Tier or CheckType.graduate02Tier:
                return TextHelper.GetText(key, first, checkValue2 ?? "");
            default:
                Log.Error(UnknownKind);
                return "";
        }
    }

    /// <summary>Whether every condition of the kind's row holds.</summary>
    public static bool CheckAnimalCondition(AnimalType animalType)
    {
        var row = Tables.animalBaseStatTable[animalType];
        bool holds = true;
        // The &= calls Check even after a condition has failed, so bad operands further down the
        // row are logged as well. checkType sets the count, and both value arrays must be at least
        // as long. A row without conditions holds.
        for (int i = 0; i < row.checkType.Length; i++)
            holds &= Check(row.checkType[i], row.checkValue1[i], row.checkValue2[i]);
        return holds;
    }

    /// <summary>Whether the kind can be invited: its conditions hold and enough of its cards are held.</summary>
    public static bool CheckAnimalFullCondition(AnimalType animalType) =>
        CheckAnimalCondition(animalType)
        && ResourceManager.instance.animalCardInven[animalType] >= Tables.animalBaseStatTable[animalType].cardNum;

    private static bool HasWonContest(string? kindName, string? levelText)
    {
        if (!TryMember(kindName, out ContestType kind)
            || !TryNumber(levelText, "win_contest조건의 checkValue2가 잘못되었습니다. :", out int level))
            return false;
        // Only a best score of exactly 1 counts as won. Having no result yet is an ordinary state,
        // so below it is logged as a message and not as an error.
        if (ContestManager.instance.resultDic.TryGetValue(new ContestTypeLevel(kind, level), out var result))
            return (int)result.bestScore == 1;

        Log.Message($"No Contest Result: {kindName}, level {levelText}");
        return false;
    }

    private static bool HasAnimal(string? kindName, string? levelText)
    {
        const string BadLevel = "got_animal  checkValue2가 잘못되었습니다. checkValue2는 특정 동물의 레벨 수치여야 합니다. checkValue2:";
        return TryNumber(levelText, BadLevel, out int level)
            && TryMember(kindName, out AnimalType kind)
            && CageManager.instance.GetAllCageNormalAnimalStats()
                .Any(animal => animal.data.animalType == kind && (int)animal.data.animalLevel >= level);
    }

    /// <summary>
    /// An unreadable tier or level gives 0, which falls short of both thresholds in Check.
    /// </summary>
    private static int CountGraduates(CheckType checkType, string? tierText, string? levelText) =>
        TryNumber(tierText, $"{checkType}  value1 잘못되었습니다. ", out int tier)
        && TryNumber(levelText, $"{checkType}  value2 잘못되었습니다.", out int level)
            ? GraduationDataManager.instance.GraduatesOf(tier, level).Count()
            : 0;

    private static bool HasSlots(string? slotName, string? countText)
    {
        if (!TryNumber(countText, BadNumber(CheckType.CageSlotNum), out int count))
            return false;

        // Only the first entry of CageArray is asked, so slots in other cages do not count.
        var garden = CageManager.instance.CageArray[0];
        return slotName switch
        {
            nameof(SlotType.AnimalSlot) => (int)garden.availableAnimalSlotNum >= count,
            nameof(SlotType.HarvestSlot) => (int)garden.availableHarvestSlotNum >= count,
            nameof(SlotType.LandScapeSlot) => (int)garden.availableLandScapeSlotNum >= count,
            _ => Refuse("[CageSlotNum] CheckType has wrong SlotType :" + slotName),
        };
    }

    private static string BadNumber(CheckType checkType, string particle = "") => $"{checkType}{particle}  int 숫자가 잘못되었습니다. :";

    private static bool Reaches(int value, string? goalText, string error) =>
        TryNumber(goalText, error, out int goal) && value >= goal;

    /// <summary>
    /// "7" gives true and 7; null, "7.5" or "seven" logs the error with the text appended and gives
    /// false. The invariant culture keeps the result the same whatever the player's language.
    /// </summary>
    private static bool TryNumber(string? text, string error, out int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out number) || Refuse(error + text);

    /// <summary>
    /// Enum.TryParse alone also takes numbers, so "0" would pass as the member with that value.
    /// Comparing the member's name with the input turns this away, along with names that have
    /// spaces around them.
    /// </summary>
    private static bool TryMember<T>(string? name, out T member) where T : struct, Enum =>
        (Enum.TryParse(name, out member) && Enum.GetName(member) == name)
        || Refuse($"CheckCondition: \"{name}\" is no {typeof(T).Name}.");

    /// <summary>
    /// Returns false so that it can close an || chain or fill a switch arm.
    /// </summary>
    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
