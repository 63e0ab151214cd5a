/*
 * Drives the photo screen by clicks and drags and checks frames, stickers, sharing and the
 * resizing of the frame. The first scenario is one long session in which each step builds on the
 * gold, frame and sticker left by the one before, so its order matters. The second opens the quick
 * photo at two window shapes and compares positions in screen coordinates.
 */
using System.Numerics;

namespace Brindlemoor.Scenarios;

public sealed class PhotoScenarios
{
    private static ScreenShotUIController Photo => ScreenShotUIController.instance;

    [Fact]
    public void APhotoIsTakenDecoratedAndSharedWithoutItsTools()
    {
        using var player = new Player();
        player.StartSettledGame(save => save.gold = 700);
        player.Click("screenshotMenu");
        player.Click("tabs/frame");
        Assert.Equal(Screen.Size * 1.5f, Photo.screenShotBaseImage.Sprite!.Size);
        player.Click("frame_03");
        player.Click("Yes");
        // Buying a frame does not put it on; that takes the second click on it below.
        Assert.Equal("frame_01", Photo.frame.Sprite!.Name);
        player.Click("frame_03");
        player.Click("frame_04");
        player.Click("Yes");
        player.WaitToRead("NotEnough_gold");
        player.Escape();
        // The first frame cost 600 of the 700 gold. The remaining 100 does not pay for frame_04,
        // so both the gold and the frame stay as they were.
        Assert.Equal(("frame_03", 100L), (Photo.frame.Sprite.Name, (long)ResourceManager.instance.gold));

        player.Click("tabs/deco_text");
        player.Click("text_love");
        var sticker = player.Find("sticker");
        var place = Screen.Size * new Vector2(0.3f, 0.55f);
        player.Drag(sticker.ScreenPosition, place);
        // Equal offsets in x and y put the handle on a diagonal through the sticker's centre,
        // hence the angle of 45. Turning must not move the sticker.
        player.Drag(player.Find("turn").ScreenPosition, place + new Vector2(-100, -100));
        Assert.Equal(0, Vector2.Distance(place, sticker.ScreenPosition), 0.5f);
        Assert.Equal(45, sticker.Angle, 0.5f);
        player.Click("text_love");
        player.Click(Photo.decoItemParent.Children[1].Find("remove")!);
        Assert.Same(sticker, Assert.Single(Photo.decoItemParent.Children));

        player.Click("Share");
        player.Run(0.3);
        string file = Assert.Single(Directory.GetFiles(Device.PicturesFolder));
        Assert.True(player.Sees(file));
        if (player.ShotFolder is { } folder)
            File.Copy(file, Path.Combine(folder, "shared.png"), overwrite: true);
        player.Escape();
        player.Click("Share");
        // A second share adds a file and does not overwrite the first.
        Assert.Equal(2, Directory.GetFiles(Device.PicturesFolder).Length);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheFramesCornerFollowsThePointerAtAnyAspect(int width, int height)
    {
        using var player = new Player();
        player.Loop.Resize(width, height);
        player.StartSettledGame();
        player.Click("quickPhoto");
        player.Run(0.5);
        Assert.False(Photo.frame.Enabled || Photo.isDecoSelectUI_Open);
        var corner = player.Find("frameSize");

        player.Drag(corner.ScreenPosition, Screen.Size * 0.7f);
        Assert.Equal(0, Vector2.Distance(Screen.Size * 0.7f, corner.ScreenPosition), 0.5f);
        player.Drag(corner.ScreenPosition, Screen.Size * 0.2f);
        // A pull to 0.2 of the screen goes past the smallest frame, which stops at 100 by 100.
        Assert.Equal(new Vector2(100), Photo.screenShotManulateUI.frameRectTrans.Size);
    }
}
