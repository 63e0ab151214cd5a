namespace Brindlemoor.Game.Core;

/// <summary>Hears that its object was picked up.</summary>
public interface IOnHoldUp
{
    void OnHoldUp();
}
