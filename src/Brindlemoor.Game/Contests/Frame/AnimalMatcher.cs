namespace Brindlemoor.Game.Contests;

/// <summary>Finds the garden's animals again from the copies that come back from the contest scene. Animals have no id.</summary>
public static class AnimalMatcher
{
    /// <summary>
    /// For each record an animal of the same kind, name and level, or null. A record finds at most one animal and an animal at
    /// most one record. Among look-alikes the pairs that agree in most other fields are made first.
    /// </summary>
    public static T?[] Match<T>(AnimalSaveData[] records, IEnumerable<T> animals, Func<T, AnimalSaveData> dataOf) where T : class
    {
        var candidates = animals.ToList();
        var pairs =
            from r in Enumerable.Range(0, records.Length)
            from a in Enumerable.Range(0, candidates.Count)
            let data = dataOf(candidates[a])
            where LooksAlike(data, records[r])
            orderby Agreement(data, records[r]) descending, r, a
            select (Record: r, Animal: a);

        var found = new T?[records.Length];
        var taken = new bool[candidates.Count];
        foreach (var (record, animal) in pairs)
        {
            if (found[record] is not null || taken[animal])
                continue;
            found[record] = candidates[animal];
            taken[animal] = true;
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
