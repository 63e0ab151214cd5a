/*
 * Tells layout where shorter lines stand within the longest line's width.
 */
namespace Brindlemoor.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
