/*
 * Photographs the game's start and its gardens in one continuous walk, where each step builds on
 * the state the last one left. It begins on the splash, passes through a new game and takes the
 * remaining shots in a settled one. Two helpers change the wallet or the window size and put it
 * back before they return. ShowSeasons leaves the month, season and current cage changed, and so
 * it comes last.
 */
namespace Brindlemoor.Playtest;

/// <summary>
/// The splash, the prologue, both gardens in every season, the month's fade, and the narrowest and widest windows.
/// </summary>
public sealed class GardenTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.Run(0.3);
        player.Shot("splash");
        player.WaitForGarden();
        player.Run(3.8, frameSeconds: 0.1);
        player.Shot("prologue");
        player.StartNewGame();
        player.Shot("garden_new");

        player.StartSettledGame();
        player.Run(3, frameSeconds: 0.1);
        player.Shot("garden");
        ShowLargestNumbers(player);
        ShowShapes(player);
        ScheduleManager.instance.MoveToNextMonth();
        // At 0.1 seconds a frame this is 34 frames, which lands the shot during the fade; the
        // longer run after it lets the change of month play out before the cage is switched.
        player.Run(3.4, frameSeconds: 0.1);
        player.Shot("month_fade");
        player.Run(12, frameSeconds: 0.1);

        CageManager.instance.ChangeCurrentCage(1);
        player.Step();
        player.Shot("garden_for_sale");
        // The shot of the garden for sale must come first, since from here cage 1 counts as
        // active. The button is set again after the flag changes, and ShowSeasons then visits this
        // cage as an owned one.
        CageManager.instance.GetCurrentCage().isActiveCage = true;
        CageManager.instance.GetCurrentCage().SetBuyCageBtnActive();
        ShowSeasons(player);
    }

    /// <summary>The top bar and the hearts' gauge with the largest numbers that their fields hold, which must show whole.</summary>
    private static void ShowLargestNumbers(Player player)
    {
        var (wallet, dance) = (ResourceManager.instance, DanceTimeManager.instance);
        // The tuple copies the values, and the restore below assigns them by position, so both
        // lists must keep the same order.
        var before = (wallet.gold, wallet.gem, wallet.accountLevel, wallet.accountLevelExp, dance.currentHappyPoint);
        (wallet.gold, wallet.gem, wallet.accountLevel, wallet.accountLevelExp) = (long.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        dance.currentHappyPoint = int.MaxValue;
        ResourceUIController.instance.refreshUI();
        dance.UpdateGauge();
        player.Step();
        player.Shot("garden_largest_numbers");
        (wallet.gold, wallet.gem, wallet.accountLevel, wallet.accountLevelExp, dance.currentHappyPoint) = before;
        // Assigning the fields back doesn't redraw them here, so the bar and the gauge are
        // refreshed once more.
        ResourceUIController.instance.refreshUI();
        dance.UpdateGauge();
    }

    private static void ShowShapes(Player player)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        (string, float)[] shapes = [("narrow", CameraFovAdjust.ratio4_3), ("wide", CameraFovAdjust.ratio2463_1125)];
        foreach (var (name, aspect) in shapes)
        {
            // The width stays and the height follows from the aspect, with the fraction cut off: a
            // width of 1000 at an aspect of 1.5 gives a height of 666.
            player.Loop.Resize(width, (int)(width / aspect));
            player.Step();
            player.Shot($"garden_{name}");
        }
        player.Loop.Resize(width, height);
    }

    private static void ShowSeasons(Player player)
    {
        foreach (var season in Enum.GetValues<SeasonType>())
        {
            // Each season spans three months, so a season of value 2 starts at month index 6. The
            // month is set along with the season to keep the two in agreement.
            ScheduleManager.instance.currentMonthIndex = 3 * (int)season;
            ScheduleManager.instance.SetSeason(season);
            for (int garden = 0; garden < CageManager.instance.CageArray.Length; garden++)
            {
                CageManager.instance.ChangeCurrentCage(garden);
                BG_FX_Manager.instance.PlayCurrentCageSeasonPersistantFX();
                BG_FX_Manager.instance.PlaySeasonTemporaryFX();

                // A click on the sky keeps the interface from fading for idleness.
                player.Click(Screen.Size * new Vector2(0.6f, 0.84f));
                player.Run(3, frameSeconds: 0.1);
                player.Shot($"garden{garden}_{season}");
            }
        }
    }
}
