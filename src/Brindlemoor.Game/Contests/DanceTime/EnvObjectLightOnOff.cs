namespace Brindlemoor.Game.Contests;

/// <summary>Shows something of a garden object, such as its lamp, only during dance time.</summary>
public class EnvObjectLightOnOff(Node lightGO) : Component
{
    /// <summary>Gives a garden object a warm glow that high above the ground.</summary>
    public static void AddTo(Node root, float height)
    {
        var lamp = root.AddBillboard("lamp", WorldLayer.Effects);
        var glow = lamp.AddImage("fx/glow", 260).At(0, height * Billboard.ArtUnits).With(new Pulse());
        (glow.Color, glow.Additive) = (Palette.Gold.Faded(0.6f), true);
        root.Attach(new EnvObjectLightOnOff(lamp));
    }

    public void LightOn() => lightGO.Show();

    public void LightOff() => lightGO.Hide();

    protected override void Awake() => LightOff();

    protected override void OnEnable()
    {
        DanceTimeManager.dancetimeStartEvent += LightOn;
        DanceTimeManager.dancetimeEndEvent += LightOff;
    }

    protected override void OnDisable()
    {
        DanceTimeManager.dancetimeStartEvent -= LightOn;
        DanceTimeManager.dancetimeEndEvent -= LightOff;
    }
}
