namespace Brindlemoor.Game.Theme;

/// <summary>Rows of which one is chosen.</summary>
public static class Choices
{
    /// <summary>Makes this node a card that turns golden while its toggle is on. Code fills its label and its icon.</summary>
    public static Toggle MakeChoice(this Node node, float width, float height, bool withIcon)
    {
        var face = node.Sized(width, height).Add("face").Fill().PaintCard();
        var glow = face.Paint(Color.Hex(0xFFE7A0), 20, Palette.WoodEdge, 4);
        if (withIcon)
            face.AddImage(null, height * 0.74f).Pin(Anchor.Left, height * 0.56f);
        face.AddLabel("name", withIcon ? TextStyle.Large.Left : TextStyle.Body).Fill(withIcon ? height + 8 : 12, 4, 12, 4);
        var toggle = node.Attach(new Toggle());
        return toggle.With(new PressFeedback(toggle, face)).With(new ToggleLook(toggle, on => glow.Enabled = on));
    }
}
