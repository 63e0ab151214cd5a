namespace Brindlemoor.Game.Progression;

/// <summary>The plate under a trophy: whose it is, and how many of that kind have graduated.</summary>
public sealed class GraduationTrophyNameTag : Component
{
    public required Image animalImage;
    public required Label num;

    public void Set(AnimalType type, int graduatedNum)
    {
        animalImage.Sprite = Art.Get($"portraits/{type}");
        num.ShowNumbers(() => $"x {NumberText.Of(graduatedNum, "n0")}");
    }
}
