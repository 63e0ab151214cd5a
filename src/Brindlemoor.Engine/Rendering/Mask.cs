namespace Brindlemoor.Engine.Rendering;

/// <summary>Cuts what its node and the children draw, and where they can be hit, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
