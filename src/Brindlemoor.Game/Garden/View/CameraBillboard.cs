namespace Brindlemoor.Game.Garden;

/// <summary>Turns a sign in the world towards the camera, with art units below it.</summary>
public sealed class CameraBillboard : Component
{
    /// <summary>The sign is part of something that faces the screen already, and is only set straight.</summary>
    public bool UImode;

    protected override void Awake()
    {
        if (UImode)
            Node.Angle = 0;
        else
            Node.Attach(new Billboard { Layer = WorldLayer.Signs, Unlit = true });
    }
}
