namespace Brindlemoor.Tools;

/// <summary>Takes a PNG of every screen, and lists the texts that do not fit.</summary>
internal sealed record GalleryCommand(string Folder)
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Only the tours whose name contains this.</summary>
    public string Tour { get; init; } = "";

    /// <summary>Null when an option is not understood, or when the folder looks like an option, as in "gallery --help".</summary>
    public static GalleryCommand? Parse(string folder, string[] options) => folder.StartsWith('-')
        ? null
        : options.Chunk(2).Aggregate((GalleryCommand?)new(folder), (command, option) => command?.With(option));

    public int Run()
    {
        int failures = 0;
        foreach (var tour in IGalleryTour.All.Where(tour => tour.GetType().Name.Contains(Tour, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                Walk(tour);
            }
            catch (PlaytestException exception)
            {
                Console.Error.WriteLine($"{tour.GetType().Name}: {exception.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private GalleryCommand? With(string[] option) => option switch
    {
        ["--language", var name] when Enum.TryParse(name, true, out SystemLanguage language) => this with { Language = language },
        ["--size", var size] when size.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) =>
            this with { Size = (width, height) },
        ["--tour", var name] => this with { Tour = name },
        _ => null,
    };

    private void Walk(IGalleryTour tour)
    {
        using var player = new Player { ShotFolder = Folder };
        player.Loop.Resize(Size.Width, Size.Height);
        TextHelper.SaveLanguageSetting(Language);
        tour.Walk(player);
        foreach (string overflow in player.Overflows)
            Console.WriteLine($"does not fit: {overflow}");
    }
}
