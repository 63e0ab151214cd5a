namespace Brindlemoor.Game.Core;

/// <summary>Keeps its node as wide as its label's text, so that what is pinned to its side follows the text.</summary>
public sealed class TextWidthSizeUI : Component
{
    private string? measured;

    protected override void LateUpdate()
    {
        var label = Node.Require<Label>();
        if (label.Text == measured)
            return;
        measured = label.Text;
        Node.Width = label.MeasureLine();
    }
}
