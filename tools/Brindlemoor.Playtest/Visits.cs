namespace Brindlemoor.Playtest;

/// <summary>Leaving the game and coming back to it, as someone who plays a little, often.</summary>
public static class Visits
{
    extension(Player player)
    {
        /// <summary>Quits, stays away until that time of the clock, starts again and takes what greets a returning player.</summary>
        public void ComeBackAt(DateTime time)
        {
            if (time <= player.Clock.Now)
                throw new PlaytestException($"The player cannot come back at {time}: it is already {player.Clock.Now}.");
            player.Restart(time - player.Clock.Now);
            player.WaitForGarden();
            player.Run(2, 0.1);
            player.ClaimTheDailyReward();
        }

        /// <summary>Claims the day's reward, if it is offered, and closes the word on the time away.</summary>
        public void ClaimTheDailyReward()
        {
            player.Run(1.5, 0.1);
            if (player.CanClick("DailyReward/claim"))
            {
                player.Click("DailyReward/claim");
                player.ReadReveal();
                if (player.IsShown("DailyReward"))
                    player.Click("DailyReward/CloseButton");
                player.Run(1, 0.1);
            }

            while (player.CanClick("MessageBox/CloseButton"))
            {
                player.Click("MessageBox/CloseButton");
                player.Run(0.5);
            }
        }
    }
}
