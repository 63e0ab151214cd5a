/*
 * Cross-checks the game tables against one another, the texts and the SVG files, and adds a
 * problem at the source line of a row that breaks a rule. The key sets are copied from
 * compiler.Data at construction, so the tables must be filled before an instance is made. Run then
 * goes through groups of tables; a group starts a RowCheck with Rows and chains Need, NeedAll and
 * Require, which report failures and carry on. Where returns a narrowed check, so its place in a
 * chain decides which rows the later rules see.
 */
namespace Brindlemoor.Content;

/// <summary>What each table needs of the other tables, the texts, the art and the sounds. Add a line for each new need.</summary>
internal sealed class ReferenceChecks(GameDataCompiler compiler)
{
    private const string BadCondition = "the values of a condition do not fit its checkType, or name something that has no row";

    private readonly GameData data = compiler.Data;

    private readonly KeySet texts = new("text", compiler.Data.TextDictionary.Keys);
    /// <summary>
    /// Several rows may share one key; the set folds them, so a reference needs just one row with
    /// that key.
    /// </summary>
    private readonly KeySet randomTexts = new("random text", compiler.Data.RandomTextList.Select(row => row.key));
    private readonly KeySet opponentNames = new("opponent name", compiler.Data.NPCNameDictionary.Keys);
    private readonly KeySet objects = new("garden object", compiler.Data.envObjectTable.Keys);
    private readonly KeySet foods = new("food", compiler.Data.foodTable.Keys);
    private readonly KeySet snacks = new("snack", compiler.Data.snackTable.Keys);
    private readonly KeySet snackSets = new("snack set", compiler.Data.snackSetTable.Keys);
    private readonly KeySet rewards = new("reward box", compiler.Data.rewardBoxTable.Keys);
    private readonly KeySet cardDraws = new("card draw", compiler.Data.randomRewardBoxTable.Keys);
    private readonly KeySet costumeParts = new("costume part", compiler.Data.costumePartTable.Keys);
    /// <summary>
    /// Keys are compared as text, so kinds, like dialog ids below, are formatted the same way as
    /// the references that are looked up.
    /// </summary>
    private readonly KeySet kinds = new("animal row", compiler.Data.animalBaseStatTable.Keys.Select(kind => $"{kind}"));
    private readonly KeySet dialogs = new("dialog", compiler.Data.EventDialogList.Select(line => $"{line.id}"));
    /// <summary>
    /// "art/animals/x/front.svg" is known here as "animals/x/front". The set comes from the source
    /// files, so a picture that is only composed while compiling, such as "figures/x", is not in
    /// it. Without the art folder the set is empty and sprite references are reported as missing.
    /// </summary>
    private readonly KeySet sprites = KeySet.OfFiles("sprite", Path.Combine(compiler.ContentFolder, "art"), "*.svg");

    /// <summary>
    /// The groups do not depend on one another; their order only sets the order in which problems
    /// are added.
    /// </summary>
    public void Run()
    {
        Animals();
        GardenAndKitchen();
        Economy();
        Progression();
        Contests();
        PhotosAndReminders();
    }

    private void Animals()
    {
        // The length rule stands apart from the condition rule because Zip stops at the shortest
        // column: with three types and two values, the third condition would go unchecked without
        // a word. The rules after Where hold for kinds with the normal invite type only, so a rule
        // meant for all kinds belongs above it.
        Rows(data.animalBaseStatTable.Values)
            .Need(texts, row => $"{row.AnimalType}")
            .Need(texts, row => $"description_{row.AnimalType}")
            .Need(texts, row => $"animalQuest_{row.AnimalType}")
            .Need(randomTexts, row => $"conversation_{row.AnimalType}")
            .Need(randomTexts, row => $"invite_{row.AnimalType}")
            .Need(randomTexts, row => $"greeting_{row.AnimalType}")
            .Need(sprites, row => $"animals/{row.AnimalType}/front")
            .Need(sprites, row => $"animals/{row.AnimalType}/side")
            .NeedAll(snackSets, row => row.snack)
            .NeedAll(objects, row => row.envObject)
            .Require("a kind has exactly two favourite objects", row => row.envObject.Length == 2)
            .Require("the three condition columns differ in length",
                row => row.checkValue1.Length == row.checkType.Length && row.checkValue2.Length == row.checkType.Length)
            .Require(BadCondition, row => row.checkType.Zip(row.checkValue1, row.checkValue2).All(IsCondition))
            .Where(row => row.animalInviteType == AnimalInviteType.normal)
            .Need(randomTexts, row => $"news_{row.AnimalType}")
            .Require("an ordinary kind needs a costume set",
                row => data.costumeSetTable.Values.Any(set => set.animalType == row.AnimalType))
            .Require("no card collection opens at this kind's tier",
                row => data.cardCollectionData.Values.Any(pack => pack.openTier == row.tier));
    }

    private void GardenAndKitchen()
    {
        // The food and harvest time rules come after Where and so bind harvest objects only. "gem"
        // is accepted as a yield although it has no row in the food table.
        Rows(data.envObjectTable.Values)
            .Need(texts, row => row.key)
            .Need(sprites, row => $"objects/{row.key}")
            .Require(BadCondition, row => IsCondition((row.checkType, row.checkValue1, row.checkValue2)))
            .Where(row => row.objType == EnvObjType.harvest)
            .Need(foods.Or("gem"), row => row.foodkey)
            .Require("a harvest takes time", row => row.harvestTime > 0f);

        // A new chain is needed because the one above has already been narrowed to harvest
        // objects, and landscape objects need a description too.
        Rows(data.envObjectTable.Values.Where(row => row.objType is EnvObjType.harvest or EnvObjType.landscape))
            .Need(texts, row => $"description_{row.key}");

        Items(data.foodTable.Values, row => row.key);
        Items(data.mealTable.Values, row => row.key)
            .Require("a meal costs something", row => row.price > 0);
        Items(data.candyTable.Values, row => row.key);
        // "gold" is let through as a resource beside the food keys, since it has no food row.
        Items(data.snackTable.Values, row => row.key)
            .Need(foods.Or("gold"), row => row.resource)
            .Require("a snack costs something", row => row.price > 0);

        Rows(data.snackSetTable.Values)
            .NeedAll(snacks, row => row.snack1.Concat(row.snack2))
            .Require("a set names both snacks for each of three tiers", row => row is { snack1.Length: 3, snack2.Length: 3 });
    }

    private void Economy()
    {
        ShopItems(data.specialOfferItemData.Values);
        ShopItems(data.cardCollectionData.Values);
        ShopItems(data.teacherCardCollectionData.Values);
        ShopItems(data.resourceItemData.Values);
        ShopItems(data.costumeShopItemData.Values);

        // The shop picture is looked up by the part of the key before a hash sign, so "box#1" and
        // "box#2" both need "shop/box". It is asked only of boxes that play the opening scene.
        Rows(data.rewardBoxTable.Values)
            .Need(cardDraws.Or(RewardBox.NoDraw), row => row.randomCard)
            .Need(cardDraws.Or(RewardBox.NoDraw), row => row.randomSpecialinviteCard)
            .NeedAll(kinds, row => row.card.Keys.Concat(row.specialInvitecard.Keys))
            .NeedAll(snacks, row => row.snack.Keys)
            .NeedAll(objects, row => row.envObject.Keys)
            .Where(row => row.playOpenScene)
            .Need(sprites, row => $"shop/{row.key.ToString().Split('#')[0]}");

        // An empty card list fails the weight rule just as one with nothing but zero weights does,
        // because Any finds nothing above zero in either.
        Rows(data.randomRewardBoxTable.Values)
            .NeedAll(kinds, row => row.card.Keys)
            .Require("a draw needs a kind with some weight", row => row.card.Values.Any(weight => weight > 0f))
            .Require("minCard is above maxCard", row => row.minCard <= row.maxCard);

        // WardrobeCheck.Run is evaluated once, as an argument, and adds its own problems about the
        // wardrobe file before the costume parts are compared with the set it returns.
        Rows(data.costumePartTable.Values)
            .Need(WardrobeCheck.Run(compiler, sprites), row => row.key);

        Rows(data.costumeSetTable.Values)
            .NeedAll(costumeParts, row => row.includedParts);
    }

    private void Progression()
    {
        Rows(data.fieldDataTable.Values)
            .Need(texts, row => row.key)
            .Need(rewards, row => $"{row.key}_FirstVisit")
            .Require(BadCondition, row => IsCondition((row.checkType, row.checkValue1, row.checkValue2)));

        // A thumbnail must be both a text key and the name of a picture under "people";
        // "people/naru_icon" passes even without an SVG. Rows from tutorialEnd onwards in the enum
        // may name a nextId that does not exist. Dialog ids of zero or below count as no dialog.
        // The id rule compares two truths, so a daily quest with id 999 and an ordinary one with
        // id 1000 both fail.
        Rows(data.questDictionary.Values)
            .NeedAll(texts, row => new[] { row.title, row.goalText, row.message, row.thumbnail })
            .Need(sprites.Or("people/naru_icon"), row => $"people/{row.thumbnail}_icon")
            .Require("nextId names no quest",
                row => row.questType >= QuestType.tutorialEnd || data.questDictionary.ContainsKey(row.nextId))
            .Need(rewards.Or("n"), row => row.rewardKey)
            .NeedAll(dialogs, row => new[] { row.questOpenEvent, row.questAchievedEvent }.Where(id => id > 0))
            .Require("daily quests, and only they, have ids from 1000", row => IsDaily(row) == (int)row.id >= 1000)
            .Require("a goal without a counter needs free_achievedGoal or unlock_musicBoxAndFreeGoal when it opens",
                row => !Uncounted.Contains(row.questGoalType)
                    || (string[])["free_achievedGoal", "unlock_musicBoxAndFreeGoal"] is var fills
                    && (fills.Contains(row.openAfterAction.ToString()) || fills.Contains(row.repeatableOpenAfterAction.ToString())))
            .Require("a gift in the repeatable action comes at every click",
                row => !row.repeatableOpenAfterAction.ToString().StartsWith("give_", StringComparison.Ordinal)
                    && !row.repeatableOpenAfterAction.ToString().StartsWith("Add_", StringComparison.Ordinal))
            .Require("EndTutorial belongs to a tutorialAfter row without a reward, or the rest of the chain is lost",
                row => row.closeAfterAction.ToString() != "EndTutorial"
                    || (row.questType == QuestType.tutorialAfter && row.rewardKey.ToString() == "n"))
            .Require("a goal that is already met when its quest opens skips the open action: unlock in the close action",
                row => !MetOnOpening.Contains(row.questGoalType) || row.openAfterAction.ToString() == "n")
            .Require("a graduation is asked for as enter_contest graduation: graduate_animal is never counted",
                row => row.questGoalType != QuestGoalType.graduate_animal)
            .Where(IsDaily)
            .Require("a daily quest cannot ask for a new month: the month's change replaces it",
                row => row.questGoalType != QuestGoalType.startNewMonth)
            .Require("each kind of daily quest needs rows for graduation months and for the others",
                row => DailyTypes.All(kind => data.questDictionary.Values.Any(other => other.questType == kind
                    && (other.thumbnail == Speakers.Host) == (row.thumbnail == Speakers.Host)))
                    && data.questDictionary.Values.Any(other => other.questType == row.questType
                        && (other.thumbnail == Speakers.Host) != (row.thumbnail == Speakers.Host)));

        // A newcomer who loses, or turns the months too far, must still be able to go on.
        Rows(data.questDictionary.Values.Where(row => !IsDaily(row)))
            .Require("the tutorial cannot ask for a win", row => row.questGoalType != QuestGoalType.win_contest)
            .Require("a tutorial contest's goal names the month of the first year that offers it", NamesItsMonth);

        Rows(data.EventDialogList)
            .Need(texts, row => row.message)
            .Need(sprites, row => $"people/{row.imageStr}");

        Rows(data.AchievementTable.Values)
            .NeedAll(texts, row => new[] { row.title, row.description });
    }

    /// <summary>
    /// IsDaily and the pairing rule both rest on this list. The pairing rule asks that both kinds
    /// have a row on the same side of the Host thumbnail as the row checked, and that the row's own
    /// kind has one on the other side. If dailyQuest01 had only Host rows, it would fail for want
    /// of a row with another thumbnail. A daily kind left out here would count as ordinary and have
    /// its ids from 1000 refused.
    /// </summary>
    private static readonly QuestType[] DailyTypes = [QuestType.dailyQuest01, QuestType.dailyQuest02];

    /// <summary>
    /// A quest with one of these goals must carry one of the two filling actions, either in
    /// openAfterAction or in repeatableOpenAfterAction.
    /// </summary>
    private static readonly QuestGoalType[] Uncounted =
    [
        QuestGoalType.free, QuestGoalType.finishTutorial, QuestGoalType.graduate_animal, QuestGoalType.accountLevel,
        QuestGoalType.give_costumeset,
    ];

    /// <summary>
    /// Quests with these goals must have "n" as openAfterAction, since that action is skipped when
    /// the goal is already met; what they unlock goes in the close action.
    /// </summary>
    private static readonly QuestGoalType[] MetOnOpening =
        [QuestGoalType.got_animal, QuestGoalType.got_envobj, QuestGoalType.check_envPoint, QuestGoalType.CageSlotNum];

    private static bool IsDaily(QuestData row) => DailyTypes.Contains(row.questType);

    /// <summary>
    /// True means there is nothing to report, which includes rows that the rule does not concern.
    /// </summary>
    private bool NamesItsMonth(QuestData row)
    {
        if (row.questGoalType != QuestGoalType.enter_contest
            || !Enum.TryParse<ContestType>(row.goalValue.FirstOrDefault(), out var kind))
            return true;

        // The position in this list is the month counted from zero. FindIndex gives the first
        // month that offers the contest, or -1 when none does, and that fails the check below.
        int month = Enumerable.Range(0, ScheduleManager.MonthsInYear).Select(ScheduleManager.TutorialMonth)
            .ToList().FindIndex(offer => kind == ContestType.graduation ? offer.graduation : offer.contestArray.Contains(kind));
        // Text keys count months from one, so index 3 looks up "month_4". Only the English texts
        // are compared, and with exact case; a missing goal or month text fails as well.
        return month >= 0
            && data.TextDictionary.TryGetValue(row.goalText, out var goal)
            && data.TextDictionary.TryGetValue($"month_{month + 1}", out var name)
            && goal.English.Contains(name.English, StringComparison.Ordinal);
    }

    private void Contests()
    {
        List<NPCAnimalData>[] opponents =
            [data.weightContestAnimalList, data.loveContestAnimalList, data.gagContestAnimalList, data.inventContestAnimalList];
        Rows(opponents.SelectMany(list => list))
            .Need(opponentNames, row => row.strKey)
            .Need(kinds, row => $"{row.animalType}")
            .Require("a class is 0 weak, 1 strong, 2 boss or 3 wish target",
                row => row.classLevel is >= ContestManager.WeakClass and <= ContestManager.WishTargetClass);

        // The most that one contest draws of each class: a boss stands in for a strong animal above level 0, and a
        // contest scene started alone fills the player's places with weak animals too. A table without rows is a test's.
        int[] pair = [4, 2, 1, 0], single = [2, 1, 1, 0], withWish = [2, 1, 1, 1];
        (ContestType Kind, List<NPCAnimalData> Rows, int[] Draws)[] contests =
        [
            (ContestType.weight, data.weightContestAnimalList, pair), (ContestType.love, data.loveContestAnimalList, withWish),
            (ContestType.gag, data.gagContestAnimalList, single), (ContestType.invent, data.inventContestAnimalList, single),
        ];
        // Here the supply of opponents is counted, which the row rules above cannot see: each row
        // may be valid while a level still has too few.
        foreach (var (kind, rows, draws) in contests.Where(contest => contest.Rows.Count > 0))
        {
            var at = new SourceLine(Path.Combine(compiler.ContentFolder, "tables", $"{kind}ContestAnimalList.csv"), 1);
            for (int level = 0; level < ContestManager.contestLevelLock.Length; level++)
            {
                for (int classLevel = 0; classLevel < draws.Length; classLevel++)
                {
                    // classLevel is also the index into draws. A weight contest at level 0 needs 4
                    // weak, 2 strong and no boss; from level 1 on it needs the boss too. A love
                    // contest needs its wish target at level 0 as well.
                    int needed = classLevel == ContestManager.BossClass && level == 0 ? 0 : draws[classLevel];
                    int found = rows.Count(row => row.contestLevel == level && row.classLevel == classLevel);
                    if (found < needed)
                        compiler.Problems.Add(at, $"level {level} has {found} opponents of class {classLevel}; a contest draws {needed}");
                }
            }
        }
    }

    private void PhotosAndReminders()
    {
        Rows(data.ScreenShotItemTable.Values)
            .Need(sprites, row => $"photo/{row.key}")
            .Require("photo items are bought with gold", row => row.resource == ResourceType.gold);

        Rows(data.PlatformLocalNotificationTable.Values)
            .NeedAll(texts, row => new[] { row.title, row.body });
    }

    /// <summary>
    /// RowCheck hands the row itself to compiler.OriginOf to find its source line, so pass rows of
    /// the tables and not values made from them.
    /// </summary>
    private RowCheck<TRow> Rows<TRow>(IEnumerable<TRow> rows) where TRow : class => new(rows, compiler);

    /// <summary>
    /// Returns the check, so that a caller can chain rules of its own, such as the price of a meal.
    /// </summary>
    private RowCheck<TRow> Items<TRow>(IEnumerable<TRow> rows, Func<TRow, string> key) where TRow : class => Rows(rows)
        .Need(sprites, row => $"items/{key(row)}")
        .Need(texts, key);

    // Rows whose keys differ only after a hash sign share their picture.
    private void ShopItems(IEnumerable<ShopItemData> rows) => Rows(rows)
        .Need(sprites, row => $"shop/{row.key.ToString().Split('#')[0]}")
        .Need(texts, row => row.key);

    /// <summary>
    /// What the two values mean depends on the type, and a value that the type does not use is not
    /// looked at.
    /// </summary>
    private bool IsCondition((CheckType Type, ScString First, ScString Second) condition)
    {
        (string first, string second) = (condition.First, condition.Second);
        // Enum.IsDefined matches a string against the member names with exact case, so a contest
        // written as "1" fails. A check type without an arm of its own falls to the last one,
        // where only the first value is checked, as a number; a new type that names a row needs
        // its own arm.
        return condition.Type switch
        {
            CheckType.none => true,
            CheckType.gotEnvObject => objects.Contains(first),
            CheckType.got_animal => kinds.Contains(first) && IsNumber(second),
            CheckType.win_contest => Enum.IsDefined(typeof(ContestType), first) && IsNumber(second),
            CheckType.CageSlotNum => Enum.IsDefined(typeof(SlotType), first) && IsNumber(second),
            CheckType.graduate01Tier or CheckType.graduate02Tier => IsNumber(first) && IsNumber(second),
            _ => IsNumber(first),
        };

        // Empty text and "1.5" fail, while "-1" passes: no range is checked.
        static bool IsNumber(string text) => int.TryParse(text, out _);
    }
}
