/*
 * Plays the whole game against an HTTP server on the local machine, to check what its web features
 * do with good, bad, late, huge and missing answers: coupons, announcements, save reports, the
 * remote log and downloaded text sheets. A test gives the server a reply for a path, starts a
 * player whose settings point at that server, and works the windows as a user would. Nothing waits
 * for an answer by itself, so each test then runs the player until an effect shows: a text on
 * screen, a log entry, a request received or a changed balance. Results are read from the game's
 * singletons, from the screen and from the requests that the server recorded. An error that a test
 * provokes is announced with ExpectError before the step that logs it.
 */
using Brindlemoor.Game.Core.Spreadsheets;
using System.Globalization;
using System.Text.Json;
using Brindlemoor.Testing;

namespace Brindlemoor.Scenarios;

public sealed class WebScenarios : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so replies and recorded requests do
    /// not carry over from one case to the next.
    /// </summary>
    private readonly LoopbackServer server = new();

    /// <summary>
    /// Looked up again at each use, so that a comparison made after a restart reads the instance
    /// that is current by then.
    /// </summary>
    private static int Gems => ResourceManager.instance.gem;

    /// <summary>
    /// Runs after the test method has returned, and so after its player is disposed. The case
    /// without a server has closed it already, so a second call must do no harm.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void ACouponPaysOnceWhateverItsCaseAndAlsoAfterACrash()
    {
        // The typed SPRING/day is asked for in lower case with its slash escaped, so the code
        // stays one segment of the path. The space and the line break round the number must not
        // spoil it.
        server.Reply("/coupons/spring%2Fday.json", " 100\n");
        using var player = Start();
        int before = Gems;
        Redeem(player, "SPRING/day");
        player.WaitForWeb(() => Gems != before);
        // Both the gems and the record of the code must outlast the crash: the second attempt, in
        // other letters, is told that the code is used, and the total is still before + 100, not +
        // 200.
        player.Restart(crash: true);
        player.WaitForGarden();

        Redeem(player, "spring/day");
        player.WaitToRead("platform_coupon_already_redeemed_popup");

        Assert.Equal(before + 100, Gems);
    }

    /// <summary>
    /// 2147483648 and -2147483649 lie one past either end of an int, and the two longest numbers
    /// are the ends of a long. 1e3 is a number in JSON but not written as a whole one, and the 500
    /// with status 500 is a good amount in a failed reply.
    /// </summary>
    [Theory]
    [InlineData("null", 200)]
    [InlineData("99999999999", 200)]
    [InlineData("2147483648", 200)]
    [InlineData("-2147483649", 200)]
    [InlineData("9223372036854775807", 200)]
    [InlineData("-9223372036854775808", 200)]
    [InlineData("1e3", 200)]
    [InlineData("500", 500)]
    [InlineData("<html><body>Moved</body></html>", 200)]
    [InlineData("", 0)]
    public void NoOtherReplyCreditsACoupon(string body, int status)
    {
        server.Reply("/coupons/x.json", body, status);
        using var player = Start();
        // Status 0 stands for no answer at all. The server is closed only after the player has
        // started, because Start needs its address.
        if (status == 0)
            server.Dispose();
        player.ExpectError("Coupon invalid! coupon code: x");
        int before = Gems;

        Redeem(player, "x");
        player.WaitToRead("platform_coupon_invalid_popup");

        Assert.Equal(before, Gems);
        // The banner is up while a request is under way, so a failed one must take it down too.
        Assert.False(player.IsShown("Banner"));
    }

    // The most gems that a player could hold, and no amount at all: each is a whole number that the database could answer.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MaxValue - 24)]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(-250)]
    public void AnAmountThatTheWalletCannotTakePaysNothingAndLeavesTheCodeForLater(int amount)
    {
        // The invariant culture keeps the minus sign a plain hyphen, whatever the culture of the
        // machine.
        server.Reply("/coupons/gift.json", amount.ToString(CultureInfo.InvariantCulture));
        // With 25 gems held, int.MaxValue - 24 is the smallest amount that overflows: 2147483623 +
        // 25 is 2147483648, one past the largest int.
        using var player = Start(save => save.gem = 25);
        player.ExpectError("Coupon unusable! coupon code: gift");

        Redeem(player, "gift");
        player.WaitToRead("platform_coupon_unusable_popup");
        // The restart shows that the refusal was not saved as a redemption: the same code,
        // answered with 40 afterwards, pays and makes 25 + 40 = 65.
        player.Restart();
        player.WaitForGarden();
        Assert.Equal(25, Gems);

        server.Reply("/coupons/gift.json", "40");
        Redeem(player, "gift");
        player.WaitForWeb(() => Gems != 25);
        Assert.Equal(65, Gems);
    }

    [Fact]
    public void ASlowServerHoldsUpNoFrameAndPaysWhenItAnswers()
    {
        server.Reply("/coupons/late.json", "30");
        // The reply is held back until SetResult is called on what Hold returns.
        var answer = server.Hold("/coupons/late.json");
        using var player = Start();
        int before = Gems;

        Redeem(player, "late");
        // Makes sure that the request has reached the server before the frames are run, so that
        // they do pass while an answer is awaited.
        player.WaitForWeb(() => server.Requests.Any(request => request.Path == "/coupons/late.json"));
        player.Run(5);
        Assert.True(player.IsShown("Banner"));
        Assert.Equal(before, Gems);
        answer.SetResult();
        player.WaitForWeb(() => Gems != before);

        Assert.Equal(before + 30, Gems);
        Assert.False(player.IsShown("Banner"));
    }

    [Fact]
    public void ACorruptSaveReportIsPutWithTheSaveFilesAsTheyLie()
    {
        // The {0} takes the report's guid, which is why the path is checked against the guid read
        // from the body.
        using var player = PlatformPlay.With(("saveUrlFormat", server.Address + "/saves/{0}.json"));
        player.StartSettledGame();

        SettingMenuUIController.instance.ReportCorruptSaveFile();
        // The log entry marks the end of the upload. Only then can the server's list be held to
        // exactly one request.
        player.WaitForWeb(() => player.Logs.Any(entry => entry.Message.StartsWith("ReportCorruptSaveFile report finished")));

        var (method, path, body) = Assert.Single(server.Requests);
        var report = JsonSerializer.Deserialize<CorruptSaveReport>(body)!;
        Assert.Equal(("PUT", $"/saves/{report.guid}.json"), (method, path));
        // The report carries the save files as one packed block in Base64. Unpacked, save.gd must
        // equal the file on disk byte for byte.
        var entries = PlatformSaveUtil.DeserializeSaveData(Convert.FromBase64String(report.data))!;
        Assert.Equal(DataFolder.ReadAllBytes("save.gd"), entries["save.gd"]);
    }

    [Theory]
    [InlineData("https://moor.example/fair", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void EscapeWalksTheWholeChainAndNoMoreTodayHoldsOnTheNextResume(string link, int pagesOpened)
    {
        // The &3 in front of the text chooses the event picture, checked below by the name of its
        // sprite.
        server.Reply("/notice_English.json", """{"text":"&3The fair is on"}""");
        server.Reply("/crosspromo_English.json", $$"""{"text":"Visit us","link":"{{link}}"}""");
        List<string> opened = [];
        using var player = new Player(options => options with
        {
            Settings = new Dictionary<string, string> { ["databaseBaseUrl"] = server.Address },
            OpenUrl = url =>
            {
                // Records the address instead of opening a browser, so the count tells whether the
                // link was let through: the https one is, the file one is not.
                opened.Add(url);
                return true;
            },
        });
        // Both flags are cleared so that neither announcement is held back for the day.
        player.StartSettledGame(save => save.bNoMoreNoticeToday = save.bNoMoreNoticeToday_promotion = false);
        player.WaitForWeb(() => NoticeUIController.instance.IsDue && PromotionUIController.Instance.IsDue);
        player.Run(2);
        // Being due does not open an announcement by itself; it waits for the player to come back
        // to the game.
        Assert.False(player.IsShown("Notice"));

        DailyRewardManager.instance.recievedDailyReward = false;
        // With the reward not yet received, coming back after eleven minutes begins the chain with
        // the daily reward. Each Escape then closes one window and brings the next: the message,
        // the notice, the promotion.
        player.Minimise(TimeSpan.FromMinutes(11));
        player.WaitUntil(() => DailyRewardUIContoller.instance.DailyRewardUI.Active);
        player.Escape();
        player.Find("message");
        player.Escape();
        player.WaitForWeb(() => player.Sees("The fair is on"));
        Assert.Equal("3", NoticeUIController.instance.eventImage.Sprite?.Name);
        player.Click("Notice/noMoreToday");
        player.Escape();
        player.WaitForWeb(() => player.Sees("Visit us"));
        player.Click("Promotion/banner");
        player.Escape();
        Assert.Equal(pagesOpened, opened.Count);

        // With the reward received the chain is shorter, and one Escape leads past the notice,
        // ticked away for today, to the promotion, which was only closed.
        DailyRewardManager.instance.recievedDailyReward = true;
        player.Minimise(TimeSpan.FromMinutes(11));
        player.Run(1.5);
        player.Escape();
        Assert.Equal((false, true), (player.IsShown("Notice"), player.IsShown("Promotion")));
    }

    // Each filler was slow in its own way: wrapped words, hard line breaks, and one word broken across every line.
    [Theory]
    [InlineData("Notice", "/notice_English.json", "The fair is on at the mill pond. ")]
    [InlineData("Notice", "/notice_English.json", @"Fair\n")]
    [InlineData("Promotion", "/crosspromo_English.json", "x")]
    [InlineData("Promotion", "/crosspromo_English.json", "정원에 놀러 오세요 ")]
    public void AnAnnouncementAsLongAsAnAnswerCanBeOpensByItselfCutAndScrolls(string window, string path, string filler)
    {
        // The filler is repeated until the answer is as long as an answer may be, far more than an
        // announcement may show.
        server.Reply(path, LargestAnswer.Text("text", filler));
        using var player = PlatformPlay.With(("databaseBaseUrl", server.Address));
        player.StartSettledGame(save => save.bNoMoreNoticeToday = save.bNoMoreNoticeToday_promotion = false);
        // Only one of the two paths has a reply, so only the window under test can be waited for.
        player.WaitForWeb(() => NoticeUIController.instance.IsDue || PromotionUIController.Instance.IsDue);
        DailyRewardManager.instance.recievedDailyReward = true;

        player.Minimise(TimeSpan.FromMinutes(11));
        player.Find("message");
        player.Escape();
        var message = window == "Notice" ? NoticeUIController.instance.messageText : PromotionUIController.Instance.messageText;
        // The window may open with its waiting text, so being shown is not enough: the text must
        // have changed as well.
        player.WaitForWeb(() => player.IsShown(window) && message.Text != TextHelper.GetText("platform_getting_notice"));
        var sheet = message.Node.GetAbove<ScrollView>()!;
        player.TurnWheel(Player.MiddleOf(sheet.Node), -3);
        player.Run(1);

        // Reading the filler as JSON turns the backslash and n of the second case into a real line
        // break, as the game's own reading of the answer does.
        string text = string.Concat(Enumerable.Repeat(JsonSerializer.Deserialize<string>($"\"{filler}\""), Platform.LongestAnnouncement));
        // One unit of the cap goes to the ellipsis, so the whole is exactly LongestAnnouncement
        // units long.
        Assert.Equal(text[..(Platform.LongestAnnouncement - 1)] + "…", message.Text);
        // Strictly between the two ends: the wheel moved the sheet, and there is still text below.
        Assert.InRange(sheet.Scrolled, 1, sheet.Range - 1);
    }

    // Each new character that the game's faces lack once had the frame search the installed faces, and read every font
    // file when none had it: private-use characters that no face has, and emoji that only an installed face has. The
    // player draws no frames of its own; a picture draws one, as the window would.
    [Theory]
    [InlineData(0xE000, Platform.LongestAnnouncement)]
    [InlineData(0x1F400, 200)]
    public void ANoticeOfCharactersThatTheGameLacksOpensWithoutAFontSearchOnTheGamesThread(int first, int count)
    {
        // A character from 0x1F400 on takes two UTF-16 units, so 200 of them make 400. Those from
        // 0xE000 on take one each, which fills the cap exactly and leaves the text uncut.
        string text = string.Concat(Enumerable.Range(first, count).Select(char.ConvertFromUtf32));
        server.Reply("/notice_English.json", JsonSerializer.Serialize(new { text }));
        using var player = Start();
        player.Click("settingsMenu");
        player.Click("notice");

        var message = NoticeUIController.instance.messageText;
        player.WaitForWeb(() => message.Text == text);
        // The first picture meets the missing characters. Once the search for faces has settled, a
        // second one draws with whatever was found, and neither may have searched on this thread.
        Capture.Take().Dispose();
        player.WaitForWeb(() => SystemFonts.Settled);
        player.Run(0.2);
        Capture.Take().Dispose();

        Assert.True(player.IsShown("Notice"));
        TestFaces.AssertNoSearchOn(Environment.CurrentManagedThreadId);
    }

    // A notice of 4,000 units of Arabic held the frame that laid it out for 70 to 90 ms, as long as a whole frame's budget
    // several times over. It is laid out on another thread: the frame that receives it still shows the text before it,
    // and the next shows it whole, as it would have been laid out on the frame, with the sheet scrolling over all of it.
    [Fact]
    public void ALongArabicNoticeIsLaidOutOffTheFrameThatReceivesIt()
    {
        const string phrase = "يقام المعرض عند بركة الطاحونة يوم السبت، فتعالوا مع حيواناتكم. ";
        // The division rounds down, so one more phrase makes the text longer than the cap. That is
        // why the checks below use message.Text, the text as cut, and not this one.
        string text = string.Concat(Enumerable.Repeat(phrase, Platform.LongestAnnouncement / phrase.Length + 1));
        server.Reply("/notice_English.json", JsonSerializer.Serialize(new { text }));
        using var player = Start();
        player.Click("settingsMenu");
        player.Click("notice");
        var message = NoticeUIController.instance.messageText;
        // The size of the waiting text. It must still be the size in the frame that receives the
        // notice, and change only with the next step.
        var waiting = message.TextSize;

        player.WaitForWeb(() => message.Text.StartsWith(phrase, StringComparison.Ordinal));
        var received = message.TextSize;
        player.Step();

        // Lays out the same text here with the same size, width and alignment, as the measure for
        // what the other thread made.
        using var onTheFrame = ShapedText.Shape(message.Text, message.FontSize, message.Node.Size.X, message.Align);
        Assert.Equal(waiting, received);
        Assert.Equal(new Vector2(onTheFrame.Width, onTheFrame.Height), message.TextSize);
        var sheet = message.Node.GetAbove<ScrollView>()!;
        // The range and the visible height together are all that can be scrolled through. They
        // must cover the text, with at most 100 to spare.
        Assert.InRange(sheet.Range + sheet.Node.Height - onTheFrame.Height, 0, 100);
    }

    [Fact]
    public void ANoticeThatIsNotJsonChangesNothingOnScreen()
    {
        server.Reply("/notice_English.json", "<html>", 502);
        using var player = Start();
        player.ExpectError("not valid JSON");
        player.Click("settingsMenu");
        player.Click("notice");

        // Nothing on screen marks the failure, so the logged error is what shows that the answer
        // has been dealt with.
        player.WaitForWeb(() => player.Logs.Any(entry => entry.Level == LogLevel.Error));

        Assert.True(player.Sees(TextHelper.GetText("platform_getting_notice")));
    }

    [Fact]
    public void TheRemoteLogPostsEachMessageOnceAndNeverShowsItsToken()
    {
        // The server fails each post, so the test also covers that a failed message is not sent
        // again and that no log entry about it gives away the address with its token.
        server.Reply("/inputs/secret-token/tag/game", "", 500);
        using var player = PlatformPlay.With(("remoteLogUrl", server.Address + "/inputs/secret-token/tag/game"));
        player.Step();

        Log.Warning("marker");
        // The ampersands on both sides match only a message that is exactly marker, not one that
        // merely contains the word.
        player.WaitForWeb(() => server.Requests.Any(request => request.Body.Contains("&message=marker&")));
        // Leaves time for a second post to arrive, which Assert.Single would then catch.
        player.Run(0.1);

        string form = Assert.Single(server.Requests, request => request.Body.Contains("&message=marker&")).Body;
        Assert.Matches("^localTimestamp=2030-04-10.*&logType=Warning&.*&userTraceGuid=[-0-9a-f]{36}&sessionSeqId=1$", form);
        Assert.DoesNotContain(player.Logs, entry => entry.Message.Contains("secret-token"));
    }

    [Fact]
    public void AStringSheetChangesItsTextsOnScreenKeepsTheGameOnesThatItLacksAndABrokenOneChangesNothing()
    {
        server.Reply("/sheet.xlsx", SpreadsheetTests.Workbook);
        // A zip archive keeps its directory at its end, so the first 900 bytes alone cannot be
        // opened as a workbook.
        server.Reply("/shared.xlsx", SpreadsheetTests.Workbook[..900]);
        using var player = PlatformPlay.With(
            ("stringSheetUrl", server.Address + "/sheet.xlsx"), ("sharedStringSheetUrl", server.Address + "/shared.xlsx"));
        player.StartSettledGame();
        var tables = GameDataManager.Instance.gameData;
        // The texts are copied out before a sheet is loaded, to compare with what the tables hold
        // afterwards.
        var own = tables.TextDictionary.ToDictionary(entry => entry.Key, entry => entry.Value.GetString());
        var news = TextHelper.GetRandomTextList("news_etc");
        int names = tables.NPCNameDictionary.Count;
        player.Click("settingsMenu");
        player.Click("sharedSheet");
        player.WaitForWeb(() => player.Sees("Error:"));
        Assert.True(player.Sees("Music"));

        // The little sheet has two of the game's texts, a random line of its own, and no names.
        player.Click("stringSheet");
        player.WaitForWeb(() => player.Sees("StringSheet Parse Finished"));

        Assert.True(player.Sees("Tunes"));
        Assert.Equal(("Tunes", "Noises"), (TextHelper.GetText("settings_music"), TextHelper.GetText("settings_effects")));
        Assert.Equal(own.Keys.Order(), tables.TextDictionary.Keys.Order());
        var shown = SceneManager.Root.GetAllBelow<TextLocalizer>().Where(text => text.IsRunning).ToList();
        // Assert.All passes on an empty list, so this keeps the next check from proving nothing.
        Assert.NotEmpty(shown);
        Assert.All(
            shown.Where(text => text.key is not ("settings_music" or "settings_effects")),
            text => Assert.Equal(own[text.key], text.Node.Require<Label>().Text));
        Assert.Equal(["Hello", "Hi"], TextHelper.GetRandomTextList("greeting"));
        Assert.Equal(news, TextHelper.GetRandomTextList("news_etc"));
        Assert.Equal(names, tables.NPCNameDictionary.Count);

        // A later sheet is put over the game's own texts, not over the sheet before it.
        server.Reply("/shared.xlsx", HandWrittenWorkbook.Of(("Texts", [["[Text]"], ["key", "English"], ["settings_effects", "Bangs"]])));
        player.Click("sharedSheet");
        player.WaitForWeb(() => player.Sees("StringSheet Parse Finished"));

        // The first sheet's Tunes is gone, since the second does not name settings_music, and its
        // greeting lines, which the game itself lacks, are gone with it.
        Assert.Equal((own["settings_music"], "Bangs"), (TextHelper.GetText("settings_music"), TextHelper.GetText("settings_effects")));
        Assert.True(player.Sees(own["settings_music"]));
        Assert.Equal(own.Keys.Order(), tables.TextDictionary.Keys.Order());
        Assert.Empty(TextHelper.GetRandomTextList("greeting"));
    }

    [Fact]
    public void AStringSheetPastTheCapsOnWhatItUnpacksItsRowsAndItsKeysIsRefusedAndSaysSo()
    {
        using var player = PlatformPlay.With(("stringSheetUrl", server.Address + "/sheet.xlsx"));
        player.StartSettledGame();
        var tables = GameDataManager.Instance.gameData;
        var own = tables.TextDictionary;
        player.Click("settingsMenu");
        object[][] header = [["[Text]"], ["key", "English"]];
        byte[][] sheets =
        [
            // A few kilobytes: 256 sheets that are one stream, which unpacks to more than a 255th of the cap.
            HandWrittenWorkbook.OfSheetsSharingOneStream(256, ExcelReader.LargestUnpacked / 255),
            HandWrittenWorkbook.Of(("Texts", [.. header, .. Enumerable.Range(0, 100_000).Select(row => (object[])[$"unknown{row}", "Hello"])])),
            HandWrittenWorkbook.Of(("Texts", [.. header, [new string('k', 1 << 20), "Hello"]])),
        ];

        foreach (byte[] sheet in sheets)
        {
            server.Reply("/sheet.xlsx", sheet);
            player.Click("stringSheet");
            player.WaitForWeb(() => player.Sees(TextHelper.GetText("settings_sheetTooLarge")));

            // The very same dictionary, not an equal one: a refused sheet must not have replaced
            // the table even in part.
            Assert.Same(own, tables.TextDictionary);
            Assert.True(player.Sees("Music"));
        }
    }

    [Theory]
    [InlineData(GameDataManager.LongestSheetKey, true)]
    [InlineData(GameDataManager.LongestSheetKey + 1, false)]
    public void AStringSheetsKeyAsLongAsTheCapIsTakenAndOneUnitMoreRefusesTheSheet(int length, bool taken)
    {
        using var player = PlatformPlay.With(("stringSheetUrl", server.Address + "/sheet.xlsx"));
        player.StartSettledGame();
        var tables = GameDataManager.Instance.gameData;
        var own = tables.TextDictionary;
        string key = new('k', length);
        // The second row is a good one, so it shows that one key too long refuses the whole sheet
        // and not just its own row.
        server.Reply("/sheet.xlsx", HandWrittenWorkbook.Of(("Texts", [["[Text]"], ["key", "English"], [key, "Hello"], ["settings_music", "Tunes"]])));
        player.Click("settingsMenu");

        player.Click("stringSheet");
        player.WaitForWeb(() => player.Sees(taken ? "StringSheet Parse Finished" : TextHelper.GetText("settings_sheetTooLarge")));

        Assert.Equal(taken ? "Hello" : null, tables.TextDictionary.GetValueOrDefault(key)?.English);
        Assert.Equal(taken, player.Sees("Tunes"));
        // A sheet that is taken puts a new dictionary in place of the old; one that is refused
        // leaves the old one there.
        Assert.Equal(taken, !ReferenceEquals(own, tables.TextDictionary));
    }

    [Fact]
    public void AStringSheetOfOverlongTextsLeavesEveryTextWithinTheCapAndCutBetweenCharacters()
    {
        using var player = PlatformPlay.With(("stringSheetUrl", server.Address + "/sheet.xlsx"));
        player.StartSettledGame();
        var tables = GameDataManager.Instance.gameData;
        int rows = Rows().Count();

        // Each flower is two units, so an odd cut would split one.
        string flowers = string.Concat(Enumerable.Repeat("🌸", 100_000));
        // Gives every row of the game's tables the same overlong text, so that no table can escape
        // the check.
        server.Reply("/sheet.xlsx", HandWrittenWorkbook.OfEveryText(tables, flowers));
        player.Click("settingsMenu");
        player.Click("stringSheet");
        player.WaitForWeb(() => player.Sees("StringSheet Parse Finished"));

        // One unit is kept for the ellipsis and the rest is rounded down to whole flowers. A cap
        // of 10 would leave 9 / 2 * 2 = 8 units, four flowers, and the ellipsis.
        string cut = flowers[..((GameDataManager.LongestSheetText - 1) / 2 * 2)] + "…";
        SystemLanguage[] languages = [.. TextHelper.availableLanguage, .. TextHelper.betaLanguage];
        Assert.Equal(rows, Rows().Count());
        Assert.All(Rows().SelectMany(row => languages.Select(row.GetString)), text => Assert.Equal(cut, text));
        Assert.True(player.Sees(cut));

        // Reads the tables anew at each call, because loading a sheet replaces what they hold.
        IEnumerable<KeyStringPair> Rows() =>
            [.. tables.NPCNameDictionary.Values, .. tables.RandomTextList, .. tables.SequancialTextList, .. tables.TextDictionary.Values];
    }

    // The texts of the sheet before are kept while a sheet is read, so a sheet loaded again keeps each text that it has not
    // changed as the one already held rather than holding it twice, a new text beside them.
    [Fact]
    public void AStringSheetLoadedAgainKeepsTheTextsThatItHasNotChanged()
    {
        using var player = PlatformPlay.With(("stringSheetUrl", server.Address + "/sheet.xlsx"));
        player.StartSettledGame();
        var tables = GameDataManager.Instance.gameData;
        // Exactly as long as the cap, so it is kept uncut and is costly to hold twice.
        string english = new('a', GameDataManager.LongestSheetText);
        player.Click("settingsMenu");
        List<KeyStringPair> loaded = [];

        foreach (string french in (string[])["Bonjour", "Salut"])
        {
            server.Reply("/sheet.xlsx", HandWrittenWorkbook.Of(("Texts", [["[Text]"], ["key", "English", "French"], ["greeting", english, french]])));
            player.Click("stringSheet");
            // Waits for the French text of this round, since the message that a sheet is finished
            // could still be the one from the round before.
            player.WaitForWeb(() => tables.TextDictionary.GetValueOrDefault("greeting")?.French == french);
            loaded.Add(tables.TextDictionary["greeting"]);
        }

        // The row is a new object, yet its English text is the same instance as before. The old
        // row keeps its own French, so the reuse does not write into rows already handed out.
        Assert.NotSame(loaded[0], loaded[1]);
        Assert.Same(loaded[0].English, loaded[1].English);
        Assert.Equal((english, "Bonjour", "Salut"), (loaded[1].English, loaded[0].French, loaded[1].French));
    }

    [Fact]
    public void AStringSheetNearlyAsLargeAsAnAnswerIsReadWhileTheGameGoesOn()
    {
        // Random letters compress about as badly as real texts, so the file is nearly as large as an answer can be; with the
        // table's two rows of names it has as many rows as a sheet may.
        const int Rows = ExcelReader.MostRows - 2;
        // A fixed seed gives the same sheet, and so the same file size, on each run.
        var random = new Random(7);
        object[][] rows =
        [
            ["[Text]"], ["key", "English", "French"],
            .. Enumerable.Range(0, Rows).Select(row => (object[])[$"key{row}", Letters(), Letters()]),
        ];
        byte[] sheet = HandWrittenWorkbook.Of(("Texts", rows));
        // Guards the test itself: a smaller file would prove little, and a larger one would be
        // more than an answer may hold.
        Assert.InRange(sheet.Length, Web.MaxAnswerBytes * 3 / 4, Web.MaxAnswerBytes);
        server.Reply("/large.xlsx", sheet);
        using var player = PlatformPlay.With(("stringSheetUrl", server.Address + "/large.xlsx"));
        player.StartSettledGame();
        int own = GameDataManager.Instance.gameData.TextDictionary.Count;
        player.Click("settingsMenu");

        player.Click("stringSheet");
        player.WaitForWeb(() => player.Sees("StringSheet Loading Finished"));
        // Measured only from the end of loading, so that the figure is for the reading of the
        // sheet. It must stay within a quarter of the largest answer.
        long most = player.WaitForWebOffTheLoop(() => player.Sees("StringSheet Parse Finished"));

        // None of the keys is one of the game's, so each row adds a text and none replaces one.
        Assert.Equal(Rows + own, GameDataManager.Instance.gameData.TextDictionary.Count);
        Assert.InRange(most, 0, Web.MaxAnswerBytes / 4);

        // The upper bound of Next is exclusive, so z needs the + 1.
        string Letters() => string.Concat(Enumerable.Range(0, 560).Select(_ => (char)random.Next('a', 'z' + 1)));
    }

    [Fact]
    public void ACouponAnswerAsLongAsAnAnswerCanBeIsReadOffTheLoopAndPays()
    {
        // White space may stand round the number, so even the longest answer is a good one.
        server.Reply("/coupons/long.json", LargestAnswer.Of("", " ", "40"));
        using var player = Start();
        int before = Gems;

        Redeem(player, "long");
        // The loop must come through the longest answer within the same quarter as it does for a
        // large sheet.
        long most = player.WaitForWebOffTheLoop(() => Gems != before);

        Assert.Equal(before + 40, Gems);
        Assert.InRange(most, 0, Web.MaxAnswerBytes / 4);
    }

    /// <summary>
    /// Returns as soon as the code is confirmed, before any answer. The caller must set the reply
    /// beforehand and wait for the outcome itself.
    /// </summary>
    private static void Redeem(Player player, string code)
    {
        player.Click("settingsMenu");
        player.Click("coupon");
        player.Type(code);
        player.Click("Yes");
    }

    /// <summary>
    /// The arrange step changes the save that the game starts from. Replies may still be set or
    /// changed after the start, and the caller disposes the player.
    /// </summary>
    private Player Start(Action<SaveData>? arrange = null)
    {
        var player = PlatformPlay.With(("databaseBaseUrl", server.Address));
        player.StartSettledGame(arrange);
        return player;
    }
}
