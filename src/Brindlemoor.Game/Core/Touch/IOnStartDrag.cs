namespace Brindlemoor.Game.Core;

/// <summary>Hears that the pointer has begun to drag its object. Placing a new object does not count.</summary>
public interface IOnStartDrag
{
    void OnStartDrag();
}
