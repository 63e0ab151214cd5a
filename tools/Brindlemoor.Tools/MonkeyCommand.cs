namespace Brindlemoor.Tools;

/// <summary>Lets the monkey loose on a new game and then on a settled one, and checks that the save still loads.</summary>
internal static class MonkeyCommand
{
    public static int Run(int inputs, int seed)
    {
        foreach (bool settled in new[] { false, true })
        {
            string start = settled ? "a settled game" : "a new game";
            try
            {
                using var player = new Player();
                if (settled)
                    player.StartSettledGame();
                else
                    player.StartNewGame();
                var monkey = new Monkey(player, seed);
                monkey.Play(inputs);
                monkey.RestartAndLoad();
                Console.WriteLine($"{start}: {monkey.Inputs} inputs of seed {seed}, and the save loaded");
            }
            catch (PlaytestException exception)
            {
                Console.Error.WriteLine($"{start}: {exception.Message}");
                return 1;
            }
        }
        return 0;
    }
}
