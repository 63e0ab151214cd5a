namespace Brindlemoor.Scenarios;

/// <summary>Whatever covers the screen takes the clicks and the back key until it is gone.</summary>
public sealed class CoveringScenarios : IDisposable
{
    private readonly Player player = new();
    private readonly List<string> heard = [];

    public CoveringScenarios() => player.StartSettledGame();

    private static msgPopupUIController Box => msgPopupUIController.instance;

    private static RewardBoxRenderUIController Reveal => RewardBoxRenderUIController.instance;

    private static EnvObject Tree => ObjectPlay.Placed("strawberry_tree");

    private static ResourceManager Wallet => ResourceManager.instance;

    public void Dispose() => player.Dispose();

    /// <summary>From a quick double click to one that takes nearly half a second, the second press after the first.</summary>
    public static TheoryData<double> Gaps => [.. DoubleClickGaps];

    public static TheoryData<string, string, double> MessageBoxPresses =>
    [
        .. from beneath in new[] { "window", "garden" }
           from press in beneath == "window" ? new[] { "Yes", "CloseButton", "Escape" } : ["Yes", "No", "Escape"]
           from gap in DoubleClickGaps
           select (beneath, press, gap),
    ];

    private static double[] DoubleClickGaps => [0.08, 0.2, 0.3, 0.45];

    [Theory]
    [MemberData(nameof(MessageBoxPresses))]
    public void TheSecondPressOfADoubleClickOrEscapeOnAMessageBoxReachesNothingBeneath(string beneath, string press, double gap)
    {
        if (beneath == "window")
            OpenWindowUnder();
        Box.openYesNoPopup("sure?", () => heard.Add("yes"));
        if (press == "CloseButton")
            Box.open("noted");
        player.Run(0.5);
        if (beneath == "garden" && press != "Escape")
            PlantTreeUnder(Player.MiddleOf(player.Find($"MessageBox/{press}")));
        Tree.MakeFullHarvest();
        player.Run(0.5);

        if (press == "Escape")
            player.DoubleEscape(gap);
        else
            player.DoubleClick($"MessageBox/{press}", gap);
        player.Run(0.5);

        Assert.Equal(press == "Yes" ? ["yes"] : [], heard);
        Assert.False(player.IsShown("SubMenuUI"));
        Assert.True(Tree.IsMaxHarvestNum());
        Assert.False(player.IsShown("MessageBox/Frame"));
        Assert.Equal(beneath == "window", player.IsShown("Under"));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void TheSecondClickOnTheShopsCloseButtonDoesNotOpenTheGiftsBeneathIt(double gap)
    {
        player.Click("shopMenu");

        player.DoubleClick("Shop/CloseButton", gap);
        var close = Input.PointerPosition;
        player.Run(0.5);

        Assert.False(player.IsShown("Shop"));
        Assert.False(player.IsShown("DailyReward"));
        player.WaitUntil(() => Control.At(close)?.Node.Name == "dailyRewardMenu", seconds: 2);
    }

    /// <summary>
    /// After the press that closed the shop, a press at its place, or Escape, is held for as long as a person's double click
    /// takes, in real time also at a contest's speed, and a press elsewhere goes through at once, as soon as the window has
    /// played out and the garden's buttons are back.
    /// </summary>
    public static TheoryData<string, double, float, bool> PressesAfterTheClose =>
    [
        .. from speed in new[] { 1f, 2.5f }
           from press in new[] { "same place", "Escape" }
           from gap in new[] { 0.08, 0.2, 0.3, 0.45, 0.55 }
           select (press, gap, speed, gap > 0.5),
        .. from gap in new[] { 0.3, 0.35, 0.45 } select ("Kitchen", gap, 1f, true),
        ("3 px aside", 0.3, 1f, false),
        ("12 px aside", 0.3, 1f, true),
    ];

    [Theory]
    [MemberData(nameof(PressesAfterTheClose))]
    public void APressAfterAWindowClosesIsHeldOnlyWhereADoubleClickLands(string press, double gap, float speed, bool through)
    {
        player.Click("shopMenu");
        player.Find("Shop/CloseButton");
        player.Run(1);
        var close = Player.MiddleOf(player.Find("Shop/CloseButton"));
        var kitchen = Player.MiddleOf(player.Find("kitchenMenu"));
        Time.Scale = speed;

        // From the closing press on, the presses come at fixed times, looking at nothing.
        player.Click(close);
        player.Run(gap - 2 * Player.FrameSeconds);
        if (press == "Escape")
            player.PressKey(Key.Escape);
        else
            player.Click(press switch { "Kitchen" => kitchen, "3 px aside" => close + new Vector2(3, -3), "12 px aside" => close + new Vector2(12, 0), _ => close });
        Time.Scale = 1;
        player.Run(1);

        string opened = press switch { "Escape" => "MessageBox/Frame", "Kitchen" => "Kitchen/Frame", _ => "DailyReward/Frame" };
        Assert.False(player.IsShown("Shop"));
        Assert.Equal(through, player.IsShown(opened));
    }

    /// <summary>While a window that a press closed plays out, a click on a button of the garden elsewhere opens its own window.</summary>
    public static TheoryData<string, string, double> WindowsOpenedAsAnotherCloses =>
    [
        .. from windows in new[] { ("Shop", "Kitchen"), ("Kitchen", "Shop"), ("Settings", "Kitchen") }
           from gap in new[] { 0.1, 0.15, 0.2, 0.24, 0.28 }
           select (windows.Item1, windows.Item2, gap),
    ];

    [Theory]
    [MemberData(nameof(WindowsOpenedAsAnotherCloses))]
    public void AButtonOfTheGardenPressedAsAWindowClosesOpensItsWindow(string closed, string opened, double gap)
    {
        player.Click(MenuOf(closed));
        player.Find($"{closed}/CloseButton");
        player.Run(1);
        var close = Player.MiddleOf(player.Find($"{closed}/CloseButton"));
        var button = Player.MiddleOf(player.Find(MenuOf(opened)));

        // The button is held down for a tenth of a second, as a person's click takes, and let go after the window has gone.
        player.Click(close);
        player.Run(gap - 2 * Player.FrameSeconds);
        player.Press(button);
        player.Run(0.1);
        player.Release();
        player.Run(1);

        Assert.False(player.IsShown(closed));
        Assert.True(player.IsShown($"{opened}/Frame"));

        static string MenuOf(string window) => $"{char.ToLowerInvariant(window[0])}{window[1..]}Menu";
    }

    /// <summary>
    /// A frame stalls for 1.2 s right after the press that closed the shop. The rest of a double click made meanwhile is held
    /// still, and a deliberate press, made meanwhile or after it, goes through: the hold counts a person's time.
    /// </summary>
    public static TheoryData<string, double, bool> PressesAroundAStalledFrame =>
    [
        .. from press in new[] { "same place", "Escape" }
           from after in new[] { 0.3, 0.8, 1.3, 1.45 }
           select (press, after, after > 0.5),
    ];

    [Theory]
    [MemberData(nameof(PressesAroundAStalledFrame))]
    public void APressAroundAStalledFrameIsHeldOnlyAsAPersonCountsTheTime(string press, double after, bool through)
    {
        const double stall = 1.2;
        player.Click("shopMenu");
        player.Find("Shop/CloseButton");
        player.Run(1);
        var close = Player.MiddleOf(player.Find("Shop/CloseButton"));
        Vector2? click = press == "Escape" ? null : close;

        // The stalled frame begins a frame after the press, with its release.
        player.Click(close);
        if (after < stall)
        {
            player.Stall(stall, (after - Player.FrameSeconds, click));
        }
        else
        {
            player.Stall(stall);
            player.Run(after - stall - 2 * Player.FrameSeconds);
            if (click is { } place)
                player.Click(place);
            else
                player.PressKey(Key.Escape);
        }
        player.Run(1);

        Assert.False(player.IsShown("Shop"));
        Assert.Equal(through, player.IsShown(press == "Escape" ? "MessageBox/Frame" : "DailyReward/Frame"));
    }

    /// <summary>
    /// Presses made while a frame stalls for 1.2 s reach the game together after it, one to a frame, each with its own time:
    /// the rest of a double click or a burst on the shop's close, or of Escapes, is held, also once the frames' time has passed
    /// the hold, and a deliberate press goes through, on the Kitchen's button too, which the daily gifts would have covered had
    /// the press before it gone through. The stall follows the press that closed the shop, or the whole double click is made in it.
    /// </summary>
    public static TheoryData<string, (double, string)[], string?> PressesQueuedInAStall =>
    [
        .. from press in new[] { "close", "Escape" }
           from presses in new[] { new[] { 0.3, 0.8 }, [0.2, 1.1], [0.45, 0.6] }
           select ("after the close", Pressed(presses, press), Opened(press)),
        ("after the close", [(0.3, "close"), (0.8, "Kitchen")], "Kitchen/Frame"),
        .. from press in new[] { "close", "Escape" }
           from burst in new[] { ("after the close", new[] { 0.2, 0.4 }), ("after the close", [0.05, 0.15, 0.3, 0.45]), ("with the close", [0.1, 0.3, 0.5]) }
           select (burst.Item1, Pressed(burst.Item2, press), (string?)null),
        .. from press in new[] { "close", "Escape" }
           from gap in new[] { 0.2, 0.3, 0.4 }
           select ("with the close", Pressed([0.1, 0.1 + gap], press), (string?)null),
    ];

    [Theory]
    [MemberData(nameof(PressesQueuedInAStall))]
    public void PressesQueuedInAStalledFrameAreHeldOnlyAsAPersonCountsTheirTimes(string stalled, (double, string)[] presses, string? opened)
    {
        const double stall = 1.2;
        player.Click("shopMenu");
        player.Find("Shop/CloseButton");
        player.Run(1);
        var close = Player.MiddleOf(player.Find("Shop/CloseButton"));
        var kitchen = Player.MiddleOf(player.Find("kitchenMenu"));

        // After the close, the presses are counted from the frame after it, which stalls.
        double from = stalled == "after the close" ? Player.FrameSeconds : 0;
        if (stalled == "after the close")
            player.Click(close);
        else
            player.MovePointer(close);
        player.Stall(stall, [.. presses.Select(press => (press.Item1 - from, press.Item2 switch { "close" => close, "Kitchen" => kitchen, _ => (Vector2?)null }))]);
        player.Run(1);

        Assert.False(player.IsShown("Shop"));
        string[] windows = ["DailyReward/Frame", "Kitchen/Frame", "MessageBox/Frame"];
        Assert.Equal(opened is null ? [] : [opened], windows.Where(player.IsShown));
    }

    private static (double, string)[] Pressed(double[] times, string press) => [.. times.Select(at => (at, press))];

    private static string Opened(string press) => press == "Escape" ? "MessageBox/Frame" : "DailyReward/Frame";

    [Fact]
    public void AWindowOpenedAgainWithinTheHoldTakesEscape()
    {
        player.Click("shopMenu");
        player.Find("Shop/CloseButton");
        player.Run(1);
        var close = Player.MiddleOf(player.Find("Shop/CloseButton"));
        var shop = Player.MiddleOf(player.Find("shopMenu"));

        player.Click(close);
        player.Run(0.3 - 2 * Player.FrameSeconds);
        player.Click(shop);
        player.Run(0.1);
        Assert.True(player.IsShown("Shop"));
        player.PressKey(Key.Escape);
        player.Run(1);

        Assert.False(player.IsShown("Shop"));
        Assert.False(player.IsShown("MessageBox/Frame"));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void TheSecondClickOnTheNoOfABuyThisBoxAsksAboutNoPurchaseBeneathIt(double gap)
    {
        (Wallet.gold, Wallet.gem) = (20000, 500);
        player.Click("shopMenu");
        player.Click("startpackage/buy");

        player.DoubleClick("MessageBox/No", gap);
        var no = Input.PointerPosition;
        player.Run(0.5);

        Assert.False(player.IsShown("MessageBox/Frame"));
        Assert.True(player.IsShown("Shop"));
        Assert.Equal((20000, 500), (Wallet.gold, Wallet.gem));
        Assert.Equal("buy", Control.At(no)?.Node.Name);
    }

    /// <summary>While the "Buy this?" box plays out and once it has gone, a press on another offer beneath it asks about that one.</summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void APressOnAnotherOfferRightAfterTheNoOfABuyThisBoxAsksAboutThatOffer(double gap)
    {
        (Wallet.gold, Wallet.gem) = (20000, 500);
        player.Click("shopMenu");
        player.Click("startpackage/buy");
        player.Run(0.5);
        string question = Box.messageText.Text;
        var other = Player.FindAll("Shop/buy").First(node => node.Parent?.Name != ShopManager.StartPackage && Player.IsInSight(node));

        player.Click(Player.MiddleOf(player.Find("MessageBox/No")));
        player.Run(gap - 2 * Player.FrameSeconds);
        player.Click(Player.MiddleOf(other));
        player.Run(1);

        Assert.True(player.IsShown("MessageBox/Frame"));
        Assert.NotEqual(question, Box.messageText.Text);
        Assert.Equal((20000, 500), (Wallet.gold, Wallet.gem));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void EscapesThatRunOnPastTheEndOfARevealLeaveTheWindowBeneathIt(double gap)
    {
        (Wallet.gold, Wallet.gem) = (20000, 500);
        player.Click("shopMenu");
        player.Click("startpackage/buy");
        player.Click("MessageBox/Yes");
        player.Find("RewardReveal");

        // Each reward is seen before a press takes it away, and the rest of that burst of Escapes moves nothing on: the second
        // Escape after the one that ends the reveal runs on past its end.
        for (int i = 0; i < 40 && player.IsShown("RewardReveal"); i++)
        {
            player.Run(Player.ReactionSeconds);
            player.EscapeAtOnce();
            player.Run(gap - Player.FrameSeconds);
            player.EscapeAtOnce();
            player.Run(gap - Player.FrameSeconds);
        }
        player.Run(0.5);

        Assert.False(player.IsShown("RewardReveal"));
        Assert.True(ShopManager.instance.bought_startpackage);
        Assert.True(player.IsShown("Shop"));
        Assert.Equal(1, PopupManager.instance.GetPopupCount());
    }

    [Fact]
    public void ARevealTakesEveryClickAndEscapeAndNothingOpensOverIt()
    {
        DailyRewardManager.instance.recievedDailyReward = false;
        player.Click("dailyRewardMenu");
        player.Click("DailyReward/claim");
        string first = Reveal.descriptionText.Text;
        player.EscapeAtOnce();
        Assert.True(player.IsShown("DailyReward"));

        // Back from an absence, the start-up chain tells of the happiness gathered meanwhile.
        player.Minimise(TimeSpan.FromMinutes(30));
        player.Run(1.5);
        Assert.True(Box.msgPopupUI.Node.Active);
        var close = Player.MiddleOf(Box.msgPopupUI.CloseButton.Node);
        Assert.Equal("RewardReveal", Control.At(close)?.Node.Name);
        Assert.Equal(first, Reveal.descriptionText.Text);

        // Whichever press ends it, the rest of its burst of clicks and the Escape that follows reach nothing beneath.
        for (int i = 0; i < 30 && player.IsShown("RewardReveal"); i++)
        {
            player.Run(Player.ReactionSeconds);
            player.Burst(close, 3);
            player.EscapeAtOnce();
        }
        player.Run(0.5);

        Assert.False(player.IsShown("RewardReveal"));
        Assert.False(player.IsShown("DailyReward"));
        Assert.True(Box.msgPopupUI.Node.Active);
        Assert.Equal(1, PopupManager.instance.GetPopupCount());
    }

    [Fact]
    public void ClicksThatRunOnPastTheEndOfAStoryDialogReachNothingBeneath()
    {
        var middle = Screen.Size / 2;
        PlantTreeUnder(middle);
        Tree.MakeFullHarvest();
        EventDialogManager.instance.StartEvent(EventDialogManager.ReviewEvent);
        player.Run(1);

        for (int i = 0; i < 40 && EventDialogManager.instance.IsPlaying; i++)
            player.Burst(middle, 3);
        player.Run(0.5);

        Assert.False(EventDialogManager.instance.IsPlaying);
        Assert.True(Tree.IsMaxHarvestNum());
        Assert.False(player.IsShown("SubMenuUI"));
    }

    // Escape reaches the garden again half a second after the press that closed the calendar.
    [Theory]
    [InlineData(Afterimage.HoldSeconds)]
    [InlineData(2)]
    [InlineData(2.2)]
    [InlineData(5.5)]
    public void TheMonthsFadeNeverRaisesTheInterfaceOrItsCardOverAWindow(double escapeAfter)
    {
        var face = ScreenEffectManager.instance.mainUICanvasGroup;
        player.Click("scheduleMenu");
        player.Click("moveNextButton");
        player.Run(escapeAfter);
        player.EscapeAtOnce();

        // The window takes a moment to push the interface away; from then on it stays away until the window is answered,
        // and the new month's card, which comes meanwhile, shows beneath it.
        player.Run(0.5);
        Assert.True(player.Sees(TextHelper.GetText("QuitGameMSG")));
        var box = player.Find("MessageBox");
        float highest = 0;
        var over = new HashSet<string>();
        bool cardSeen = false;
        for (double seconds = escapeAfter + 0.5; seconds < 10; seconds += 0.1)
        {
            player.Run(0.1);
            highest = Math.Max(highest, face.Alpha);
            over.UnionWith(Player.DrawnOver(box).Select(node => node.Path));
            cardSeen |= player.Sees(TextHelper.GetText($"month_{ScheduleManager.instance.currentMonthIndex + 1}"));
        }
        Assert.Equal(0, highest);
        Assert.True(cardSeen);
        Assert.Empty(over);

        player.Click("No");
        player.WaitUntil(() => player.CanClick("scheduleMenu") && face.Alpha == 1, seconds: 2);
    }

    public static TheoryData<string, string> QuestionsOverAScreen =>
    [
        .. from beneath in new[] { "dance time", "Buy this? box" }
           from answer in new[] { "Escape", "No" }
           select (beneath, answer),
    ];

    /// <summary>
    /// The quit question, asked as the window closes while a change is unsaved, leaves what it covered as it found it, and
    /// the rest of the double press that answers it works nothing of that.
    /// </summary>
    [Theory]
    [MemberData(nameof(QuestionsOverAScreen))]
    public void TheQuitQuestionLeavesWhatItCoveredAsItFoundIt(string beneath, string answer)
    {
        var effects = ScreenEffectManager.instance;
        string? offer = null;
        if (beneath == "dance time")
        {
            DanceTimeManager.instance.AddHappyPoint(99999);
            DanceTimeManager.instance.StartDanceTime();
            player.WaitUntil(() => DanceTimeManager.instance.GetCurrentDanceState() == DanceTimeManager.danceState.danceTime, seconds: 10);
        }
        else
        {
            (Wallet.gold, Wallet.gem) = (20000, 500);
            player.Click("shopMenu");
            player.Click("startpackage/buy");
            player.Run(0.5);
            offer = Box.messageText.Text;
        }

        AskToQuitUnsaved();
        if (answer == "Escape")
            player.DoubleEscape(0.2);
        else
            player.DoubleClick("MessageBox/No", 0.2);
        player.Run(0.5);

        Assert.False(Application.QuitRequested);
        if (beneath == "dance time")
        {
            float highest = 0;
            while (DanceTimeManager.instance.GetCurrentDanceState() == DanceTimeManager.danceState.danceTime)
            {
                highest = Math.Max(highest, Math.Max(effects.mainUICanvasGroup.Alpha, effects.resourceUICanvasGroup.Alpha));
                Assert.Equal(1, effects.danceTimeUICanvasGroup.Alpha);
                player.Run(0.2);
            }
            Assert.Equal(0, highest);
            player.WaitUntil(() => effects.mainUICanvasGroup.Alpha == 1 && player.CanClick("scheduleMenu"), seconds: 2);
        }
        else
        {
            Assert.Equal(offer, Box.messageText.Text);
            Assert.True(player.IsShown("MessageBox/price"));
            Assert.Equal((20000, 500), (Wallet.gold, Wallet.gem));
            player.Click("MessageBox/Yes");
            player.WaitUntil(() => (Wallet.gold, Wallet.gem) != (20000, 500), seconds: 2);
        }
    }

    public static TheoryData<string, string> QuestionsAfterTheIdleFade =>
    [
        .. from question in new[] { "quit unsaved", "leave the garden" }
           from answer in new[] { "Escape", "No" }
           select (question, answer),
    ];

    /// <summary>After the interface has faded away while nobody touched anything, it comes back whenever a question closes.</summary>
    [Theory]
    [MemberData(nameof(QuestionsAfterTheIdleFade))]
    public void TheInterfaceComesBackWhenAQuestionAfterTheIdleFadeCloses(string question, string answer)
    {
        var effects = ScreenEffectManager.instance;
        player.Run(InputManager.MAIN_UI_FADEOUT_TIME + InputManager.FADE_OUT_TIME + 1);
        Assert.Equal(0, effects.resourceUICanvasGroup.Alpha);

        if (question == "quit unsaved")
        {
            AskToQuitUnsaved();
        }
        else
        {
            player.Escape();
            Assert.True(player.Sees(TextHelper.GetText("QuitGameMSG")));
        }
        if (answer == "Escape")
            player.Escape();
        else
            player.Click("MessageBox/No");

        player.WaitUntil(() => effects.resourceUICanvasGroup.Alpha == 1 && effects.mainUICanvasGroup.Alpha == 1, seconds: 1);
        Assert.False(player.IsShown("MessageBox/Frame"));
        Assert.True(player.CanClick("scheduleMenu"));
        Assert.False(Application.QuitRequested);
    }

    // The disk refuses the save that closing the window makes.
    private void AskToQuitUnsaved()
    {
        player.ExpectError("could not be saved");
        AtomicFile.Steps = new FullDisk();
        try
        {
            Assert.False(player.Loop.Quit(canAsk: true));
        }
        finally
        {
            AtomicFile.Steps = null;
        }
        player.Run(1);
        Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));
    }

    private void OpenWindowUnder()
    {
        var window = new Window(SceneManager.Root.Layer(UiLayer.Windows), "Under", "common_ok", 1600, 900);
        var button = window.Body.AddButton("beneath", "common_ok", ButtonLook.Primary, 1400, 700);
        button.Clicked += () => heard.Add("window");
        window.Popup.Open();
    }

    private static void PlantTreeUnder(Vector2 place)
    {
        var ray = Camera.instance.ScreenToRay(place);
        var ground = Casts.Ray(ray, "ground")!.Value.Point;
        Tree.Node.Position = ground with { Y = Tree.Node.Position.Y };
        Assert.Same(Tree, Casts.Front(ray)?.Collider.Node.GetAbove<EnvObject>());
    }

    private sealed class FullDisk : FileSteps
    {
        public override FileStream Create(string path) => throw new IOException("No space left on device");
    }
}
