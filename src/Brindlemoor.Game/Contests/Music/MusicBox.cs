namespace Brindlemoor.Game.Contests;

/// <summary>The music box in the garden: it plays out notes during dance time, and the fireflies live in its horn.</summary>
public sealed class MusicBox(Node danceTimeGO, Node fireFlyHome) : EnvObjectLightOnOff(danceTimeGO)
{
    public static readonly ParticleStyle Notes = Effects.Hearts with { Sprites = ["fx/note"], Burst = 0, Rate = 3, Direction = (80, 160) };

    public Node fireFlyHome { get; } = fireFlyHome;

    public static void AddTo(Node root)
    {
        var horn = root.AddBillboard("horn", WorldLayer.Effects).Add("mouth").At(-20, 160);
        root.Attach(new MusicBox(horn.AddParticles("notes", Notes).Node, horn));
    }
}
