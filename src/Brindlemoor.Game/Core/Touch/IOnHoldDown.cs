namespace Brindlemoor.Game.Core;

/// <summary>Hears that its object was put down.</summary>
public interface IOnHoldDown
{
    void OnHoldDown();
}
