using SkiaSharp;

namespace Brindlemoor.Scenarios;

public sealed class DrawingScenarios
{
    // The window's frames make new textures on other threads; a frame must still show every sprite it meets for the
    // first time, exactly as a photograph taken at once does.
    [Fact]
    public void AFrameShowsTheSpritesItMeetsForTheFirstTime()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("shopMenu");
        player.Run(2);

        using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        player.Loop.Draw(frame.Canvas);
        using var photo = Capture.Take();
        using var drawn = frame.Snapshot();

        Assert.Equal(Pixels(photo.EncodePng()), Pixels(drawn.Encode().ToArray()));
    }

    private static byte[] Pixels(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png).Copy(SKColorType.Rgba8888);
        return bitmap.Bytes;
    }
}
