/*
 * Tells ComponentSerializer, for one manager type after another, which members make up that
 * manager's stored form. The classes have no body: each passes its base a list of names, and the
 * type argument says whose they are. Since nameof is resolved by the compiler, renaming a member
 * changes the name handed on, and removing one stops the build. The Apply methods of
 * SaveLoadManager fill managers from a SaveData instead, so a new lasting member needs a field
 * there and a line in those methods, not just a name here.
 */
namespace Brindlemoor.Game.Persistence;

// The managers, each as a whole. Saves are built from records instead, so no current file holds one of these. The contests and
// the wallet each have a collection whose entries have no serializer, and are refused like any such value.

public sealed class UserType_AnimalName() : ComponentSerializer<AnimalName>(
    nameof(AnimalName.unUsedAnimalNameList));

public sealed class UserType_AchievementManager() : ComponentSerializer<AchievementManager>(
    nameof(AchievementManager.ExploreProgress));

/// <summary>
/// The name currentYear is passed for ScheduleManager too. nameof gives the bare member name,
/// without its type, so the type argument is what keeps the two apart.
/// </summary>
public sealed class UserType_ContestManager() : ComponentSerializer<ContestManager>(
    nameof(ContestManager.loadContestPrefab),
    nameof(ContestManager.justFinishedContest),
    nameof(ContestManager.CurrentContest),
    nameof(ContestManager.CurrentContestLevel),
    nameof(ContestManager.CurrentContestResult),
    nameof(ContestManager.currentYear),
    nameof(ContestManager.currentSeason),
    nameof(ContestManager.contestAnimalDatas),
    nameof(ContestManager.resultDic));

public sealed class UserType_GraduationDataManager() : ComponentSerializer<GraduationDataManager>(
    nameof(GraduationDataManager.graduationDataList));

public sealed class UserType_KitchenManager() : ComponentSerializer<KitchenManager>(
    nameof(KitchenManager.kitchenLevel));

/// <summary>
/// These are the same eight members that ApplyStory copies from a record before it calls
/// loadcurrentQuest.
/// </summary>
public sealed class UserType_MainQuestManager() : ComponentSerializer<MainQuestManager>(
    nameof(MainQuestManager.currentQuestIndex),
    nameof(MainQuestManager.goalCount1),
    nameof(MainQuestManager.remainTime),
    nameof(MainQuestManager.questPhase),
    nameof(MainQuestManager.playedOpenEventDialog),
    nameof(MainQuestManager.playedOpenAfterFunc),
    nameof(MainQuestManager.playedAchievedAfterFunc),
    nameof(MainQuestManager.isFirstOpen));

public sealed class UserType_MusicBoxManager() : ComponentSerializer<MusicBoxManager>(
    nameof(MusicBoxManager.musicBoxLevel),
    nameof(MusicBoxManager.selectedMusic));

/// <summary>
/// SaveFormats.IsReadable knows the older tagged form by a tag that starts with this manager's type
/// name, so renaming ResourceManager would change which files it accepts.
/// </summary>
public sealed class UserType_ResourceManager() : ComponentSerializer<ResourceManager>(
    nameof(ResourceManager.gold),
    nameof(ResourceManager.gem),
    nameof(ResourceManager.accountLevel),
    nameof(ResourceManager.accountLevelExp),
    nameof(ResourceManager.FoodInventory),
    nameof(ResourceManager.MealInventory),
    nameof(ResourceManager.SnackInventory),
    nameof(ResourceManager.ETCInventory),
    nameof(ResourceManager.ETC_EnvObject_List),
    nameof(ResourceManager.animalCardInven),
    nameof(ResourceManager.animalSpecialInviteCardInven),
    nameof(ResourceManager.RedeemedCouponCode));

public sealed class UserType_ScheduleManager() : ComponentSerializer<ScheduleManager>(
    nameof(ScheduleManager.currentYear),
    nameof(ScheduleManager.currentMonthIndex),
    nameof(ScheduleManager.currentMonthGraduationFinished));

public sealed class UserType_ScheduleUI() : ComponentSerializer<ScheduleUI>(
    nameof(ScheduleUI.tutorialLock));

public sealed class UserType_SettingMenuUIController() : ComponentSerializer<SettingMenuUIController>(
    nameof(SettingMenuUIController.alamOn),
    nameof(SettingMenuUIController.alamOn_morning));

public sealed class UserType_ShopManager() : ComponentSerializer<ShopManager>(
    nameof(ShopManager.bought_startpackage),
    nameof(ShopManager.news));

/// <summary>
/// ApplyServices sets the same two dictionaries from a record, after it has called Init on the
/// manager.
/// </summary>
public sealed class UserType_TicketManager() : ComponentSerializer<TicketManager>(
    nameof(TicketManager.scheduleTicketData),
    nameof(TicketManager.adsTicketData));

public sealed class UserType_TutorialManager() : ComponentSerializer<TutorialManager>(
    nameof(TutorialManager.petTutorialNum),
    nameof(TutorialManager.finished_wholeTutorial),
    nameof(TutorialManager.finished_scheduleTutorial),
    nameof(TutorialManager.MenuOpenDataDictionary));
