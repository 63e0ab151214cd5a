using Brindlemoor.Testing;

namespace Brindlemoor.Scenarios;

public sealed class SplashScenarios
{
    // A named pipe in a font folder once kept the window from ever showing: the first face that the game made built the
    // system's font manager, which opens every file of the folders that fontconfig names, on the game's thread. The
    // tests' fontconfig names the installed faces' folder with its pipe; the start and the garden's first frames open
    // nothing of it, and ask the system for no face.
    [Fact]
    public void TheGameStartsAndDrawsTheGardenWithoutAScanOfTheInstalledFaces()
    {
        using var player = new Player();
        player.WaitForGarden();
        Capture.Take().Dispose();

        TestFaces.AssertNoSearchOn(Environment.CurrentManagedThreadId);
    }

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
