/*
 * Loads the game's texts, English first, because its rows are what translations are matched
 * against and copied over. ReadLines checks each line and numbers the repeats of a key; AddEnglish
 * creates a row from it, and Translate overwrites one language's field in that row. The rows and
 * translated collections carry this state on to ReportUntranslated, which must therefore run after
 * Read.
 */
using System.Reflection;

namespace Brindlemoor.Content;

/// <summary>
/// Fills the five text tables from one folder per language. English defines the rows and stands in for every cell that is not
/// translated; a translation finds its row by table, key and position among the lines of that key.
/// </summary>
internal sealed class TextTableReader(GameData data, Dictionary<object, SourceLine> origins, Problems problems)
{
    private const string LanguageNameKey = "ui_localLanguageDisplay";
    private const string UnknownLanguageName = "Other";
    /// <summary>
    /// Beyond this many, the remaining lines of a language share one message.
    /// </summary>
    private const int MissingShownPerLanguage = 10;

    private static readonly string[] Header = ["table", "key", "text"];
    /// <summary>
    /// The slice drops the first field. AddEnglish writes the text into all the rest, so the key
    /// must not be among them.
    /// </summary>
    private static readonly FieldInfo[] Languages = RecordFields.Of(typeof(KeyStringPair))[1..];

    /// <summary>
    /// Position tells apart the lines that share a table and key.
    /// </summary>
    private readonly Dictionary<(TextTable Table, string Key, int Position), KeyStringPair> rows = [];
    /// <summary>
    /// Records which rows got a text of their own, since an untranslated field holds the English
    /// text and looks filled.
    /// </summary>
    private readonly Dictionary<FieldInfo, HashSet<KeyStringPair>> translated = [];

    /// <summary>
    /// The member names are what the table column of the files must contain, so renaming one
    /// changes the file format.
    /// </summary>
    private enum TextTable
    {
        Text,
        Random,
        Sequential,
        NPCName,
        AnimalName,
    }

    public void Read(string folder)
    {
        using var fonts = new FontCoverage(Path.Combine(folder, "..", "fonts"));
        foreach (TextLine line in ReadLines(Path.Combine(folder, nameof(KeyStringPair.English)), fonts))
            AddEnglish(line);

        // The Unknown language shows this name for itself; AddEnglish has already given its field
        // the English text.
        if (data.TextDictionary.TryGetValue(LanguageNameKey, out KeyStringPair? languageName))
            languageName.Unknown = UnknownLanguageName;

        // The English folder is among these, and Translate passes over it.
        foreach (string languageFolder in CsvFile.FoldersIn(folder))
            Translate(languageFolder, fonts);
        foreach (string stray in CsvFile.In(folder))
            problems.Add(new SourceLine(stray, 1), "texts belong in the folder of their language");
    }

    /// <summary>Every language but Unknown, which is English under another name, has all the texts of its own.</summary>
    public void ReportUntranslated()
    {
        foreach (FieldInfo language in Languages.Where(column => column.Name is not (nameof(KeyStringPair.English) or nameof(KeyStringPair.Unknown))))
        {
            // A language with no accepted translation has no set, so all rows count as missing.
            HashSet<KeyStringPair> done = translated.GetValueOrDefault(language) ?? [];
            var missing = rows.Values.Where(row => !done.Contains(row)).Select(row => origins[row]).ToList();
            foreach (SourceLine at in missing.Take(MissingShownPerLanguage))
                problems.Add(at, $"there is no {language.Name} text for this line");
            // With 13 missing, ten get their own message and the eleventh line carries "and 3 more
            // lines".
            if (missing.Count > MissingShownPerLanguage)
                problems.Add(missing[MissingShownPerLanguage], $"and {missing.Count - MissingShownPerLanguage} more lines have no {language.Name} text");
        }
    }

    private void AddEnglish(TextLine line)
    {
        var row = new KeyStringPair { key = line.Key };
        // Filling each language with English is what makes it the fallback for a line that is
        // never translated.
        foreach (FieldInfo language in Languages)
            language.SetValue(row, line.Text);

        // Add throws on a repeat, but ReadLines gives each line of a key its own position and
        // yields a key of Text or NPCName only once, so neither this nor the dictionaries below
        // meet one.
        rows.Add((line.Table, line.Key, line.Position), row);
        origins[row] = line.At;
        switch (line.Table)
        {
            case TextTable.Text:
                data.TextDictionary.Add(line.Key, row);
                break;
            case TextTable.NPCName:
                data.NPCNameDictionary.Add(line.Key, row);
                break;
            case TextTable.Random:
                data.RandomTextList.Add(row);
                break;
            case TextTable.Sequential:
                data.SequancialTextList.Add(row);
                break;
            case TextTable.AnimalName:
                data.animalNameList.Add(row);
                break;
        }
    }

    private void Translate(string folder, FontCoverage fonts)
    {
        string name = Path.GetFileName(folder);
        if (name == nameof(KeyStringPair.English))
            return;

        FieldInfo? language = Array.Find(Languages, column => column.Name == name);
        foreach (TextLine line in ReadLines(folder, fonts))
        {
            // Tested inside the loop because the message needs a line to point at; returning
            // reports the folder once.
            if (language is null)
            {
                problems.Add(line.At, $"unknown language '{name}'");
                return;
            }

            // Positions count from zero and the message from one. An empty text passes through all
            // the branches: it holds its place in the sequence, but the row keeps its English and
            // is later reported as untranslated.
            if (!rows.TryGetValue((line.Table, line.Key, line.Position), out KeyStringPair? row))
                problems.Add(line.At, $"English has no line {line.Position + 1} of {line.Table} '{line.Key}'");
            else if (line.Text.Length > 0 && !Placeholders.Match(line.Text, row.English))
                problems.Add(line.At, $"the placeholders differ from those of the English text at {origins[row]}");
            else if (line.Text.Length > 0)
            {
                language.SetValue(row, line.Text);
                // The set compares rows by reference, so two rows with equal contents still count
                // separately.
                if (!translated.TryGetValue(language, out HashSet<KeyStringPair>? done))
                    translated[language] = done = new(ReferenceEqualityComparer.Instance);
                done.Add(row);
            }
        }
    }

    /// <summary>
    /// Yields lazily, so a line's problems are added as the caller reaches it.
    /// </summary>
    private IEnumerable<TextLine> ReadLines(string folder, FontCoverage fonts)
    {
        // Starts anew for each language folder but spans its files, so positions run on from one
        // file to the next in name order.
        var latest = new Dictionary<(TextTable, string), TextLine>();
        foreach (CsvRow row in CsvFile.In(folder).SelectMany(ReadRows))
        {
            (string tableName, string key, string text) = (row.Cells[0], row.Cells[1], row.Cells[2].Replace("\\n", "\n"));
            // Only exact member names pass, so a number in the table column is refused before
            // Enum.Parse could accept it.
            if (!Enum.IsDefined(typeof(TextTable), tableName))
            {
                problems.Add(row.At, $"unknown text table '{tableName}'");
                continue;
            }

            TextTable table = Enum.Parse<TextTable>(tableName);
            // The line before it with the same table and key gives the position: three accepted
            // lines of one key get 0, 1 and 2. A rejected line is not counted.
            TextLine? previous = latest.GetValueOrDefault((table, key));
            // The order matters: a text is yielded only after the brace check, and
            // Placeholders.Match in Translate relies on finding a closing brace for each
            // placeholder.
            if (key.Length == 0)
                problems.Add(row.At, "the row has no key");
            else if (!Placeholders.AreWellFormed(text))
                problems.Add(row.At, "malformed placeholder (a brace that stands for itself is doubled)");
            else if (fonts.FirstMissing(text) is { } missing)
                problems.Add(row.At, $"the game's fonts cannot draw '{missing}' (U+{missing.Value:X4})");
            else if (previous is not null && !MayRepeat(table, sameFile: previous.At.File == row.At.File))
                problems.Add(row.At, $"duplicate key '{key}', also at {previous.At}");
            else
                yield return latest[(table, key)] = new TextLine(row.At, table, key, previous?.Position + 1 ?? 0, text);
        }
    }

    // A sequence that goes on in another file is two sequences that share a key by accident.
    private static bool MayRepeat(TextTable table, bool sameFile) =>
        table is TextTable.Random or TextTable.AnimalName || (table is TextTable.Sequential && sameFile);

    /// <summary>
    /// Matching the header exactly, together with CsvFile's check of cell counts, guarantees the
    /// three cells that ReadLines indexes.
    /// </summary>
    private List<CsvRow> ReadRows(string path)
    {
        if (CsvFile.Read(path, problems) is not { } file)
            return [];
        if (file.Header.Cells.SequenceEqual(Header))
            return file.Rows;

        problems.Add(file.Header.At, $"the header must be {string.Join(',', Header)}");
        return [];
    }

    /// <summary>
    /// Position is counted within one language, which lets a translated line find the English one
    /// in the same place.
    /// </summary>
    private sealed record TextLine(SourceLine At, TextTable Table, string Key, int Position, string Text);
}
