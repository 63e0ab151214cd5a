namespace Brindlemoor.Tools;

/// <summary>Changes and reads the save of a home folder, for plays of the real program.</summary>
internal static class SaveCommands
{
    public static int Settle(string home)
    {
        if (SettledHome.Settle(home) is not { } refusal)
            return 0;
        Console.Error.WriteLine($"settle-save: {refusal}");
        return 1;
    }

    /// <summary>Prints the file that the game would go on from, and what it holds.</summary>
    public static int Show(string home)
    {
        Console.WriteLine(SettledHome.Describe(home));
        return 0;
    }

    public static (int Count, int Seed)? ParseFuzz(string[] options) => options switch
    {
        [] => (10_000, 1),
        [string count] when int.TryParse(count, out int n) && n > 0 => (n, 1),
        [string count, string seed] when int.TryParse(count, out int n) && n > 0 && int.TryParse(seed, out int s) => (n, s),
        _ => null,
    };

    /// <summary>Loads damaged copies of a well-played game's save, and tells each place at which one neither loaded nor was refused.</summary>
    public static int Fuzz(int count, int seed)
    {
        using var player = new Player();
        WellPlayedGame.Start(player);
        List<string> failures = [];
        foreach (var tally in SaveFuzz.Run(player, count, seed, failures.Add))
            Console.WriteLine($"{tally.Form}: {tally.Loaded} loaded, {tally.Refused} refused");

        // The same fault tends to show up many times: each place is told once, with its first copy.
        foreach (var place in failures.GroupBy(PlaceOf))
            Console.Error.WriteLine($"{place.Count()} times: {place.First()}\n");
        return failures.Count == 0 ? 0 : 1;

        static string PlaceOf(string failure) =>
            failure.Split('\n').FirstOrDefault(line => line.TrimStart().StartsWith("at Brindlemoor.Game", StringComparison.Ordinal)) ?? failure;
    }
}
