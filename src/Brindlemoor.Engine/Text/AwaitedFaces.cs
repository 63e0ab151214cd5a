namespace Brindlemoor.Engine.Text;

/// <summary>
/// The characters that a layout asked the installed faces for while they were not known yet, so that a text is laid out
/// again only when an answer gives one of its own characters a face, or when every text must be (the language changed, or
/// the faces found were forgotten), rather than whenever any answer comes: the installed faces answer the thousands of
/// characters of a notice in a dozen batches, and each batch had every text on screen laid out again.
/// </summary>
public sealed class AwaitedFaces
{
    // The characters met so far by the layout under way on this thread, if one gathers them.
    [ThreadStatic]
    private static HashSet<int>? gathering;

    private readonly int layoutVersion;
    private readonly int[] waiting;
    private int stillWaiting;
    private int answersSeen;
    private bool found;

    private AwaitedFaces(int layoutVersion, int answersSeen, int[] waiting)
    {
        this.layoutVersion = layoutVersion;
        this.answersSeen = answersSeen;
        this.waiting = waiting;
        stillWaiting = waiting.Length;
    }

    /// <summary>
    /// Runs a layout and gathers the characters that it awaits faces for. A layout within another gathers into the outer
    /// one, as the sizes that a label measures all count toward the size that it shows.
    /// </summary>
    internal static (T Result, AwaitedFaces Awaited) Gather<T>(Func<T> layout)
    {
        if (gathering is not null)
            return (layout(), new AwaitedFaces(Fonts.LayoutVersion, SystemFonts.Answered, []));
        // Read before the layout, so that an answer given while it runs is looked at.
        int version = Fonts.LayoutVersion;
        int answers = SystemFonts.Answered;
        gathering = [];
        try
        {
            var result = layout();
            return (result, new AwaitedFaces(version, answers, [.. gathering]));
        }
        finally
        {
            gathering = null;
        }
    }

    /// <summary>Notes that the layout under way met a character whose installed face is not known yet.</summary>
    internal static void Awaiting(int codepoint) => gathering?.Add(codepoint);

    /// <summary>
    /// Whether the text should be laid out again: an answer gave one of its characters a face, or every text must be. Read on
    /// one thread; it looks at the answers only when some have come since it last looked.
    /// </summary>
    public bool Outdated
    {
        get
        {
            if (layoutVersion != Fonts.LayoutVersion)
                return true;
            Refresh();
            return found;
        }
    }

    /// <summary>Whether every character that the text awaited has its answer, with a face or without.</summary>
    public bool Answered
    {
        get
        {
            Refresh();
            return stillWaiting == 0;
        }
    }

    private void Refresh()
    {
        if (stillWaiting == 0)
            return;
        int answers = SystemFonts.Answered;
        if (answers == answersSeen)
            return;
        answersSeen = answers;
        int kept = 0;
        for (int index = 0; index < stillWaiting; index++)
        {
            int codepoint = waiting[index];
            if (!SystemFonts.IsAnswered(codepoint, out bool hasFace))
                waiting[kept++] = codepoint;
            else
                found |= hasFace;
        }
        stillWaiting = kept;
    }
}
