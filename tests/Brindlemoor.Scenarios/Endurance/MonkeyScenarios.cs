/*
 * Lets a seeded monkey make random inputs in a new game and in a settled one, then restarts and
 * loads the save it left. The game must end in its main scene with at least one control within
 * reach, or the player would be stuck.
 */
namespace Brindlemoor.Scenarios;

/// <summary>A short run of the monkey; the tools' "monkey" command plays the long one.</summary>
public sealed class MonkeyScenarios : IDisposable
{
    private const int Inputs = 800;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void RandomPlayNeitherFailsNorTrapsAndItsSaveLoads(bool settled, int seed)
    {
        if (settled)
            player.StartSettledGame();
        else
            player.StartNewGame();

        var monkey = new Monkey(player, seed);
        monkey.Play(Inputs);
        monkey.RestartAndLoad();

        Assert.Equal("main", SceneManager.CurrentName);
        Assert.NotEmpty(Player.ReachableControls());
    }
}
