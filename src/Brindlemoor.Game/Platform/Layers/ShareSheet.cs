namespace Brindlemoor.Game.PlatformServices;

/// <summary>Sharing on a desktop: the picture goes to the player's pictures folder.</summary>
public static class ShareSheet
{
    public static void SharePicture(byte[] png) => LocalStore.Deliver(Device.PicturesFolder, ".png", png, "platform_picture_saved");

    public static void ShareFile(string path)
    {
        if (LocalStore.Read(path) is { } png)
            SharePicture(png);
        else
            PlatformMessages.Tell("platform_file_failed");
    }
}
