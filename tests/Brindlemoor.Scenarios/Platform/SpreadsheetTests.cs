using Brindlemoor.Game.Core.Spreadsheets;

namespace Brindlemoor.Scenarios;

public sealed class SpreadsheetTests
{
    private readonly ExcelReader reader = new(Workbook, GameDataManager.LongestSheetText);

    /// <summary>Written by another program. Its sheet "Records" holds the tables Record, Twice and Wrong.</summary>
    public static byte[] Workbook => Bundle.ReadAllBytes("Platform/Sheets/strings.xlsx");

    [Fact]
    public void CellsFillPlainFieldsArraysAndDictionariesAndTheRestGoesToTheParser()
    {
        List<string> leftOver = [];

        var rows = reader.ReadDictionary<int, Row>("records/Record", customParser: (_, column, text) => leftOver.Add($"{column}={text}"))!;

        Assert.Equal((AnimalType.fox, 2.5f), (rows[1].kind, (float)rows[1].price));
        Assert.Equal(["a", "b"], rows[1].tags);
        Assert.Equal(new Dictionary<AnimalType, int> { [AnimalType.fox] = 3, [AnimalType.rabbit] = 4 }, rows[1].weights);
        Assert.Equal(((AnimalType)1, "c"), (rows[2].kind, rows[2].tags[0]));
        Assert.Equal(["remark=first"], leftOver);
    }

    [Fact]
    public void AMissingTableIsNullAndAFaultyOneThrows()
    {
        Assert.Null(reader.ReadList<Row>("Strings/Record"));
        Assert.Equal("tablePath=Twice, key=7", Assert.Throws<InvalidDataException>(() => reader.ReadDictionary<int, Row>("Twice")).Message);
        Assert.Throws<InvalidDataException>(() => reader.ReadDictionary<int, Row>("Record", "nothing"));
        Assert.Throws<ArgumentException>(() => reader.ReadList<Row>("Wrong"));
    }

    [Fact]
    public void SharedStringsAndNumberCellsReadAsTheirTexts()
    {
        byte[] file = HandWrittenWorkbook.Of(
            ("Cover", [["Strings for translators"]]),
            ("Texts",
            [
                ["", "[Text]"],
                ["", "key", "English", "Korean"],
                ["", "greeting", "Hello & welcome", "안녕"],
                ["", "count", 12, 3.5],
                ["", "greeting_again", "Hello & welcome"],
            ]));

        var texts = new ExcelReader(file, GameDataManager.LongestSheetText).ReadDictionary<string, KeyStringPair>("texts/Text", "key")!;

        Assert.Equal(["greeting", "count", "greeting_again"], texts.Keys);
        Assert.Equal(("Hello & welcome", "안녕"), (texts["greeting"].English, texts["greeting"].Korean));
        Assert.Equal(("12", "3.5"), (texts["count"].English, texts["count"].Korean));
        Assert.Equal("Hello & welcome", texts["greeting_again"].English);
    }

    // Each costs far more than its size: a part that unpacks past the cap, small parts that all point at one stream, too many
    // rows, and rows made as wide as one far cell.
    [Theory]
    [InlineData("a part")]
    [InlineData("parts sharing one stream")]
    [InlineData("rows")]
    [InlineData("cells")]
    public void AWorkbookPastTheCapOnWhatItUnpacksItsRowsOrItsCellsIsRefused(string past)
    {
        byte[] file = past switch
        {
            "a part" => HandWrittenWorkbook.OfSheetsSharingOneStream(1, ExcelReader.LargestUnpacked + 1),
            "parts sharing one stream" => HandWrittenWorkbook.OfSheetsSharingOneStream(256, ExcelReader.LargestUnpacked / 255),
            "rows" => HandWrittenWorkbook.Of(("Texts", [.. Enumerable.Range(0, ExcelReader.MostRows + 1).Select(row => (object[])[row])])),
            _ => HandWrittenWorkbook.Of(("Texts", [[.. Enumerable.Repeat("", 999), "far"], .. Enumerable.Range(0, ExcelReader.MostCells / 1000).Select(row => (object[])[row])])),
        };

        Assert.Throws<ExcelReader.TooLargeException>(() => new ExcelReader(file, GameDataManager.LongestSheetText));
    }

    // Each form in which a cell holds a text: a shared string, one of runs beside a phonetic guide that is not read, an inline
    // string and a formula's result. A text of a megabyte in each is cut as it is read: no copy of it is ever made whole.
    [Theory]
    [InlineData("shared")]
    [InlineData("runs")]
    [InlineData("inline")]
    [InlineData("formula")]
    public void ACellsLongTextIsCutBetweenCharactersAsItIsRead(string form)
    {
        string text = string.Concat(Enumerable.Repeat("🌸", 1 << 19));
        string half = text[..(text.Length / 2)];
        var (cell, strings) = form switch
        {
            "shared" => ("""<c r="B3" t="s"><v>0</v></c>""", $"<si><t>{text}</t></si>"),
            "runs" => ("""<c r="B3" t="s"><v>0</v></c>""", $"""<si><r><rPr><b/></rPr><t>{half}</t></r><r><t>{half}</t></r><rPh sb="0" eb="1"><t>{text}</t></rPh></si>"""),
            "inline" => ($"""<c r="B3" t="inlineStr"><is><t>{text}</t></is></c>""", ""),
            _ => ($"""<c r="B3" t="str"><f>A3</f><v>{text}</v></c>""", ""),
        };
        byte[] file = HandWrittenWorkbook.OfXml(
            $"""
            <row r="1"><c r="A1" t="inlineStr"><is><t>[Text]</t></is></c></row>
            <row r="2"><c r="A2" t="inlineStr"><is><t>key</t></is></c><c r="B2" t="inlineStr"><is><t>English</t></is></c></row>
            <row r="3"><c r="A3" t="inlineStr"><is><t>long</t></is></c>{cell}</row>
            """,
            strings);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var texts = new ExcelReader(file, GameDataManager.LongestSheetText).ReadDictionary<string, KeyStringPair>("Text", "key")!;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.InRange(allocated, 0, text.Length);
        Assert.Equal(text[..((GameDataManager.LongestSheetText - 1) / 2 * 2)] + "…", texts["long"].English);
    }

    // Elements nested far past any that a workbook holds, in each part that is read: a file of a few kilobytes that unpacks
    // to megabytes, whose walk would go as deep as its nesting; a workbook's own nesting, extensions included, is shallow.
    [Theory]
    [InlineData("sheet data", 300_000)]
    [InlineData("row", 300_000)]
    [InlineData("inline text", 300_000)]
    [InlineData("shared string", 300_000)]
    [InlineData("shared string", ExcelReader.DeepestNesting - 3)]
    public void AWorkbookNestedPastTheCapIsRefusedAndOneWithinItIsRead(string where, int levels)
    {
        string nested = string.Concat(Enumerable.Repeat("<x>", levels)) + string.Concat(Enumerable.Repeat("</x>", levels));
        string cell = where == "inline text" ? $"""<c t="inlineStr"><is>{nested}<t>Hello</t></is></c>""" : """<c t="s"><v>0</v></c>""";
        byte[] file = HandWrittenWorkbook.OfXml(
            $"""
            {(where == "sheet data" ? nested : "")}
            <row><c t="inlineStr"><is><t>[Text]</t></is></c></row>
            <row><c t="inlineStr"><is><t>key</t></is></c><c t="inlineStr"><is><t>English</t></is></c></row>
            <row>{(where == "row" ? nested : "")}<c t="inlineStr"><is><t>greeting</t></is></c>{cell}</row>
            """,
            $"<si>{(where == "shared string" ? nested : "")}<t>Hello</t></si>");

        if (levels > ExcelReader.DeepestNesting)
            Assert.Throws<ExcelReader.TooLargeException>(() => new ExcelReader(file, GameDataManager.LongestSheetText));
        else
            Assert.Equal("Hello", new ExcelReader(file, GameDataManager.LongestSheetText).ReadDictionary<string, KeyStringPair>("Text", "key")!["greeting"].English);
    }

    // Each sheet costs a part opened and read, however small, so a workbook of more sheets than the cap is refused whole.
    [Theory]
    [InlineData(ExcelReader.MostSheets, false)]
    [InlineData(ExcelReader.MostSheets + 1, true)]
    public void AWorkbookOfMoreSheetsThanTheCapIsRefused(int sheets, bool refused)
    {
        byte[] file = HandWrittenWorkbook.Of([.. Enumerable.Range(0, sheets).Select(sheet => ($"Sheet{sheet}", sheet == sheets - 1
            ? new object[][] { ["[Text]"], ["key", "English"], ["greeting", "Hello"] }
            : []))]);

        if (refused)
            Assert.Throws<ExcelReader.TooLargeException>(() => new ExcelReader(file, GameDataManager.LongestSheetText));
        else
            Assert.Equal("Hello", new ExcelReader(file, GameDataManager.LongestSheetText).ReadDictionary<string, KeyStringPair>("Text", "key")!["greeting"].English);
    }

    // A phonetic guide over a text is no part of it, in a shared string or an inline one; a UTF-16 unit that a workbook
    // writes as _xHHHH_ is that unit, _x005F_ the underscore that keeps what follows it as it stands.
    [Theory]
    [InlineData("""<c t="s"><v>0</v></c>""", """<si><t>漢字</t><rPh sb="0" eb="2"><t>かんじ</t></rPh><phoneticPr fontId="1"/></si>""", "漢字")]
    [InlineData("""<c t="inlineStr"><is><r><t>漢</t></r><r><t>字</t></r><rPh sb="0" eb="2"><t>かんじ</t></rPh></is></c>""", "", "漢字")]
    [InlineData("""<c t="s"><v>0</v></c>""", "<si><t>a_x000D_b</t></si>", "a\rb")]
    [InlineData("""<c t="inlineStr"><is><t>_xD83C__xDF38_ and _x005F_x000D_</t></is></c>""", "", "🌸 and _x000D_")]
    [InlineData("""<c t="str"><v>_x004a_ _x00G1_ _x0041</v></c>""", "", "J _x00G1_ _x0041")]
    public void APhoneticGuideIsLeftOutAndEscapedUnitsAreDecoded(string cell, string strings, string expected)
    {
        byte[] file = HandWrittenWorkbook.OfXml(
            $"""
            <row><c t="inlineStr"><is><t>[Text]</t></is></c></row>
            <row><c t="inlineStr"><is><t>key</t></is></c><c t="inlineStr"><is><t>English</t></is></c></row>
            <row><c t="inlineStr"><is><t>text</t></is></c>{cell}</row>
            """,
            strings);

        var texts = new ExcelReader(file, GameDataManager.LongestSheetText).ReadDictionary<string, KeyStringPair>("Text", "key")!;

        Assert.Equal(expected, texts["text"].English);
    }

    // A file of a few kilobytes whose one part inflates past the cap must be refused as it inflates, not once it lies in memory.
    [Fact]
    public void AWorkbookPastTheCapOnWhatItUnpacksIsRefusedWithoutHoldingWhatItUnpacksTo()
    {
        byte[] file = HandWrittenWorkbook.OfSheetsSharingOneStream(1, ExcelReader.LargestUnpacked + 1);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<ExcelReader.TooLargeException>(() => new ExcelReader(file, GameDataManager.LongestSheetText));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, ExcelReader.LargestUnpacked / 16);
    }

    public sealed class Row
    {
        public int id;
        public AnimalType kind;
        public ScFloat price;
        public string[] tags = [];
        public Dictionary<AnimalType, int>? weights;
    }
}
