using Brindlemoor.Tools;

return args switch
{
    ["gallery", string folder, .. var options] when GalleryCommand.Parse(folder, options) is { } gallery => gallery.Run(),
    ["sample-save", string home] => SaveCommands.WriteSample(home),
    ["show-save", string home] => SaveCommands.Show(home),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: gallery DIR [--language NAME] [--size WxH] [--tour NAME]");
    Console.Error.WriteLine("       sample-save HOME | show-save HOME");
    return 2;
}
