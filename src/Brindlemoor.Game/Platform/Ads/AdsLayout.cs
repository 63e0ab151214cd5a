/*
 * Builds the popup for rewarded videos and adds two managers to the scene: the AdCard, which is
 * handed its widgets, and the GoogleAdsManager, which gets its ids from the settings.
 * RewardedVideo.Load reports a failure while there is no AdCard instance, so the card must exist
 * before the manager asks for a video, and it is added first.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The card that plays a rewarded video, and the manager that pays for it.</summary>
public static class AdsLayout
{
    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "AdCard", "ad_title", 1360, 870);
        var view = window.Body.AddFramedPicture("film", null, 1230, 600);
        view.Parent!.Dock(Anchor.Top, 0, -10);
        var landscape = view.AddImage(null);
        view.AddParticles("twinkle", Effects.Twinkle with { Area = new Vector2(1000, 400) });
        Image[] friends = [.. Enumerable.Range(0, 3).Select(place => AddFriend(view, place))];

        scene.AddManager(new AdCard
        {
            window = window,
            landscape = landscape,
            friends = friends,
            slogan = view.AddPlaque("sign", 900, 110, radius: 44).At(0, 210).AddLabel("slogan", TextStyle.Sign, 820, 90),
            countdown = window.Body.AddGauge("countdown", Palette.Gold, 900, 40).Dock(Anchor.Bottom, 0, 54),
        });
        window.Body.AddText("ad_keep_watching", TextStyle.Body.Soft, 1100, 40).Dock(Anchor.Bottom, 0, 4);

        // The test fields keep their defaults. With useTestDevice false, the edition decides which
        // of the two unit ids is requested.
        scene.AddManager(new GoogleAdsManager
        {
            appIdAOS = Settings.Get("adAppId"),
            appIdAOSSE = Settings.Get("adAppIdSpecialEdition"),
            rewardAdUnitId = Settings.Get("adUnitId"),
            rewardAdUnitIdForSE = Settings.Get("adUnitIdSpecialEdition"),
        });
    }

    /// <summary>
    /// Places 0, 1 and 2 stand at x = -330, 0 and 330. Their periods of 0.7, 0.8 and 0.9 keep them
    /// from bobbing in step.
    /// </summary>
    private static Image AddFriend(Node view, int place) =>
        view.AddImage(null).At((place - 1) * 330, -235).Scaled(1.1f).With(new Bob(y: 12, period: 0.7f + 0.1f * place));
}
