using Brindlemoor.Game.PlatformServices;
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

    // A frame that meets sprites for the first time waits for their textures and is drawn again, and the notice's painted
    // picture held the frame of its first opening 15–20 ms. The settings, from which it opens, start the art of the notice
    // as they open, so that the frame that first shows the notice is drawn once, as any other.
    [Fact]
    public void TheNoticeOpensFromTheSettingsWithItsArtMadeAhead()
    {
        using var player = new Player();
        player.StartSettledGame();
        using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var probe = NoticeUIController.instance.NoticeUI.Body.Attach(new DrawCount());
        player.Click("settingsMenu");
        // Frames drawn while the player reads the settings, a second of them.
        for (int drawn = 0; drawn < 10; drawn++)
        {
            player.Loop.Draw(frame.Canvas);
            player.Run(0.1);
            Thread.Sleep(100);
        }

        player.Click("notice");
        probe.Count = 0;
        player.Loop.Draw(frame.Canvas);

        Assert.True(player.IsShown("Notice/CloseButton"));
        Assert.Equal(1, probe.Count);
    }

    private sealed class DrawCount : Graphic
    {
        public int Count { get; set; }

        protected override void Draw(Painter painter) => Count++;
    }

    private static byte[] Pixels(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png).Copy(SKColorType.Rgba8888);
        return bitmap.Bytes;
    }
}
