namespace Brindlemoor.Game.Theme;

/// <summary>A button that unfolds a list of choices, whose rows are named "option0", "option1" and so on.</summary>
public sealed class Dropdown : Component
{
    public const float RowHeight = 60;

    private IReadOnlyList<string> options = [];

    /// <summary>Raised at once on every change, also one from code.</summary>
    public event Action<int>? Changed;

    public required TextButton Button { get; init; }

    public required Node Rows { get; init; }

    public int Value
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            Button.Caption.Text = options.ElementAtOrDefault(value);
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        Button.Caption.Text = options.ElementAtOrDefault(Value);
        Rows.DestroyChildren();
        foreach (var (index, text) in options.Index())
        {
            var row = Rows.AddLabel($"option{index}", TextStyle.Body, Rows.Width - 32, RowHeight - 8);
            row.Text = text;
            row.Node.MakeButton();
            row.Node.Attach(new SimpleBtn()).SetBtn(Choose, index);
        }
    }

    protected override void OnDisable() => Rows.Parent?.Hide();

    private void Choose(int index)
    {
        Rows.Parent!.Hide();
        Value = index;
    }
}
