namespace Brindlemoor.Engine.Services;

/// <summary>The world a host gives to the game: the real one on the desktop, a controlled one in tests.</summary>
public sealed record OutsideOptions
{
    internal const string DefaultLocale = "en-US";

    /// <summary>The common desktop default, where the system does not say.</summary>
    internal const float DefaultDoubleClickDistance = 4;

    public required string HomePath { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>Overrides the settings files.</summary>
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    public string Locale { get; init; } = DefaultLocale;

    /// <summary>Shows a checked web address and tells whether that worked.</summary>
    public Func<string, bool>? OpenUrl { get; init; }

    /// <summary>
    /// How far, in screen pixels either way, the second press of a double click may land from the first, as the system counts
    /// it.
    /// </summary>
    public float DoubleClickDistance { get; init; } = DefaultDoubleClickDistance;

    /// <summary>By default, a folder inside the home folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Answers in place of the network. Time-outs then follow <see cref="TimeProvider"/>.</summary>
    public HttpMessageHandler? HttpMessageHandler { get; init; }

    /// <summary>Stands in for the disk's steps in replacing a file.</summary>
    public FileSteps? FileSteps { get; init; }
}
