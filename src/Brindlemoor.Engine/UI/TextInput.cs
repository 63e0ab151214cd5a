using System.Text;

namespace Brindlemoor.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard when it is shown or pressed, with its text selected at first.</summary>
public sealed class TextInput : Control
{
    // In UTF-16 units, so that a few characters heaped with combining marks stay a short text too.
    public const int LongestText = 512;

    private string text = "";
    private string composing = "";
    private int caret;
    private bool allSelected;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public static TextInput? Focused { get; private set; }

    /// <summary>Shows the text; a centred label without a size.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label's node, placed and sized here as the caret or as the selection.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>The most characters, as a reader counts them, that the text may have, or 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            Edit(Limited(value), int.MaxValue);
            allSelected = text.Length > 0;
        }
    }

    internal Rect ScreenRect => new(Node.ToScreen(Node.Rect.Min), Node.Size * Screen.Scale);

    internal void Compose(string pending) => composing = pending;

    internal void Insert(string typed)
    {
        composing = "";
        string before = allSelected ? "" : text[..caret], after = allSelected ? "" : text[caret..];
        string added = Limited(typed);
        while (added.Length > 0 && Limited(before + added + after) != before + added + after)
            added = added[..TextElements.Previous(added, added.Length)];
        Edit(before + added + after, before.Length + added.Length);
    }

    internal void Press(Key key)
    {
        int previous = caret > 0 ? TextElements.Previous(text, caret) : 0;
        int next = caret < text.Length ? TextElements.Next(text, caret) : caret;
        switch (key)
        {
            case Key.Enter: LifeCycle.Guard(() => Submitted?.Invoke()); break;
            case Key.SelectAll: allSelected = true; break;
            case Key.Backspace or Key.Delete when allSelected: Edit("", 0); break;
            case Key.Backspace: Edit(text[..previous] + text[caret..], previous); break;
            case Key.Delete: Edit(text[..caret] + text[next..], caret); break;
            case Key.Left: Edit(text, previous); break;
            case Key.Right: Edit(text, next); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
        }
    }

    protected internal override void OnPress()
    {
        Focused = this;
        if (composing.Length == 0)
            Edit(text, Label.Shaped.IndexAt(Label.Node.FromScreen(Input.PointerPosition).X + Label.TextSize.X / 2));
    }

    protected override void OnEnable() => Focused = this;

    protected override void OnDisable()
    {
        composing = "";
        if (Focused == this)
            Focused = null;
    }

    protected override void LateUpdate()
    {
        const float Margin = 16, CaretWidth = 3;
        bool selected = allSelected && composing.Length == 0;
        Label.Text = OutsideText.AsTyped(composing.Length == 0 ? text : allSelected ? composing : text.Insert(caret, composing));
        float width = Label.TextSize.X;
        Label.Scaled(Math.Min(1, (Node.Width - 2 * Margin) / Math.Max(1, width)));

        float x = selected || width == 0 ? 0 : Label.Shaped.CaretX((allSelected ? 0 : caret) + composing.Length) - width / 2;
        Caret.At(x, 0).Sized(selected ? width : CaretWidth, Label.FontSize * ShapedText.LineSpacing);
        Caret.Alpha = Focused != this ? 0 : selected ? 0.25f : Time.Now % 1 < 0.6f ? 1 : 0;
    }

    /// <summary>Without line breaks and other control characters, and cut to the limit.</summary>
    private string Limited(string value)
    {
        var clean = new StringBuilder();
        foreach (var rune in value.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && rune.Value is not (0x2028 or 0x2029))
                clean.Append(rune.ToString());
        }
        return TextElements.Truncate(clean.ToString(), LongestText, CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
    }

    private void Edit(string value, int newCaret)
    {
        text = value;
        caret = Math.Clamp(newCaret, 0, text.Length);
        allSelected = false;
    }
}
