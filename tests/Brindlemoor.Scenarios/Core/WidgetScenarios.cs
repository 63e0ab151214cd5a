/*
 * Drives message boxes, windows, the banner, the lock tooltip, tabs, lists and sound through a
 * simulated player and checks what is shown, stored and heard. A test works on a bare stage, or in
 * one case in a settled garden, and opens its windows through OpenWindow, which also puts them on
 * the popup stack. Callbacks append to a shared list, so comparing that list shows which answers
 * ran, how often and in what order. Time passes by the player's Run, so the checks after it depend
 * on the seconds run so far.
 */
namespace Brindlemoor.Scenarios;

public sealed class WidgetScenarios
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the list starts empty
    /// every time.
    /// </summary>
    private readonly List<string> answers = [];

    private static msgPopupUIController Box => msgPopupUIController.instance;

    [Fact]
    public void ANewQuestionReplacesTheOldAndItsAnswerMayAskAgain()
    {
        using var player = Player.OnStage();
        Box.openYesNoPopup("first", () => answers.Add("first"));
        // The answer to the second question opens another box while its own is being answered, so
        // closing the answered one must not take the new one with it. The first question's
        // callback must not run at all.
        Box.openYesNoPopup("second", () => Box.OpenInputFieldPopup("name?", "Old", 8, () => answers.Add(Box.inputField.Text)));

        player.Click("Yes");
        player.Type("Clementine");
        player.PressKey(Key.Enter);

        // The box was opened with a limit of 8, so the ten letters of "Clementine" are cut to
        // "Clementi".
        Assert.Equal(["Clementi"], answers);
        Assert.False(player.IsShown("MessageBox/Frame"));
    }

    [Fact]
    public void AHiddenPopupTakesItsOwnEntryOffTheStack()
    {
        using var player = Player.OnStage();
        var (first, second) = (OpenWindow("First"), OpenWindow("Second"));
        // Hiding the lower window takes out its own entry, not the top one. The first close below
        // then finds the second window, and the next close meets an empty stack, so "closed" is
        // recorded once.
        first.Node.Hide();
        second.Popup.closeAfterAction = () => answers.Add("closed");

        PopupManager.instance.CloseTopPopup();
        PopupManager.instance.CloseTopPopup();
        player.Run(0.3);

        Assert.Equal(["closed"], answers);
        Assert.Equal(0, PopupManager.instance.GetPopupCount());
    }

    [Fact]
    public void TheBannerShowsEachMessageForFiveSeconds()
    {
        using var player = Player.OnStage();
        var banner = CentralSystemMessageUIcontroller.instance;
        banner.InsertMessage("one", false);
        banner.InsertMessage("two", true);

        // The second insertion took one tick off the first message.
        player.Run(4.4);
        Assert.True(player.Sees("one"));
        player.Run(0.2);
        Assert.True(player.Sees("two"));
        Assert.Contains("fx_congratulation_03", player.Heard);
        // The second message took over between 4.4 and 4.6 seconds; this run reaches 9.4, where it
        // must still show, and the next reaches 9.6, past its five seconds.
        player.Run(4.8);
        Assert.True(player.Sees("two"));
        player.Run(0.2);
        Assert.False(player.IsShown("Banner"));
    }

    [Fact]
    public void TheLockTooltipStaysOnScreenAndFadesByItself()
    {
        using var player = Player.OnStage();
        var tooltip = LockConditionUIController.instance;
        tooltip.OpenLockMode("why", new Vector2(-500, 9000));
        // The requested point lies far outside the screen: its height of 9000 is brought back to
        // 400, so the tooltip stays visible.
        Assert.Equal(new Vector2(-600, 400), tooltip.mainUI.Offset);

        player.Run(1.4);
        Assert.True(player.Sees("why"));
        // The tooltip is still readable at 1.4 seconds and must be inactive by 2.1, with no click
        // to close it.
        player.Run(0.7);
        Assert.False(tooltip.mainUI.Active);
    }

    [Fact]
    public void AStripOfTogglesRefusesOneTooMany()
    {
        using var player = Player.OnStage();
        var strip = OpenWindow("Pick").Body.AddRow("strip", 20).Attach(new MultyTabUI());
        foreach (string name in (string[])["a", "b", "c"])
            strip.Node.AddSwitch(name).With(new MultyToggle());
        strip.Initialize((string name, bool on) => answers.Add($"{name} {on}"));

        foreach (string name in (string[])["a", "b", "c", "a"])
            player.Click($"strip/{name}");

        // With a and b on, the click on c is refused and gives no answer; the last click turns a
        // off, which leaves b alone.
        Assert.Equal(["a True", "b True", "a False"], answers);
        Assert.Equal([false, true, false], strip.toggles);
    }

    [Fact]
    public void TabsAndListsWorkByMouseAndLabelsFollowTheLanguage()
    {
        using var player = Player.OnStage();
        var panel = OpenWindow("Tabbed").Body.AddPanel("panel", 600, 300);
        var tabs = panel.AddTabs(("one", "ui_localLanguageDisplay", null), ("two", "common_no", null));
        var list = panel.AddScrollList("list", 600, 300);
        // A card 900 high in a list 300 high leaves room to scroll, without which the drag could
        // not move the content.
        list.Content.AddCard("tall", 500, 900);

        player.Click("tabs/two");
        player.Drag(Player.MiddleOf(list.Node), Player.MiddleOf(tabs.Node));
        // The tabs were built before this change, so finding "Other" proves that existing labels
        // take the new language.
        TextHelper.SaveLanguageSetting(SystemLanguage.Unknown);

        Assert.Equal((1, "two"), (tabs.getSelectedSlot(), tabs.getSelectedSlotName()));
        Assert.True(list.Scrolled > 100);
        Assert.True(player.Sees("Other"));
    }

    [Fact]
    public void InTheGardenEscapeClosesOnlyTheTopWindowAndWhatWaitsOnItGoesOn()
    {
        using var player = new Player();
        player.StartSettledGame();
        var panel = OpenWindow("Tabbed").Body.AddPanel("panel", 600, 400);
        var tabs = panel.AddTabs(("one", "common_yes", null), ("two", "common_no", null));
        var list = panel.AddScrollList("list", 600, 300);
        list.Content.AddCard("tall", 500, 900);
        player.Run(0.5);

        player.Click("tabs/two");
        player.Drag(Player.MiddleOf(list.Node), Player.MiddleOf(tabs.Node));
        Box.openResourcePopup(TextHelper.GetText("common_reward"), ResourceType.gold, 300, () => answers.Add("next"));
        player.Run(0.5);
        // The reward box covers the window, so its tabs cannot be reached until Escape has closed
        // the box and run its callback.
        Assert.False(player.CanClick("tabs/one"));
        player.Escape();

        Box.OpenInputFieldPopup(TextHelper.GetText("NewName_edit"), "Old", 8, () => answers.Add(Box.inputField.Text));
        player.Run(0.5);
        player.Type("Bramble End");
        player.Click("Yes");
        player.Run(0.5);
        // Escape on the reward box gave "next", and the limit of 8 keeps the seven letters of
        // "Bramble" and the space after them.
        Assert.Equal(["next", "Bramble "], answers);

        player.Click("tabs/one");
        player.Escape();
        Assert.Equal(0, PopupManager.instance.GetPopupCount());
        // With the stack empty, Escape asks about quitting instead of closing a window; the answer
        // No must leave the main scene running.
        player.Escape();
        Assert.True(player.Sees(TextHelper.GetText("QuitGameMSG")));
        player.Click("No");
        player.Run(0.5);

        Assert.Equal((0, 0, "main"), (tabs.getSelectedSlot(), PopupManager.instance.GetPopupCount(), SceneManager.CurrentName));
        Assert.True(list.Scrolled > 100);
        Assert.Equal(["next", "Bramble "], answers);
    }

    [Fact]
    public void TheSoundSwitchesSurviveARestartAndADamagedFile()
    {
        using var player = Player.OnStage();
        SoundManager.instance.fxOn = false;
        SoundManager.instance.SaveToLocal();
        player.Restart();
        player.Step();
        SoundManager.instance.PlayFx("fx_coin");
        Assert.Empty(player.Heard);

        // Three bytes are no valid settings file, so the restart must fall back to sounds on
        // rather than fail or keep the saved "off".
        DataFolder.Write(SoundManager.FileName, [1, 2, 3]);
        player.Restart();
        player.Step();
        Assert.True(SoundManager.instance.fxOn);
    }

    [Fact]
    public void MusicThatStartsAtOnceCancelsAPendingChange()
    {
        using var player = Player.OnStage();
        SoundManager.instance.StopMusic(0);
        SoundManager.instance.PlayMusic("Happy fox", SoundManager.StartMode.FadeIn_Start);
        // Had the pending fade-in survived, "Happy fox" would also be heard within the two
        // seconds.
        SoundManager.instance.PlayMusic("Cafe Bossa", SoundManager.StartMode.Immediately);
        player.Run(2);
        Assert.Equal(["Cafe Bossa"], player.Heard);
    }

    [Fact]
    public void AFadeOfNoTimeSetsTheVolumeAtOnceAndLaterFadesStillRun()
    {
        using var player = Player.OnStage();
        var sound = SoundManager.instance;
        sound.PlayMusic("Happy fox", SoundManager.StartMode.Immediately);
        sound.StopMusic(0);
        Assert.Equal(0, sound.musicSource.Volume);

        sound.PlayMusic("Cafe Bossa", SoundManager.StartMode.FadInAndFadeOut_Start);
        // At 1.6 seconds the new tune has just begun to rise, hence the low range; 1.5 seconds
        // later it has reached full volume.
        player.Run(1.6);
        Assert.Equal(["Happy fox", "Cafe Bossa"], player.Heard);
        Assert.InRange(sound.musicSource.Volume, 0.01f, 0.2f);
        player.Run(1.5);
        Assert.Equal(1, sound.musicSource.Volume);

        sound.SetBGM_volume(0.25f);
        sound.StopMusic(0);
        player.Run(1);
        // One second after this stop the source stands at the chosen level of 0.25, not at the 0
        // that was read right after the first stop.
        Assert.Equal(0.25f, sound.musicSource.Volume);
    }

    /// <summary>
    /// Opening the popup is what enters the window on the PopupManager's stack, which the closing
    /// and counting in the tests rely on.
    /// </summary>
    private static Window OpenWindow(string name)
    {
        var layer = SceneManager.Root.Layer(UiLayer.Windows);
        var window = SceneManager.Root.Spawn(name, _ => new Window(layer, name, "common_ok", 900, 600));
        window.Popup.Open();
        return window;
    }
}
