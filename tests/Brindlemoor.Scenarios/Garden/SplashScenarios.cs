namespace Brindlemoor.Scenarios;

public sealed class SplashScenarios
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void TheKoreanNoticeHoldsTheSplashUntilItIsAnsweredOnce(string answer)
    {
        using var player = new Player(options => options with { Locale = "ko-KR" });
        player.Find("Yes");
        player.Escape();
        player.Run(3);
        Assert.True(player.CanClick(answer));

        player.Restart();
        player.Click(answer);
        player.WaitForGarden();

        player.Restart();
        player.WaitForGarden();
    }
}
