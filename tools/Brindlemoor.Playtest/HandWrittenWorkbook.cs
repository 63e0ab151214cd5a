using System.Globalization;
using System.IO.Compression;
using System.Security;
using System.Text;

namespace Brindlemoor.Playtest;

/// <summary>
/// An xlsx put together from its XML parts, the way a spreadsheet program saves one: texts in the shared-strings part, numbers
/// in the cells. Each row is a list of cells; an empty text leaves its cell out.
/// </summary>
public static class HandWrittenWorkbook
{
    private const string Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
    private const string Relations = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
    private const string PackageRelations = "http://schemas.openxmlformats.org/package/2006/relationships";

    public static byte[] Of(params (string Name, object[][] Rows)[] sheets)
    {
        List<string> strings = [];
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            Put(zip, "[Content_Types].xml", $"""
                <Types xmlns="http://schemas.openxmlformats.org/package/2006/content-types">
                <Default Extension="rels" ContentType="application/vnd.openxmlformats-package.relationships+xml"/>
                <Default Extension="xml" ContentType="application/xml"/>
                <Override PartName="/xl/workbook.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml"/>
                <Override PartName="/xl/sharedStrings.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sharedStrings+xml"/>
                {Each(sheets, (_, i) => $"""<Override PartName="/xl/worksheets/sheet{i + 1}.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml"/>""")}
                </Types>
                """);
            Put(zip, "_rels/.rels", $"""
                <Relationships xmlns="{PackageRelations}">
                <Relationship Id="rId1" Type="{Relations}/officeDocument" Target="xl/workbook.xml"/>
                </Relationships>
                """);
            Put(zip, "xl/workbook.xml", $"""
                <workbook xmlns="{Main}" xmlns:r="{Relations}"><sheets>
                {Each(sheets, (sheet, i) => $"""<sheet name="{Escape(sheet.Name)}" sheetId="{i + 1}" r:id="rId{i + 1}"/>""")}
                </sheets></workbook>
                """);
            Put(zip, "xl/_rels/workbook.xml.rels", $"""
                <Relationships xmlns="{PackageRelations}">
                {Each(sheets, (_, i) => $"""<Relationship Id="rId{i + 1}" Type="{Relations}/worksheet" Target="worksheets/sheet{i + 1}.xml"/>""")}
                <Relationship Id="rId0" Type="{Relations}/sharedStrings" Target="sharedStrings.xml"/>
                </Relationships>
                """);
            foreach (var (sheet, i) in sheets.Select((sheet, i) => (sheet, i)))
                Put(zip, $"xl/worksheets/sheet{i + 1}.xml", $"""<worksheet xmlns="{Main}"><sheetData>{Rows(sheet.Rows, strings)}</sheetData></worksheet>""");
            Put(zip, "xl/sharedStrings.xml", $"""
                <sst xmlns="{Main}" count="{strings.Count}" uniqueCount="{strings.Count}">{string.Concat(strings.Select(text => $"<si><t>{Escape(text)}</t></si>"))}</sst>
                """);
        }
        return file.ToArray();
    }

    /// <summary>
    /// A string sheet with a row for every row of the game's four text tables, each with the same text in every language, as
    /// a translator's sheet that covers the whole game.
    /// </summary>
    public static byte[] OfEveryText(GameData tables, string text)
    {
        string[] languages = [.. typeof(KeyStringPair).GetFields().Select(field => field.Name).Where(name => name != nameof(KeyStringPair.key))];
        (string, object[][]) Table(string name, IEnumerable<KeyStringPair> rows) =>
            (name, [[$"[{name}]"], ["key", .. languages], .. rows.Select(row => (object[])[row.key, .. languages.Select(_ => text)])]);
        return Of(
            Table("NPCName", tables.NPCNameDictionary.Values),
            Table("RandomText", tables.RandomTextList),
            Table("SequencialText", tables.SequancialTextList),
            Table("Text", tables.TextDictionary.Values));
    }

    private static string Rows(object[][] rows, List<string> strings)
    {
        var indexes = strings.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var xml = new StringBuilder();
        foreach (var (cells, row) in rows.Select((cells, row) => (cells, row + 1)))
        {
            xml.Append($"""<row r="{row}">""");
            foreach (var (value, column) in cells.Select((value, column) => (value, (char)('A' + column))))
            {
                if (value is string text && text.Length > 0)
                {
                    if (!indexes.TryGetValue(text, out int index))
                    {
                        indexes[text] = index = strings.Count;
                        strings.Add(text);
                    }
                    xml.Append($"""<c r="{column}{row}" t="s"><v>{index}</v></c>""");
                }
                else if (value is IFormattable number)
                {
                    xml.Append($"""<c r="{column}{row}"><v>{number.ToString(null, CultureInfo.InvariantCulture)}</v></c>""");
                }
            }
            xml.Append("</row>");
        }
        return xml.ToString();
    }

    private static string Each<T>(IEnumerable<T> items, Func<T, int, string> part) => string.Join("\n", items.Select(part));

    private static string Escape(string text) => SecurityElement.Escape(text);

    private static void Put(ZipArchive zip, string name, string xml)
    {
        using var writer = new StreamWriter(zip.CreateEntry(name).Open(), new UTF8Encoding(false));
        writer.Write("""<?xml version="1.0" encoding="UTF-8" standalone="yes"?>""" + "\n" + xml);
    }
}
