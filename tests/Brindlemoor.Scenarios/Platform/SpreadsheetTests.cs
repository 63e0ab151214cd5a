using Brindlemoor.Game.Core.Spreadsheets;

namespace Brindlemoor.Scenarios;

public sealed class SpreadsheetTests
{
    private readonly ExcelReader reader = new(Workbook);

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

        var texts = new ExcelReader(file).ReadDictionary<string, KeyStringPair>("texts/Text", "key")!;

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

        Assert.Throws<ExcelReader.TooLargeException>(() => new ExcelReader(file));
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
