namespace Brindlemoor.Game.Animals;

/// <summary>
/// What an animal performs with: fruit to juggle, or a spanner and a contraption. Each set is made on first use.
/// </summary>
public sealed class SkillProps(Node body, AnimalView front)
{
    private const float ThrowsPerClip = 2 / AnimalClips.Punchline;

    private Node? fruit, bench, spanner;

    /// <param name="act">Null puts everything away.</param>
    /// <param name="t">The time of the skill clip, 0 to 1.</param>
    public void Show(SkillType? act, float t)
    {
        if (act == SkillType.gag)
            Juggle(fruit ??= AddFruit(), t);
        else if (act == SkillType.invent)
            Tinker(bench ??= AddBench(), t);

        fruit?.Active = act == SkillType.gag;
        bench?.Active = act == SkillType.invent;
        spanner?.Active = act == SkillType.invent;
    }

    private Node AddFruit()
    {
        var node = body.Add("juggling");
        foreach (string name in (string[])["apple", "acorn", "strawberry"])
            node.AddImage($"items/{name}", 50);
        return node;
    }

    private Node AddBench()
    {
        // The arm hangs from its pivot; the paw is a little less far out than the shoulder is high.
        var arm = front.Node.Find("arm-right")!;
        spanner = arm.AddImage("icons/wrench", 56).At(22, -Math.Min(44, arm.Offset.Y * 0.5f)).Rotated(-80).Node;
        return Art.BuildPuppet(body.Add("contraption").At(112, -6), "fx/contraption");
    }

    private void Juggle(Node node, float t)
    {
        float hands = front.FaceAtRest.Y - 50, crown = front.FaceAtRest.Y + 75;
        for (int i = 0; i < node.Children.Count; i++)
        {
            // Thrown over the head one way, and passed back low the other.
            float lap = (Math.Min(t, AnimalClips.Punchline) * ThrowsPerClip + i / 3f + 0.15f) % 1;
            var place = lap < 0.8f
                ? new Vector2(-100 * MathF.Cos(lap / 0.8f * MathF.PI), hands + 210 * Ease.Arc(lap / 0.8f))
                : new Vector2(float.Lerp(100, -100, (lap - 0.8f) / 0.2f), hands - 30 * Ease.Arc((lap - 0.8f) / 0.2f));

            float drop = Ease.Keys(t, (AnimalClips.Punchline - 0.07f, 0), (AnimalClips.Punchline, 1));
            float bounce = Math.Clamp((t - AnimalClips.Punchline) / 0.24f, 0, 1), away = i - 1 + 0.2f;
            var landed = new Vector2(away * (36 + 120 * bounce), (crown - 15) * (1 - bounce) + 15 + 110 * Ease.Arc(bounce));
            node.Children[i].Offset = Vector2.Lerp(place, landed, drop);
            node.Children[i].Rotated(900 * Math.Min(t, 0.9f) + 120 * i)
                .Scaled(Ease.Keys(t, (0, 0), (0.05f, 1), (0.93f, 1), (1, 0)));
        }
    }

    private static void Tinker(Node node, float t)
    {
        float knock = t < 0.7f ? Math.Max(0, -Ease.Wave(8 * t)) : 0;
        node.Scale = new Vector2(1 + 0.06f * knock, 1 - 0.08f * knock);
        node.Find("cog")!.Angle = -720 * Ease.In(t);
        node.Find("glow")!.Scaled(Ease.Keys(t, (0.7f, 0), (0.78f, 1.15f), (0.92f, 1), (1, 0)));
    }
}
