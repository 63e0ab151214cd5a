namespace Brindlemoor.Game.Tests;

public sealed class AnimalMatcherTests
{
    private static AnimalSaveData Animal(string name, int exp = 1, float weight = 1, float gag = 1) => new()
    {
        animalType = AnimalType.fox,
        animalName = name,
        animalLevel = 3,
        animalExp = exp,
        weight = weight,
        gagScore = gag,
    };

    private static AnimalSaveData?[] Match(AnimalSaveData[] records, params AnimalSaveData[] garden) =>
        AnimalMatcher.Match(records, garden, animal => animal);

    [Fact]
    public void EachRecordFindsOneAnimalAndEachAnimalOneRecord()
    {
        AnimalSaveData twinA = Animal("Pip"), twinB = Animal("Pip", weight: 2, gag: 2), other = Animal("Moss");

        // The first record agrees a little better with the first twin, the second one wholly: the whole pairing decides.
        AnimalSaveData looser = Animal("Pip", gag: 9), exact = Animal("Pip");
        Assert.Equal([twinB, twinA], Match([looser, exact], twinA, twinB, other));

        // Three look-alike records, two look-alike animals: nobody is counted twice.
        Assert.Equal([twinA, twinB, null], Match([Animal("Pip"), Animal("Pip", weight: 2, gag: 2), Animal("Pip")], twinA, twinB));

        // Kind, name and level all have to agree.
        var renamed = Animal("pip");
        var older = Animal("Pip");
        older.animalLevel = 4;
        Assert.Equal([null, null], Match([renamed, older], twinA));
    }
}
