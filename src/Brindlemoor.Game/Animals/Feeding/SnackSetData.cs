namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one snack set: its first and second snack for each tier.</summary>
public sealed class SnackSetData
{
    public ScString key = "";
    public ScString[] snack1 = [];
    public ScString[] snack2 = [];
}
