/*
 * Defines the developer's test scene and builds its one screen in code. Scene lists the builders,
 * with Build among them, and Build makes the two panels, attaches the three test components and
 * joins their methods to buttons through Add. A component is attached before its buttons are
 * added, because they take its methods as click handlers, and labels are made before the component
 * that requires them. Which Group goes on which node decides what a component can block.
 */
namespace Brindlemoor.Game.DevTools;

/// <summary>
/// The scene in which a developer tries the platform's services by hand: sign-in and the way back on the left, with the
/// notification tests below, and on the right the tests that need a signed-in player.
/// </summary>
public static class PlatformTestLayout
{
    public const string SceneName = "platform";

    /// <summary>
    /// Also sets the grid's cells: 380 + 40 by 76 + 28 gives 420 by 104, so nine buttons in two
    /// columns take five rows, 520 of the 560 that the tests node has.
    /// </summary>
    private const float ButtonWidth = 380, ButtonHeight = 76;

    /// <summary>
    /// Makes a new definition at each read. The shared services come first in the list and the test
    /// save last, after the screen.
    /// </summary>
    public static SceneDefinition Scene => new(SceneName,
    [
        .. GameScenes.Services,
        ServicesListScreen.Build,
        Build,
        scene => scene.AddManager(new TestSave()),
    ]);

    public static void Build(Node scene)
    {
        var screen = scene.Layer(UiLayer.MainInterface).Add("PlatformTest").Fill();
        screen.Attach(new Image { Sprite = Art.Get("fields/field_meadow"), Fit = ImageFit.Cover });
        screen.Add("veil").Fill().Paint(Palette.Night.Faded(0.35f), 0);

        var left = screen.AddPanel("PlatformLogin", 700, 900).Pin(Anchor.Left, 420, 0);
        Heading(left, "Sign-in");
        var column = left.AddColumn("column", 18).Pin(Anchor.Top, 0, -290);
        var userName = column.AddLabel("userName", TextStyle.Large, 600, 50);
        var userId = column.AddLabel("userId", TextStyle.Body, 600, 40);
        (userName.Text, userId.Text) = ("Nobody is signed in", "");
        // The group sits on the whole left panel, so a running sign-in blocks the notification
        // buttons as well, but not the right panel.
        var login = left.Attach(new PlatformLogin { userName = userName, userId = userId, rootCanvasGroup = left.Attach(new Group()) });
        Add(column, "StartLogin", "Sign in", ButtonLook.Primary, login.StartLogin);
        Add(column, "ReturnToGame", "Back to the garden", ButtonLook.Secondary, login.ReturnToGame, "icons/home");

        var notifications = left.AddColumn("notifications", 14).Pin(Anchor.Bottom, 0, 235);
        notifications.AddLabel("heading", TextStyle.Large, 600, 50).Text = "Notifications";
        var notify = left.Attach(new PlatformTestLocalNotification());
        Add(notifications, "ScheduleNotification5000ms", "In 5 seconds", ButtonLook.Secondary, notify.ScheduleNotification5000ms, "icons/bell");
        Add(notifications, "ScheduleNotification30000ms", "In 30 seconds", ButtonLook.Secondary, notify.ScheduleNotification30000ms, "icons/bell");
        Add(notifications, "ScheduleNotification120000ms", "In 2 minutes", ButtonLook.Secondary, notify.ScheduleNotification120000ms, "icons/bell");
        Add(notifications, "ClearNotification", "Clear all", ButtonLook.Danger, notify.ClearNotification, "icons/trash");

        var right = screen.AddPanel("PlatformAfterLogin", 1000, 900).Pin(Anchor.Right, -580, 0);
        Heading(right, "Game services");
        var status = right.AddLabel("loginState", TextStyle.Large with { Color = Palette.DarkTeal }, 900, 50).Pin(Anchor.Top, 0, -140);
        // A node of its own below the status label, so that the sign-in group placed on it covers
        // the buttons and leaves the label outside.
        var tests = right.Add("tests").Sized(900, 560).Pin(Anchor.Top, 0, -480);
        var grid = tests.AddGrid("grid", 2, ButtonWidth + 40, ButtonHeight + 28).Pin(Anchor.Top);
        // The test buttons lie under two groups: the panel's, blocked while a request runs, and
        // that of the tests node, blocked while nobody is signed in.
        var after = right.Attach(new PlatformAfterLogin
        {
            rootCanvasGroup = right.Attach(new Group()),
            afterLoginCanvasGroup = tests.Attach(new Group()),
            loginStateText = status,
        });
        Add(grid, "ShowLeaderboard", "Leaderboards", ButtonLook.Secondary, after.ShowLeaderboard, "icons/leaderboard");
        Add(grid, "ShowAchievements", "Achievements", ButtonLook.Secondary, after.ShowAchievements, "icons/achievement");
        Add(grid, "UnlockAchievement1", "Unlock test 1", ButtonLook.Accent, after.UnlockAchievement1, "icons/trophy_gold");
        Add(grid, "UnlockAchievement2", "Unlock test 2", ButtonLook.Accent, after.UnlockAchievement2, "icons/trophy_silver");
        Add(grid, "PostLeaderboardScore1", "Score to board 1", ButtonLook.Accent, after.PostLeaderboardScore1, "icons/star");
        Add(grid, "PostLeaderboardScore2", "Score to board 2", ButtonLook.Accent, after.PostLeaderboardScore2, "icons/star");
        Add(grid, "ShowSavedGameSelectUI", "Pick a saved game", ButtonLook.Secondary, after.ShowSavedGameSelectUI, "icons/cloud_load");
        Add(grid, "OpenDefaultSavedGameAndWrite", "Write saved game", ButtonLook.Primary, after.OpenDefaultSavedGameAndWrite, "icons/cloud_save");
        Add(grid, "OpenDefaultSavedGameAndRead", "Read saved game", ButtonLook.Primary, after.OpenDefaultSavedGameAndRead, "icons/cloud_load");
    }

    /// <summary>
    /// The title is 80 narrower than its panel: 620 in the left one of 700, 920 in the right one of
    /// 1000.
    /// </summary>
    private static void Heading(Node panel, string text) =>
        panel.AddLabel("title", TextStyle.Title, panel.Width - 80, 70).Pin(Anchor.Top, 0, -60).Text = text;

    private static void Add(Node parent, string name, string caption, ButtonLook look, Action run, string? icon = null)
    {
        // Null stands where the shop's layouts pass a text key; the plain caption is written in
        // afterwards.
        var button = parent.AddButton(name, null, look, ButtonWidth, ButtonHeight, icon);
        button.Caption.Text = caption;
        button.Clicked += run;
    }
}
