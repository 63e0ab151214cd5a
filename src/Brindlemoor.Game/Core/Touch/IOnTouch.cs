namespace Brindlemoor.Game.Core;

/// <summary>Hears a tap on its object. It comes at the press, not at the release.</summary>
public interface IOnTouch
{
    void OnTouch();
}
