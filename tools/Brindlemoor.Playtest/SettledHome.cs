using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brindlemoor.Playtest;

/// <summary>Takes the game of a home folder past its tutorial from outside, and tells what it holds, for plays of the real program.</summary>
public static class SettledHome
{
    private const string Shown = "shown";

    /// <summary>
    /// Takes the game of the home past its tutorial, with its animals and more company, and fruit on its tree; a home without
    /// a save gets a new game that is past it. The home then holds what a played one does: the current save, the ring file
    /// written last, and the preference that names that file. The game is the one that the game itself would go on from, and
    /// a home with a save that the game would refuse is left as it is, since what is written would go over a game.
    /// </summary>
    /// <returns>Null, or why the home was left as it is.</returns>
    public static string? Settle(string home)
    {
        string data = Path.Combine(home, "data");
        using var player = new Player();
        player.Clock.Now = DateTime.Now;
        if (SavesIn(data).Length > 0)
        {
            // Whatever the start meets is judged by what it did with the saves.
            player.ExpectError("");
            StartOnCopyOf(player, home);
            if (Refusal(home) is { } refusal)
                return refusal;
            player.SettleLoadedGame();
        }
        else
        {
            player.StartSettledGame();
        }
        foreach (var placed in CageManager.instance.GetAllCageEnvObjects())
            placed.MakeFullHarvest();
        GameManager.instance.Save(SaveReason.Admin);
        GameManager.instance.BackUpSave(SaveReason.AutoSave);

        int last = Preferences.GetInt(nameof(SaveLoadManager.BACKUP_INDEX));
        foreach (string save in new[] { SaveLoadManager.NORMAL_SAVENAME, $"{SaveLoadManager.BACKUP_SAVENAME}{last}" })
            AtomicFile.Write(Path.Combine(Directory.CreateDirectory(data).FullName, save), DataFolder.ReadAllBytes(save));
        Remember(home, nameof(SaveLoadManager.BACKUP_INDEX), last);
        return null;
    }

    /// <summary>
    /// Names the save that the game would go on from, chosen by the game itself on copies of the home's files, and tells what
    /// the home's file holds: the month, the food in store, the gold, the quest, and the animals by kind and name.
    /// </summary>
    public static string Describe(string home)
    {
        string data = Path.Combine(home, "data");
        if (!Directory.Exists(data))
            return $"no save: {home} has no data folder";
        using var player = new Player();

        // Whatever the start meets in the home's files is the game's own business here; only its choice counts.
        player.ExpectError("");
        StartOnCopyOf(player, home);
        if (SaveLoadManager.LoadedFile is not { } loaded)
            return "no save that loads";

        // The start may have saved over its copy since.
        DataFolder.Write(Shown, File.ReadAllBytes(Path.Combine(data, loaded)));
        var save = SaveLoadManager.Readers.Select(Read).FirstOrDefault(read => read is not null);
        if (save is null)
            return $"{loaded}: a save of a form before the record";
        var animals = save.cageSaveDataList.SelectMany(garden => garden.animalDataList_normal)
            .Select(animal => $"{animal.animalType}:{animal.animalName}");
        // As the inventory shows them: each count above zero, which the game loads up to int.MaxValue.
        long food = save.FoodInventory.AboveZero().Sum(entry => (long)entry.Count);
        return $"{loaded}: month {save.currentMonthIndex + 1}, food {food}, gold {save.gold}, quest {save.currentQuestIndex}, "
            + $"animals {string.Join(' ', animals)}";

        static SaveData? Read(Func<string, SaveData> reader)
        {
            try
            {
                return reader(Shown);
            }
            catch (Exception)
            {
                // Each reader answers a form that is not its own with an error of some kind.
                return null;
            }
        }
    }

    /// <summary>
    /// Starts the player's game on copies of the home's saves and preferences, as the real program would start on the home
    /// itself. The saves' times come along, since the game goes on from the file written last.
    /// </summary>
    public static void StartOnCopyOf(Player player, string home)
    {
        player.Restart(whileClosed: () =>
        {
            string from = Path.Combine(home, "data");
            string to = Path.Combine(player.HomePath, "data");
            Directory.CreateDirectory(to);
            foreach (string file in Directory.GetFiles(from))
            {
                string copy = Path.Combine(to, Path.GetFileName(file));
                File.Copy(file, copy, overwrite: true);
                File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
            }
            string preferences = Path.Combine(home, Preferences.FileName);
            if (File.Exists(preferences))
                File.Copy(preferences, Path.Combine(player.HomePath, Preferences.FileName), overwrite: true);
        });
        player.WaitForGarden();
    }

    // What the start on a copy of the home did with its saves, when it refused any: the home's own files hold what it moved.
    private static string? Refusal(string home)
    {
        string[] refused = [.. Directory.GetDirectories(DataFolder.Root).SelectMany(SavesIn).Select(Path.GetFileName).Order()!];
        if (SaveLoadManager.HoldsSaves)
            return $"a save in {home} would not load, and the game could not set it aside, so the home is left as it is";
        if (SaveLoadManager.LoadedFile is not { } loaded)
            return $"no save in {home} loads, so the home is left as it is rather than given a new game over them";
        return refused.Length == 0
            ? null
            : $"{string.Join(", ", refused)} in {home} would not load, so the game would go on from {loaded}; the home is left as it is";
    }

    private static string[] SavesIn(string folder) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Where(file => Path.GetFileName(file) is var name
                && (name == SaveLoadManager.NORMAL_SAVENAME || name.StartsWith(SaveLoadManager.BACKUP_SAVENAME, StringComparison.Ordinal)))]
            : [];

    // The home's other preferences, such as its language, stay as they are.
    private static void Remember(string home, string key, int value)
    {
        string path = Path.Combine(home, Preferences.FileName);
        var values = File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path))!.AsObject() : [];
        values[key] = value;
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true }));
    }
}
