/*
 * Runs the video as a timed animation in a popup and reports its progress as notices on the
 * RewardedVideo. Play picks the pictures, opens the window and starts Run, which sends Started
 * and, after the full time, Completed and Rewarded. OnClosed hangs on the popup's close action,
 * stops the routine and sends Closed.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Plays a rewarded video: a moving postcard of the moor with a countdown. Closing it early earns nothing.</summary>
public sealed class AdCard : Singleton<AdCard>, IApplicationListener
{
    public const float Seconds = 5;
    private const float Pan = 70;

    public required Window window;
    public required Image landscape;
    public required IReadOnlyList<Image> friends;
    public required Label slogan;
    public required Gauge countdown;

    private readonly NamedSpriteList landscapes = new("fields");
    private readonly NamedSpriteList figures = new("figures");
    private RewardedVideo? playing;

    public void Play(RewardedVideo video)
    {
        playing = video;
        landscape.Sprite = landscapes.GetRandom();
        // The friends get neighbouring figures from a random start, wrapping at the end: with 5
        // figures and a start of 4 they are 4, 0 and 1. They differ as long as there are at least
        // as many figures as friends.
        int first = Rng.Range(0, figures.spriteList.Count);
        foreach (var (index, friend) in friends.Index())
            friend.Sprite = figures.spriteList[(first + index) % figures.spriteList.Count];
        slogan.Text = TextHelper.GetRandomText("ad_slogan");
        window.Popup.Open();
        StartRoutine(Run(video));
    }

    public void OnPause(bool paused)
    {
        if (paused)
            playing?.Notify(AdNotice.LeavingApplication);
    }

    protected override void Awake() => window.Popup.closeAfterAction = OnClosed;

    private IEnumerator<Wait> Run(RewardedVideo video)
    {
        video.Notify(AdNotice.Started);
        // No countdown number is -1, so the first step sets the caption; after that it changes
        // only with the number.
        int shownSecond = -1;
        yield return Wait.For(Tween.Over(Seconds, t =>
        {
            countdown.Value = t;
            landscape.At(float.Lerp(Pan, -Pan, t), 0);
            // Rounded up, so it starts at 5, shows 3 at half time (2.5 left) and reaches 0 only at
            // the end.
            int left = (int)MathF.Ceiling(Seconds * (1 - t));
            if (left != shownSecond)
                countdown.Caption.Text = (shownSecond = left).ToString();
        }));
        video.Notify(AdNotice.Completed);
        video.Notify(AdNotice.Rewarded, "1 view");
        window.Popup.Close();
    }

    private void OnClosed()
    {
        // Without this, a card closed early would run on to Completed and Rewarded.
        StopAllRoutines();
        playing?.Notify(AdNotice.Closed);
        playing = null;
    }
}
