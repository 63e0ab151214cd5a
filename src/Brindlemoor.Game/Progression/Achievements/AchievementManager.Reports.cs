/*
 * Reports completed achievements and leaderboard scores through Social. Both public methods pick
 * the id for the running platform, stop when it is empty, and send only for an authenticated user.
 * The callbacks only log, so the manager's own records do not depend on the outcome.
 */
namespace Brindlemoor.Game.Progression;

// Telling the platform's game services. A report that cannot be sent is not tried again.
public sealed partial class AchievementManager
{
    /// <summary>
    /// Social.ReportProgress expects a percentage, and an achievement is reported only once its
    /// goal is reached.
    /// </summary>
    private const double Complete = 100;

    private readonly Dictionary<QuestGoalType, ScString> achievementLeaderboardRecordAndroid = new()
    {
        [QuestGoalType.accountLevel] = Settings.Get("androidLevelLeaderboardId"),
        [QuestGoalType.graduate_animal] = Settings.Get("androidGraduateLeaderboardId"),
    };

    private readonly Dictionary<QuestGoalType, ScString> achievementLeaderboardRecordIos = new()
    {
        [QuestGoalType.accountLevel] = "accountLevel",
        [QuestGoalType.graduate_animal] = "graduateAnimal",
    };

    public static void CompletePlatformAchievementProgress(KeyValuePair<ScString, AchievementData> item)
    {
        // Android has its own id column in the table, while iPhone uses the achievement's own key.
        string id = ForPlatform(android: item.Value.androidId, iPhone: item.Value.id);
        if (id.Length == 0)
            return;

        Log.Message($"Try to Social.ReportProgress {id}...");
        if (Social.localUser.authenticated)
            Social.ReportProgress(id, Complete, success => Log.Message($"Social.ReportProgress {id} result {success}"));
        else
            Log.Message("Social.ReportProgress failed - not authenticated.");
    }

    public void UpdateLeaderboard(QuestGoalType goalType, ScInt scInt)
    {
        string id = ForPlatform(
            android: achievementLeaderboardRecordAndroid.GetValueOrDefault(goalType),
            iPhone: achievementLeaderboardRecordIos.GetValueOrDefault(goalType));
        if (id.Length == 0)
            return;

        // This plain int is both the score sent and the one that the callback logs later.
        int score = scInt;
        if (Social.localUser.authenticated)
            Social.ReportScore(score, id,
                ok => Log.Message($"Social.ReportScore {id} result {(ok ? "true" : "false")} (score: {score})"));
        else
            Log.Message("Social.ReportScore failed - not authenticated.");
    }

    /// <summary>
    /// Any other platform gives an empty id, which both callers read as nothing to send.
    /// </summary>
    private static string ForPlatform(string android, string iPhone) => Platform.Running switch
    {
        RuntimePlatform.Android => android,
        RuntimePlatform.IPhone => iPhone,
        _ => "",
    };
}
