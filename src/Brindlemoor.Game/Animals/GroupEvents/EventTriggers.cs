namespace Brindlemoor.Game.Animals;

/// <summary>The patches of ground around an animal on which another can be let go to join its event.</summary>
public static class EventTriggers
{
    public const string Layer = "animalEvent";

    // An animal let go over another's body lands on the ground behind it, so the patch reaches further back.
    private static readonly Vector3 Center = new(0, 0, 1.2f);

    /// <param name="overlay">A node in world units.</param>
    /// <param name="name">"Trigger_L", "Trigger_M" or "Trigger_S".</param>
    public static Node Add(Node overlay, string name)
    {
        float width = name[^1] switch { 'L' => 5.5f, 'M' => 4, _ => 2.5f };
        var size = new Vector3(width, 1, width + 2);
        var patch = new BoxCollider { Layer = Layer, Size = size, Center = Center, TakesPresses = false };
        return overlay.Add(name).With(patch).Hidden();
    }
}
