using System.Text;
using HarfBuzzSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// Text that the game's own texts do not hold, as a name that the player typed or a downloaded line, where it is shown
/// among them. A right-to-left override or an embedding in it would reorder everything after it: a name that holds one
/// turned the rest of its sentence around, and one typed into a box reversed all that was typed after it.
/// </summary>
public static class OutsideText
{
    /// <summary>
    /// The text as it is set into a sentence: isolated, with whatever it opens closed within it, so that it is ordered as a
    /// whole, the way of its own first letter, and orders nothing around it. A text that can order nothing is given as it is.
    /// </summary>
    public static string Isolated(string text)
    {
        if (!CanReorder(text))
            return text;
        var isolated = new StringBuilder(text.Length + 4).Append(Scripts.FirstStrongIsolate).Append(text);
        // What is still open at its end, embeddings and isolates in the order they were opened. An isolate's end closes the
        // embeddings opened within it too, and an embedding's end closes nothing opened before an isolate that is open.
        var open = new Stack<bool>();
        foreach (var character in text.EnumerateRunes())
        {
            if (Scripts.IsIsolateStart(character.Value))
            {
                open.Push(true);
            }
            else if (Scripts.IsEmbeddingStart(character.Value))
            {
                open.Push(false);
            }
            else if (character.Value == Scripts.PopDirectionalFormatting && open.TryPeek(out bool isolate) && !isolate)
            {
                open.Pop();
            }
            else if (character.Value == Scripts.PopDirectionalIsolate && open.Contains(true))
            {
                while (!open.Pop())
                    continue;
            }
        }
        while (open.TryPop(out bool isolate))
            isolated.Append(isolate ? Scripts.PopDirectionalIsolate : Scripts.PopDirectionalFormatting);
        return isolated.Append(Scripts.PopDirectionalIsolate).ToString();
    }

    /// <summary>
    /// The text as a box that it is typed into shows it: its embeddings, overrides and isolates order nothing, so that each
    /// character stands where it was typed, and the box holds it as it was typed. Each is replaced by a joiner, which is
    /// drawn as nothing and keeps the indices of the text.
    /// </summary>
    public static string AsTyped(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('\u202A', '\u202E') && !text.AsSpan().ContainsAnyInRange('\u2066', '\u2069'))
            return text;
        return string.Create(text.Length, text, static (shown, typed) =>
        {
            for (int index = 0; index < typed.Length; index++)
                shown[index] = Scripts.IsDirectionalControl(typed[index]) ? Scripts.WordJoiner : typed[index];
        });
    }

    // A letter of a right-to-left script, a mark of direction or a control of it.
    private static bool CanReorder(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (Scripts.IsDirectionalControl(character.Value) || character.Value is 0x200E or 0x200F or 0x061C)
                return true;
            if (character.Value >= 0x0590
                && UnicodeFunctions.Default.GetScript(character.Value).HorizontalDirection == Direction.RightToLeft)
                return true;
        }
        return false;
    }
}
