using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brindlemoor.Playtest;

/// <summary>Takes the game of a home folder past its tutorial from outside, for plays of the real program.</summary>
public static class SettledHome
{
    /// <summary>
    /// Takes the game of the home past its tutorial, with its animals and more company, and fruit on its tree; a home without
    /// a save gets a new game that is past it. The home then holds what a played one does: the current save, the ring file
    /// written last, and the preference that names that file.
    /// </summary>
    public static void Settle(string home)
    {
        string data = Path.Combine(home, "data");
        using var player = new Player();
        player.Clock.Now = DateTime.Now;
        if (File.Exists(Path.Combine(data, SaveLoadManager.NORMAL_SAVENAME)))
        {
            DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, File.ReadAllBytes(Path.Combine(data, SaveLoadManager.NORMAL_SAVENAME)));
            player.WaitForGarden();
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
    }

    // The home's other preferences, such as its language, stay as they are.
    private static void Remember(string home, string key, int value)
    {
        string path = Path.Combine(home, Preferences.FileName);
        var values = File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path))!.AsObject() : [];
        values[key] = value;
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true }));
    }
}
