namespace Brindlemoor.Scenarios;

/// <summary>What the game does when the wall clock stands at an end of the calendar.</summary>
public sealed class WallClockScenarios : IDisposable
{
    private readonly Player player = new();

    public WallClockScenarios() => player.StartSettledGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGameSavedAtTheEndOfTheCalendarGoesOnThereAndBackOnTheRealClock()
    {
        player.StartSettledGame(save => save.installTime = DateTime.MaxValue.Ticks + 1);
        Assert.Equal(DateTime.MaxValue, GameManager.instance.installTime);
        DateTime real = player.Clock.Now;
        ResourceManager.instance.gold = 4321;
        player.Clock.Now = new DateTime(9999, 12, 31, 23, 59, 59);
        GameManager.instance.Save(SaveReason.Pause);
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(4321, ResourceManager.instance.gold);

        player.Run(5);
        GameManager.instance.Save(SaveReason.Pause);
        player.Clock.Now = real;
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(4321, ResourceManager.instance.gold);
    }
}
