using SkiaSharp;

namespace Brindlemoor.Engine.Tests;

public sealed class ShapedTextTests : IDisposable
{
    private const float Size = 30;

    public void Dispose() => Fonts.Language = "en";

    [Fact]
    public void TheFacesCoverEveryScriptOfTheGame()
    {
        const string sample = "äßçñœğİş ườệẫ Ёжя 정원똠ㅋ どうぶつ庭・ー 欢迎獭，歡迎獺。 مرحبًا؟ ★♥♪→×…\n";
        Assert.All(sample, character => Assert.True(Fonts.Covers(character)));
        Assert.False(Fonts.Covers('ก'));
    }

    [Theory]
    [InlineData("", 1, false)]
    [InlineData("one\r\n\ntwo", 3, false)]
    [InlineData("garden garden", 2, false)]
    [InlineData("garden garden\ngarden garden\n\nfox", 6, false)]
    [InlineData("Gartenzwergmütze", 2, true)]
    [InlineData("가나다 라마바 사아자", 3, false)]
    [InlineData("가나다라마바사", 2, true)]
    [InlineData("欢迎来到我的花园", 2, false)]
    public void WrapsByTheRulesOfTheScript(string text, int lines, bool breaksInsideWord)
    {
        using var shaped = ShapedText.Shape(text, Size, maxWidth: Size * 5.5f);

        Assert.Equal((lines, breaksInsideWord), (shaped.LineCount, shaped.BreaksInsideWord));
        Assert.InRange(shaped.Width, 0, Size * 5.5f);
    }

    [Theory]
    [InlineData("Feed the fox")]
    [InlineData("정원에 오신 것을 환영합니다")]
    [InlineData("مرحبا بك في الحديقة")]
    public void ATextFitsItsOwnWidth(string text) =>
        Assert.Equal(1, ShapedText.Shape(text, Size, ShapedText.Shape(text, Size).Width).LineCount);

    // Widths in font sizes, heights in lines; a height of 0 takes any number of lines. A long text is measured only as far as
    // the room reaches, and must be judged as its whole shaping is.
    [Theory]
    [InlineData("Feed the fox", 1, 10, 2, false)]
    [InlineData("fox", 1, 10, 0.5, false)]
    [InlineData("garden garden garden", 1, 5.5, 3.2, false)]
    [InlineData("garden garden garden", 1, 5.5, 2.5, true)]
    [InlineData("the fox naps in the sun ", 200, 8, 2.5, true)]
    [InlineData("the fox naps in the sun ", 200, 8, 0, false)]
    [InlineData("정원에 놀러 오세요 ", 300, 8, 40, true)]
    [InlineData("Gartenzwergmütze", 1, 5.5, 10, true)]
    [InlineData("Gartenzwergmütze", 1, 5.5, 0, true)]
    [InlineData("garden ", 30, 5.5, 1.5, true)]
    public void MeasuringWhetherATextOverflowsAgreesWithShapingIt(string filler, int times, float width, float lines, bool overflows)
    {
        string text = string.Concat(Enumerable.Repeat(filler, times)).TrimEnd();
        float height = lines * Size * ShapedText.LineSpacing;
        using var shaped = ShapedText.Shape(text, Size, Size * width);

        Assert.Equal(overflows, shaped.Overflows(height));
        Assert.Equal(overflows, ShapedText.Overflows(text, Size, Size * width, height, TextAlign.Left));
    }

    // The layout library keeps, for each run of one face, arrays as long as the window of text that it lays out, so a text
    // that changes face often took memory that grew with the window's length times the runs: the joiners that keep a Korean
    // word together began runs of their own, and 4,000 unspaced syllables allocated 75 MiB, 4,000 distinct Han 20 MiB and
    // the spaced scripts, whose spaces come from another face, 14 to 25 MiB, held by the layout and made again by each of a
    // label's measurements. A notice at the longest allocates a few kilobytes a character in any script, and still wraps.
    [Theory]
    [InlineData("unspaced Korean", 185)]
    [InlineData("spaced Korean", 160)]
    [InlineData("Han", 150)]
    [InlineData("Arabic", 90)]
    public void ALongNoticeIsLaidOutInLittleMemoryWhateverItsScript(string script, int leastLines)
    {
        const int Longest = 4000;
        string text = (script switch
        {
            "unspaced Korean" => string.Concat(Enumerable.Range(0xAC00, Longest).Select(char.ConvertFromUtf32)),
            "spaced Korean" => string.Concat(Enumerable.Repeat("정원에 놀러 오세요 ", Longest / 6)),
            "Han" => string.Concat(Enumerable.Range(0x4E00, Longest).Select(char.ConvertFromUtf32)),
            _ => string.Concat(Enumerable.Repeat("يقام المعرض عند بركة الطاحونة يوم السبت، فتعالوا مع حيواناتكم. ", Longest / 40)),
        })[..Longest];
        ShapedText.Shape(text[..200], Size, maxWidth: 560).Dispose();

        long before = GC.GetAllocatedBytesForCurrentThread();
        using var shaped = ShapedText.Shape(text, Size, maxWidth: 560);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 12 << 20);
        Assert.InRange(shaped.LineCount, leastLines, int.MaxValue);
        Assert.InRange(shaped.Width, 400, 560);
    }

    [Fact]
    public void ArabicRunsRightToLeftButItsNumbersDoNot()
    {
        using var shaped = ShapedText.Shape("أطعم 123 ثعلب", Size);

        Assert.Equal(shaped.Width, shaped.CaretX(0), tolerance: 0.1);
        Assert.True(shaped.CaretX(2) < shaped.CaretX(1));
        Assert.True(shaped.CaretX(7) > shaped.CaretX(6));
    }

    // A line runs the way of its first letter, taken by whole characters: an ideograph beyond the first plane is a letter
    // of two UTF-16 units and an emoji no letter. In an Arabic game any right-to-left letter decides. The line's start is
    // then at its right, and its end further left.
    [Theory]
    [InlineData("en", "\U00020BB7\U0001F600 نور", false)]
    [InlineData("en", "\U00020BB7\U0001F600 مرحبا ab", false)]
    [InlineData("en", "\U0001F600 نور \U00020BB7", true)]
    [InlineData("en", "12 שלום fox", true)]
    [InlineData("ar", "\U00020BB7 fox نور", true)]
    [InlineData("ar", "\U00020BB7 fox", false)]
    public void ALineRunsTheWayOfItsFirstLetter(string language, string text, bool rightToLeft)
    {
        Fonts.Language = language;
        using var shaped = ShapedText.Shape(text, Size);

        Assert.Equal(rightToLeft, shaped.CaretX(0) > shaped.CaretX(text.Length));
    }

    // Each paragraph runs the way of its own first letter, whichever way the first runs, and starts at its own side when the
    // text is aligned left; a line broken within a paragraph is no new paragraph. Each paragraph is marked from « to », and
    // its way is given, R for from the right.
    [Theory]
    [InlineData("en", "«مرحبا بالجميع.»\n«Sale ends at 10 pm!»", "RL")]
    [InlineData("en", "«Welcome to the shop.»\n«שלום לכולם.»", "LR")]
    [InlineData("en", "«Welcome.»\u2029«שלום.»\n\n«fox»", "LRL")]
    [InlineData("ar", "«fox.»\n«نور.»\r\n«fox»", "LRL")]
    [InlineData("en", "«Welcome.\u2028שלום.»", "L")]
    public void EachParagraphRunsTheWayOfItsOwnFirstLetter(string language, string marked, string ways)
    {
        Fonts.Language = language;
        var (text, paragraphs) = (marked.Replace("«", "").Replace("»", ""), new List<(int Start, int End)>());
        for (int at = 0, marks = 0; at < marked.Length; at++)
        {
            if (marked[at] == '«')
                paragraphs.Add((at - marks++, 0));
            else if (marked[at] == '»')
                paragraphs[^1] = (paragraphs[^1].Start, at - marks++);
        }
        using var shaped = ShapedText.Shape(text, Size);

        Assert.Equal(ways, string.Concat(paragraphs.Select(paragraph => shaped.CaretX(paragraph.Start) > shaped.CaretX(paragraph.End) ? 'R' : 'L')));
        Assert.All(paragraphs, paragraph => Assert.Equal(
            shaped.CaretX(paragraph.Start) > shaped.CaretX(paragraph.End) ? shaped.Width : 0, shaped.CaretX(paragraph.Start), 1));
    }

    // A name set into a sentence is ordered as a whole, and nothing in it, an override, an embedding or an isolate left
    // open, orders the sentence after it.
    [Theory]
    [InlineData("\u202EPepper")]
    [InlineData("\u202BPepper")]
    [InlineData("Pep\u2067per")]
    public void ANameSetInASentenceOrdersNothingAroundIt(string name)
    {
        string sentence = $"Meet {OutsideText.Isolated(name)}. Then feed before noon!";
        int then = sentence.IndexOf("Then", StringComparison.Ordinal);
        using var shaped = ShapedText.Shape(sentence, Size);

        Assert.True(shaped.CaretX(0) < shaped.CaretX(5));
        Assert.True(shaped.CaretX(5) <= shaped.CaretX(then));
        Assert.All(Enumerable.Range(then, sentence.Length - then), index => Assert.True(shaped.CaretX(index) < shaped.CaretX(index + 1)));
    }

    [Fact]
    public void CaretsAndClicksAgreeOnWholeCharacters()
    {
        using var shaped = ShapedText.Shape("a정원\U0001F98Ae\u0301 ", Size, maxWidth: 1000);

        Assert.All([0, 1, 2, 3, 5, 7, 8], index => Assert.Equal(index, shaped.IndexAt(shaped.CaretX(index) + 1)));
    }

    [Theory]
    [InlineData("fox", 5, int.MaxValue, "fox")]
    [InlineData("fox", 2, int.MaxValue, "fo")]
    [InlineData("a\U0001F98A", 2, int.MaxValue, "a")]
    [InlineData("e\u0301e\u0301", 3, int.MaxValue, "e\u0301")]
    [InlineData("fox", 0, int.MaxValue, "")]
    [InlineData("a\U0001F98Ab", 9, 2, "a\U0001F98A")]
    [InlineData("e\u0301e\u0301", 9, 1, "e\u0301")]
    public void TruncatingNeverSplitsACharacter(string text, int maxLength, int maxCount, string expected) =>
        Assert.Equal(expected, TextElements.Truncate(text, maxLength, maxCount));

    [Theory]
    [InlineData("fox", 3, "fox")]
    [InlineData("foxes", 4, "fox…")]
    [InlineData("a🦊b", 3, "a…")]
    public void ShorteningEndsACutTextWithAnEllipsisWithinTheLength(string text, int maxLength, string expected) =>
        Assert.Equal(expected, TextElements.Shorten(text, maxLength));

    // A letter under thousands of marks is one character longer than any room: its cut keeps the letter and the marks that
    // fit, and splits no surrogate pair, rather than leaving nothing.
    public static TheoryData<string, int, string> FirstCharactersLongerThanTheRoom => new()
    {
        { "o" + new string('\u0301', 5000), 4000, "o" + new string('\u0301', 3998) + "…" },
        { "o" + new string('\u0301', 5000), 2, "o…" },
        { "\U0001F469\u200D\U0001F469\u200D\U0001F467 fox", 5, "\U0001F469\u200D…" },
    };

    [Theory]
    [MemberData(nameof(FirstCharactersLongerThanTheRoom))]
    public void ACutKeepsTheStartOfAFirstCharacterLongerThanTheRoom(string text, int maxLength, string expected) =>
        Assert.Equal(expected, TextElements.Shorten(text, maxLength));

    [Fact]
    public void TheLanguageChoosesTheFormOfSharedIdeographs()
    {
        Fonts.Language = "ja";
        var japanese = Pixels("直");
        int version = Fonts.Version;
        Fonts.Language = "zh-Hans";

        Assert.NotEqual(version, Fonts.Version);
        Assert.NotEqual(japanese, Pixels("直"));
        Assert.Contains(SKColors.White, japanese);
        Assert.Contains(SKColors.Red, japanese);
    }

    private static SKColor[] Pixels(string text)
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        using var shaped = ShapedText.Shape(text, Size);
        canvas.Clear();
        shaped.Draw(canvas, 4, 4, SKColors.White, SKColors.Red, outlineWidth: 3);
        return bitmap.Pixels;
    }
}
