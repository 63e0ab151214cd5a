/*
 * Puts an unusable, oversized or broken entry into a settled game's save, starts the game from it
 * and checks that the rest loads. Each theory takes a pair from a switch keyed by the case's text:
 * an action that changes the SaveData before the start, and a question put to the loaded game
 * afterwards. Gold of 12,345 and the three first animals stand for the rest of the save. Most
 * theories then minimise, forget the logs and restart as after a crash, to show that the game's
 * own next save loads without the warning.
 */
using System.Text;

namespace Brindlemoor.Scenarios;

/// <summary>A settled game's save with one entry that this build cannot use, and what the next start makes of it.</summary>
public sealed class SaveEntryScenarios : IDisposable
{
    // Named by no table of this build, as a save of a later build or one that a table has since lost.
    private const string Lost = "lantern_of_old";
    /// <summary>
    /// A number that AnimalType does not define. The save carries it as it is, and the warning is
    /// expected to name it by its digits, 77.
    /// </summary>
    private const AnimalType LostKind = (AnimalType)77;

    // A later build writes the members that it adds by name. This build writes a value without a member as its number, which
    // the fixture's writer then replaces by the later name.
    private const int Later = 7_654_321;
    /// <summary>
    /// Written unless a case brings its own text. The cases "99" and "fox, bear" are there because
    /// enum parsing in .NET accepts any number and joins a list of names into one value, so both
    /// could pass for a member without being one.
    /// </summary>
    private const string LaterName = "unicorn";

    private readonly Player player = new();

    /// <summary>
    /// Looked up at each use, since the tests restart the game and ask the same questions of the
    /// garden loaded then.
    /// </summary>
    private static Cage FirstGarden => CageManager.instance.CageArray[0];

    private static ResourceManager Wallet => ResourceManager.instance;

    private static GameData Tables => GameDataManager.Instance.gameData;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("placed object")]
    [InlineData("stored object")]
    [InlineData("animal")]
    [InlineData("visitor")]
    [InlineData("graduate")]
    [InlineData("card")]
    [InlineData("food")]
    [InlineData("meal")]
    [InlineData("snack")]
    [InlineData("item")]
    [InlineData("costume part")]
    [InlineData("worn costume part")]
    public void AnEntryThatThisBuildLacksIsLeftOutAndTheRestOfTheSaveLoads(string entry)
    {
        // The question is only built here and runs after the start, when the game's managers hold
        // the loaded save.
        var (add, held) = Unknown(entry);
        player.StartSettledGame(save =>
        {
            save.gold = 12_345;
            add(save);
        });

        Assert.Equal(12_345, (long)Wallet.gold);
        // The settled game has three animals, so the count is also 3 where the case added a fourth
        // that must be left out.
        Assert.Equal(3, FirstGarden.GetNormalAnimalNum());
        Assert.Equal(1, FirstGarden.CheckHasSameEnvObject("strawberry_tree"));
        Assert.False(held(), $"The game still holds the {entry}.");
        // An animal kind has no name in this build and is logged by its number; everything else is
        // logged by the key that the save used.
        string named = entry is "animal" or "visitor" or "graduate" or "card" ? $"{(int)LostKind}" : Lost;
        Assert.Contains(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(named));

        // The next save no longer names it.
        player.Minimise(TimeSpan.FromSeconds(5));
        // Forgotten only after the save was made, so that a warning found below can only come from
        // the second load.
        player.ForgetLogs();
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(12_345, (long)Wallet.gold);
        Assert.DoesNotContain(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(named));
    }

    [Theory]
    [InlineData("animal")]
    [InlineData("graduate")]
    [InlineData("card")]
    [InlineData("contest result")]
    [InlineData("contest in an animal's past")]
    [InlineData("achievement's state")]
    [InlineData("graduation face")]
    [InlineData("quest phase")]
    [InlineData("graduation face", "99")]
    [InlineData("animal", "fox, bear")]
    public void ANameThatOnlyALaterBuildWritesIsLeftOutAndTheRestOfTheSaveLoads(string entry, string written = LaterName)
    {
        // An entry in a list or dictionary must be gone while its neighbours stay, as the bear
        // beside the unknown graduate. A single field cannot be left out, so the graduation face
        // and the quest phase are compared with what a new record holds.
        var (add, held) = NamedLater(entry);
        player.StartSettledGame(
            save =>
            {
                save.gold = 12_345;
                add(save);
            },
            (save, fileName) => WriteWithLaterNames(save, fileName, written));

        Assert.Equal(12_345, (long)Wallet.gold);
        Assert.Equal(3, FirstGarden.GetNormalAnimalNum());
        Assert.False(held(), $"The game still holds the {entry} of a later build, or holds it otherwise than a new game would.");
        Assert.Contains(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(written));

        player.Minimise(TimeSpan.FromSeconds(5));
        // The first load's warnings would otherwise still be in the list and fail the last check.
        player.ForgetLogs();
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(12_345, (long)Wallet.gold);
        Assert.DoesNotContain(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(written));
    }

    [Theory]
    [InlineData("garden's name")]
    [InlineData("animal's name")]
    [InlineData("graduate's name")]
    [InlineData("letter")]
    [InlineData("graduation line")]
    [InlineData("news")]
    [InlineData("harvest objects")]
    [InlineData("landscape objects")]
    [InlineData("objects bought beyond the slots")]
    [InlineData("music boxes")]
    [InlineData("pupils")]
    [InlineData("teachers")]
    [InlineData("visitors")]
    public void MoreThanTheGameHoldsIsCutToWhatItHoldsAndTheRestOfTheSaveLoads(string entry)
    {
        // The limits count characters as a reader sees them. An "e" with a combining accent is two
        // UTF-16 units but one character, so 20 of them are cut to 8 whole ones; a rabbit emoji,
        // also two units, is cut to 8 as well. A cut in the middle of a pair would fail the
        // comparison. Quotes and backslashes fill the letter and the graduation line because JSON
        // writes each of them as two characters.
        var (add, held) = TooMuch(entry);
        player.StartSettledGame(save =>
        {
            save.gold = 12_345;
            add(save);
        });

        Assert.Equal(12_345, (long)Wallet.gold);
        // Added animals bear the name Crowd, so this counts the three that were there before and
        // shows that none of them gave way to the crowd.
        Assert.Equal(3, FirstGarden.GetNormalAnimalStats().Count(animal => animal.data.animalName != Crowd));
        Assert.True(held(), $"The game does not hold the {entry} as far as it can hold them.");
        // Texts are shortened and logged as cut, while objects and animals are dropped for want of
        // slots, so the expected word depends on the kind of case.
        bool isText = entry.EndsWith("name") || entry is "letter" or "graduation line" or "news";
        Assert.Contains(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(isText ? "cut" : "slots"));

        player.Minimise(TimeSpan.FromSeconds(5));
        player.ForgetLogs();
        player.Restart(crash: true);
        player.WaitForGarden();
        // What was cut at the first start must be saved within the limits: the second start holds
        // the same amount and has nothing at all to warn of.
        Assert.True(held(), $"The next start does not hold the {entry} as far as it can hold them.");
        Assert.DoesNotContain(player.Logs, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void AFloodOfUnknownEntriesIsLoggedByTheStartOfEachNameAndACountOfTheRest()
    {
        // Together with the one name of a million characters this makes 50,001 unknown foods, far
        // more than the log should list one by one.
        const int Entries = 50_000;
        player.StartSettledGame(save =>
        {
            save.FoodInventory[new string('x', 1_000_000)] = 1;
            foreach (int i in Enumerable.Range(0, Entries))
                save.FoodInventory[$"{Lost}{i}"] = 1;
        });

        // Neither the long name nor any numbered one may reach the wallet, whether or not it was
        // logged by name.
        Assert.DoesNotContain(Wallet.FoodInventory.Keys, key => ((string)key).StartsWith('x') || ((string)key).StartsWith(Lost));
        var warnings = player.Logs.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message).ToList();
        // The bound covers all warnings together. The million characters of the first name alone
        // would break it, so long names must be logged by their start only.
        Assert.InRange(warnings.Sum(line => line.Length), 1, 20_000);
        // The closing count is the 50,001 entries less those logged one by one, written with
        // separators between the thousands.
        Assert.Contains(warnings, line => line.Contains($"{Entries + 1 - SaveWarnings.Logged:N0} more"));
    }

    [Theory]
    [InlineData("tree's place")]
    [InlineData("music box's place")]
    [InlineData("harvest time")]
    [InlineData("weight")]
    [InlineData("petting time")]
    [InlineData("graduate's score")]
    public void ANumberThatIsNoNumberIsMendedAndTheRestOfTheSaveLoads(string field)
    {
        // Each case writes NaN into one field. The tree must then stand within the spawn radius,
        // the music box on its fixed place, and weight and love score must equal the fox's base
        // values; the two times need only be finite. A comparison with NaN is false, so a value
        // left unmended cannot pass.
        var (damage, mended) = Damaged(field);
        player.StartSettledGame(save =>
        {
            save.gold = 12_345;
            damage(save);
        });

        Assert.Equal(12_345, (long)Wallet.gold);
        Assert.Equal(3, FirstGarden.GetNormalAnimalNum());
        Assert.True(mended(), $"The {field} is not mended.");
        Assert.Contains(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains("not a number"));

        // Every object stands where the player sees it and can tap it, and the music box stands there alone.
        foreach (var placed in FirstGarden.GetAllEnvObjects())
            player.WaitUntil(() => Player.IsInFront(placed), seconds: 10);
        // A music box mended by adding a new one beside the old would be counted twice here.
        Assert.Equal(1, FirstGarden.CheckHasSameEnvObject(GameManager.MusicBoxKey));
    }

    /// <summary>
    /// Finds the object by its node's name, which is its table key. Single throws if the object is
    /// missing or stands there twice, so the lookup is a check as well.
    /// </summary>
    private static EnvObject Placed(string key) => FirstGarden.GetAllEnvObjects().Single(placed => placed.Node.Name == key);

    /// <summary>
    /// The table row whose weight and love score a mended fox or graduate is expected to take.
    /// </summary>
    private static AnimalBaseStat Fox => GameDataManager.Instance.gameData.animalBaseStatTable[AnimalType.fox];

    // How the save holds the damaged number, and whether the loaded game holds what a player would expect in its place.
    private static (Action<SaveData> Damage, Func<bool> Mended) Damaged(string field) => field switch
    {
        "tree's place" => (
            save => Objects(save).Single(placed => placed.envObjectName == "strawberry_tree").position_x = float.NaN,
            () => Vector3.Distance(Placed("strawberry_tree").Node.Position, FirstGarden.envObjectParent.Position) <= Cage.ENV_SPAWN_RADIUS),
        "music box's place" => (
            save => Objects(save).Single(placed => placed.envObjectName == GameManager.MusicBoxKey).position_z = float.NaN,
            () => Placed(GameManager.MusicBoxKey).Node.Position == FirstGarden.envObjectParent.Position + Cage.MusicBoxPlace),
        "harvest time" => (
            save => Objects(save).Single(placed => placed.envObjectName == "strawberry_tree").productProcessedTime = float.NaN,
            () => float.IsFinite(Placed("strawberry_tree").GetHarvestRemainTime())),
        "weight" => (
            save => FirstAnimal(save).weight = float.NaN,
            () => FirstGarden.GetNormalAnimalStats().Single(animal => animal.data.animalType == AnimalType.fox).data.weight == Fox.weight),
        "petting time" => (
            save => FirstAnimal(save).petRemainTime = float.NaN,
            () => FirstGarden.GetNormalAnimalStats().All(animal => float.IsFinite((float)animal.data.petRemainTime))),
        _ => (
            save => save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1,
                graduationMonth = 3,
                graduationAnimalDataList = [new AnimalSaveData { animalType = AnimalType.fox, animalName = Lost, loveScore = float.NaN }],
            }),
            () => GraduationDataManager.instance.graduationDataList.Single().graduationAnimalDataList.Single().loveScore == Fox.loveScore),
    };

    /// <summary>
    /// The tests change the first garden only, which is the one that FirstGarden reads after the
    /// load.
    /// </summary>
    private static List<EnvObjectSaveData> Objects(SaveData save) => save.cageSaveDataList[0].envObjectSaveDataList;

    /// <summary>
    /// Relies on the settled save having exactly one fox among its normal animals; Single throws
    /// otherwise.
    /// </summary>
    private static AnimalSaveData FirstAnimal(SaveData save) =>
        save.cageSaveDataList[0].animalDataList_normal.Single(animal => animal.animalType == AnimalType.fox);

    // Characters of more than one UTF-16 unit count once, as the name box counts them.
    private static string Repeated(string character, int count) => string.Concat(Enumerable.Repeat(character, count));

    /// <summary>
    /// Marks the animals that a case adds, so that they can be told from the three of the settled
    /// game even where the kind is the same.
    /// </summary>
    private const string Crowd = "Crowd";

    private static List<AnimalSaveData> Crowded(AnimalType kind, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new AnimalSaveData { animalType = kind, animalName = Crowd, animalLevel = 3 })];

    /// <summary>
    /// Spreads the copies over a grid of 7 by 5 places around the middle, x from -3 to 3 and z from
    /// -2 to 2. Copy 8 gets x = 1 - 3 = -2 and z = 3 - 2 = 1; from copy 35 on the places repeat.
    /// </summary>
    private static List<EnvObjectSaveData> Copies(string key, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new EnvObjectSaveData { envObjectName = key, position_x = i % 7 - 3, position_z = i % 5 - 2 })];

    // What the save holds beyond what the game holds, and whether the loaded game holds all that it can of it and no more.
    private static (Action<SaveData> Add, Func<bool> Held) TooMuch(string entry) => entry switch
    {
        "garden's name" => (save => save.gardenName = new string('g', 2_000_000), () => Wallet.gardenName == new string('g', 16)),
        "animal's name" => (
            save => FirstAnimal(save).animalName = Repeated("e\u0301", 20),
            () => LoadedFox.animalName == Repeated("e\u0301", 8)),
        "graduate's name" => (
            save => save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1,
                graduationMonth = 3,
                graduationAnimalDataList = [new AnimalSaveData { animalType = AnimalType.bear, animalName = Repeated("\U0001F430", 300_000) }],
            }),
            () => GraduationDataManager.instance.graduationDataList.Single().graduationAnimalDataList.Single().animalName == Repeated("\U0001F430", 8)),
        "letter" => (
            save => FirstAnimal(save).animalRecord.letters.Add(Repeated("\"", 1_000_000)),
            () => LoadedFox.animalRecord.letters[^1] == Repeated("\"", AnimalController.LetterLength)),
        "graduation line" => (
            save => save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1,
                graduationMonth = 3,
                graduationAnimalDataList = [new AnimalSaveData { animalType = AnimalType.bear, animalRecord = { gradurationMent = Repeated("\\", 2_000_000) } }],
            }),
            () => GraduationDataManager.instance.graduationDataList.Single().graduationAnimalDataList.Single().animalRecord.gradurationMent
                == Repeated("\\", TextInput.LongestText)),
        "news" => (save => save.news = new string('n', 3_000_000), () => ShopManager.instance.news == new string('n', TextInput.LongestText)),
        "harvest objects" => (
            save =>
            {
                // Appended behind the settled game's own objects, so the strawberry tree comes
                // first and must still be there once when the slots run out.
                Objects(save).AddRange(Copies("apple_tree", 20_000));
                // The save also claims as many slots as an int can hold, so the number in the save
                // cannot be what stops the trees; the garden's own maximum has to.
                save.cageSaveDataList[0].availableHarvestSlotNum = int.MaxValue;
            },
            () => FirstGarden.GetEnvObjectNum(EnvObjType.harvest) == CageManager.EnvObjectHarvestNumMax[0]
                && FirstGarden.CheckHasSameEnvObject("strawberry_tree") == 1),
        "landscape objects" => (
            save => Objects(save).AddRange(Copies("flower_bed", 300)),
            () => FirstGarden.GetEnvObjectNum(EnvObjType.landscape) == FirstGarden.availableLandScapeSlotNum),
        "objects bought beyond the slots" => (
            save =>
            {
                // Sets up a garden that is exactly full: its landscape slots are made as many as
                // the landscape objects already placed, and only then are two flower beds added.
                // Both must go to the store instead of being lost.
                var garden = save.cageSaveDataList[0];
                garden.availableLandScapeSlotNum = garden.envObjectSaveDataList
                    .Count(placed => Tables.envObjectTable[placed.envObjectName].objType == EnvObjType.landscape);
                // The two beds get levels 2 and 3, so that the store can be checked for each bed's
                // own level and their order, not just for their number.
                garden.envObjectSaveDataList.AddRange(Copies("flower_bed", 2).Select((placed, i) => { placed.level = 2 + i; return placed; }));
                // Beds already stored would mix with the two that come back, and the levels could
                // no longer be compared with exactly 2 and 3.
                save.ETC_EnvObject_Inventory_List.Remove("flower_bed");
            },
            () => FirstGarden.GetEnvObjectNum(EnvObjType.landscape) == FirstGarden.availableLandScapeSlotNum
                && Wallet.ETC_EnvObject_List["flower_bed"].levels.Select(level => (int)level).SequenceEqual([2, 3])),
        "pupils" => (
            save => save.cageSaveDataList[0].animalDataList_normal.AddRange(Crowded(AnimalType.fox, 200)),
            () => FirstGarden.GetNormalAnimalNum() == CageManager.AnimalNumMax[0]),
        "teachers" => (
            save => save.cageSaveDataList[0].animalDataList_teacherAnimalInvite.AddRange(Crowded(AnimalType.deer, 50)),
            () => FirstGarden.GetTeacherAnimalNum() == CageManager.teacherAnimalNumMax[0]),
        "visitors" => (
            save => save.cageSaveDataList[0].animalDataList_graduatedAnimalInvite.AddRange(Crowded(AnimalType.bear, 300)),
            () => FirstGarden.GetVisitedAnimalStats().Count(animal => animal.data.animalName == Crowd) == 1),
        _ => (
            save => Objects(save).AddRange(Copies(GameManager.MusicBoxKey, 300)),
            () => FirstGarden.CheckHasSameEnvObject(GameManager.MusicBoxKey) == 1
                && Placed(GameManager.MusicBoxKey).Node.Position == FirstGarden.envObjectParent.Position + Cage.MusicBoxPlace),
    };

    private static void WriteWithLaterNames(SaveData save, string fileName, string written)
    {
        // The writer puts a value without a member down as its number in quotes. The check that
        // follows stops a case whose entry never reached the JSON, which would otherwise pass
        // without testing anything.
        string json = Encoding.UTF8.GetString(RecordJsonWriter.ToUtf8(save));
        Assert.Contains($"\"{Later}\"", json);
        // The quotes are part of the search, so the digits are replaced only where they are a
        // whole string and not inside a longer one.
        json = json.Replace($"\"{Later}\"", $"\"{written}\"");
        // Encrypted as the game's loader expects and stored under the name that the fixture hands
        // over, so the start reads it like any other save.
        DataFolder.Write(fileName, Encoding.UTF8.GetBytes(Cipher.Encrypt(json, Cipher.AESKEY)!));
    }

    /// <summary>
    /// Only for cases that leave a single fox in the first garden, since Single throws at a second
    /// one.
    /// </summary>
    private static AnimalSaveData LoadedFox => FirstGarden.GetNormalAnimalStats().Single(animal => animal.data.animalType == AnimalType.fox).data;

    // How the save names the later build's member, and whether the loaded game still holds the entry, or the field holds
    // other than what a new record starts with.
    private static (Action<SaveData> Add, Func<bool> Held) NamedLater(string entry) => entry switch
    {
        "animal" => (
            save => save.cageSaveDataList[0].animalDataList_normal.Add(new AnimalSaveData { animalType = (AnimalType)Later, animalName = Lost }),
            () => CageManager.instance.CageArray.Any(garden => garden.GetAllAnimalStats().Any(animal => animal.data.animalName == Lost))),
        "graduate" => (
            save => save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1,
                graduationMonth = 3,
                graduationAnimalDataList = [new AnimalSaveData { animalType = AnimalType.bear }, new AnimalSaveData { animalType = (AnimalType)Later }],
            }),
            () => GraduationDataManager.instance.graduationDataList.Single().graduationAnimalDataList.Count != 1),
        "card" => (
            save => (save.animalCardInven[(AnimalType)Later], save.animalCardInven[AnimalType.deer]) = (2, 3),
            () => Wallet.animalCardInven.Keys.Any(kind => !Enum.IsDefined(kind)) || Wallet.animalCardInven[AnimalType.deer] != 3),
        "contest result" => (
            save =>
            {
                // The player's own rank comes first, so that a later kind's result read as another kind would replace it.
                save.contestResultDic[new ContestTypeLevel(ContestType.weight, 1)] = new ContestResultData { entered = true, bestScore = 7 };
                // If the later name were read as weight, this result would land on the same key
                // and turn the best score of 7 into 1, which the question below looks for.
                save.contestResultDic[new ContestTypeLevel((ContestType)Later, 1)] = new ContestResultData { entered = true, bestScore = 1 };
            },
            () => ContestManager.instance.resultDic.Keys.Any(place => !Enum.IsDefined(place.type))
                || ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.weight, 1)].bestScore != 7),
        "contest in an animal's past" => (
            save => FirstAnimal(save).animalRecord.contestRecords =
                [new ContestRecord { contestType = ContestType.weight, record = 1 }, new ContestRecord { contestType = (ContestType)Later, record = 1 }],
            () => LoadedFox.animalRecord.contestRecords.Single().contestType != ContestType.weight),
        "achievement's state" => (
            save => save.achievementResultDictionary[save.achievementResultDictionary.Keys.First()] = (AchievementState)Later,
            () => AchievementManager.instance.achievementResultDictionary.Values.Any(state => !Enum.IsDefined(state))),
        "graduation face" => (
            save => FirstAnimal(save).animalRecord.graduationPictureFace = (FaceType)Later,
            () => LoadedFox.animalRecord.graduationPictureFace != new AnimalRecord().graduationPictureFace),
        _ => (
            save => save.questPhase = (MainQuestPhase)Later,
            () => MainQuestManager.Instance.questPhase != new SaveData().questPhase),
    };

    // How the save names the entry, and whether the loaded game still holds it.
    private static (Action<SaveData> Add, Func<bool> Held) Unknown(string entry) => entry switch
    {
        "placed object" => (
            save => save.cageSaveDataList[0].envObjectSaveDataList.Add(new EnvObjectSaveData { envObjectName = Lost, position_x = 2 }),
            () => FirstGarden.envObjectParent.Find(Lost) is not null),
        "stored object" => (
            save => save.ETC_EnvObject_Inventory_List[Lost] = new Inventory_EnvObjectData_List { levels = [1, 2] },
            () => Wallet.ETC_EnvObject_List.ContainsKey(Lost)),
        "animal" => (
            save => save.cageSaveDataList[0].animalDataList_normal.Add(new AnimalSaveData { animalType = LostKind, animalName = Lost }),
            () => CageManager.instance.CageArray.Any(garden => garden.GetAllAnimalStats().Any(animal => animal.data.animalType == LostKind))),
        "visitor" => (
            save => save.cageSaveDataList[0].animalDataList_graduatedAnimalInvite.Add(new AnimalSaveData { animalType = LostKind, animalName = Lost }),
            () => CageManager.instance.CageArray.Any(garden => garden.GetAllAnimalStats().Any(animal => animal.data.animalType == LostKind))),
        "graduate" => (
            save => save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1,
                graduationMonth = 3,
                graduationAnimalDataList = [new AnimalSaveData { animalType = LostKind, animalName = Lost }],
            }),
            () => GraduationDataManager.instance.graduationDataList
                .Any(year => year.graduationAnimalDataList.Any(animal => animal.animalType == LostKind))),
        "card" => (
            save => save.animalCardInven[LostKind] = 2,
            () => Wallet.animalCardInven.ContainsKey(LostKind)),
        "food" => (save => save.FoodInventory[Lost] = 4, () => Wallet.FoodInventory.ContainsKey(Lost)),
        "meal" => (save => save.MealInventory[Lost] = 4, () => Wallet.MealInventory.ContainsKey(Lost)),
        "snack" => (save => save.SnackInventory[Lost] = 4, () => Wallet.SnackInventory.ContainsKey(Lost)),
        "item" => (save => save.ETCInventory[Lost] = 4, () => Wallet.ETCInventory.ContainsKey(Lost)),
        "costume part" => (
            save => save.CostumePart_Inventory[Lost + "#0"] = 1,
            () => Wallet.CostumePart_Inventory.ContainsKey(Lost + "#0")),
        _ => (
            save => save.cageSaveDataList[0].animalDataList_normal[0].costumeParts.Add(new CostumePartSaveData { partName = Lost, colorCode = "#ffffff" }),
            () => FirstGarden.GetNormalAnimalStats().Any(animal => animal.data.costumeParts.Any(part => part.partName == Lost))),
    };
}
