/*
 * Turns an animal's achievements into the texts of its speech. Compose makes one candidate line
 * for each reached achievement through LineAbout, lets ChooseBest narrow them down when there are
 * three or more, and puts an opening and a closing line for the kind around them. It also writes
 * to the animal's record and draws by lot, so a second call can give another speech and replace
 * the words kept for the book.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Writes what a graduate says on stage, from what it has achieved in the garden.</summary>
public static class FarewellSpeech
{
    private const string Prefix = "graduation_ment_";
    private const int MostLines = 3;
    private const int MostContestLines = 2;
    private const int MonthsPerYear = 12;

    /// <summary>The lines of the speech. One candidate line also goes into the animal's record, for the book.</summary>
    public static List<string> Compose(AnimalSaveData animal, int year, int month)
    {
        var candidates = CheckCondition.ReachedTiers(animal)
            .Select(reached => new graduationMent(reached.Tier, LineAbout(animal, reached, year, month), reached.Type))
            .ToList();
        // With nothing achieved there is no line to choose from, so a fixed speech of three lines
        // is used and its middle line goes into the record.
        if (candidates.Count == 0)
        {
            animal.animalRecord.gradurationMent = Text("nothing");
            return [Text("nothingStart"), Text("nothing"), Text("nothingBye")];
        }

        List<string> speech = [Text($"{animal.animalType}_start")];
        // One or two candidates are spoken as they come. Exactly three still pass through
        // ChooseBest, because its contest limit can drop one.
        foreach (var line in candidates.Count < MostLines ? candidates : ChooseBest(candidates))
        {
            // The opening line is already in the list, so a count above 1 means that an
            // achievement came before: two of them give start, first, and, second, end.
            if (speech.Count > 1)
                speech.Add(Text("and"));
            speech.Add(line.ment);
        }

        speech.Add(Text($"{animal.animalType}_end"));
        // Drawn from the full set of candidates, so the book may quote a line that wasn't spoken.
        animal.animalRecord.gradurationMent = Rng.Pick(candidates).ment;
        return speech;
    }

    // The best tiers first, by lot within a tier.
    private static List<graduationMent> ChooseBest(List<graduationMent> candidates)
    {
        List<graduationMent> chosen = [];
        // A lower number is a better tier, so ascending order puts the best group first.
        foreach (var tier in candidates.GroupBy(line => line.record).OrderBy(tier => tier.Key))
        {
            var left = tier.ToList();
            while (left.Count > 0 && chosen.Count < MostLines)
            {
                var line = Rng.Pick(left);
                // Removed whether it is taken or not, which lets the loop end.
                left.Remove(line);
                // A third contest line is passed over in favour of other subjects, even of a worse
                // tier. Three contest lines and nothing else therefore give a speech with only
                // two.
                if (!line.IsAboutContest || chosen.Count(taken => taken.IsAboutContest) < MostContestLines)
                    chosen.Add(line);
            }
        }

        return chosen;
    }

    private static string LineAbout(AnimalSaveData animal, (AnimalCheckType Type, int Tier) reached, int year, int month)
    {
        string key = Prefix + reached.Type;
        var history = animal.animalRecord;
        switch (reached.Type)
        {
            // Covers each contest type at once, as the test is a method call and can't be a
            // constant label. Tiers count from 0 and the grade texts from 1, so tier 0 reads
            // grade_1.
            case var type when CheckCondition.ContestOf(type) is not null:
                return TextHelper.GetText(key, TextHelper.GetText($"grade_{reached.Tier + 1}"));
            case AnimalCheckType.gotEnvObject:
                var favourites = GameDataManager.Instance.gameData.animalBaseStatTable[animal.animalType].envObject;
                // Needs at least two entries in the kind's table row; the indexers throw on fewer.
                return TextHelper.GetText(key, TextHelper.GetText(favourites[0]), TextHelper.GetText(favourites[1]));
            case AnimalCheckType.inGardenDuration:
                // Counts months and then drops the unfinished year: entered in year 1, month 11
                // and graduating in year 3, month 2 gives 24 + 2 - 11 = 15 months, spoken as 1
                // year.
                int months = (year - (int)history.entered_year) * MonthsPerYear + month - (int)history.entered_month;
                return TextHelper.GetText(key, $"{months / MonthsPerYear}");
            case AnimalCheckType.letterNum:
                return TextHelper.GetText(key, Rng.Pick(history.letters));
            default:
                return TextHelper.GetText(key);
        }
    }

    private static string Text(string name) => TextHelper.GetText(Prefix + name);

    /// <summary>One thing that a graduate could say, and the tier that it reached in it.</summary>
    private sealed record graduationMent(int record, string ment, AnimalCheckType animalCheckType)
    {
        public bool IsAboutContest => CheckCondition.ContestOf(animalCheckType) is not null;
    }
}
