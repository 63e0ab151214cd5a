/*
 * Steps through the settings and the windows reached from them, then the services list, the video
 * card and photo mode. The local Visit does the work: it clicks the controls in order, waits and
 * takes the shot. Windows stay open between visits until Escape closes them, so the order of
 * visits matters.
 */
namespace Brindlemoor.Playtest;

/// <summary>The settings and the windows behind them, the video card and photo mode.</summary>
public sealed class SettingsTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        Visit("settings", "settingsMenu");
        SettingMenuUIController.instance.PrintLoadingStringSheetFromWeb_Message(TextHelper.GetText("settings_sheetTooLarge"));
        Visit("settings_sheet_too_large");
        Visit("guide", "Settings/guide", "guide_contest");
        player.Escape();
        Visit("notice", "settingsMenu", "Settings/notice");
        NoticeUIController.instance.OpenEventImage(5);
        Visit("notice_event");
        player.Escape();
        Visit("promotion", "settingsMenu", "Settings/promotion");
        player.Escape();
        player.Click("settingsMenu");
        player.Click("Settings/credits");
        // The credits need this time to get under way before Visit adds its own short wait.
        player.Run(6.5);
        Visit("credits");
        player.Escape();
        player.Escape();

        Social.ShowLeaderboardUI();
        Visit("services_list");
        player.Escape();
        ShopUIController.instance.ShowRewardedAd_food();
        Visit("video");
        player.Escape();

        Visit("photo", "screenshotMenu");
        Visit("photo_stickers", "tabs/deco_flower", "flower_daisy", "tabs/deco_text", "text_love");
        Visit("photo_shared", "Share");

        // With no clicks given, it pictures whatever is already open, as after a direct call to a
        // controller.
        void Visit(string shot, params string[] clicks)
        {
            foreach (string control in clicks)
                player.Click(control);
            player.Run(0.8);
            player.Shot(shot);
        }
    }
}
