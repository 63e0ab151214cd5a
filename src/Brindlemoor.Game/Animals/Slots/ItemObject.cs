/*
 * Keeps a reward lying until it is pressed or its time runs out. A press plays the effects and,
 * 1.3 seconds later, Collect passes the reward on to be shown as a drop; without a press, Update
 * removes it at destroyTime and nothing is paid. Both ways destroy the parent node.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>A reward that lies in the garden for a while and is collected by a press. It takes its parent with it.</summary>
public sealed class ItemObject : Component, IPressHandler
{
    private const float LongestLife = 15;
    private const float CollectSeconds = 1.3f;
    private const float DropDelay = 0.5f;

    public required ResourceType rewardType;
    public required int rewardAmount;
    public ParticleStyle despawnFxPrefab = Effects.Sparkles;
    public Vector3 centerPosition;
    public float destroyTime = 10;
    public bool onDespawn;

    private float age;

    public void OnPress()
    {
        if (onDespawn)
            return;

        // Set before the delay, so that a second press cannot schedule a second payment and Update
        // does not remove the reward before Collect runs.
        onDespawn = true;
        Node.Get<Animator>()?.Play("despawn");
        Node.PlayOnce(despawnFxPrefab).At(0, centerPosition.Y);
        Delay(CollectSeconds, Collect);
    }

    protected override void Awake() => Node.Attach(new DestroyObject { time = LongestLife });

    protected override void Update()
    {
        age += Time.Delta;
        if (age >= destroyTime && !onDespawn)
            Node.Parent!.Destroy();
    }

    private void Collect()
    {
        var middle = Node.Require<BoxCollider>().WorldCenter;
        RewardDropUIController.instance.RenderResourceDrop(rewardType, rewardAmount, middle, DropDelay);
        Node.Parent!.Destroy();
    }
}
