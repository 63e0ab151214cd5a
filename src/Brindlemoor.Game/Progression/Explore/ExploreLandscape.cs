namespace Brindlemoor.Game.Progression;

/// <summary>A field's picture, repeated sideways, which passes by while the traveller walks.</summary>
public sealed class ExploreLandscape(Image[] tiles) : Component
{
    private const float TileWidth = 1600;
    private const float WalkSeconds = 4;

    public static ExploreLandscape AddTo(Node view)
    {
        var strip = view.Add("landscape");

        // The tiles overlap by a hair, so that no seam shows between them.
        Image[] tiles = [strip.AddImage(null).At(-TileWidth + 2, 0), strip.AddImage(null)];
        return strip.Attach(new ExploreLandscape(tiles));
    }

    public void Show(FieldData field)
    {
        foreach (var tile in tiles)
            tile.Sprite = Art.Get($"fields/{field.key}");
        Node.At(TileWidth - 2, 0);
    }

    public IEnumerator<Wait> Scroll() => Tween.Value(TileWidth - 2, 0, WalkSeconds, x => Node.At(x, 0), Ease.InOut);
}
