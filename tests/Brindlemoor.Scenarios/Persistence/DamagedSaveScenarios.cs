namespace Brindlemoor.Scenarios;

/// <summary>Damaged copies of a well-played game's save, each put through the garden's load chain.</summary>
public sealed class DamagedSaveScenarios : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryDamagedCopyOfEachFormAndOfTheCloudBlobLoadsOrIsRefused()
    {
        WellPlayedGame.Start(player);
        var tallies = SaveFuzz.Run(player, perForm: 400, seed: 11);

        // Some damage leaves a game that can be played, some does not; both must happen, or the damage missed its mark.
        Assert.All(tallies, tally => Assert.True(tally is { Loaded: > 0, Refused: > 0 }, $"{tally}"));
    }
}
