namespace Brindlemoor.Engine.UI;

/// <summary>How a sprite goes into a rectangle. <see cref="Cover"/> spills over it, unless there is a mask.</summary>
public enum ImageFit { Contain, Cover, Stretch }
