namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>A table inside a sheet: its name in square brackets, the column names below that, then a record to a row.</summary>
public sealed class Table
{
    public const int HeaderRow = 1;
    public const int FirstDataRow = 2;

    public readonly int mRowStart;
    public readonly int mColStart;
    public int mColumnCount;
    public int mRowCount;

    private readonly SheetData sheet;

    public Table(string name, SheetData sheet, int markerRow, int markerColumn)
    {
        Name = name;
        this.sheet = sheet;
        mRowStart = markerRow;
        mColStart = markerColumn;
        CalcTableSize();
    }

    public string Name { get; }

    /// <summary>Counted from the marker's cell.</summary>
    public string? this[int row, int col] => sheet[mRowStart + row, mColStart + col];

    private void CalcTableSize()
    {
        while (this[HeaderRow, mColumnCount] is not null)
            mColumnCount++;
        while (Enumerable.Range(0, mColumnCount).Any(col => this[FirstDataRow + mRowCount, col] is not null))
            mRowCount++;
    }
}
