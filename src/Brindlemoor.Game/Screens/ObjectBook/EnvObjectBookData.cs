namespace Brindlemoor.Game.Screens;

/// <summary>Whether the garden object book offers an object yet.</summary>
public sealed class EnvObjectBookData
{
    public bool isAvailable;
}
