namespace Brindlemoor.Engine.Rendering;

/// <summary>Looks and input rules for a node and everything below it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>White that is added to the colours, 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Gray { get; set; }

    /// <summary>Stays in colour inside a grey group, as the padlock on a locked button does.</summary>
    public bool KeepsColor { get; set; }

    /// <summary>While false, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;
}
