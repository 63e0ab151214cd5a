using System.Text.RegularExpressions;

namespace Brindlemoor.Content;

/// <summary>The cells of one line of a CSV file.</summary>
internal sealed record CsvRow(SourceLine At, string[] Cells);

/// <summary>A CSV file without its comments and blank lines. Every row has as many cells as the header.</summary>
internal sealed partial record CsvFile(CsvRow Header, List<CsvRow> Rows)
{
    // Either quoted whole, or free of commas and quotation marks.
    private const string Cell = """(?>"(?<cell>(?:[^"]|"")*)"|(?<cell>[^",]*))""";

    /// <summary>The CSV files of a folder in the order of their names, whatever the machine.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv").Order(StringComparer.Ordinal) : [];

    public static IEnumerable<string> FoldersIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetDirectories(folder).Order(StringComparer.Ordinal) : [];

    /// <summary>Returns null for a file without a header.</summary>
    public static CsvFile? Read(string path, Problems problems)
    {
        CsvFile? file = null;
        foreach ((int index, string line) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            var at = new SourceLine(path, index + 1);
            if (Split(line) is not { } cells)
                problems.Add(at, "misplaced or unclosed quotation mark (quote the whole cell and double the marks inside it)");
            else if (file is null)
                file = new CsvFile(new CsvRow(at, cells), []);
            else if (cells.Length != file.Header.Cells.Length)
                problems.Add(at, $"{cells.Length} cells, but the header has {file.Header.Cells.Length}");
            else
                file.Rows.Add(new CsvRow(at, cells));
        }

        return file;
    }

    private static string[]? Split(string line)
    {
        Match match = Line().Match(line);
        return match.Success ? [.. match.Groups["cell"].Captures.Select(cell => cell.Value.Replace("\"\"", "\""))] : null;
    }

    [GeneratedRegex($"^{Cell}(?:,{Cell})*$")]
    private static partial Regex Line();
}
