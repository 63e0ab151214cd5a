namespace Brindlemoor.Game.Core;

/// <summary>Keeps its node as wide as its label's text, so that what is pinned to its side follows the text.</summary>
public sealed class TextWidthSizeUI : Component
{
    /// <summary>The node that is sized: the label's own, unless a frame drawn around the label is given.</summary>
    public Node? frame;

    /// <summary>Width beyond the text, such as a frame's margins and what stands beside the text in it.</summary>
    public float margin;

    /// <summary>The least width counted for the text, so that a short one does not make a mean frame.</summary>
    public float least;

    private string? measured;
    private AwaitedFaces? measuredFaces;

    // Measured again also when the fonts change for the text, as when installed faces become known for characters of it,
    // which were measured as missing glyphs until then.
    protected override void LateUpdate()
    {
        var label = Node.Require<Label>();
        if (measured == label.Text && measuredFaces?.Outdated == false)
            return;
        measured = label.Text;
        (frame ?? Node).Width = Math.Max(least, label.MeasureLine(out measuredFaces)) + margin;
    }
}
