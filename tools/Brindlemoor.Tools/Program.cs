using Brindlemoor.Tools;

return args switch
{
    ["gallery", string folder, .. var options] when GalleryCommand.Parse(folder, options) is { } gallery => gallery.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: gallery DIR [--language NAME] [--size WxH] [--tour NAME]");
    return 2;
}
