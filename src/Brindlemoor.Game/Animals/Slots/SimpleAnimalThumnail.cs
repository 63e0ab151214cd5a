/*
 * Builds a round frame of 84 about a picture of 72, which leaves a rim of 6, and SetSlot then
 * swaps in the portrait of a kind.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The small round portrait of a kind.</summary>
public sealed class SimpleAnimalThumnail(Image animalThumnail) : Component
{
    public static readonly Template<SimpleAnimalThumnail> Template = new("UI/animalPortrait", node =>
    {
        node.Sized(84, 84).Paint(AnimalSlotLayouts.Sky, Box.Round, Palette.WoodEdge, 3);
        return node.Attach(new SimpleAnimalThumnail(node.AddImage(null, 72)));
    });

    public void SetSlot(AnimalType animalType) => animalThumnail.Sprite = Art.Get($"portraits/{animalType}");
}
