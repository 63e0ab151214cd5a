namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>One worksheet as a grid of texts. An empty cell, and any beyond the grid, is null.</summary>
public sealed class SheetData(string name, IReadOnlyList<string?[]> data)
{
    public string Name => name;

    public IReadOnlyList<string?[]> Data => data;

    public int Rows => data.Count;

    public int Columns { get; } = data.Count == 0 ? 0 : data.Max(row => row.Length);

    public string? this[int row, int col] => row < Rows && col < data[row].Length && data[row][col] is { Length: > 0 } text ? text : null;
}
