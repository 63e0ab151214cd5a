namespace Brindlemoor.Game.Contests;

/// <summary>A bee of the swarm. It cannot be swatted and counts for nothing.</summary>
public sealed class DisplayBeeController : Component
{
    /// <summary>Drawn heading left.</summary>
    public required Node body;

    public void Set(Vector3[] path, float flyTime, bool headingLeft, Action destroyed)
    {
        Node.Position = path[0];
        body.Scale = new Vector2(headingLeft ? 1 : -1, 1);
        StartRoutine(Fly(path, flyTime, destroyed));
    }

    private IEnumerator<Wait> Fly(Vector3[] path, float flyTime, Action destroyed)
    {
        yield return Wait.For(Tween.Path(Node, path[1..], flyTime));
        destroyed();
        Node.Destroy();
    }
}
