/*
 * Walks each gallery tour in a fresh player, one test case per tour, and checks the Korean start
 * of the story separately. A tour added to IGalleryTour.All is picked up without a change here.
 */
namespace Brindlemoor.Scenarios;

public sealed class GalleryScenarios
{
    /// <summary>
    /// Cases carry type names, which Single later turns back into tours, so two tours may not share
    /// a name.
    /// </summary>
    public static TheoryData<string> Tours => [.. IGalleryTour.All.Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenOpensWithACleanLog(string name)
    {
        using var player = new Player();
        IGalleryTour.All.Single(tour => tour.GetType().Name == name).Walk(player);
    }

    // Korean players are first asked about the storage permission, before the garden loads.
    [Fact]
    public void ATourThatStartsAtTheSplashAnswersTheKoreanNotice()
    {
        using var player = new Player();
        TextHelper.SaveLanguageSetting(SystemLanguage.Korean);
        new StoryTour().Walk(player);
        Assert.True(KISA.IsSettled);
    }
}
