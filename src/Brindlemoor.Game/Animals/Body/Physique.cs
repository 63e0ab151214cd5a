namespace Brindlemoor.Game.Animals;

/// <summary>How a kind differs in the way it moves on the shared rig.</summary>
/// <param name="Tempo">Stretches its steps and breaths; heavy kinds are above 1.</param>
/// <param name="TailReach">How much of a wag its tail makes; a great fan only sways.</param>
public sealed record Physique(Physique.Stances Stance, bool Hops = false, float Tempo = 1, float TailReach = 1)
{
    public enum Stances
    {
        Upright,

        /// <summary>Its arms are front legs.</summary>
        AllFours,

        /// <summary>Stands upright, and walks on its knuckles.</summary>
        Knuckles,
        Winged,
    }

    public static Physique Of(AnimalType kind) => kind switch
    {
        AnimalType.rabbit => new(Stances.Upright, Hops: true),
        AnimalType.squirrel or AnimalType.lemur => new(Stances.Upright, Hops: true, Tempo: 0.9f, TailReach: 0.6f),
        AnimalType.owl or AnimalType.parrot => new(Stances.Winged, Hops: true, TailReach: 0.6f),
        AnimalType.peacock => new(Stances.Winged, Tempo: 1.1f, TailReach: 0.3f),
        AnimalType.gorilla => new(Stances.Knuckles, Tempo: 1.2f),
        AnimalType.corgi or AnimalType.munchkin => new(Stances.AllFours, Tempo: 0.8f, TailReach: 1.3f),
        AnimalType.goat or AnimalType.deer or AnimalType.shepard => new(Stances.AllFours, TailReach: 1.3f),
        AnimalType.buffalo or AnimalType.turtle => new(Stances.AllFours, Tempo: 1.3f),
        AnimalType.sloth => new(Stances.Upright, Tempo: 1.5f),
        AnimalType.bear or AnimalType.panda or AnimalType.rhino or AnimalType.koala => new(Stances.Upright, Tempo: 1.2f),
        AnimalType.croco or AnimalType.chameleon or AnimalType.skunk => new(Stances.Upright, Tempo: 1.1f, TailReach: 0.6f),
        AnimalType.hedgehog or AnimalType.armadillo or AnimalType.dessertfox => new(Stances.Upright, Tempo: 0.85f),
        _ => new(Stances.Upright),
    };
}
