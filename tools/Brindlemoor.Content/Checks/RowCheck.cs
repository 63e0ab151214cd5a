namespace Brindlemoor.Content;

/// <summary>States what must hold for some rows; each row that fails is reported at its line.</summary>
internal sealed class RowCheck<TRow>(IEnumerable<TRow> rows, GameDataCompiler compiler) where TRow : class
{
    public RowCheck<TRow> Where(Func<TRow, bool> applies) => new(rows.Where(applies), compiler);

    /// <summary>The key that each row names must be one of the targets.</summary>
    public RowCheck<TRow> Need(KeySet targets, Func<TRow, string> key) => NeedAll(targets, row => (string[])[key(row)]);

    public RowCheck<TRow> NeedAll<TKey>(KeySet targets, Func<TRow, IEnumerable<TKey>> keys) where TKey : notnull
    {
        foreach (TRow row in rows)
        {
            foreach (TKey key in keys(row).Where(key => !targets.Contains(key.ToString()!)))
                compiler.Problems.Add(compiler.OriginOf(row), $"there is no {targets.Noun} '{key}'");
        }

        return this;
    }

    public RowCheck<TRow> Require(string rule, Func<TRow, bool> holds)
    {
        foreach (TRow row in rows.Where(row => !holds(row)))
            compiler.Problems.Add(compiler.OriginOf(row), rule);

        return this;
    }
}
