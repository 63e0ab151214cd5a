namespace Brindlemoor.Engine.UI;

/// <summary>The way in which a partly shown image grows.</summary>
public enum FillMode { Rightward, Upward, Clockwise }
