/*
 * Runs an endless spawn loop between Start_spawnBees and Stop_spawnBees. The contest's level sets
 * the pace once, at the start: one value spaces the bees, the other scales their flying and diving
 * times. After that each bee runs itself through BeeController.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>Sends out the attacking bees, one after another, each along one of the paths.</summary>
public sealed class BeeManager : Singleton<BeeManager>
{
    private const float FlySeconds = 3;
    private const float DiveSeconds = 0.5f;
    private const float SpawnJitter = 0.1f;
    private const int HintedBees = 2;

    /// <summary>Paths of evenly spaced way points.</summary>
    public required Vector3[][] beePathParents;

    public required Template<BeeController> beePrefab;
    public required Node target;

    private float spawnTime;
    private float beeSpeed;
    private int currentBeeNum;
    private Routine? spawning;

    public void Start_spawnBees()
    {
        spawnTime = InventContestManager.instance.GetCurrentLevelBeeSpawnTime();
        beeSpeed = InventContestManager.instance.GetCurrentLevelBeeSpeed();
        spawning = StartRoutine(SpawnBees());
    }

    /// <summary>Bees that are already out fly on.</summary>
    public void Stop_spawnBees() => spawning?.Stop();

    private IEnumerator<Wait> SpawnBees()
    {
        while (true)
        {
            var path = Rng.Pick(beePathParents);
            // A path that starts right of the middle leads left, which is how the bee is drawn.
            bool headingLeft = path[0].X > 0;
            var bee = beePrefab.Spawn(Node);
            // At a factor of 0.8 a bee gets 2.4 seconds to fly and 0.4 to dive. The first two bees
            // show the pointer.
            bee.Set(target, path, beeSpeed * FlySeconds, beeSpeed * DiveSeconds, headingLeft, currentBeeNum < HintedBees);
            currentBeeNum++;
            yield return Wait.Seconds(spawnTime + Rng.Range(-SpawnJitter, SpawnJitter));
        }
    }
}
