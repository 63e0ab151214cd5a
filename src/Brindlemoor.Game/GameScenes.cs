/*
 * Describes each scene as a name and an ordered list of steps, where each step takes the scene's
 * root node and adds a manager or builds a piece of the interface. The lists hold methods, not
 * finished objects, so reading one creates no manager and builds no screen; that happens when a
 * step is called with a node. The splash, main and contest scenes put the shared services in front
 * of their own steps.
 */
namespace Brindlemoor.Game;

/// <summary>The game's scenes, each a list of what it holds in wake order. The first one opens at start.</summary>
public static class GameScenes
{
    /// <summary>What every scene begins with. None of it does anything at its start.</summary>
    public static IReadOnlyList<Action<Node>> Services =>
    [
        Manager<GameDataManager>,
        Manager<SoundManager>,
        Manager<PopupManager>,
        MessageBoxLayout.Build,
        NoticesLayout.Build,
        Manager<PlatformLog>,
        Manager<PlatformCallbackHandler>,
    ];

    /// <summary>
    /// Each read makes the definitions anew, so two reads give different objects for the splash,
    /// main and contest scenes.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All => [SplashScene, MainScene, ContestScene, PlatformTestLayout.Scene];

    private static SceneDefinition SplashScene => new("splash",
    [
        .. Services,
        SplashLayout.Build,
    ]);

    /// <summary>
    /// Managers here reach each other through their instance, also across the order of the list:
    /// ScheduleManager's Start reads TutorialManager, which stands much further down.
    /// ResourceManager likewise calls AchievementManager without a null check when a level is
    /// gained, so look for such uses before taking a manager out.
    /// </summary>
    private static SceneDefinition MainScene => new("main",
    [
        .. Services,

        // The game's frame. It starts first: the others begin from the save that it loads.
        Manager<GameManager>,
        Manager<ScheduleManager>,
        ScreenEffectsLayout.Build,
        GardensLayout.Build,
        MainInterfaceLayout.Build,

        // Time and input
        Manager<TimeChecker>,
        Manager<InputManager>,
        ModesLayout.Build,
        DragDropLayout.Build,
        CenterTextLayout.Build,
        MoveNextLayout.Build,

        // Gardens and their objects

        // Animals
        Manager<AnimalName>,
        Manager<EventManager>,
        Manager<TeacherManager>,
        AnimalQuestLayout.Build,
        PetLayout.Build,

        // Economy
        Manager<ResourceManager>,
        Manager<TicketManager>,
        Manager<DailyRewardManager>,
        Manager<ShopManager>,
        Manager<KitchenManager>,
        ResourceBarLayout.Build,
        DailyRewardLayout.Build,
        RewardRevealLayout.Build,
        ShopLayout.Build,
        KitchenLayout.Build,
        CostumeShopLayout.Build,

        // Story
        Manager<TutorialManager>,
        Manager<PointingHands>,
        Manager<MainQuestManager>,
        Manager<EventDialogManager>,
        Manager<AchievementManager>,
        Manager<GraduationDataManager>,
        Manager<LetterFromGraduateManager>,
        DialogLayout.BuildOverGarden,
        SkipLayout.Build,
        QuestLayout.Build,
        AchievementLayout.Build,
        GraduationBookLayout.Build,
        LetterLayout.Build,
        ExploreSelectLayout.Build,
        ExplorePopupLayout.Build,

        // Contests
        Manager<ContestManager>,
        ContestLevelsLayout.Build,

        // Dance time
        Manager<MusicBoxManager>,
        DanceTimeLayout.Build,
        MusicBoxLayout.Build,

        // Screens
        AnimalInfoLayout.Build,
        SubMenuLayout.Build,
        ItemPickerLayout.Build,
        ScheduleLayout.Build,
        ScheduleYearLayout.Build,
        GardenInfoLayout.Build,
        ObjectBookLayout.Build,
        EnvObjectPopupsLayout.Build,
        InventoryLayout.Build,
        RewardDropLayout.Build,
        AnimalPickerLayout.Build,
        AnimalBookLayout.Build,

        // Settings and services
        SettingsLayout.Build,
        GuideLayout.Build,
        CreditsLayout.Build,
        PhotoLayout.Build,
        AnnouncementsLayout.Build,
        AdsLayout.Build,
        ServicesListScreen.Build,

        // Developer tools
        AdminLayout.Build,
        DebugConsole.Build,
    ])
    {
        // Passed on as a method and not called here. The splash and contest scenes set no
        // preparations.
        Preparations = [SaveLoadManager.PrepareStart],
    };

    /// <summary>
    /// Adds its own ContestManager, as the main scene does. GameManager, ScheduleManager and
    /// ResourceManager are not in this list, so a step added here cannot count on it to create
    /// them.
    /// </summary>
    private static SceneDefinition ContestScene => new("contest",
    [
        .. Services,
        Manager<ContestManager>,
        StageCamera.Build,
        ScreenEffectsLayout.Build,
        TouchLayout.Build,
        ContestSceneLayout.Build,
        PictureLayout.Build,
        DialogLayout.Build,
        TutorialTextLayout.Build,
        GraduationPictureLayout.Build,
        MoveNextLayout.BuildForStage,
    ]);

    /// <summary>
    /// The component is made when the step is called, so each run of a list gets a new one.
    /// </summary>
    private static void Manager<T>(Node scene) where T : Component, new() => scene.AddManager(new T());
}
