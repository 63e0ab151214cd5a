/*
 * Keeps the player's day in the calendar and hands out that day's reward. While enabled it listens
 * to TimeChecker.am6Event, which moves the day on and clears recievedDailyReward; GiveTodayReward
 * sets that flag when the reward is claimed. Both then call SetAlam on the window's controller,
 * which reads these fields back, so the fields have to change first. BoxFor turns the calendar
 * entry into the RewardBox for the reveal.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>A calendar of four weeks with one reward a day, and the player's place in it.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public const int DaysInWeek = 7;

    // The first week is a welcome, given once.
    private const int FirstRepeatedWeek = 1;

    /// <summary>
    /// These instances also serve as identities: BoxFor compares entries by reference, so a second
    /// entry with equal values would not match its branches.
    /// </summary>
    private static readonly DailyRewardData
        Gold1000 = new("dailyReward_gold1000", "gold_s", 1000),
        Gold1500 = new("dailyReward_gold1500", "gold_s", 1500),
        Gold2000 = new("dailyReward_gold2000", "gold_s", 2000),
        Gems30 = new("dailyReward_gem30", "gem_s", 30),
        Gems100 = new("dailyReward_gem100", "gem_l", 100),
        Cards10 = new("dailyReward_randomCard10", "ads_card", 10),
        Cards30 = new("dailyReward_randomCard30", "ads_card", 30),
        CarrotCookies = new("dailyReward_carrotCookie", "carrot_cookie", 3),
        StrawberryCookies = new("dailyReward_strawberryCookie", "strawberry_cookie", 3),
        Armadillo = new("dailyReward_inviteArmadillo", "armadillo", 1),
        Sandglass = new("dailyReward_sandGlass1", "sandglass_s", 1),
        Desserts = new("dailyReward_randomDessert", "luxurySnackSet", 3),
        Costumes = new("dailyReward_costume2", "costume_small", 2);

    public readonly DailyRewardData[,] DailyRewardArray =
    {
        { Gold1000, CarrotCookies, Gems30, Cards10, Gold1500, StrawberryCookies, Armadillo },
        { Gold1000, Cards10, Gold1500, Sandglass, Desserts, Gold2000, Gems100 },
        { Gold1000, Cards10, Gold1500, Gems30, Gold2000, Desserts, Cards30 },
        { Gold1000, Desserts, Gold1500, Cards10, Gold2000, Gems30, Costumes },
    };

    /// <summary>
    /// Row and column of today's entry in DailyRewardArray, both counted from 0.
    /// </summary>
    public ScInt currentWeek = 0;
    public ScInt currentDay = 0;
    public bool recievedDailyReward;

    /// <summary>Moves on one day, whether or not today's reward was claimed.</summary>
    public void CheckAndMoveCurrentDay()
    {
        if (!TutorialManager.instance.finished_wholeTutorial)
            return;
        recievedDailyReward = false;
        currentDay++;
        // From week 3, day 6, the day becomes 7 and wraps to 0, while the week becomes 4 and goes
        // back to 1, which leaves out row 0.
        if (currentDay >= DaysInWeek)
        {
            currentDay = 0;
            currentWeek++;
            if (currentWeek >= DailyRewardArray.GetLength(0))
                currentWeek = FirstRepeatedWeek;
        }
        DailyRewardUIContoller.instance.SetAlam(true);
    }

    /// <summary>Does nothing when today's reward was claimed already.</summary>
    public void GiveTodayReward(Action? closeAfterFunc)
    {
        if (recievedDailyReward)
            return;
        recievedDailyReward = true;
        DailyRewardUIContoller.instance.SetAlam(false);
        RewardBoxRenderUIController.instance.StartRenderReward(BoxFor(DailyRewardArray[currentWeek, currentDay]), closeAfterFunc);
    }

    public RewardBox MakeEvent_Xmas_RewardBox() => ShopManager.instance.MakeEvent_Xmas_RewardBox();

    protected override void OnEnable() => TimeChecker.am6Event += CheckAndMoveCurrentDay;

    protected override void Start() => Log.Message($"{DailyRewardArray}");

    protected override void OnDisable() => TimeChecker.am6Event -= CheckAndMoveCurrentDay;

    /// <summary>
    /// A row in rewardBoxTable wins; the branches serve entries without one. A new entry needs a
    /// row or a branch, or its box stays empty.
    /// </summary>
    private static RewardBox BoxFor(DailyRewardData day)
    {
        GameData tables = GameDataManager.Instance.gameData;
        if (tables.rewardBoxTable.TryGetValue(day.rewardBoxKey, out RewardBox? row))
            return row;
        if (day == Costumes)
            return CostumeHelper.MakeRandomCostumePartsBox(day.num);

        var box = new RewardBox();
        if (day == CarrotCookies || day == StrawberryCookies)
        {
            // The sprite name doubles as the snack's key, so another picture name here also means
            // another snack.
            box.snack[day.sprite] = day.num;
        }
        else if (day == Desserts)
        {
            SnackData[] snacks = [.. tables.snackTable.Values];
            // Each draw is from the full list, so three draws may give the same snack more than
            // once.
            for (int i = 0; i < day.num; i++)
                box.snack.Raise(Rng.Pick(snacks).key);
        }
        return box;
    }
}
