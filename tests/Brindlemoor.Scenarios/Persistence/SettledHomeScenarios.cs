/*
 * Checks the tools that describe and settle a home folder, by building such folders on disk and
 * looking at what the tools report or leave behind. The helpers play a game in a player with a
 * home of its own and copy its save files into the data folder of a temporary home, while that
 * player is still open. The tool then works on the copy. Settle is judged by starting the game on
 * the home, Describe by its text, and a refusal by comparing the files before and after. Write
 * times matter throughout, because they decide which save is the newest.
 */
namespace Brindlemoor.Scenarios;

/// <summary>A home whose game the tools took past its tutorial, as the plays of the real program start on it.</summary>
public sealed class SettledHomeScenarios
{
    [Theory]
    [InlineData("with no game")]
    [InlineData("with a new game")]
    public void ASettledHomeStartsAsAPlayedOneDoes(string before)
    {
        string home = Directory.CreateTempSubdirectory("brindlemoor-home-").FullName;
        if (before == "with a new game")
            NewGameIn(home);

        // In the case with no game the folder is still empty here, so Settle has to supply
        // everything that the start below needs.
        SettledHome.Settle(home);

        // The player fails on any error that the start logs.
        using var player = new Player(options => options with { HomePath = home });
        player.WaitForGarden();
        player.Run(2);
        Assert.Equal(3, CageManager.instance.CageArray[0].GetNormalAnimalNum());
        Assert.True(TutorialManager.instance.finished_wholeTutorial);
    }

    [Fact]
    public void TheSaveThatAHomeIsToldToHoldIsTheOneThatTheGameGoesOnFrom()
    {
        string home = Directory.CreateTempSubdirectory("brindlemoor-home-").FullName;
        string newer;
        using (var player = new Player())
        {
            // The ring file of the last action is newer than the current save.
            player.StartSettledGame();
            // Gold 1 goes into the current save and gold 2 into the ring file written after it, so
            // the gold that Describe reports tells which of the two it read.
            ResourceManager.instance.gold = 1;
            GameManager.instance.Save(SaveReason.Pause);
            ResourceManager.instance.gold = 2;
            var food = ResourceManager.instance.FoodInventory;
            // Two foods at int.MaxValue make 2 x 2147483647 = 4294967294, which is past the range
            // of int. The -3 must not lower the total: a plain sum would give 4294967291.
            foreach (var (index, key) in food.Keys.ToList().Index())
                food[key] = index switch { 0 or 1 => int.MaxValue, 2 => -3, _ => 0 };
            GameManager.instance.BackUpSave(SaveReason.AutoSave);
            newer = $"{SaveLoadManager.BACKUP_SAVENAME}{Preferences.GetInt(nameof(SaveLoadManager.BACKUP_INDEX))}";
            Directory.CreateDirectory(Path.Combine(home, "data"));
            foreach (var file in DataFolder.List())
            {
                string copy = Path.Combine(home, "data", file.Name);
                File.Copy(Path.Combine(DataFolder.Root, file.Name), copy);
                // The copy takes the write time listed for its source, so the ring file stays
                // newer than the current save.
                File.SetLastWriteTime(copy, file.LastWriteTime);
            }
        }

        string told = SettledHome.Describe(home);
        Assert.StartsWith($"{newer}: ", told);
        Assert.Contains(", food 4294967294, gold 2, ", told);
    }

    [Theory]
    [InlineData("show-save", "no data folder", "has no data folder")]
    [InlineData("settle-save", "a newest save that will not load", "save.gd in ")]
    [InlineData("settle-save", "no save that loads", "no save in ")]
    public void TheToolsSayWhatTheyCannotDoAndLeaveTheHomeAsItIs(string tool, string home, string told)
    {
        string folder = Directory.CreateTempSubdirectory("brindlemoor-home-").FullName;
        if (home != "no data folder")
            PlayedGameIn(folder, cut: home == "no save that loads" ? ["save.gd", "save_backup"] : ["save.gd"]);
        // Taken once the home is built, so that a difference can come only from the tool.
        var before = Files(folder);

        string? said = tool == "show-save" ? SettledHome.Describe(folder) : SettledHome.Settle(folder);

        Assert.Contains(told, said);
        Assert.Equal(before, Files(folder));

        // Maps each path to its content in hex, so a file that is added, removed or changed breaks
        // the equality.
        static Dictionary<string, string> Files(string folder) =>
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
    }

    // A game's current save, newest, and an older ring file, each cut short if its name begins with one of those given.
    private static void PlayedGameIn(string home, string[] cut)
    {
        using var player = new Player();
        player.StartSettledGame();
        // The ring file is written before the current save, which makes save.gd the newest.
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        GameManager.instance.Save(SaveReason.Pause);
        Directory.CreateDirectory(Path.Combine(home, "data"));
        foreach (var file in DataFolder.List().Where(file => file.Name.StartsWith("save", StringComparison.Ordinal)))
        {
            byte[] bytes = DataFolder.ReadAllBytes(file.Name);
            string copy = Path.Combine(home, "data", file.Name);
            // The names in cut are prefixes, so save_backup covers a ring file whatever its
            // number. A file to be cut must hold at least 500 bytes, or the range throws.
            File.WriteAllBytes(copy, cut.Any(file.Name.StartsWith) ? bytes[..500] : bytes);
            File.SetLastWriteTime(copy, file.LastWriteTime);
        }
    }

    // As the program leaves a home in which a game has begun: its save, and none of the ring yet.
    private static void NewGameIn(string home)
    {
        using var player = new Player();
        player.StartNewGame();
        player.Run(1);
        player.Restart();
        player.WaitForGarden();
        GameManager.instance.Save(SaveReason.Quit);
        Directory.CreateDirectory(Path.Combine(home, "data"));
        File.Copy(SaveLoadManager.savePath, Path.Combine(home, "data", SaveLoadManager.NORMAL_SAVENAME));
    }
}
