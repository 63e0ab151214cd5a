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

    /// <summary>
    /// Settles the game of the home, and then makes its current save, the only one, the settled game as the heavy save whose
    /// name contains the word given (see <see cref="HeavySaves"/>).
    /// </summary>
    public static int WriteHeavy(string home, string word)
    {
        if (HeavySaves.All.FirstOrDefault(shape => shape.Contains(word, StringComparison.OrdinalIgnoreCase)) is not { } shape)
        {
            Console.Error.WriteLine($"No heavy save is named with \"{word}\": {string.Join(", ", HeavySaves.All)}");
            return 2;
        }
        SettledHome.Settle(home);
        string data = Path.Combine(home, "data");
        using var player = new Player();
        DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, File.ReadAllBytes(Path.Combine(data, SaveLoadManager.NORMAL_SAVENAME)));
        player.WaitForGarden();
        byte[] file = HeavySaves.Of(shape, SaveLoadManager.GatherSaveData());
        foreach (string ring in Directory.GetFiles(data, $"{SaveLoadManager.BACKUP_SAVENAME}*"))
            File.Delete(ring);
        AtomicFile.Write(Path.Combine(data, SaveLoadManager.NORMAL_SAVENAME), file);
        Console.WriteLine($"{shape}: {file.Length:N0} bytes");
        return 0;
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
