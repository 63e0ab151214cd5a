namespace Brindlemoor.Content;

/// <summary>A line of a content file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>One fault in the content, worded so that the build and editors link to its line.</summary>
public sealed record Problem(SourceLine At, string Message)
{
    public override string ToString() => $"{At}: error CONTENT: {Message}";
}

/// <summary>Collects faults, so that one build reports all of them.</summary>
public sealed class Problems
{
    private readonly List<Problem> all = [];

    public IReadOnlyList<Problem> All => all;

    public void Add(SourceLine at, string message) => all.Add(new Problem(at, message));
}
