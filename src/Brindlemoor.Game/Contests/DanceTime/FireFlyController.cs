/*
 * Moves one firefly through its life: Set places it at home and starts the flight out, BackHome
 * starts the flight back, which ends by reporting to the owner and destroying the node. Set must
 * come first, since the way back uses the index, path and home it stores. In between, the owner
 * changes colour and light through SetLightColor and SetLightOn.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>One firefly of the party: out of the music box to its place in the formation, and home again.</summary>
public sealed class FireFlyController : Component
{
    /// <summary>
    /// Multiplied by the index, so fireflies leave one after another: number 29 waits 0.87 seconds.
    /// </summary>
    private const float SecondsBetweenLeavers = 0.03f;
    private const float GlowStrength = 0.7f;

    private static readonly Color orangeLight = Color.Hex(0xFFC04A), redLight = Color.Hex(0xFF5C7A), BlueLight = Color.Hex(0x5CC8FF);

    public required Node rotationBody;
    public required Image lightFX;

    private int index;
    private Vector3 homePosition;
    private Vector3[] path = [];
    private float flyTime;
    private Action? destroyed;

    public enum LightColor { red, orange, blue }

    /// <summary>
    /// The path needs at least two points: the first is skipped as the starting place, and the
    /// second also serves as the detour on the way home.
    /// </summary>
    public void Set(int index, Vector3 homePosition, Vector3[] path, float flyTime, Action destroyed)
    {
        (this.index, this.homePosition, this.path, this.flyTime, this.destroyed) = (index, homePosition, path, flyTime, destroyed);
        Node.Position = homePosition;
        SetLightColor(LightColor.orange);
        StartRoutine(Play_fly());
    }

    public void SetLightOn(bool on) => lightFX.Enabled = on;

    public void SetLightColor(LightColor color)
    {
        lightFX.Color = color switch { LightColor.red => redLight, LightColor.blue => BlueLight, _ => orangeLight };
        // Set after the colour, which brings an alpha of its own.
        lightFX.Alpha = GlowStrength;
        SetLightOn(true);
    }

    public void BackHome() => StartRoutine(Play_flyBack());

    private IEnumerator<Wait> Play_fly()
    {
        // The tween runs beside this routine, which tilts the body one way for the first half and
        // the other way for the second.
        StartRoutine(Tween.Path(Node, path[1..], flyTime));
        rotationBody.Angle = 40;
        yield return Wait.Seconds(flyTime / 2);
        rotationBody.Angle = -60;
        yield return Wait.Seconds(flyTime / 2);
        rotationBody.Angle = 0;
    }

    private IEnumerator<Wait> Play_flyBack()
    {
        yield return Wait.Seconds(index * SecondsBetweenLeavers);
        SetLightOn(false);
        // Timed for the whole flyTime but stopped at half, so the firefly turns for home before it
        // reaches the waypoint. The leg home takes the other half.
        var detour = StartRoutine(Tween.Path(Node, [path[1]], flyTime));
        rotationBody.Angle = 90;
        yield return Wait.Seconds(flyTime / 2);
        // Otherwise two tweens would pull the same node in different directions.
        detour.Stop();
        rotationBody.Angle = -100;
        yield return Wait.For(Tween.Path(Node, [homePosition], flyTime / 2));
        destroyed?.Invoke();
        Node.Destroy();
    }
}
