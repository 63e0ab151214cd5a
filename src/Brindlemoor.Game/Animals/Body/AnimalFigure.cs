namespace Brindlemoor.Game.Animals;

/// <summary>
/// A live, dressed animal for windows. Its node is where the feet stand; every kind fits the height it was given.
/// </summary>
public sealed class AnimalFigure(float height) : Component
{
    /// <summary>Shorter kinds are not enlarged beyond what one of this height would be.</summary>
    private const float CommonHeight = 255;

    private AnimalLook? look;

    public AnimalMovement Movement => Look.Movement;

    public FaceRenderer Face => Look.Face;

    public CostumeSet Costume => Look.Costume;

    /// <summary>Keeps its eyes closed, as if asleep.</summary>
    public bool EyesShut
    {
        get => Face.EyesShut;
        set => Face.EyesShut = value;
    }

    public AnimalLook Look => look ?? throw new InvalidOperationException($"{Node} shows no animal yet.");

    public void Show(AnimalType kind)
    {
        Clear();
        look = Node.Spawn(kind.ToString(), root => AnimalLook.Build(root, kind));

        // In the world it is drawn in its place among the other pictures of its billboard.
        if (Node.GetAbove<Billboard>() is not null)
            Movement.animalParent.Require<Billboard>().Remove();
        Movement.Scaled(height / Math.Max(CommonHeight, look.Height));
    }

    public void Show(AnimalSaveData animal)
    {
        Show(animal.animalType);
        Costume.SetCostumePartsByCostumePartSaveData(animal.costumeParts);
    }

    public void Clear()
    {
        look?.Movement.Node.Destroy();
        look = null;
    }

    public void SetFace(FaceType face) => Face.SetFace(face, true);

    /// <summary>Plays a clip on the spot and returns its length.</summary>
    public float Play(string clip)
    {
        var (movement, animator) = (Movement, Movement.animator);
        if (AnimalClips.AddedStates.Contains(clip))
        {
            animator.Play(clip, layer: 1);
        }
        else
        {
            movement.side.Active = clip == "move";
            movement.front.Active = clip != "move";
            animator.Play(clip);
        }

        return animator.Clip(clip).Length;
    }
}
