namespace Brindlemoor.Game.Core;

/// <summary>
/// A label that shows numbers: they stay on one line and shrink to the label's width rather than break, so that the largest
/// number that a field holds shows whole, and they are written again when the language changes, as a key's text is, so
/// that each takes the new language's separators at once.
/// </summary>
public sealed class NumberLabel : Component
{
    private Func<string>? write;

    /// <summary>Shows the text, and makes it anew at each change of language.</summary>
    public void Show(Func<string> text)
    {
        write = text;
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        TextHelper.languageChangeEvent += Refresh;
    }

    protected override void OnDisable() => TextHelper.languageChangeEvent -= Refresh;

    private void Refresh()
    {
        if (write is not null)
            Node.Require<Label>().Text = write();
    }
}

public static class NumberLabels
{
    extension(Label label)
    {
        /// <summary>Shows numbers, written through <see cref="NumberText"/>, as a <see cref="NumberLabel"/> does.</summary>
        public void ShowNumbers(Func<string> text)
        {
            label.OneLine = true;
            (label.Node.Get<NumberLabel>() ?? label.Node.Attach(new NumberLabel())).Show(text);
        }
    }
}
