namespace Brindlemoor.Game.Animals;

/// <summary>Lets gains float up from its node. Those that come together follow each other instead of overlapping.</summary>
public sealed class WorldRewardUI : Component
{
    private const float Lifetime = 1.7f;
    private const float Rise = 110;
    private const float Spacing = 0.55f;
    private const float BigScale = 1.7f;

    private float freeAt;

    /// <param name="parent">A node in art units.</param>
    public static WorldRewardUI AddTo(Node parent) => parent.Add("rewards").Attach(new WorldRewardUI());

    public static string Format(RewardSpriteType kind, float amount) => kind switch
    {
        RewardSpriteType.weight => NumberText.Weight(amount, "N2"),
        RewardSpriteType.food or RewardSpriteType.gold => $"+{NumberText.Of(amount)}",
        _ => NumberText.Of(amount, "g5"),
    };

    /// <summary>Pops the node up after the delay, floats it away and destroys it.</summary>
    public static void FloatAway(Node node, float scale = 1, float delay = 0)
    {
        var group = node.Attach(new Group());
        var flight = new AnimationClip("float", delay + Lifetime, whole =>
        {
            float t = Math.Max(0, whole * (delay + Lifetime) - delay) / Lifetime;
            node.At(0, scale * Rise * float.Lerp(t, Ease.Out(t), 0.4f)).Scaled(scale * Ease.OutBack(Math.Min(1, 7 * t)));
            group.Alpha = Math.Min(1, 4 * (1 - t));
        })
        {
            Events = [(delay + Lifetime, node.Destroy)],
        };
        node.Attach(new Animator(flight) { DefaultState = flight.Name });
    }

    public void renderReward(RewardSpriteType kind, float amount) => Render(kind, Format(kind, amount), 1);

    /// <summary>A gain already written, for a screen that writes its kind in a way of its own.</summary>
    public void renderReward(RewardSpriteType kind, string amount) => Render(kind, amount, 1);

    public void renderRewardBigSize(RewardSpriteType kind, float amount) => Render(kind, Format(kind, amount), BigScale);

    protected override void OnDisable() => Node.DestroyChildren();

    private void Render(RewardSpriteType kind, string amount, float scale)
    {
        if (!IsRunning)
            return;

        if (kind == RewardSpriteType.animalExp)
            SoundManager.instance.PlayFx("fx_heartUp", 0.8f);

        float delay = Math.Clamp(freeAt - Time.Now, 0, 3 * Spacing);
        freeAt = Time.Now + delay + Spacing;
        Node.Spawn("reward", reward =>
        {
            var row = reward.AddRow("row", 4);
            row.AddImage($"icons/{kind}", 46);
            row.AddLabel("amount", TextStyle.Large.OverArt).Text = amount;
            FloatAway(reward, scale, delay);
            return reward;
        });
    }
}
