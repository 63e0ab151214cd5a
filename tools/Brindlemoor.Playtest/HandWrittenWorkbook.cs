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
    private const string SharedStrings = "xl/sharedStrings.xml";

    public static byte[] Of(params (string Name, object[][] Rows)[] sheets)
    {
        List<string> strings = [];
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, xml) in Parts(sheets, sheet => Rows(sheet.Rows, strings), () => strings))
                Put(zip, name, xml);
        }
        return file.ToArray();
    }

    /// <summary>A workbook of one sheet whose rows and shared strings are the XML given, for cells in each form that a file may hold.</summary>
    public static byte[] OfXml(string rows, string sharedStrings)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, xml) in Parts([("Sheet1", [])], _ => rows, () => []))
                Put(zip, name, name == SharedStrings ? $"""<sst xmlns="{Main}">{sharedStrings}</sst>""" : xml);
        }
        return file.ToArray();
    }

    /// <summary>
    /// A workbook of the given number of empty sheets whose parts all point at one deflated sheet of the given length, padded
    /// with spaces, each part claiming that length: a file of a few kilobytes made to unpack to the length times the sheets.
    /// </summary>
    public static byte[] OfSheetsSharingOneStream(int sheets, int length)
    {
        var parts = Parts([.. Enumerable.Range(1, sheets).Select(sheet => ($"Sheet{sheet}", Array.Empty<object[]>()))], _ => "", () => []).ToList();
        string open = $"""<worksheet xmlns="{Main}"><sheetData>""";
        string close = "</sheetData></worksheet>";
        List<(byte[] Deflated, int Length)> streams =
        [
            .. parts.Where(part => !IsSheet(part.Name)).Select(part => Deflated(Encoding.UTF8.GetBytes(part.Xml))),
            Deflated([.. Encoding.UTF8.GetBytes(open), .. Enumerable.Repeat((byte)' ', length - open.Length - close.Length), .. Encoding.UTF8.GetBytes(close)]),
        ];
        int stream = 0;
        return Zip(streams, [.. parts.Select(part => (part.Name, IsSheet(part.Name) ? streams.Count - 1 : stream++))]);

        static bool IsSheet(string name) => name.StartsWith("xl/worksheets/", StringComparison.Ordinal);
    }

    private static IEnumerable<(string Name, string Xml)> Parts(
        (string Name, object[][] Rows)[] sheets, Func<(string Name, object[][] Rows), string> rowsOf, Func<List<string>> strings)
    {
        yield return ("[Content_Types].xml", $"""
            <Types xmlns="http://schemas.openxmlformats.org/package/2006/content-types">
            <Default Extension="rels" ContentType="application/vnd.openxmlformats-package.relationships+xml"/>
            <Default Extension="xml" ContentType="application/xml"/>
            <Override PartName="/xl/workbook.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml"/>
            <Override PartName="/xl/sharedStrings.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sharedStrings+xml"/>
            {Each(sheets, (_, i) => $"""<Override PartName="/xl/worksheets/sheet{i + 1}.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml"/>""")}
            </Types>
            """);
        yield return ("_rels/.rels", $"""
            <Relationships xmlns="{PackageRelations}">
            <Relationship Id="rId1" Type="{Relations}/officeDocument" Target="xl/workbook.xml"/>
            </Relationships>
            """);
        yield return ("xl/workbook.xml", $"""
            <workbook xmlns="{Main}" xmlns:r="{Relations}"><sheets>
            {Each(sheets, (sheet, i) => $"""<sheet name="{Escape(sheet.Name)}" sheetId="{i + 1}" r:id="rId{i + 1}"/>""")}
            </sheets></workbook>
            """);
        yield return ("xl/_rels/workbook.xml.rels", $"""
            <Relationships xmlns="{PackageRelations}">
            {Each(sheets, (_, i) => $"""<Relationship Id="rId{i + 1}" Type="{Relations}/worksheet" Target="worksheets/sheet{i + 1}.xml"/>""")}
            <Relationship Id="rId0" Type="{Relations}/sharedStrings" Target="sharedStrings.xml"/>
            </Relationships>
            """);
        foreach (var (sheet, i) in sheets.Select((sheet, i) => (sheet, i)))
            yield return ($"xl/worksheets/sheet{i + 1}.xml", $"""<worksheet xmlns="{Main}"><sheetData>{rowsOf(sheet)}</sheetData></worksheet>""");
        var texts = strings();
        yield return (SharedStrings, $"""
            <sst xmlns="{Main}" count="{texts.Count}" uniqueCount="{texts.Count}">{string.Concat(texts.Select(text => $"<si><t>{Escape(text)}</t></si>"))}</sst>
            """);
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

    /// <summary>
    /// A string sheet of one Text table with a row for each key and, in each of the languages, a text of its own of the given
    /// length, so that no two cells share one, as a translator's sheet of long texts. Its texts are written a piece at a time,
    /// since together they may unpack to nearly as much as a sheet may.
    /// </summary>
    public static byte[] OfDistinctTexts(IReadOnlyList<string> keys, IReadOnlyList<string> languages, int length)
    {
        const string Phrase = "The fair is on at the mill pond, and every animal is welcome. ";
        string[] header = ["[Text]", "key", .. languages];
        object[][] rows =
        [
            [new Shared(0)], [.. header.Skip(1).Select((_, i) => (object)new Shared(i + 1))],
            .. keys.Select((_, row) => (object[])
            [
                new Shared(header.Length + row),
                .. languages.Select((_, i) => (object)new Shared(header.Length + keys.Count + row * languages.Count + i)),
            ]),
        ];
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            var parts = Parts([("Texts", rows)], sheet => Rows(sheet.Rows, []), () => []);
            foreach (var (name, xml) in parts.Where(part => part.Name != SharedStrings))
                Put(zip, name, xml);
            Put(zip, SharedStrings, writer =>
            {
                int count = header.Length + keys.Count * (languages.Count + 1);
                writer.Write($"""<sst xmlns="{Main}" count="{count}" uniqueCount="{count}">""");
                foreach (string text in header.Concat(keys))
                    writer.Write($"<si><t>{Escape(text)}</t></si>");
                var line = new StringBuilder(length + Phrase.Length);
                foreach (string key in keys)
                {
                    foreach (string language in languages)
                    {
                        line.Clear().Append(CultureInfo.InvariantCulture, $"{key} in {language}: ");
                        while (line.Length < length)
                            line.Append(Phrase);
                        writer.Write($"<si><t>{Escape(line.ToString(0, length))}</t></si>");
                    }
                }
                writer.Write("</sst>");
            });
        }
        return file.ToArray();
    }

    private static string Rows(object[][] rows, List<string> strings)
    {
        var indexes = strings.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var xml = new StringBuilder();
        foreach (var (cells, row) in rows.Select((cells, row) => (cells, row + 1)))
        {
            xml.Append($"""<row r="{row}">""");
            foreach (var (value, column) in cells.Select((value, column) => (value, ColumnName(column))))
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
                else if (value is Shared shared)
                {
                    xml.Append($"""<c r="{column}{row}" t="s"><v>{shared.Index}</v></c>""");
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

    private static void Put(ZipArchive zip, string name, Action<TextWriter> write)
    {
        using var writer = new StreamWriter(zip.CreateEntry(name).Open(), new UTF8Encoding(false));
        writer.Write("""<?xml version="1.0" encoding="UTF-8" standalone="yes"?>""" + "\n");
        write(writer);
    }

    private static (byte[] Deflated, int Length) Deflated(byte[] data)
    {
        using var deflated = new MemoryStream();
        using (var deflate = new DeflateStream(deflated, CompressionLevel.SmallestSize, leaveOpen: true))
            deflate.Write(data);
        return (deflated.ToArray(), data.Length);
    }

    // A zip written by hand, since an archive writer gives every entry a stream of its own: each entry names the stream that it
    // points at, and claims that stream's true length.
    private static byte[] Zip(List<(byte[] Deflated, int Length)> streams, (string Name, int Stream)[] entries)
    {
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        List<uint> offsets = [];
        foreach (var stream in streams)
        {
            offsets.Add((uint)file.Position);
            Header(0x04034b50, "", stream, central: false);
            writer.Write(stream.Deflated);
        }
        long directory = file.Position;
        foreach (var (name, stream) in entries)
        {
            Header(0x02014b50, name, streams[stream], central: true);
            writer.Write(offsets[stream]);
            writer.Write(Encoding.UTF8.GetBytes(name));
        }
        long end = file.Position;
        writer.Write(0x06054b50u);
        writer.Write(0u);
        writer.Write((ushort)entries.Length);
        writer.Write((ushort)entries.Length);
        writer.Write((uint)(end - directory));
        writer.Write((uint)directory);
        writer.Write((ushort)0);
        return file.ToArray();

        // Version, flags, deflate, no time or checksum, the sizes and the name's length; the central entry's offset and name follow.
        void Header(uint signature, string name, (byte[] Deflated, int Length) stream, bool central)
        {
            writer.Write(signature);
            if (central)
                writer.Write((ushort)20);
            writer.Write((ushort)20);
            writer.Write((ushort)0);
            writer.Write((ushort)8);
            writer.Write(0u);
            writer.Write(0u);
            writer.Write((uint)stream.Deflated.Length);
            writer.Write((uint)stream.Length);
            writer.Write((ushort)Encoding.UTF8.GetByteCount(name));
            writer.Write((ushort)0);
            if (central)
            {
                writer.Write((ushort)0);
                writer.Write((ushort)0);
                writer.Write((ushort)0);
                writer.Write(0u);
            }
        }
    }

    // A, B, …, Z, AA, AB, …
    private static string ColumnName(int column) => column < 26 ? $"{(char)('A' + column)}" : ColumnName(column / 26 - 1) + (char)('A' + column % 26);

    private static string Each<T>(IEnumerable<T> items, Func<T, int, string> part) => string.Join("\n", items.Select(part));

    private static string Escape(string text) => SecurityElement.Escape(text);

    private static void Put(ZipArchive zip, string name, string xml) => Put(zip, name, writer => writer.Write(xml));

    // A cell that names a shared string by its place, written by the caller.
    private readonly record struct Shared(int Index);
}
