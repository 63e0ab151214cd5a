namespace Brindlemoor.Game.Garden;

/// <summary>Rocks a plant in a breeze that passes from left to right.</summary>
public sealed class WavingAnimaionScript : Component
{
    private const float Degrees = 3.5f;
    private const float Period = 3.4f;
    private const float GustLength = 1300;

    protected override void Update() => Node.Angle = Degrees * Ease.Wave(Time.Now / Period - Node.Offset.X / GustLength);
}
