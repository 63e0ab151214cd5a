namespace Brindlemoor.Game.Persistence;

/// <summary>One costume part that an animal wears.</summary>
public sealed class CostumePartSaveData
{
    public ScString partName;
    public ScString colorCode;
}
