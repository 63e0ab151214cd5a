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
