/*
 * Opens the music box at a raised level, then fills the dance points before clicking Dance and
 * taps through the dance between its two pictures.
 */
namespace Brindlemoor.Playtest;

/// <summary>The music box and dance time.</summary>
public sealed class DanceTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        MusicBoxManager.instance.musicBoxLevel = 2;
        MusicBoxUIController.instance.open();
        player.Run(1);
        player.Shot("music_box");
        player.Escape();

        DanceTimeManager.instance.SetMaxPoint();
        player.Click("Dance");
        player.Run(6);
        player.Shot("dance_start");
        // Forty taps 0.16 apart take 6.4, so the last picture comes 7.6 after the first one of the
        // dance.
        for (int i = 0; i < 40; i++)
        {
            player.Run(0.16);
            player.Click(Screen.Size * 0.4f);
        }
        player.Run(1.2);
        player.Shot("dance");
    }
}
