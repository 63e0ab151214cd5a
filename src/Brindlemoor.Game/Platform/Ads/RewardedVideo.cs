namespace Brindlemoor.Game.PlatformServices;

/// <summary>The rewarded-video service. It needs no network: a video is a few seconds of the <see cref="AdCard"/>.</summary>
public sealed class RewardedVideo
{
    private static RewardedVideo? shared;

    /// <summary>The text holds the details: the reward, or the reason of a failure.</summary>
    public event Action<AdNotice, string>? Noticed;

    public static RewardedVideo Shared => shared ??= new RewardedVideo();

    /// <summary>The request of the video that is ready to be shown.</summary>
    public AdRequest? Loaded { get; private set; }

    public bool IsLoaded => Loaded is not null;

    public static void Initialize(string appId) => Log.Message($"Rewarded videos are ready for \"{appId}\".");

    public void Load(AdRequest request)
    {
        if (AdCard.instance is null)
        {
            Notify(AdNotice.FailedToLoad, "This scene cannot show a video.");
            return;
        }
        Loaded = request;
        Notify(AdNotice.Loaded);
    }

    public void Show()
    {
        if (!IsLoaded)
            return;
        Loaded = null;
        Notify(AdNotice.Opening);
        AdCard.instance.Play(this);
    }

    public void Notify(AdNotice notice, string detail = "") => Noticed?.Invoke(notice, detail);
}
