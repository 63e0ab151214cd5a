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

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("window", "Yes")]
    [InlineData("window", "CloseButton")]
    [InlineData("garden", "Yes")]
    [InlineData("garden", "No")]
    public void TheSecondClickOfADoubleClickOnAMessageBoxReachesNothingBeneath(string beneath, string button)
    {
        if (beneath == "window")
            OpenWindowUnder();
        Box.openYesNoPopup("sure?", () => heard.Add("yes"));
        if (button == "CloseButton")
            Box.open("noted");
        player.Run(0.5);
        if (beneath == "garden")
            PlantTreeUnder(Player.MiddleOf(player.Find($"MessageBox/{button}")));
        Tree.MakeFullHarvest();
        player.Run(0.5);

        player.DoubleClick($"MessageBox/{button}");
        player.Run(0.5);

        Assert.Equal(button == "Yes" ? ["yes"] : [], heard);
        Assert.False(player.IsShown("SubMenuUI"));
        Assert.True(Tree.IsMaxHarvestNum());
        Assert.False(player.IsShown("MessageBox/Frame"));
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

        // Whichever press ends it, the clicks that follow at once reach nothing beneath.
        for (int i = 0; i < 30 && player.IsShown("RewardReveal"); i++)
        {
            player.EscapeAtOnce();
            player.Burst(close, 3);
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

    [Theory]
    [InlineData(0)]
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
        player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 2);
        Assert.Equal(1, face.Alpha);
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
}
