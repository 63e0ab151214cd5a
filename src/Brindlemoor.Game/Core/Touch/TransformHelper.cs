namespace Brindlemoor.Game.Core;

/// <summary>Empties lists before they are filled again.</summary>
public static class TransformHelper
{
    public static void RemoveAllChild(Node parent) => parent.DestroyChildren();
}
