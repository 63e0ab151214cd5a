namespace Brindlemoor.Game.Animals;

/// <summary>Look-ups in the table of animal kinds.</summary>
public static class AnimalKinds
{
    public static List<AnimalType> KindsOfTier(this GameData tables, int tier) =>
        [.. tables.animalBaseStatTable.Values.Where(row => row.tier == tier).Select(row => row.AnimalType)];
}
