using System.Globalization;
using System.IO.Compression;
using System.Xml;

namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>
/// Reads the sheets of an xlsx file as grids of texts, each part's XML streamed from the archive as it is inflated. Every text
/// is read a chunk at a time and only its start is kept, cut as <see cref="ExcelReader"/> is asked to, so that a cell of
/// megabytes costs no more than its cut; and what the parts inflate to is counted as they are read, so that a part past the
/// cap is refused before more of it is read.
/// </summary>
internal sealed class XlsxSheets
{
    private const string MainDocument = "/officeDocument";
    private const string SharedStringsPart = "/sharedStrings";

    private static readonly XmlReaderSettings Settings = new()
    {
        CloseInput = true,
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        XmlResolver = null,
    };

    private readonly ZipArchive zip;
    private readonly CellText text;
    private readonly char[] chunk = new char[4096];
    private Dictionary<string, ZipArchiveEntry>? anyCase;
    private long unpacked;
    private int rowsLeft = ExcelReader.MostRows;
    private long cellsLeft = ExcelReader.MostCells;

    private XlsxSheets(ZipArchive zip, int longestText, HashSet<string>? known)
    {
        this.zip = zip;
        text = new CellText(longestText, known);
    }

    public static List<SheetData> Read(byte[] xlsxFile, int longestText, HashSet<string>? known)
    {
        using var zip = new ZipArchive(new MemoryStream(xlsxFile, writable: false), ZipArchiveMode.Read);
        return new XlsxSheets(zip, longestText, known).ReadWorkbook();
    }

    private List<SheetData> ReadWorkbook()
    {
        string workbook = Relations("", [], MainDocument).OfType ?? "xl/workbook.xml";
        List<(string Name, string Id)> listed = [];
        using (var reader = Open(workbook))
        {
            while (Next(reader))
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "sheet")
                    continue;
                if (listed.Count == ExcelReader.MostSheets)
                    throw new ExcelReader.TooLargeException();
                listed.Add((reader.GetAttribute("name") ?? "", RelationId(reader)));
            }
        }
        var (parts, sharedStrings) = Relations(workbook, [.. listed.Select(sheet => sheet.Id)], SharedStringsPart);
        var strings = sharedStrings is not null && Find(sharedStrings) is not null ? ReadSharedStrings(sharedStrings) : [];
        return
        [
            .. listed.Select(sheet => ReadSheet(
                sheet.Name,
                parts.GetValueOrDefault(sheet.Id) ?? throw new InvalidDataException($"The sheet {sheet.Name} has no part."),
                strings)),
        ];
    }

    private List<string> ReadSharedStrings(string part)
    {
        List<string> strings = [];
        using var reader = Open(part);
        Next(reader);
        while (!reader.EOF)
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "si")
            {
                Next(reader);
                continue;
            }

            // No cell can use more texts than there may be cells.
            if (strings.Count == ExcelReader.MostCells)
                throw new ExcelReader.TooLargeException();
            text.Clear();
            ReadRuns(reader);
            strings.Add(text.ToString());
        }
        return strings;
    }

    private SheetData ReadSheet(string name, string part, List<string> strings)
    {
        List<string?[]> rows = [];
        List<string?> cells = [];
        int width = 0;
        using var reader = Open(part);
        while (Next(reader) && !(reader.NodeType == XmlNodeType.Element && reader.LocalName == "sheetData"))
        {
        }
        if (reader.EOF || reader.IsEmptyElement)
            return new SheetData(name, rows);

        foreach (var _ in Children(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "row")
            {
                Skip(reader, null);
                continue;
            }

            // A row, and a cell, that give no place of their own follow the one before; a gap is empty rows, which count.
            int row = Math.Max(rows.Count, Place(reader.GetAttribute("r"), column: false));
            if (row >= rowsLeft || (long)(row + 1) * width > cellsLeft)
                throw new ExcelReader.TooLargeException();
            while (rows.Count < row)
                rows.Add([]);
            cells.Clear();
            ReadCells(reader, cells, strings, rows.Count + 1, ref width);
            rows.Add([.. cells]);
        }
        rowsLeft -= rows.Count;
        cellsLeft -= (long)rows.Count * width;
        return new SheetData(name, rows);
    }

    // Each row counts as wide as the sheet's widest, so the sheet's cells are counted anew whenever it widens.
    private void ReadCells(XmlReader reader, List<string?> cells, List<string> strings, int rows, ref int width)
    {
        foreach (var _ in Children(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "c")
            {
                Skip(reader, null);
                continue;
            }
            int column = Math.Max(cells.Count, Place(reader.GetAttribute("r"), column: true));
            width = Math.Max(width, column + 1);
            if ((long)rows * width > cellsLeft)
                throw new ExcelReader.TooLargeException();
            while (cells.Count < column)
                cells.Add(null);
            cells.Add(ReadCell(reader, strings));
        }
    }

    /// <summary>A cell's text as the spreadsheet shows it: a number in the process's fixed culture, a truth as True or False.</summary>
    private string? ReadCell(XmlReader reader, List<string> strings)
    {
        string? type = reader.GetAttribute("t");
        text.Clear();
        if (reader.IsEmptyElement)
        {
            Next(reader);
            return null;
        }
        foreach (var _ in Children(reader))
        {
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName == "is")
                ReadRuns(reader);
            else
                Skip(reader, reader.NodeType == XmlNodeType.Element && reader.LocalName == "v" ? text : null);
        }

        string value = text.ToString();
        return type switch
        {
            "s" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index) && index < strings.Count ? strings[index] : null,
            "b" => value.Trim() switch { "1" or "true" => "True", "0" or "false" => "False", _ => null },
            "e" => null,
            "str" or "inlineStr" or "d" => value,
            _ when value.Length == 0 => null,
            _ => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
                ? number.ToString(CultureInfo.InvariantCulture)
                : value,
        };
    }

    /// <summary>
    /// Adds the texts of the runs of the element that the reader is on, a shared string or an inline one, and moves past it. A
    /// phonetic guide, or a run's look, is read past.
    /// </summary>
    private void ReadRuns(XmlReader reader)
    {
        foreach (var _ in Children(reader))
        {
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName == "r" && !reader.IsEmptyElement)
                Next(reader);
            else
                Skip(reader, reader.NodeType == XmlNodeType.Element && reader.LocalName == "t" ? text : null);
        }
    }

    /// <summary>
    /// Moves past the node that the reader is on, and all within it, adding every text in it to the given text. It walks the
    /// nodes in the order that they come, however deep they nest. A text is read a chunk at a time, so that it is never held
    /// whole, however long it is.
    /// </summary>
    private void Skip(XmlReader reader, CellText? into)
    {
        int depth = reader.Depth;
        bool within = reader.NodeType == XmlNodeType.Element && !reader.IsEmptyElement;
        do
        {
            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace)
            {
                for (int read; (read = reader.ReadValueChunk(chunk, 0, chunk.Length)) > 0;)
                    into?.Append(chunk.AsSpan(0, read));
            }
            Next(reader);
        }
        while (within && reader.Depth > depth);
        // The element's end.
        if (within)
            Next(reader);
    }

    /// <summary>
    /// Steps through the children of the element that the reader is on, each of which the caller moves past, and then moves
    /// past the element itself.
    /// </summary>
    private static IEnumerable<XmlReader> Children(XmlReader reader)
    {
        if (!reader.IsEmptyElement)
        {
            int depth = reader.Depth;
            Next(reader);
            while (reader.Depth > depth)
                yield return reader;
        }
        Next(reader);
    }

    /// <summary>
    /// Moves the reader to the next node, as every walk of a part does, and refuses a part that nests deeper than the cap: the
    /// reader keeps a place for every open element.
    /// </summary>
    private static bool Next(XmlReader reader)
    {
        bool read = reader.Read();
        if (reader.Depth > ExcelReader.DeepestNesting)
            throw new ExcelReader.TooLargeException();
        return read;
    }

    private XmlReader Open(string part) =>
        XmlReader.Create(new Counted(Find(part)?.Open() ?? throw new InvalidDataException($"The workbook has no part {part}."), this), Settings);

    // A part is named as the archive names it, or else in any case; the names in any case are gathered once, the first of each.
    private ZipArchiveEntry? Find(string part)
    {
        if (zip.GetEntry(part) is { } entry)
            return entry;
        anyCase ??= zip.Entries.DistinctBy(entry => entry.FullName, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(entry => entry.FullName, StringComparer.OrdinalIgnoreCase);
        return anyCase.GetValueOrDefault(part);
    }

    /// <summary>
    /// The relations of a part (of the package itself for "") with the ids asked for, and the first of the type asked for,
    /// their targets as paths within the archive; the first of an id stands. Only those are kept, however many a part lists.
    /// </summary>
    private (Dictionary<string, string> ById, string? OfType) Relations(string part, HashSet<string> ids, string type)
    {
        int slash = part.LastIndexOf('/') + 1;
        string folder = part[..slash];
        string relations = $"{folder}_rels/{part[slash..]}.rels";
        Dictionary<string, string> byId = [];
        string? ofType = null;
        if (Find(relations) is null)
            return (byId, ofType);
        using var reader = Open(relations);
        while (Next(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "Relationship"
                || reader.GetAttribute("TargetMode") == "External" || reader.GetAttribute("Target") is not { } target)
                continue;
            string id = reader.GetAttribute("Id") ?? "";
            if (ids.Contains(id))
                byId.TryAdd(id, Resolve(folder, target));
            if (ofType is null && reader.GetAttribute("Type")?.EndsWith(type, StringComparison.Ordinal) == true)
                ofType = Resolve(folder, target);
        }
        return (byId, ofType);
    }

    // A target is a path from the part's folder, or from the archive's root when it starts with a slash.
    private static string Resolve(string folder, string target)
    {
        List<string> path = target.StartsWith('/') ? [] : [.. folder.Split('/', StringSplitOptions.RemoveEmptyEntries)];
        foreach (string step in target.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "..")
            {
                if (path.Count > 0)
                    path.RemoveAt(path.Count - 1);
            }
            else if (step != ".")
            {
                path.Add(step);
            }
        }
        return string.Join('/', path);
    }

    // The relation's id is the one attribute named id in a namespace of its own, whichever edition of the format wrote it.
    private static string RelationId(XmlReader reader)
    {
        for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            if (reader.LocalName == "id" && reader.NamespaceURI.Length > 0)
            {
                string id = reader.Value;
                reader.MoveToElement();
                return id;
            }
        }
        reader.MoveToElement();
        return "";
    }

    /// <summary>
    /// The row or the column, from 0, of a cell reference such as "AB12", or -1 when it gives none. One past every cap is as
    /// good as any larger place.
    /// </summary>
    private static int Place(string? reference, bool column)
    {
        if (reference is null)
            return -1;
        int letters = 0;
        while (letters < reference.Length && char.IsAsciiLetter(reference[letters]))
            letters++;
        long place = 0;
        foreach (char character in column ? reference.AsSpan(0, letters) : reference.AsSpan(letters))
        {
            if (column)
                place = place * 26 + (char.ToUpperInvariant(character) - 'A' + 1);
            else if (char.IsAsciiDigit(character))
                place = place * 10 + (character - '0');
            else
                return -1;
            if (place > ExcelReader.MostCells)
                return ExcelReader.MostCells;
        }
        return (int)place - 1;
    }

    /// <summary>A part's stream that counts what all the parts have inflated to, and refuses to go past the cap.</summary>
    private sealed class Counted(Stream inflated, XlsxSheets sheets) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int read = inflated.Read(buffer);
            if ((sheets.unpacked += read) > ExcelReader.LargestUnpacked)
                throw new ExcelReader.TooLargeException();
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inflated.Dispose();
            base.Dispose(disposing);
        }
    }

    /// <summary>
    /// A cell's text as it is read: at most two units past the cut are kept, which is enough to cut it between the same
    /// characters as the whole text would be. A character written as _xHHHH_, as spreadsheet programs write those that XML
    /// cannot hold, is read as that character. A text that is known is given as the known one, and no copy of it is made.
    /// </summary>
    private sealed class CellText(int longest, HashSet<string>? known)
    {
        private const int EscapeLength = 7;

        private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>>? knownTexts = known?.GetAlternateLookup<ReadOnlySpan<char>>();

        private readonly char[] kept = new char[longest + 2];
        private readonly char[] escape = new char[EscapeLength];
        private int length;
        private int pending;

        public void Clear() => (length, pending) = (0, 0);

        public void Append(ReadOnlySpan<char> characters)
        {
            while (characters.Length > 0 && length < kept.Length)
            {
                // What comes before an underscore is kept as it is.
                if (pending == 0)
                {
                    int plain = characters.IndexOf('_') is >= 0 and var underscore ? underscore : characters.Length;
                    int taken = Math.Min(plain, kept.Length - length);
                    characters[..taken].CopyTo(kept.AsSpan(length));
                    length += taken;
                    characters = characters[taken..];
                    if (taken < plain || characters.Length == 0)
                        return;
                }
                Take(characters[0]);
                characters = characters[1..];
            }
        }

        /// <summary>The text, cut to the longest with an ellipsis when it is longer.</summary>
        public override string ToString()
        {
            for (int i = 0; i < pending; i++)
                Keep(escape[i]);
            pending = 0;
            if (length == 0)
                return "";
            var text = kept.AsSpan(0, TextElements.ShortenInPlace(kept.AsSpan(0, length), longest));
            return knownTexts is { } lookup && lookup.TryGetValue(text, out string? same) ? same : new string(text);
        }

        private void Take(char character)
        {
            if (pending == 0 && character != '_')
            {
                Keep(character);
                return;
            }
            escape[pending++] = character;
            if (!IsEscapeSoFar())
            {
                // Not an escape after all: its first character stands as it is, and the rest is read again.
                int held = pending;
                pending = 0;
                Keep(escape[0]);
                Span<char> rest = stackalloc char[EscapeLength];
                escape.AsSpan(1, held - 1).CopyTo(rest);
                foreach (char again in rest[..(held - 1)])
                    Take(again);
            }
            else if (pending == EscapeLength)
            {
                pending = 0;
                Keep((char)int.Parse(escape.AsSpan(2, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            }
        }

        private bool IsEscapeSoFar()
        {
            int last = pending - 1;
            return last switch
            {
                0 => escape[0] == '_',
                1 => escape[1] == 'x',
                EscapeLength - 1 => escape[last] == '_',
                _ => char.IsAsciiHexDigit(escape[last]),
            };
        }

        private void Keep(char character)
        {
            if (length < kept.Length)
                kept[length++] = character;
        }
    }
}
