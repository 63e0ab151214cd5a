/*
 * Checks ray and line casts and pointer presses against box colliders in a headless scene. The
 * stage is built with a camera above and behind the origin, looking for what each test attaches.
 * Press handlers write into the shared list "heard", which shows who got which call and in what
 * order.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly Stage stage = new(scene => scene.Add("camera").At(0, 12, -14).Attach(new Camera()));
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ARayThroughAPointOfTheScreenFindsTheGroundThere()
    {
        stage.Root.Attach(new BoxCollider { Layer = "ground", Size = new Vector3(40, 0, 40) });
        // Projects a ground point to the screen and casts back through it, so the two camera
        // conversions must be inverses of each other. The point lies within the 40 by 40 collider.
        var place = new Vector3(6, 0, 4.5f);

        var hit = Casts.Ray(Camera.instance.ScreenToRay(Camera.instance.WorldToScreen(place)), "ground");

        Assert.True(Vector3.Distance(place, hit!.Value.Point) < 0.001f);
    }

    [Theory]
    [InlineData(-3, 3, true)]
    [InlineData(-3, -1.5f, false)]
    [InlineData(0, 3, false)]
    public void ALineHitsABoxOnlyByEnteringIt(float from, float to, bool hits)
    {
        // The box spans -1 to 1. A line from -3 to 3 enters it, one from -3 to -1.5 stops short,
        // and one from 0 starts inside and only leaves, which is no hit.
        stage.Root.Attach(new BoxCollider { Layer = "wall", Size = new Vector3(2) });
        Assert.Equal(hits, Casts.Line(new Vector3(from, 0, 0), new Vector3(to, 0, 0), "wall") is not null);
    }

    [Fact]
    public void ThePressGoesToTheNearestColliderWhichAlsoGetsTheRelease()
    {
        // The far card is added first, so the order of adding cannot be what picks the near one.
        AddCard("far", 1);
        var near = AddCard("near", 0);

        stage.Press(near.ToScreen(new Vector2(0, 150)));
        // The pointer leaves before the release, which must still go to the card that took the
        // press.
        stage.MovePointer(Vector2.Zero);
        stage.Release();

        Assert.Equal(["near press", "near release"], heard);
    }

    /// <summary>
    /// The collider reaches from 0 to 200 in height, so the press at 150 falls inside it.
    /// </summary>
    private Node AddCard(string name, float z) =>
        stage.Root.Add(name).At(0, 0, z).With(new Billboard()).With(new Listener(heard))
            .With(new BoxCollider { Layer = "card", Center = new Vector3(0, 100, 0), Size = new Vector3(200, 200, 0) });

    private sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public void OnPress() => heard.Add($"{Node.Name} press");

        public void OnRelease() => heard.Add($"{Node.Name} release");
    }
}
