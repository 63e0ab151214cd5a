/*
 * Moves the running game between a flat file of named values and the singleton managers that hold
 * it. LoadTagged first tests that the file has the right form, then runs the ReadTagged steps in
 * order, and accepts the result once the loaded managers pass the closing checks. SaveTagged runs
 * the WriteTagged steps into a file in memory and puts it on disk as its last act. Readers and
 * writers are joined by nothing but the tag strings, so a tag changed on one side must change on
 * the other. Animals in the garden and graduates share LoadAnimalSaveData and SaveAnimalSaveData,
 * told apart by the prefix they pass.
 */
using System.Globalization;

namespace Brindlemoor.Game.Persistence;

// The oldest form: one typed file with a tag for each manager's field, and numbered entries for animals, objects, tickets and
// graduates. It knows one garden only; what it does not name keeps what the managers held.
public static partial class SaveLoadManager
{
    /// <summary>
    /// Written as saveVersion by WriteTaggedStart. LoadTagged does not compare a file's version
    /// with it, so raising it does not turn any file away.
    /// </summary>
    private const int TaggedVersion = 10;
    /// <summary>
    /// These prefixes end in a dot, and the entry's index and a second dot follow: the third
    /// animal's level is tagged AnimalSaveData.2.animalLevel.
    /// </summary>
    private const string AnimalPrefix = "AnimalSaveData.";
    private const string VisitorPrefix = "InvitedAnimalSaveData.";
    private const string ObjectPrefix = "envObject.";
    private const string ScheduleTicketPrefix = "TicketManager.scheduleTicketData.";
    private const string AdsTicketPrefix = "TicketManager.adsTicketData.";
    /// <summary>
    /// Holds the number of graduation records and also marks that the file carries graduates at
    /// all: ReadTaggedGraduates goes to the local data when the tag is absent.
    /// </summary>
    private const string GraduatesTag = "GraduationDataManager.graduationDataList.Count";
    /// <summary>
    /// Its presence decides where ReadTaggedContests takes the results from: this grid, or the
    /// contest manager's own file.
    /// </summary>
    private const string ContestGridTag = "contestResultDataArray";
    /// <summary>
    /// How long after installation SaveTagged refuses an unplayable game without logging an error.
    /// </summary>
    private const int GraceSeconds = 3600;

    /// <summary>The version that the last tagged file named, for the log.</summary>
    public static ScInt loadedSaveVersion;

    /// <summary>
    /// False when the file is missing, of another form, or not a game that can be played. A required tag that cannot be read
    /// throws, with the managers half loaded; the load chain resets them before it tries the next file.
    /// </summary>
    public static bool LoadTagged(string fileName)
    {
        Log.Message($"LoadTagged: trying the tagged form at {fileName}");
        if (!DataFolder.Exists(fileName))
        {
            Log.Message($"LoadTagged: no save file of the tagged form at {fileName}");
            return false;
        }
        byte[] bytes = DataFolder.ReadAllBytes(fileName);
        Log.Message($"reader.Length: {bytes.Length}");
        TypedFile file;
        // Only the parse is guarded here, and only against InvalidDataException, which means the
        // bytes are not of this form. Other failures pass to the caller.
        try
        {
            file = TypedFile.FromBytes(bytes);
        }
        catch (InvalidDataException exception)
        {
            Log.Message($"LoadTagged: {exception.Message}");
            return false;
        }
        // Gold serves as the probe for a real save: a typed file that parses but lacks this tag is
        // refused while the managers are still untouched.
        if (!file.Contains("ResourceManager.gold"))
        {
            Log.Message("no ResourceManager.gold");
            return false;
        }
        // The version is optional. A file without it loads as well, and loadedSaveVersion then
        // keeps whatever an earlier load put there.
        if (file.Contains("saveVersion"))
        {
            // A version that is present but unreadable gives false instead of an exception, since
            // no manager has been changed yet apart from this field.
            try
            {
                loadedSaveVersion = file.Read<ScInt>("saveVersion");
            }
            catch (Exception exception)
            {
                Log.Error($"loading save Failed at Read saveVersion: {exception.Message}");
                return false;
            }
            Log.Warning($"!!!loadedSaveVersion: {(int)loadedSaveVersion}");
        }

        // From here on the managers are overwritten step by step and nothing in this method undoes
        // it. Even a false from the closing checks leaves the loaded values in place.
        ReadTaggedStart(file);
        ReadTaggedWallet(file);
        ReadTaggedStory(file);
        ReadTaggedProgress(file);
        // The cages are initialised before ReadTaggedGarden, which takes CageArray[0] and fills it
        // from the file.
        CageManager.instance.Init();
        ReadTaggedGarden(file);
        ReadTaggedServices(file);
        ReadTaggedGraduates(file);
        ReadTaggedContests(file);
        // Runs after the last reader, so that entries from all of the steps are in place, and
        // before the two checks, so that they judge what is left.
        ForgetUnknownEntries();
        // The first check is the same one that SaveTagged makes before writing. TooLargeToSave is
        // asked only when that one finds no error.
        return !CheckSaveDataError() && !TooLargeToSave();
    }

    /// <summary>Places the animals of one prefix in the first garden.</summary>
    public static void LoadAnimals(TypedFile file, int animalNum, string fileName, AnimalInviteType inviteType)
    {
        Log.Message($"LoadAnimals: {animalNum} of {inviteType} from {fileName}");
        // Any type other than normal is read from the visitors' entries; SaveAnimals makes the
        // same choice, so the two must agree.
        string prefix = inviteType == AnimalInviteType.normal ? AnimalPrefix : VisitorPrefix;
        // A count of zero places nothing. If an entry throws, the animals before it are already
        // standing in the garden. The file name serves for messages alone.
        for (int i = 0; i < animalNum; i++)
            RestoreAnimal(0, LoadAnimalSaveData(file, i, fileName, prefix), inviteType);
    }

    /// <summary>
    /// Reads one animal from the tags that start with tagPrefix, i and a dot. The prefix supplies
    /// any dot of its own: "AnimalSaveData." with 2 gives AnimalSaveData.2.weight, while a
    /// graduate's "graduationDataList.0" with 2 gives graduationDataList.02.weight. The fields in
    /// the initialiser are required, so a missing tag among them fails the load.
    /// </summary>
    public static AnimalSaveData LoadAnimalSaveData(TypedFile file, int i, string fileName, string tagPrefix)
    {
        string at = tagPrefix + i + ".";
        var animal = new AnimalSaveData
        {
            animalType = file.Read<AnimalType>(at + "animalType"),
            totalSmilePoint = file.Read<ScInt>(at + "totalSmilePoint"),
            animalName = file.Read<string>(at + "animalName"),
            animalLevel = file.Read<ScInt>(at + "animalLevel"),
            animalExp = file.Read<ScInt>(at + "animalExp"),
            weight = file.Read<ScFloat>(at + "weight"),
            gagScore = file.Read<ScFloat>(at + "gagScore"),
            loveScore = file.Read<ScFloat>(at + "loveScore"),
            inventScore = file.Read<ScFloat>(at + "inventScore"),
            animalRecord = file.Read<AnimalRecord>(at + "animalRecord"),
            petRemainTime = file.Read<ScFloat>(at + "petRemainTime"),
            remainSnackTime = file.Read<ScFloat>(at + "remainSnackTime"),
            lastMealTime = file.Read<DateTime>(at + "lastMealTime"),
            bSnackEat = file.Read<bool[]>(at + "bSnackEat"),
            currentSnackSetIndex = file.Read<ScInt>(at + "currentSnackSetIndex"),
            petGuageAmount = file.Read<ScFloat>(at + "petGuageAmount"),
            remainExpTime = file.Read<ScInt>(at + "remainExpTime"),
        };
        // These fields may be absent from a file. An absent one keeps the value that a new
        // AnimalSaveData starts with.
        Optional(file, at + "getLetterToday", ref animal.getLetterToday);
        Optional(file, at + "remainHappyTime", ref animal.remainHappyTime);
        Optional(file, at + "remainUnHappyTime", ref animal.remainUnHappyTime);
        Optional(file, at + "remainInviteTime", ref animal.remainInviteTime);
        Optional(file, at + "costumeSetName", ref animal.costumeSetName);
        Optional(file, at + "costumeParts", ref animal.costumeParts);
        // A tag can be present and still hold null, which Read passes on. Refusing it here stops
        // such an animal before it reaches the garden or a graduation record. The costume set's
        // name is not among the fields that must be filled.
        if (animal.animalRecord is null || animal.bSnackEat is null || animal.costumeParts is null || animal.animalName is null)
            throw new InvalidDataException($"The animal {tagPrefix}{i} in {fileName} has empty fields.");
        return animal;
    }

    /// <summary>Writes the first garden and the managers in the tagged form, when the game can be played.</summary>
    public static void SaveTagged(SaveReason saveReason, string fileName)
    {
        Log.Message($"Gamedata Save started... (reason:{saveReason})");
        // A game that fails the check is not written, so the file from the last good save stays as
        // it was.
        if (CheckSaveDataError())
        {
            // The refusal is the same at any age of the game; only the log differs. Ten minutes
            // after installation (600 seconds) it passes without an error, after two hours (7200)
            // it is logged.
            if ((Clock.Now - GameManager.instance.installTime).TotalSeconds > GraceSeconds)
                Log.Error("Save() -> CheckSaveDataError()");
            return;
        }

        // The whole file is gathered in memory, so leaving early below, or an exception in one of
        // the steps, does not touch the file on disk.
        var file = new TypedFile();
        WriteTaggedStart(file);
        WriteTaggedWallet(file);
        WriteTaggedStory(file);
        WriteTaggedGarden(file);
        WriteTaggedServices(file);
        // False means that two graduates would share their tags. Returning here drops everything
        // gathered so far, and the method has already logged the reason.
        if (!WriteTaggedGraduates(file))
            return;
        // The results are turned into a grid for the file, and ReadTaggedContests turns them back
        // with ResultsOf.
        file.Write(ContestGridTag, ContestManager.GridOf(ContestManager.instance.resultDic));

        DataFolder.Write(fileName, file.ToBytes());
        Log.Message("gradutionAnimalData Saved");
        Log.Message($"Gamedata Saved: (reason:{saveReason})");
    }

    /// <summary>
    /// The count comes from the caller, which has already written it to the file. It must not
    /// exceed the number of animals that the garden returns here, or the indexing throws;
    /// WriteTaggedGarden takes it from the same two getters.
    /// </summary>
    public static void SaveAnimals(TypedFile file, int animalNum, AnimalInviteType inviteType)
    {
        var garden = CageManager.instance.CageArray[0];
        var (animals, prefix) = inviteType == AnimalInviteType.normal
            ? (garden.GetNormalAnimalStats(), AnimalPrefix)
            : (garden.GetVisitedAnimalStats(), VisitorPrefix);
        for (int index = 0; index < animalNum; index++)
            SaveAnimalSaveData(file, animals[index].data, index, prefix);
    }

    /// <summary>
    /// The counterpart of LoadAnimalSaveData, whose tags it must match letter for letter, odd
    /// spellings included. It writes the fields that the reader treats as optional too, so a file
    /// written here has them all.
    /// </summary>
    public static void SaveAnimalSaveData(TypedFile file, AnimalSaveData animal, int i, string tagPrefix)
    {
        string at = tagPrefix + i + ".";
        file.Write(at + "animalType", animal.animalType);
        file.Write(at + "totalSmilePoint", animal.totalSmilePoint);
        file.Write(at + "animalName", animal.animalName);
        file.Write(at + "animalLevel", animal.animalLevel);
        file.Write(at + "animalExp", animal.animalExp);
        file.Write(at + "weight", animal.weight);
        file.Write(at + "gagScore", animal.gagScore);
        file.Write(at + "loveScore", animal.loveScore);
        file.Write(at + "inventScore", animal.inventScore);
        file.Write(at + "animalRecord", animal.animalRecord);
        file.Write(at + "petRemainTime", animal.petRemainTime);
        file.Write(at + "remainSnackTime", animal.remainSnackTime);
        file.Write(at + "lastMealTime", animal.lastMealTime);
        file.Write(at + "bSnackEat", animal.bSnackEat);
        file.Write(at + "currentSnackSetIndex", animal.currentSnackSetIndex);
        file.Write(at + "petGuageAmount", animal.petGuageAmount);
        file.Write(at + "remainExpTime", animal.remainExpTime);
        file.Write(at + "getLetterToday", animal.getLetterToday);
        file.Write(at + "remainHappyTime", animal.remainHappyTime);
        file.Write(at + "remainUnHappyTime", animal.remainUnHappyTime);
        file.Write(at + "remainInviteTime", animal.remainInviteTime);
        file.Write(at + "costumeSetName", animal.costumeSetName);
        file.Write(at + "costumeParts", animal.costumeParts);
    }

    private static void ReadTaggedStart(TypedFile file)
    {
        // The installation time is kept as bare ticks, without the kind that the TimeChecker dates
        // carry. A file without it leaves the manager's own time standing.
        if (file.Contains("GameManager.installTime"))
            GameManager.instance.installTime = Dates.FromTicks(file.Read<long>("GameManager.installTime"));
        file.Read("Application.version", "");
        file.Read("userTraceGuid", "");
    }

    private static void ReadTaggedWallet(TypedFile file)
    {
        var wallet = ResourceManager.instance;
        wallet.gold = file.Read<ScLong>("ResourceManager.gold");
        Log.Message($"gold : {(long)wallet.gold}");
        wallet.gem = file.Read<ScInt>("ResourceManager.gem");
        wallet.accountLevel = file.Read<ScInt>("ResourceManager.accountLevel");
        wallet.accountLevelExp = file.Read<ScInt>("ResourceManager.accountLevelExp");
        // The current inventory is passed only so that the compiler can infer the type to read;
        // its contents are not used. An inventory that reads as null throws rather than replacing
        // the one here.
        wallet.FoodInventory = Required(file, "ResourceManager.FoodInventory", wallet.FoodInventory);
        wallet.MealInventory = Required(file, "ResourceManager.MealInventory", wallet.MealInventory);
        wallet.SnackInventory = Required(file, "ResourceManager.SnackInventory", wallet.SnackInventory);
        wallet.ETCInventory = Required(file, "ResourceManager.ETCInventory", wallet.ETCInventory);

        // They go where the game takes them from, as they do when a file of version 10 is migrated.
        wallet.ETC_EnvObject_Inventory =
            StacksOf(Required(file, "ResourceManager.ETC_EnvObject_Inventory", new Dictionary<ScString, Inventory_EnvObjectData>()));
        // WriteTaggedWallet takes its counts from ETC_EnvObject_List, so stacks left in
        // ETC_EnvObject_Inventory would be lost from the next tagged save.
        MoveStacksToLists();

        wallet.animalCardInven = Required(file, "ResourceManager.animalCardInven", wallet.animalCardInven);
        wallet.animalSpecialInviteCardInven =
            Required(file, "ResourceManager.animalSpecialInviteCardInven", wallet.animalSpecialInviteCardInven);
        wallet.RedeemedCouponCode = Required(file, "ResourceManager.RedeemedCouponCode", wallet.RedeemedCouponCode);
        // Unlike the inventories above, these three may be absent and then keep what the wallet
        // held. Required would throw in that case, so emptiness is tested separately below.
        Optional(file, "ResourceManager.CostumePart_Inventory", ref wallet.CostumePart_Inventory);
        Optional(file, "ResourceManager.gardenName", ref wallet.gardenName);
        Optional(file, "ResourceManager.ScreenShotItemInven", ref wallet.ScreenShotItemInven);
        // Catches a tag that was present but held null, as well as a field that was null already
        // and not named by the file.
        if (wallet.CostumePart_Inventory is null || wallet.gardenName is null || wallet.ScreenShotItemInven is null)
            throw new InvalidDataException("The wallet has empty fields.");
        // Comes last, once all the inventories it may draw on have been replaced.
        wallet.UpdateInventory();
    }

    private static void ReadTaggedStory(TypedFile file)
    {
        var calendar = ScheduleManager.instance;
        calendar.currentYear = file.Read<ScInt>("ScheduleManager.currentYear");
        calendar.currentMonthIndex = file.Read<ScInt>("ScheduleManager.currentMonthIndex");
        calendar.currentMonthGraduationFinished = file.Read<bool>("ScheduleManager.currentMonthGraduationFinished");
        Log.Message($"ScheduleManager.instance.currentMonthIndex: {(int)calendar.currentMonthIndex}");
        Log.Message($"ScheduleManager.instance.currentMonthIndex.value: {calendar.currentMonthIndex.value}");

        var quest = MainQuestManager.Instance;
        quest.currentQuestIndex = file.Read<ScInt>("MainQuestManager.currentQuestIndex");
        quest.goalCount1 = file.Read<int>("MainQuestManager.goalCount1");
        quest.remainTime = file.Read<int>("MainQuestManager.remainTime");
        quest.questPhase = file.Read<MainQuestPhase>("MainQuestManager.questPhase");
        quest.playedOpenEventDialog = file.Read<bool>("MainQuestManager.playedOpenEventDialog");
        quest.playedOpenAfterFunc = file.Read<bool>("MainQuestManager.playedOpenAfterFunc");
        quest.playedAchievedAfterFunc = file.Read<bool>("MainQuestManager.playedAchievedAfterFunc");
        quest.isFirstOpen = file.Read<bool>("MainQuestManager.isFirstOpen");
        Log.Message($"MainQuestManager.Instance.currentQuestIndex : {(int)quest.currentQuestIndex}");
        // The quest is loaded after its index, phase and played flags are set, so that it starts
        // from the values in the file and not from those of the game before.
        quest.loadcurrentQuest();
    }

    private static void ReadTaggedProgress(TypedFile file)
    {
        var tutorial = TutorialManager.instance;
        // Tutorial and achievement tags are optional, so a file that lacks them loads with the
        // managers' present values. The kitchen, schedule lock, dance and music box values between
        // and after them are required.
        Optional(file, "TutorialManager.petTutorialNum", ref tutorial.petTutorialNum);
        Optional(file, "TutorialManager.itemGiveTutorialNum", ref tutorial.itemGiveTutorialNum);
        Optional(file, "TutorialManager.mainQuest_tutorialNum", ref tutorial.mainQuest_tutorialNum);
        Optional(file, "TutorialManager.finished_wholeTutorial", ref tutorial.finished_wholeTutorial);
        Optional(file, "TutorialManager.finished_scheduleTutorial", ref tutorial.finished_scheduleTutorial);
        Optional(file, "TutorialManager.MenuOpenDataDictionary", ref tutorial.MenuOpenDataDictionary);
        // The tag and the field have different names, yet they belong together: WriteTaggedStory
        // stores costumeOpenQuestStartTime under this same tag. Renaming the tag to match the
        // field would cut off existing files, silently, because the read is optional.
        Optional(file, "TutorialManager.tutorialFinishTime", ref tutorial.costumeOpenQuestStartTime);
        Optional(file, "TutorialManager.finished_costumeOpenQuest", ref tutorial.finished_costumeOpenQuest);

        KitchenManager.instance.kitchenLevel = file.Read<ScInt>("KitchenManager.kitchenLevel");
        ScheduleUI.instance.tutorialLock = file.Read<bool>("ScheduleUI.tutorialLock");

        var achievements = AchievementManager.instance;
        Optional(file, "AchievementManager.ExploreProgress", ref achievements.ExploreProgress);
        Optional(file, "AchievementManager.achievementRecord", ref achievements.achievementRecord);
        Optional(file, "AchievementManager.achievementResultDictionary", ref achievements.achievementResultDictionary);
        Optional(file, "AchievementManager.giftedCostumesetDic", ref achievements.giftedCostumesetDic);
        // Optional lets a stored null through, so the dictionaries and records are tested together
        // once they have all been read.
        if (tutorial.MenuOpenDataDictionary is null || achievements.ExploreProgress is null || achievements.achievementRecord is null
            || achievements.achievementResultDictionary is null || achievements.giftedCostumesetDic is null)
            throw new InvalidDataException("The progress has empty fields.");

        DanceTimeManager.instance.currentHappyPoint = file.Read<ScInt>("DanceTimeManager.currentHappyPoint");
        MusicBoxManager.instance.musicBoxLevel = file.Read<ScInt>("MusicBoxManager.musicBoxLevel");
        MusicBoxManager.instance.selectedMusic =
            file.Read<string>("MusicBoxManager.selectedMusic") ?? throw new InvalidDataException("No music is chosen.");
    }

    private static void ReadTaggedGarden(TypedFile file)
    {
        const string FileName = "tagged save";
        // The counts are read before anything is cleared, so a file without a required count
        // throws while the old garden still stands. Visitors may be absent and count as zero.
        int animals = file.Read<int>("Cage.animalNum");
        int visitors = file.Read("Cage.invitedAnimalNum", 0);
        int objects = file.Read<int>("Cage.envObjectNum");
        var garden = CageManager.instance.CageArray[0];

        // What the file names replaces what stood here: a reset puts a music box in, which would stand beside the player's own.
        garden.animalParent.DestroyChildren();
        // Visitors are cleared even when the file names none, so those of the game before do not
        // stay on.
        garden.visitingAnimalParent.DestroyChildren();
        garden.envObjectParent.DestroyChildren();
        garden.availableAnimalSlotNum = file.Read<ScInt>("Cage.availableAnimalSlotNum");
        garden.availableHarvestSlotNum = file.Read<ScInt>("Cage.availableHarvestSlotNum");
        garden.availableLandScapeSlotNum = file.Read<ScInt>("Cage.availableLandScapeSlotNum");
        LoadAnimals(file, animals, FileName, AnimalInviteType.normal);
        if (file.Contains("Cage.invitedAnimalNum"))
            LoadAnimals(file, visitors, FileName, AnimalInviteType.graduatedAnimalInvite);
        for (int i = 0; i < objects; i++)
        {
            string at = ObjectPrefix + i + ".";
            string key = file.Read<ScString>(at + "envObjectName");
            // Position and level are read before the object is made. Where RestoreEnvObject gives
            // nothing back, the entry is skipped and the rest still load; its harvest values are
            // then never read.
            if (RestoreEnvObject(0, key, file.Read<Vector3>(at + "position"), file.Read<ScInt>(at + "level")) is not { } placed)
                continue;
            // The harvest time is stored as text in the current culture, unlike the other dates in
            // the file. WriteTaggedGarden formats it the same way, and the two must change
            // together.
            placed.lastHarvestTime = DateTime.Parse(file.Read<string>(at + "lastHarvestTime"), CultureInfo.CurrentCulture);
            placed.currentHarvestNum = file.Read<ScInt>(at + "currentHarvestNum");
        }
        // The spelling of this tag is part of the form and matches the writer; correcting it on
        // one side would make the required read fail.
        TimeChecker.instance.alarmTime = FromBinary(file.Read<long>("TimeChecker.alamTime"));
        TimeChecker.instance.SetLastSavedTime(FromBinary(file.Read<long>("TimeChecker.SetLastSavedTime")));
    }

    private static void ReadTaggedServices(TypedFile file)
    {
        var tickets = TicketManager.instance;
        int scheduleTickets = file.Read<int>("TicketManager.scheduleTicketDataNum");
        int adsTickets = file.Read<int>("TicketManager.adsTicketDataNum");
        // ReadTickets fills in only tickets whose keys are already in the dictionaries, so the
        // manager is initialised before the entries are read.
        tickets.Init();
        ReadTickets(file, ScheduleTicketPrefix, scheduleTickets, tickets.scheduleTicketData);
        ReadTickets(file, AdsTicketPrefix, adsTickets, tickets.adsTicketData);
        Log.Message($"TicketManager.instance.scheduleTicketData: {tickets.scheduleTicketData}");
        Log.Message($"SettingMenuUIController.instance: {SettingMenuUIController.instance}");

        var settings = SettingMenuUIController.instance;
        // A missing alarm setting becomes true, whatever the controller held before. That is why
        // these two use Defaulted and not Optional, which would keep the old value.
        settings.alamOn = Defaulted(file, "SettingMenuUIController.alamOn", "SettingMenuUIController.instance.alamOn doesn't exist");
        settings.alamOn_morning = Defaulted(
            file, "SettingMenuUIController.alamOn_morning", "SettingMenuUIController.instance.alamOn_morning doesn't exist");
        var shop = ShopManager.instance;
        shop.bought_startpackage = file.Read<bool>("ShopManager.bought_startpackage");
        Optional(file, "ShopManager.bought_event_panda", ref shop.bought_event_panda);
        shop.news = file.Read<string>("ShopManager.news");
        NoticeUIController.instance.bNoMoreNoticeToday = file.Read<bool>("NoticeUIController.bNoMoreNoticeToday");

        static bool Defaulted(TypedFile file, string tag, string whenMissing)
        {
            if (file.Contains(tag))
                return file.Read<bool>(tag);
            Log.Message(whenMissing);
            return true;
        }
    }

    /// <summary>
    /// Entries are matched to tickets by their stored key, not by their number. A key that the
    /// manager does not have is skipped, and a ticket that the file does not name keeps its values
    /// from Init.
    /// </summary>
    private static void ReadTickets(TypedFile file, string prefix, int count, Dictionary<string, TicketData> tickets)
    {
        for (int i = 0; i < count; i++)
        {
            string at = prefix + i + ".";
            if (!tickets.TryGetValue(file.Read<string>(at + "Key"), out var ticket))
                continue;
            ticket.isEnable = file.Read<bool>(at + "isEnable");
            ticket.currentRemainTicket = file.Read<ScInt>(at + "currentRemainTicket");
            ticket.nextRegenTimeDesc = file.Read<TicketData.RegenTimeDescription>(at + "nextRegenTimeDesc");
            ticket.nextTicketOpenTime = file.Read<DateTime>(at + "nextTicketOpenTime");
            ticket.nextTicketRegenTime = file.Read<DateTime>(at + "nextTicketRegenTime");
        }
    }

    private static void ReadTaggedGraduates(TypedFile file)
    {
        var graduation = GraduationDataManager.instance;
        if (!file.Contains(GraduatesTag))
        {
            // Without the count tag the file says nothing about graduates, so they come from the
            // graduation manager's local data. A count of zero is different: it gives an empty
            // list and no such fallback.
            graduation.LoadFromLocal();
            return;
        }
        // A new list replaces the old one before the records are read, so graduates from the game
        // before are not mixed in. A failure midway leaves the records read so far.
        graduation.graduationDataList = [];
        int records = file.Read<int>(GraduatesTag);
        for (int i = 0; i < records; i++)
        {
            // There is no dot at the end, and the graduate's index is added straight after the
            // record's: graduate 3 of record 0 is tagged graduationDataList.03. The writer builds
            // its tags the same way. The record's own fields add their dot themselves.
            string at = "graduationDataList." + i;
            var record = new GraduationData
            {
                graduationYear = file.Read<int>(at + ".graduationYear"),
                graduationMonth = file.Read<int>(at + ".graduationMonth"),
            };
            int graduates = file.Read<int>(at + ".graduationAnimalDataList.Count");
            for (int j = 0; j < graduates; j++)
                record.graduationAnimalDataList.Add(LoadAnimalSaveData(file, j, "tagged save", at));
            graduation.graduationDataList.Add(record);
        }
    }

    private static void ReadTaggedContests(TypedFile file)
    {
        if (file.Contains(ContestGridTag))
        {
            ContestManager.instance.resultDic = ContestManager.ResultsOf(file.Read<ContestResultData[,]>(ContestGridTag));
            return;
        }
        // With neither the grid nor the separate file there are no results to load, and this
        // throws out of LoadTagged instead of returning false.
        if (!DataFolder.Exists(ContestManager.FileName))
            throw new FileNotFoundException($"The oldest save keeps its contest results in {ContestManager.FileName}, which is missing.");
        ContestManager.instance.LoadContestResultData();
    }

    /// <summary>
    /// The version and the two identifying texts are written for each save; of this group, the
    /// reader puts back the version and the installation time.
    /// </summary>
    private static void WriteTaggedStart(TypedFile file)
    {
        file.Write("saveVersion", (ScInt)TaggedVersion);
        file.Write("Application.version", Application.Version);
        file.Write("userTraceGuid", GameDataManager.Instance.persistentPrefKeys.userTraceGuid);
        file.Write("GameManager.installTime", GameManager.instance.installTime.Ticks);
    }

    private static void WriteTaggedWallet(TypedFile file)
    {
        var wallet = ResourceManager.instance;
        file.Write("ResourceManager.accountLevel", wallet.accountLevel);
        file.Write("ResourceManager.accountLevelExp", wallet.accountLevelExp);
        file.Write("ResourceManager.animalCardInven", wallet.animalCardInven);
        file.Write("ResourceManager.animalSpecialInviteCardInven", wallet.animalSpecialInviteCardInven);
        file.Write("ResourceManager.ETCInventory", wallet.ETCInventory);
        // CountsOf turns each list of levels into a number and one level. Levels 3, 1 and 2 become
        // num 3 at level 1, so after a load the three are level 1. An empty list gives num 0 at
        // level 1, since Min would throw on it.
        file.Write("ResourceManager.ETC_EnvObject_Inventory", CountsOf(wallet.ETC_EnvObject_List));
        file.Write("ResourceManager.FoodInventory", wallet.FoodInventory);
        file.Write("ResourceManager.CostumePart_Inventory", wallet.CostumePart_Inventory);
        file.Write("ResourceManager.gem", wallet.gem);
        file.Write("ResourceManager.gold", wallet.gold);
        file.Write("ResourceManager.MealInventory", wallet.MealInventory);
        file.Write("ResourceManager.RedeemedCouponCode", wallet.RedeemedCouponCode);
        file.Write("ResourceManager.SnackInventory", wallet.SnackInventory);
        file.Write("ResourceManager.gardenName", wallet.gardenName);
        file.Write("ResourceManager.ScreenShotItemInven", wallet.ScreenShotItemInven);
    }

    // The form keeps one level for each kind of stored object: the lowest, so that nothing is upgraded on the way.
    private static Dictionary<ScString, Inventory_EnvObjectData> CountsOf(Dictionary<ScString, Inventory_EnvObjectData_List> stored) =>
        stored.ToDictionary(
            entry => entry.Key,
            entry => new Inventory_EnvObjectData
            {
                num = entry.Value.levels.Count,
                level = entry.Value.levels.Count == 0 ? 1 : entry.Value.levels.Min(level => (int)level),
            });

    /// <summary>
    /// Covers what two readers take back: the calendar and quest for ReadTaggedStory, and the
    /// tutorials, kitchen, achievements, dance and music box for ReadTaggedProgress.
    /// </summary>
    private static void WriteTaggedStory(TypedFile file)
    {
        var calendar = ScheduleManager.instance;
        file.Write("ScheduleManager.currentYear", calendar.currentYear);
        file.Write("ScheduleManager.currentMonthIndex", calendar.currentMonthIndex);
        file.Write("ScheduleManager.currentMonthGraduationFinished", calendar.currentMonthGraduationFinished);

        var quest = MainQuestManager.Instance;
        file.Write("MainQuestManager.currentQuestIndex", quest.currentQuestIndex);
        file.Write("MainQuestManager.goalCount1", quest.goalCount1);
        file.Write("MainQuestManager.remainTime", quest.remainTime);
        file.Write("MainQuestManager.questPhase", quest.questPhase);
        file.Write("MainQuestManager.playedOpenEventDialog", quest.playedOpenEventDialog);
        file.Write("MainQuestManager.playedOpenAfterFunc", quest.playedOpenAfterFunc);
        file.Write("MainQuestManager.playedAchievedAfterFunc", quest.playedAchievedAfterFunc);
        file.Write("MainQuestManager.isFirstOpen", quest.isFirstOpen);

        var tutorial = TutorialManager.instance;
        file.Write("TutorialManager.petTutorialNum", tutorial.petTutorialNum);
        file.Write("TutorialManager.itemGiveTutorialNum", tutorial.itemGiveTutorialNum);
        file.Write("TutorialManager.mainQuest_tutorialNum", tutorial.mainQuest_tutorialNum);
        file.Write("TutorialManager.finished_wholeTutorial", tutorial.finished_wholeTutorial);
        file.Write("TutorialManager.finished_scheduleTutorial", tutorial.finished_scheduleTutorial);
        file.Write("TutorialManager.MenuOpenDataDictionary", tutorial.MenuOpenDataDictionary);
        file.Write("TutorialManager.tutorialFinishTime", tutorial.costumeOpenQuestStartTime);
        file.Write("TutorialManager.finished_costumeOpenQuest", tutorial.finished_costumeOpenQuest);

        file.Write("KitchenManager.kitchenLevel", KitchenManager.instance.kitchenLevel);
        file.Write("ScheduleUI.tutorialLock", ScheduleUI.instance.tutorialLock);
        var achievements = AchievementManager.instance;
        file.Write("AchievementManager.ExploreProgress", achievements.ExploreProgress);
        file.Write("AchievementManager.achievementRecord", achievements.achievementRecord);
        file.Write("AchievementManager.achievementResultDictionary", achievements.achievementResultDictionary);
        file.Write("AchievementManager.giftedCostumesetDic", achievements.giftedCostumesetDic);
        file.Write("DanceTimeManager.currentHappyPoint", DanceTimeManager.instance.currentHappyPoint);
        file.Write("MusicBoxManager.musicBoxLevel", MusicBoxManager.instance.musicBoxLevel);
        file.Write("MusicBoxManager.selectedMusic", MusicBoxManager.instance.selectedMusic);
    }

    // The form holds one garden, so only the first garden's animals are counted and written.
    private static void WriteTaggedGarden(TypedFile file)
    {
        var garden = CageManager.instance.CageArray[0];
        // The counts are taken once and used both for the count tags and for the loops in
        // SaveAnimals, so that the reader finds exactly as many entries as it is told.
        int animals = garden.GetNormalAnimalStats().Length, visitors = garden.GetVisitedAnimalStats().Length;
        file.Write("Cage.animalNum", animals);
        SaveAnimals(file, animals, AnimalInviteType.normal);
        file.Write("Cage.invitedAnimalNum", visitors);
        SaveAnimals(file, visitors, AnimalInviteType.graduatedAnimalInvite);
        var objects = garden.GetAllEnvObjects();
        file.Write("Cage.envObjectNum", objects.Length);
        foreach (var (i, placed) in objects.Index())
        {
            string at = ObjectPrefix + i + ".";
            // The node's name is the key that ReadTaggedGarden hands to RestoreEnvObject, so a
            // renamed node changes which object comes back.
            file.Write(at + "envObjectName", (ScString)placed.Node.Name);
            file.Write(at + "position", placed.Node.Position);
            file.Write(at + "lastHarvestTime", placed.lastHarvestTime.ToString(CultureInfo.CurrentCulture));
            file.Write(at + "currentHarvestNum", placed.currentHarvestNum);
            file.Write(at + "level", placed.level);
        }
        file.Write("Cage.availableAnimalSlotNum", garden.availableAnimalSlotNum);
        file.Write("Cage.availableHarvestSlotNum", garden.availableHarvestSlotNum);
        file.Write("Cage.availableLandScapeSlotNum", garden.availableLandScapeSlotNum);
        file.Write("TimeChecker.alamTime", TimeChecker.instance.alarmTime.ToBinary());
        // The last saved time is the moment of writing, not a value held by TimeChecker. ToBinary
        // keeps the date's kind with its ticks, and FromBinary takes both apart again.
        file.Write("TimeChecker.SetLastSavedTime", Clock.Now.ToBinary());
    }

    private static void WriteTaggedServices(TypedFile file)
    {
        WriteTickets(file, "TicketManager.scheduleTicketDataNum", ScheduleTicketPrefix, TicketManager.instance.scheduleTicketData);
        WriteTickets(file, "TicketManager.adsTicketDataNum", AdsTicketPrefix, TicketManager.instance.adsTicketData);
        file.Write("SettingMenuUIController.alamOn", SettingMenuUIController.instance.alamOn);
        var shop = ShopManager.instance;
        file.Write("ShopManager.bought_startpackage", shop.bought_startpackage);
        file.Write("ShopManager.bought_event_panda", shop.bought_event_panda);
        file.Write("ShopManager.news", shop.news);
        file.Write("NoticeUIController.bNoMoreNoticeToday", NoticeUIController.instance.bNoMoreNoticeToday);
    }

    /// <summary>
    /// The numbers follow the dictionary's order, which may differ from one save to the next. That
    /// does not matter, because the key is stored in the entry and the reader looks tickets up by
    /// it.
    /// </summary>
    private static void WriteTickets(TypedFile file, string countTag, string prefix, Dictionary<string, TicketData> tickets)
    {
        file.Write(countTag, tickets.Count);
        foreach (var (i, (key, ticket)) in tickets.Index())
        {
            string at = prefix + i + ".";
            file.Write(at + "Key", key);
            file.Write(at + "isEnable", ticket.isEnable);
            file.Write(at + "currentRemainTicket", ticket.currentRemainTicket);
            file.Write(at + "nextRegenTimeDesc", ticket.nextRegenTimeDesc);
            file.Write(at + "nextTicketOpenTime", ticket.nextTicketOpenTime);
            file.Write(at + "nextTicketRegenTime", ticket.nextTicketRegenTime);
        }
    }

    // A record's index and its graduate's stand side by side, so record 1's thirteenth graduate and record 11's fourth would
    // share their tags. Such a game is not written rather than written wrong.
    private static bool WriteTaggedGraduates(TypedFile file)
    {
        var records = GraduationDataManager.instance.graduationDataList;
        var tags = new HashSet<string>();
        foreach (var (i, record) in records.Index())
        {
            for (int j = 0; j < record.graduationAnimalDataList.Count; j++)
            {
                // Index 1 with graduate 12 and index 11 with graduate 2 both give
                // graduationDataList.112, and the second Add returns false. While there are at
                // most ten records the first digit alone names the record, so no two tags can
                // meet.
                if (!tags.Add($"graduationDataList.{i}{j}"))
                {
                    Log.Error($"SaveTagged: graduate {j} of graduation {i} cannot be told apart from another in the tagged form");
                    return false;
                }
            }
        }

        // Written only after every pair has passed the test above. A record's fields and a
        // graduate's may share a stem, as with graduationDataList.11 for record 11 and for
        // graduate 1 of record 1, but their field names differ, so the tags do not clash.
        file.Write(GraduatesTag, records.Count);
        foreach (var (i, record) in records.Index())
        {
            string at = "graduationDataList." + i;
            file.Write(at + ".graduationYear", record.graduationYear);
            file.Write(at + ".graduationMonth", record.graduationMonth);
            file.Write(at + ".graduationAnimalDataList.Count", record.graduationAnimalDataList.Count);
            foreach (var (j, graduate) in record.graduationAnimalDataList.Index())
                SaveAnimalSaveData(file, graduate, j, at);
        }
        return true;
    }

    /// <summary>
    /// Reads a tag that must be there and hold something. The unnamed parameter exists to let the
    /// compiler infer T from the field being filled; its value is ignored.
    /// </summary>
    private static T Required<T>(TypedFile file, string tag, T _) =>
        file.Read<T>(tag) ?? throw new InvalidDataException($"The tag '{tag}' holds nothing.");

    /// <summary>
    /// An absent tag leaves the field as it was. A present one replaces it even when it holds null,
    /// so callers test the fields that must not be null afterwards.
    /// </summary>
    private static void Optional<T>(TypedFile file, string tag, ref T field)
    {
        if (file.Contains(tag))
            field = file.Read<T>(tag);
    }

    // A date written with its kind. One that lies past the calendar once its kind is applied is read as the calendar's end.
    private static DateTime FromBinary(long data)
    {
        try
        {
            return DateTime.FromBinary(data);
        }
        catch (ArgumentException)
        {
            // The top two bits of the stored number are the kind and the lower 62 the ticks. The
            // mask drops the kind, so no shift to local time is applied that could push the date
            // out of range again.
            return Dates.FromTicks(data & 0x3FFF_FFFF_FFFF_FFFF);
        }
    }
}
