/*
 * Keeps achievement percents and leaderboard scores in two JSON files, each a dictionary by id.
 * Both report methods go through KeepBest, which writes only an improvement by a signed-in player.
 * The two screens read the files afresh and hand rows to ServicesListScreen, with ids turned into
 * names from the game data.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Sign-in, achievements and leaderboards of the phones' game services, kept in local files.</summary>
public static class Social
{
    private const string AchievementsFile = "achievements.json";
    private const string ScoresFile = "leaderboards.json";
    private const double Complete = 100;

    private static LocalUser? user;

    public static LocalUser localUser => user ??= new LocalUser();

    /// <summary>The percent reached, by achievement id.</summary>
    public static Dictionary<string, double> Achievements => Read<double>(AchievementsFile);

    /// <summary>The best score, by leaderboard id.</summary>
    public static Dictionary<string, long> Scores => Read<long>(ScoresFile);

    /// <summary>
    /// Progress is cut at 100, so a report of 130 is kept as 100.
    /// </summary>
    public static void ReportProgress(string achievementId, double progress, Action<bool>? callback) =>
        KeepBest(AchievementsFile, achievementId, Math.Min(progress, Complete), callback);

    public static void ReportScore(long score, string leaderboardId, Action<bool>? callback) =>
        KeepBest(ScoresFile, leaderboardId, score, callback);

    public static void ShowAchievementsUI() => ServicesListScreen.instance.Open(
        TextHelper.GetText("platform_achievements"),
        "achievement",
        Achievements.Select(entry => new ServicesListScreen.Row("achievement", TitleOf(entry.Key), $"{entry.Value:0}%")));

    public static void ShowLeaderboardUI() => ServicesListScreen.instance.Open(
        TextHelper.GetText("platform_leaderboards"),
        "leaderboard",
        Scores.Select(entry => new ServicesListScreen.Row("leaderboard", BoardNameOf(entry.Key), NumberText.Of(entry.Value, "n0"))));

    /// <summary>
    /// A missing or damaged file reads as empty, so the next best value starts a new one.
    /// </summary>
    private static Dictionary<string, T> Read<T>(string file) => LocalStore.ReadJson<Dictionary<string, T>>(file) ?? [];

    private static void KeepBest<T>(string file, string id, T value, Action<bool>? callback) where T : IComparable<T> =>
        GameServices.Serve($"report {value} for {id}", () =>
        {
            // Read inside the answer, not at the call, so that of two reports in a row the second
            // sees what the first wrote.
            var records = Read<T>(file);
            // A first report is best whatever its value, an equal one is not. With 40 stored, 30
            // or 40 succeeds without a write for a signed-in player, while 55 is written.
            bool isBest = !records.TryGetValue(id, out var best) || value.CompareTo(best) > 0;
            records[id] = value;
            bool success = localUser.authenticated && (!isBest || LocalStore.WriteJson(file, records));
            callback?.Invoke(success);
        });

    private static string TitleOf(string id) =>
        GameDataManager.Instance.gameData.AchievementTable.Values.FirstOrDefault(row => row.androidId == id || row.id == id) is { } row
            ? TextHelper.GetText(row.title)
            : id;

    private static string BoardNameOf(string id) =>
        GameDataManager.Instance.gameData.TextDictionary.GetValueOrDefault($"leaderboard_{id}")?.GetString() ?? id;
}
