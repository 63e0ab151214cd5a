namespace Brindlemoor.Game.Economy;

/// <summary>The drawing of a costume part. Its pieces named "tint…" take the part's colour; the others keep their own.</summary>
public class CostumePart : Component
{
    public IEnumerable<Image> ColorPart =>
        Node.Children.Where(piece => piece.Name.StartsWith("tint", StringComparison.Ordinal))
            .SelectMany(piece => piece.GetAllBelow<Image>());

    /// <summary>A code that is no colour gives white.</summary>
    public void SetColor(string hexString)
    {
        var color = Color.TryParse(hexString, out var parsed) ? parsed : Color.White;
        foreach (var piece in ColorPart)
            piece.Color = color;
    }
}
