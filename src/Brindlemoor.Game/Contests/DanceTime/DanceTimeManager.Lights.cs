/*
 * Turns the garden to night, sends fireflies from their home into a grid, and runs light patterns
 * over them on the music's beats. MakeEventTransform must run before Start_FireflySpawn, because
 * the flight paths read homePosition and eventPositions. PlayLightsOnBeat then starts
 * FlyLightControll, and SendFirefliesHome ends the show. They share fireFlycontrollers, whose
 * cells are null before a firefly is spawned and after it is sent home.
 */
namespace Brindlemoor.Game.Contests;

// The show: nightfall, the light rig and the fireflies' formation.
public sealed partial class DanceTimeManager
{
    /// <summary>
    /// Ten columns of three rows make 30 fireflies. Both numbers must stay above 1, since
    /// MakeEventTransform divides by one less than each.
    /// </summary>
    public const int flyColum = 10;
    public const int flyRaw = 3;

    private const float FlySeconds = 1.5f;
    private const int BeatsPerBar = 8;

    private static readonly Color dayColor = Color.White;
    private static readonly Color nightColor = new(0.56f, 0.54f, 0.82f);

    // From the garden's position: the formation's corners, and the waypoints on the way there.
    private static readonly Vector3 leftTop = new(-7, 4.6f, 2.5f), rightBottom = new(7, 3.4f, 1.5f);
    private static readonly Vector3[] startPositionOrigin = [new(-5, 1.5f, 0), new(-1.5f, 2.5f, -1), new(2, 1, 0), new(5, 3, 1)];

    public required Node danceLight;
    public required IReadOnlyList<Image> lights;
    public required IReadOnlyList<Sprite?> lightcookieTexture;
    public required Template<FireFlyController> fireflyPrefab;

    private readonly Vector3[,] eventPositions = new Vector3[flyColum, flyRaw];
    private readonly FireFlyController?[,] fireFlycontrollers = new FireFlyController[flyColum, flyRaw];
    private Vector3 homePosition;
    private Routine? flyLightEventCoroutine;
    private int currentSpawnNum;

    public enum lightEventMode { scroll_X, scroll_Y, changeColorSequencially, none }

    public IEnumerator<Wait> ChangeAmbientLight(bool night)
    {
        // The fade starts from the opposite fixed colour, not from the ambient of the moment, so a
        // call when the wanted colour already holds would show a jump.
        var (from, to) = night ? (dayColor, nightColor) : (nightColor, dayColor);
        return Tween.Over(2, t => Camera.instance.Ambient = Color.Lerp(from, to, t));
    }

    public void MakeEventTransform()
    {
        var garden = ViewedGarden.Node;
        // Without a music box, or when it has no fireFlyHome, the garden's own position is the
        // home.
        homePosition = (garden.GetBelow<MusicBox>()?.fireFlyHome ?? garden).Position;
        foreach (var (column, row) in Formation())
        {
            // The column sets X, the row sets Y and Z. Column 0, row 1 has the share (0, 0.5, 0.5)
            // and so stands at (-7, 4, 2) from the garden; column 9, row 0 stands at (7, 4.6,
            // 2.5).
            var share = new Vector3(column / (flyColum - 1f), row / (flyRaw - 1f), row / (flyRaw - 1f));
            eventPositions[column, row] = garden.Position + Vector3.Lerp(leftTop, rightBottom, share);
        }
    }

    public void Start_FireflySpawn() => StartRoutine(SpawnCoroutine());

    public FireFlyController SpawnFirefly(int colum, int raw)
    {
        var firefly = fireflyPrefab.Spawn(Node);
        Vector3[] path = [homePosition, ViewedGarden.Node.Position + Rng.Pick(startPositionOrigin), eventPositions[colum, raw]];
        // The count is passed before SpawnCoroutine raises it, so the first firefly gets 0. The
        // number decides its turn to leave at the end.
        firefly.Set(currentSpawnNum, homePosition, path, FlySeconds, FireFlyDestroyed);
        return firefly;
    }

    /// <summary>
    /// Called by each firefly that has arrived home, which brings the count back to 0 for the next
    /// party's numbering.
    /// </summary>
    public void FireFlyDestroyed() => currentSpawnNum--;

    public IEnumerator<Wait> FlyLightControll(lightEventMode lightmode)
    {
        // The colour pattern lasts 8 x 0.5 = 4 seconds and a scroll 10 x 0.2 = 2 seconds. With
        // beats of 1.02 seconds they fit the four and two beats until the next pattern.
        var (steps, stepSeconds) = lightmode == lightEventMode.changeColorSequencially ? (8, 0.5f) : (10, 0.2f);
        for (int step = 0; step < steps; step++)
        {
            for (int column = 0; column < flyColum; column++)
            {
                // Phase 1 is the lit one when scrolling. Along X, step 0 lights columns 1, 4, 7
                // and step 1 lights 0, 3, 6, 9, so the bands move towards the lower columns.
                for (int row = 0; row < flyRaw; row++)
                    Light(fireFlycontrollers[column, row], lightmode, (column + step) % 3, (row + step) % 3);
            }
            yield return Wait.Seconds(stepSeconds);
        }
    }

    private static void Light(FireFlyController? firefly, lightEventMode mode, int columnPhase, int rowPhase)
    {
        firefly?.SetLightColor((mode, columnPhase) switch
        {
            (lightEventMode.changeColorSequencially, 1) => FireFlyController.LightColor.red,
            (lightEventMode.changeColorSequencially, 2) => FireFlyController.LightColor.blue,
            _ => FireFlyController.LightColor.orange,
        });
        // Must follow SetLightColor, which switches the light on; the other way round no firefly
        // would ever go dark.
        if (mode is lightEventMode.scroll_X or lightEventMode.scroll_Y)
            firefly?.SetLightOn((mode == lightEventMode.scroll_X ? columnPhase : rowPhase) == 1);
    }

    /// <summary>
    /// Goes column by column, as DivRem returns quotient and remainder: index 7 gives column 2, row
    /// 1.
    /// </summary>
    private static IEnumerable<(int Column, int Row)> Formation() =>
        Enumerable.Range(0, flyColum * flyRaw).Select(index => Math.DivRem(index, flyRaw));

    private IEnumerator<Wait> SpawnCoroutine()
    {
        foreach (var (column, row) in Formation())
        {
            fireFlycontrollers[column, row] = SpawnFirefly(column, row);
            currentSpawnNum++;
            // The last firefly leaves after 29 of these waits, at most about 2.9 seconds, and
            // needs 1.5 more to fly, so the formation stands before taps open at about 5.1
            // seconds.
            yield return Wait.Seconds(Rng.Range(0.05f, 0.1f));
        }
    }

    private void PlayLightsOnBeat(int beat)
    {
        // The texture changes once a bar: beat 8 takes entry 1, beat 16 entry 0 again.
        if (beat % BeatsPerBar == 0)
        {
            foreach (var light in lights)
                light.Sprite = lightcookieTexture[beat / BeatsPerBar % 2];
        }
        // Beats 0 to 3 become -1, which falls through to none, so the first pattern is the scroll
        // on beat 4. After it come scroll_Y on beat 6 and the colours on beat 8.
        var pattern = (beat < 4 ? -1 : beat % BeatsPerBar) switch
        {
            0 => lightEventMode.changeColorSequencially,
            4 => lightEventMode.scroll_X,
            6 => lightEventMode.scroll_Y,
            _ => lightEventMode.none,
        };
        if (pattern == lightEventMode.none)
            return;
        // Two patterns at once would overwrite each other's lights.
        flyLightEventCoroutine?.Stop();
        flyLightEventCoroutine = StartRoutine(FlyLightControll(pattern));
    }

    private void SendFirefliesHome()
    {
        flyLightEventCoroutine?.Stop();
        foreach (var (column, row) in Formation())
            fireFlycontrollers[column, row]?.BackHome();
        // Emptied while the flights home still run, so that no later pattern reaches a firefly
        // that is about to destroy itself.
        Array.Clear(fireFlycontrollers);
    }
}
