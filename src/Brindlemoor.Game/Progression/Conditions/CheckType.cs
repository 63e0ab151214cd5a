namespace Brindlemoor.Game.Progression;

/// <summary>The kinds of condition with which a table row can be locked.</summary>
public enum CheckType
{
    none,
    accountLevel,
    win_contest,
    got_animal,
    gotEnvObject,
    kitchenLevel,
    musicBoxLevel,
    graduate01Tier,
    graduate02Tier,
    CageSlotNum,
}
