namespace Brindlemoor.Game.Contests;

/// <summary>Finds the garden's animals again from the copies that come back from the contest scene. Animals have no id.</summary>
public static class AnimalMatcher
{
    /// <summary>
    /// For each record an animal of the same kind, name and level, or null. No animal is given twice, and among look-alikes the
    /// one that agrees in most other fields is taken.
    /// </summary>
    public static T?[] Match<T>(AnimalSaveData[] records, IEnumerable<T> animals, Func<T, AnimalSaveData> dataOf) where T : class
    {
        List<T> free = [.. animals];
        var found = new T?[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            var record = records[i];
            found[i] = free.Where(animal => LooksAlike(dataOf(animal), record))
                .MaxBy(animal => Agreement(dataOf(animal), record));
            if (found[i] is { } taken)
                free.Remove(taken);
        }

        return found;
    }

    private static bool LooksAlike(AnimalSaveData a, AnimalSaveData b) =>
        a.animalType == b.animalType && a.animalName == b.animalName && a.animalLevel == b.animalLevel;

    private static int Agreement(AnimalSaveData a, AnimalSaveData b) =>
        Traits(a).Zip(Traits(b)).Count(pair => pair.First.Equals(pair.Second));

    private static object[] Traits(AnimalSaveData animal)
    {
        var history = animal.animalRecord;
        return
        [
            animal.animalExp, animal.weight, animal.gagScore, animal.loveScore, animal.inventScore, animal.totalSmilePoint,
            animal.lastMealTime, animal.petRemainTime, animal.remainSnackTime, animal.remainExpTime, animal.currentSnackSetIndex,
            animal.costumeSetName, animal.costumeParts.Count,
            history.entered_year, history.entered_month, history.petCount, history.snackSetEatNum, history.animalQuestSuccess,
            history.contestRecords.Count, history.letters.Count,
        ];
    }
}
