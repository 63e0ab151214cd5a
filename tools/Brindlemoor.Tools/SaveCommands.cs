namespace Brindlemoor.Tools;

/// <summary>Makes and reads save files, for plays of the real program.</summary>
internal static class SaveCommands
{
    /// <summary>Gives a home folder a game that is past its tutorial, with fruit on its tree.</summary>
    public static int WriteSample(string home)
    {
        using var player = new Player();
        player.Clock.Now = DateTime.Now;
        player.StartSettledGame();
        foreach (var placed in CageManager.instance.GetAllCageEnvObjects())
            placed.MakeFullHarvest();
        GameManager.instance.Save(SaveReason.Admin);
        AtomicFile.Write(SaveIn(home), DataFolder.ReadAllBytes(SaveLoadManager.NORMAL_SAVENAME));
        return 0;
    }

    public static int Show(string home)
    {
        using var player = new Player();
        DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, File.ReadAllBytes(SaveIn(home)));
        var save = SaveFormats.LoadFromDiskAES(SaveLoadManager.NORMAL_SAVENAME);
        var animals = save.cageSaveDataList.SelectMany(garden => garden.animalDataList_normal)
            .Select(animal => animal.animalType);
        int food = save.FoodInventory.Values.Sum(count => (int)count);
        Console.WriteLine($"month {save.currentMonthIndex + 1}, food {food}, gold {save.gold}, quest {save.currentQuestIndex}, animals {string.Join(' ', animals)}");
        return 0;
    }

    private static string SaveIn(string home) => Path.Combine(home, "data", SaveLoadManager.NORMAL_SAVENAME);
}
