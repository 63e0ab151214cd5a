using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Game.Persistence;

// Entries of a save that the game cannot take as they are. What names something that this build's tables lack (a later build's
// thing, or one that a table has since lost) is left out, and so is what a garden has no room for, but for the objects bought
// for it, which go into storage; a number that is no number is put back to what a player would expect, and a text is cut to
// what the player could type or the game writes. Each is logged as a warning, the rest of the game loads, and the next save
// holds the mended game.
public static partial class SaveLoadManager
{
    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>
    /// Places a saved object at its level, or nothing when this build lacks it or the garden has no room for it. One that was
    /// bought and finds no slot goes into storage, as when the player takes an object down. An object whose place is no
    /// number stands where a new one of its kind is first put, rather than nowhere while it takes a slot.
    /// </summary>
    /// <remarks>The garden's slots and the storage must be loaded before its objects.</remarks>
    private static EnvObject? RestoreEnvObject(int cageIndex, string key, Vector3 position, int level)
    {
        var garden = CageManager.instance.CageArray[cageIndex];
        if (!garden.HasEnvObject(key))
        {
            SaveWarnings.Warn($"The save places an object that this build lacks, which is left out: {SaveWarnings.Shown(key)}");
            return null;
        }
        if (!HasRoom(cageIndex, key))
        {
            bool stored = Tables.envObjectTable[key].objType is EnvObjType.harvest or EnvObjType.landscape
                && ResourceManager.instance.StoreBeneath(key, level);
            SaveWarnings.Warn($"The save places more objects than garden {cageIndex} has slots for, so {SaveWarnings.Shown(key)} "
                + (stored ? "goes into storage." : "is left out."));
            return null;
        }
        if (!float.IsFinite(position.X + position.Y + position.Z))
        {
            SaveWarnings.Warn(
                $"The save places the object {SaveWarnings.Shown(key)} at a place that is not a number, {position}; it stands where a new one would.");
            position = garden.GetNewEnvObjectPoint(key);
        }
        var placed = garden.SpawnEnvObject(key, position).Require<EnvObject>();
        placed.level = level;
        return placed;
    }

    // As many harvest and landscape objects as the garden has slots, and never more than it can buy; one of any other kind,
    // such as the music box.
    private static bool HasRoom(int cageIndex, string key)
    {
        var garden = CageManager.instance.CageArray[cageIndex];
        var type = Tables.envObjectTable[key].objType;
        return type switch
        {
            EnvObjType.harvest => garden.GetEnvObjectNum(type)
                < Math.Min(garden.availableHarvestSlotNum, CageManager.EnvObjectHarvestNumMax[cageIndex]),
            EnvObjType.landscape => garden.GetEnvObjectNum(type)
                < Math.Min(garden.availableLandScapeSlotNum, CageManager.EnvObjectLandScapeNumMax[cageIndex]),
            _ => garden.CheckHasSameEnvObject(key) == 0,
        };
    }

    private static void RestoreAnimal(int cageIndex, AnimalSaveData record, AnimalInviteType inviteType)
    {
        CutTexts(record);
        if (!Known(IsKnownKind(record.animalType), $"{inviteType} animal", Named(record)))
            return;
        if (!HasRoomFor(cageIndex, record, inviteType))
        {
            SaveWarnings.Warn($"The save puts more {inviteType} animals in garden {cageIndex} than it has slots for, so {Named(record)} is left out.");
            return;
        }
        MendNumbers(record);
        CageManager.instance.CageArray[cageIndex].RestoreAnimal(record, inviteType);
    }

    // As many pupils as a garden can ever have slots and teachers as it has places, and each graduate visiting once, as
    // play brings them; a save of thousands would hold every start.
    private static bool HasRoomFor(int cageIndex, AnimalSaveData record, AnimalInviteType inviteType)
    {
        var garden = CageManager.instance.CageArray[cageIndex];
        return inviteType switch
        {
            AnimalInviteType.normal => garden.GetNormalAnimalNum() < CageManager.AnimalNumMax[cageIndex],
            AnimalInviteType.teacher => garden.GetTeacherAnimalNum() < CageManager.teacherAnimalNumMax[cageIndex],
            AnimalInviteType.graduatedAnimalInvite => !garden.CheckHasSameInvitedAnimal(record),
            _ => true,
        };
    }

    // A score that is no number becomes the kind's first score, and a timer the one that a record starts with.
    private static void MendNumbers(AnimalSaveData animal)
    {
        var (kind, fresh, name) = (Tables.animalBaseStatTable[animal.animalType], new AnimalSaveData(), Named(animal));
        animal.weight = Finite(animal.weight, kind.weight, $"the weight of {name}");
        animal.gagScore = Finite(animal.gagScore, kind.gagScore, $"the gag score of {name}");
        animal.loveScore = Finite(animal.loveScore, kind.loveScore, $"the love score of {name}");
        animal.inventScore = Finite(animal.inventScore, kind.inventScore, $"the invention score of {name}");
        animal.petRemainTime = Finite(animal.petRemainTime, fresh.petRemainTime, $"the petting time of {name}");
        animal.remainSnackTime = Finite(animal.remainSnackTime, fresh.remainSnackTime, $"the snack time of {name}");
        animal.petGuageAmount = Finite(animal.petGuageAmount, fresh.petGuageAmount, $"the petting gauge of {name}");
        animal.remainHappyTime = Finite(animal.remainHappyTime, fresh.remainHappyTime, $"the happy time of {name}");
        animal.remainUnHappyTime = Finite(animal.remainUnHappyTime, fresh.remainUnHappyTime, $"the unhappy time of {name}");
        animal.remainInviteTime = Finite(animal.remainInviteTime, fresh.remainInviteTime, $"the visit time of {name}");
    }

    // The name and letters as long as the player may type them, and the graduation line as long as any text of the game.
    private static void CutTexts(AnimalSaveData animal)
    {
        string whose = $"an animal of the kind {(int)animal.animalType}";
        animal.animalName = Cut(animal.animalName, AnimalInfoUIController.NameLimit, $"the name of {whose}");
        if (animal.animalRecord is not { } record)
            return;
        record.gradurationMent = Cut(record.gradurationMent, TextInput.LongestText, $"the graduation line of {whose}");
        if (record.letters is not { } letters)
            return;
        for (int i = 0; i < letters.Count; i++)
            letters[i] = Cut(letters[i], AnimalController.LetterLength, $"a letter to {whose}");
    }

    /// <summary>
    /// A text cut to as many characters as the player may type there, or a text of the game may take; a longer one would be
    /// laid out at every start, and written back larger than any save that the game reads.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    private static string? Cut(string? text, int limit, string what)
    {
        string cut = TextElements.Truncate(text ?? "", TextInput.LongestText, limit);
        if (text is null || cut.Length == text.Length)
            return text;
        SaveWarnings.Warn(
            $"The save gives {what} {text.Length} UTF-16 units, more than {limit} characters; it is cut to {SaveWarnings.Shown(cut)}.");
        return cut;
    }

    private static ScFloat Finite(ScFloat value, ScFloat otherwise, string what) => Finite((float)value, (float)otherwise, what);

    private static float Finite(float value, float otherwise, string what)
    {
        if (float.IsFinite(value))
            return value;
        SaveWarnings.Warn($"The save holds {what} that is not a number, {value}; it becomes {otherwise}.");
        return otherwise;
    }

    private static bool IsKnownKind(AnimalType kind) => Enum.IsDefined(kind) && Tables.animalBaseStatTable.ContainsKey(kind);

    private static string Named(AnimalSaveData animal) => $"{SaveWarnings.Shown(animal.animalName)}, of the kind {(int)animal.animalType}";

    /// <summary>Drops from the loaded managers each entry that names nothing of this build, and mends the graduates' numbers.</summary>
    private static void ForgetUnknownEntries()
    {
        var wallet = ResourceManager.instance;
        wallet.gardenName = Cut(wallet.gardenName, ResourceUIController.NameLimit, "the garden's name");
        ShopManager.instance.news = Cut(ShopManager.instance.news, TextInput.LongestText, "the news");
        Forget(wallet.FoodInventory, "food", key => Tables.foodTable.ContainsKey(key));
        Forget(wallet.MealInventory, "meal", key => Tables.mealTable.ContainsKey(key));
        Forget(wallet.SnackInventory, "snack", key => Tables.snackTable.ContainsKey(key));
        Forget(wallet.ETCInventory, "item", key => Enum.TryParse<ResourceManager.etc_item_type>(key, out _));
        Forget(wallet.CostumePart_Inventory, "costume part", key => CostumeHelper.IsKnownInventoryKey(key));
        Forget(wallet.ETC_EnvObject_List, "stored object", key => Tables.envObjectTable.ContainsKey(key));
        Forget(wallet.ETC_EnvObject_Inventory, "stored object", key => Tables.envObjectTable.ContainsKey(key));
        Forget(wallet.animalCardInven, "card", IsKnownKind);
        Forget(wallet.animalSpecialInviteCardInven, "card", IsKnownKind);

        var graduates = GraduationDataManager.instance.graduationDataList;
        foreach (var graduate in graduates.SelectMany(year => year.graduationAnimalDataList))
            CutTexts(graduate);
        foreach (var year in graduates)
            year.graduationAnimalDataList.RemoveAll(graduate => !Known(IsKnownKind(graduate.animalType), "graduate", Named(graduate)));
        foreach (var graduate in graduates.SelectMany(year => year.graduationAnimalDataList))
            MendNumbers(graduate);
        var animals = CageManager.instance.CageArray.SelectMany(garden => garden.GetAllAnimalStats()).Select(animal => animal.data);
        foreach (var animal in animals.Concat(graduates.SelectMany(year => year.graduationAnimalDataList)))
            animal.costumeParts.RemoveAll(part => !Known(Tables.costumePartTable.ContainsKey(part.partName), "worn costume part", part.partName));
    }

    private static void Forget<TKey, TValue>(Dictionary<TKey, TValue> store, string what, Func<TKey, bool> known) where TKey : notnull
    {
        foreach (var key in store.Keys.Where(key => !Known(known(key), what, $"{key}")).ToList())
            store.Remove(key);
    }

    private static bool Known(bool known, string what, string key)
    {
        if (!known)
            SaveWarnings.Warn($"The save holds a {what} that this build lacks, which is left out: {SaveWarnings.Shown(key)}");
        return known;
    }
}
