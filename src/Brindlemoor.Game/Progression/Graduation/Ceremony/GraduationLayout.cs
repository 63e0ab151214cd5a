/*
 * Builds the "Contest/graduation" template. Backdrop, props and petals go under the root first,
 * then a Graduation component is attached and handed the markers and the spectators' animator it
 * works with. The component receives its positions only as marker nodes, so moving a place here
 * needs no change to its code.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The ceremony's stage: the class waits on the left, speaks from the podium and leaves to the right.</summary>
public static class GraduationLayout
{
    public static readonly Template<Graduation> Template = new("Contest/graduation", Build);

    /// <summary>
    /// One start marker is made for each entry, in this order, so the length of the array sets how
    /// many start positions there are. Index 0 is the place nearest the middle, at x -310, and the
    /// last is the farthest, at -840.
    /// </summary>
    private static readonly (float X, float Y)[] WaitingPlaces =
        [(-310, -190), (-470, -30), (-580, -190), (-730, -30), (-840, -190)];

    private static readonly ParticleStyle Petals = new()
    {
        Sprites = ["fx/petal"],
        Rate = 4,
        Area = new Vector2(2200, 20),
        Direction = (250, 290),
        Speed = (90, 150),
        Life = (7, 10),
        Scale = (0.5f, 0.9f),
        Spin = (-70, 70),
        Sway = 30,
    };

    private static Graduation Build(Node root)
    {
        root.AddBackdrop("stages/graduation");
        root.AddProp("stages/graduation/podium", 0, -80);
        root.AddProp("people/headmistress_happy", 640, -90).Scaled(0.66f);
        root.AddProp("stages/graduation/lectern", 500, -130);
        root.AddBillboard("petals", WorldLayer.Effects).AddParticles("petals", Petals).At(0, 720);

        return root.Attach(new Graduation
        {
            startPosition = [.. WaitingPlaces.Select(place => root.AddMarker("waiting", place.X, place.Y))],
            centerPosition = root.AddMarker("center", 0, -210),
            centerLowTablePosition = root.AddMarker("podium", 0, -84),
            endPosition = root.AddMarker("exit", 1400, -210),
            galleryAnimator = Spectators.Build(root, ("stages/bench", -620, -520), ("stages/bench", 620, -520)),
        });
    }
}
