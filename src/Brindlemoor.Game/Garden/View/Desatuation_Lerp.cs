namespace Brindlemoor.Game.Garden;

/// <summary>Takes the colour out of the camera's picture while it is enabled.</summary>
public sealed class Desatuation_Lerp : Component
{
    /// <summary>0 is full colour, 1 grey.</summary>
    public float desatuationRatio;

    public void Set_desatuationRatio(float value) => desatuationRatio = value;
}
