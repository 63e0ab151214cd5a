namespace Brindlemoor.Game.Animals;

/// <summary>Lets layouts add an <see cref="AnimalFigure"/> like a piece of the theme.</summary>
public static class AnimalFigures
{
    public static AnimalFigure AddAnimalFigure(this Node parent, float height) =>
        parent.Add("figure").Attach(new AnimalFigure(height));
}
