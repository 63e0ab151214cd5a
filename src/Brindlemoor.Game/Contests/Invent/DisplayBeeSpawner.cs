/*
 * Keeps a background swarm going until it is told to stop, with at most maxNum bees out at a time.
 * currentNum holds that limit: SpawnBees counts a bee in, and the bee calls BeeDestroyed when its
 * round ends.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The fallen hive, and the harmless swarm that circles in the background.</summary>
public sealed class DisplayBeeSpawner : Component
{
    private const int maxNum = 40;
    private const float SpawnSeconds = 0.3f;

    public required Vector3[][] beePathParents;
    public required Node beeHiveObject;
    public required Template<DisplayBeeController> beePrefab;

    private int currentNum;
    private Routine? spawning;

    public void RollBeeHive() => beeHiveObject.Show();

    public void Start_BeeSpawn() => spawning = StartRoutine(SpawnBees());

    public void Stop_BeeSpawn() => spawning?.Stop();

    public void BeeDestroyed() => currentNum--;

    protected override void Awake() => beeHiveObject.Hide();

    private IEnumerator<Wait> SpawnBees()
    {
        while (true)
        {
            if (currentNum < maxNum)
            {
                var path = Rng.Pick(beePathParents);
                // One second for each way point. The first leg alone decides which way the bee
                // faces for the whole round.
                beePrefab.Spawn(Node).Set(path, flyTime: path.Length, headingLeft: path[1].X <= path[0].X, BeeDestroyed);
                currentNum++;
            }

            yield return Wait.Seconds(SpawnSeconds);
        }
    }
}
