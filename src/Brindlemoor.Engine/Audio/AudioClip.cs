namespace Brindlemoor.Engine.Audio;

/// <summary>A sound or a piece of music from the bundle. Finding one reads its header only.</summary>
public sealed class AudioClip
{
    private const string Folder = "Data/audio/";
    private const string Extension = ".ogg";

    // Shorter clips are decoded once and kept; longer ones are decoded as they play.
    private const float StreamedFromSeconds = 5;

    private static Dictionary<string, AudioClip?>? known;

    private readonly Lazy<Vector2[]> decoded;

    private AudioClip(string path, OggHeader header)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        SampleRate = header.SampleRate;
        Length = (float)header.Frames / header.SampleRate;
        decoded = new Lazy<Vector2[]>(() => StreamedFrames.DecodeAll(BundlePath(path)));
    }

    /// <summary>What it is found by, such as "fx/click".</summary>
    public string Path { get; }

    /// <summary>The last part of the path, such as "click".</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int SampleRate { get; }

    /// <summary>Null when there is no such clip; a damaged one is logged as well.</summary>
    public static AudioClip? Find(string path)
    {
        known ??= [];
        if (!known.TryGetValue(path, out var clip))
            known[path] = clip = Load(path);
        return clip;
    }

    /// <summary>The clips in a folder and below it, sorted by path.</summary>
    public static IReadOnlyList<AudioClip> List(string folder) =>
    [
        .. Bundle.List(Folder + folder)
            .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => Find(file[Folder.Length..^Extension.Length]))
            .OfType<AudioClip>(),
    ];

    public override string ToString() => Path;

    /// <summary>Slow, so not for the loop's thread.</summary>
    internal IFrameReader OpenReader() =>
        Length < StreamedFromSeconds ? new DecodedFrames(decoded.Value) : new StreamedFrames(BundlePath(Path));

    private static string BundlePath(string path) => Folder + path + Extension;

    private static AudioClip? Load(string path)
    {
        if (!Bundle.Exists(BundlePath(path)))
            return null;

        try
        {
            using var file = Bundle.Open(BundlePath(path));
            return new AudioClip(path, OggHeader.Read(file));
        }
        catch (Exception exception) when (exception is InvalidDataException || FileErrors.Covers(exception))
        {
            Log.Error($"The sound {path} cannot be read: {exception.Message}");
            return null;
        }
    }
}
