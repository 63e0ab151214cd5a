/*
 * Drives the tests of a signed-in player's services from the panel's buttons. FollowSignIn loops
 * without end and opens or blocks afterLoginCanvasGroup as the player signs in or out. Tests with
 * a callback go through Request, which blocks rootCanvasGroup until the callback calls done; the
 * saved-game tests reach it through WithClient, which first checks that a client exists. The two
 * groups are kept apart, so an answer that comes after a sign-out frees the panel without
 * reopening the tests.
 */
using System.Text;

namespace Brindlemoor.Game.DevTools;

/// <summary>
/// The tests that need a signed-in player: the services' screens, two test achievements and leaderboards, and the saved game
/// of the phone's game services. Each logs its answer; the panel waits for it.
/// </summary>
public sealed class PlatformAfterLogin : Component
{
    /// <summary>
    /// Achievements have a separate id on Android, chosen through IsAndroid; the leaderboards use
    /// one id on every platform.
    /// </summary>
    public const string TestAchievement1Android = "test_achievement_1_android";
    public const string TestAchievement1 = "test_achievement_1";
    public const string TestAchievement2Android = "test_achievement_2_android";
    public const string TestAchievement2 = "test_achievement_2";
    public const string TestLeaderboard1 = "test_leaderboard_1";
    public const string TestLeaderboard2 = "test_leaderboard_2";

    private const string Greeting = "Hello save file world!";

    /// <summary>
    /// Raised before a post, so from 0 the first press sends 1 and the second 2, whether or not the
    /// earlier post succeeded.
    /// </summary>
    public int leaderboardScore1;
    public int leaderboardScore2;
    /// <summary>
    /// Goes up after a successful open, for reading as well as writing: write, read, write from 0
    /// stores a played time of 1 day and then of 3.
    /// </summary>
    public int daysPlayed;
    public required Group rootCanvasGroup;
    public required Group afterLoginCanvasGroup;
    public Label? loginStateText;

    private static bool IsAndroid => Platform.Running == RuntimePlatform.Android;

    /// <summary>
    /// The two calls that open a screen take no callback, so they bypass Request and leave the
    /// panel usable.
    /// </summary>
    public void ShowLeaderboard() => Social.ShowLeaderboardUI();

    public void ShowAchievements() => Social.ShowAchievementsUI();

    public void UnlockAchievement1() =>
        Request(done => Social.ReportProgress(IsAndroid ? TestAchievement1Android : TestAchievement1, 100, success =>
        {
            Log.Message($"Unlock achievement 1 result: {success}");
            done();
        }));

    public void UnlockAchievement2() =>
        Request(done => Social.ReportProgress(IsAndroid ? TestAchievement2Android : TestAchievement2, 100, success =>
        {
            Log.Message($"Unlock achievement 2 result: {success}");
            done();
        }));

    public void PostLeaderboardScore1()
    {
        // The local copy keeps the logged score equal to the one sent, even if the field has moved
        // on when the answer comes.
        int score = ++leaderboardScore1;
        Request(done => Social.ReportScore(score, TestLeaderboard1, success =>
        {
            Log.Message($"PostLeaderboardScore1 result: {success}, score: {score}");
            done();
        }));
    }

    public void PostLeaderboardScore2()
    {
        int score = ++leaderboardScore2;
        Request(done => Social.ReportScore(score, TestLeaderboard2, success =>
        {
            Log.Message($"PostLeaderboardScore2 result: {success}, score: {score}");
            done();
        }));
    }

    /// <summary>
    /// The game may be null, so its filename is read only when the selection is Selected; other
    /// outcomes are logged by their status alone.
    /// </summary>
    public void ShowSavedGameSelectUI() => WithClient((client, done) =>
        client.ShowSelectSavedGameUI("Select saved game", 5, true, true, (selection, game) =>
        {
            Log.Message(selection == SavedGameSelection.Selected
                ? $"Save game selection selected! Selected save filename: {game!.Filename}"
                : $"Save game selection canceled! - {selection}");
            done();
        }));

    public void OpenDefaultSavedGameAndWrite() => WithClient((client, done) =>
        PlatformAndroid.Open(client, true, null, (status, game) =>
        {
            // A failed open ends the chain here, so done has to be called before the return; the
            // commit that would otherwise call it is not reached.
            if (status != SavedGameRequestStatus.Success)
            {
                Log.Message($"Save game open (write) failed! - {status}");
                done();
                return;
            }
            Log.Message($"Save game open (write) success! Filename: {game.Filename}");
            daysPlayed++;
            byte[] data = Encoding.UTF8.GetBytes(Greeting + Clock.Now);
            // The copy keeps the opened game's other values and replaces these three; daysPlayed 3
            // gives a played time of three days.
            var updated = game with
            {
                PlayedTime = TimeSpan.FromDays(daysPlayed),
                Description = $"Saved game at {Clock.Now}",
                Cover = PlatformScreenshot.CapturePng(),
            };
            client.CommitUpdate(updated, data, (written, _) =>
            {
                Log.Message(written == SavedGameRequestStatus.Success ? "OnSavedGameWritten success!" : $"OnSavedGameWritten failed! - {written}");
                done();
            });
        }));

    public void OpenDefaultSavedGameAndRead() => WithClient((client, done) =>
        PlatformAndroid.Open(client, true, null, (status, game) =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                Log.Message($"Save game open (read) failed! - {status}");
                done();
                return;
            }
            Log.Message($"Save game open (read) success! Filename: {game.Filename}");
            daysPlayed++;
            client.ReadBinaryData(game, (read, data) =>
            {
                Log.Message(read == SavedGameRequestStatus.Success
                    ? "OnSavedGameDataRead success! - Data: " + Encoding.UTF8.GetString(data)
                    : $"OnSavedGameDataRead failed! - {read}");
                done();
            });
        }));

    protected override void Awake() => afterLoginCanvasGroup.Interactable = false;

    protected override void Start() => StartRoutine(FollowSignIn());

    private IEnumerator<Wait> FollowSignIn()
    {
        loginStateText?.Text = "INIT";
        while (true)
        {
            yield return Wait.Until(() => Social.localUser.authenticated);
            loginStateText?.Text = "LOGGED IN";
            afterLoginCanvasGroup.Interactable = true;
            yield return Wait.Until(() => !Social.localUser.authenticated);
            loginStateText?.Text = "LOGGED OUT";
            afterLoginCanvasGroup.Interactable = false;
        }
    }

    /// <summary>
    /// The caller's callback must call done on every path, failures included, or the panel stays
    /// blocked.
    /// </summary>
    private void Request(Action<Action> send)
    {
        rootCanvasGroup.Interactable = false;
        send(() => rootCanvasGroup.Interactable = true);
    }

    // Only the phone's game services have saved games; the desktop's cloud file is never touched from here.
    private void WithClient(Action<SavedGameClient, Action> send)
    {
        // Checked before Request, so that a missing client leaves the panel usable: with no call
        // sent, nothing would call done.
        if (GameServices.SavedGames is not { } client)
        {
            Log.Message("The saved-game client is missing");
            return;
        }
        Request(done => send(client, done));
    }
}
