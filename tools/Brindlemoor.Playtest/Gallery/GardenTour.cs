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
        ShowShapes(player);
        ScheduleManager.instance.MoveToNextMonth();
        player.Run(3.4, frameSeconds: 0.1);
        player.Shot("month_fade");
        player.Run(12, frameSeconds: 0.1);

        CageManager.instance.ChangeCurrentCage(1);
        player.Step();
        player.Shot("garden_for_sale");
        CageManager.instance.GetCurrentCage().isActiveCage = true;
        CageManager.instance.GetCurrentCage().SetBuyCageBtnActive();
        ShowSeasons(player);
    }

    private static void ShowShapes(Player player)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        (string, float)[] shapes = [("narrow", CameraFovAdjust.ratio4_3), ("wide", CameraFovAdjust.ratio2463_1125)];
        foreach (var (name, aspect) in shapes)
        {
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
