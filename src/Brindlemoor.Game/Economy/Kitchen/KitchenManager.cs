namespace Brindlemoor.Game.Economy;

/// <summary>Keeps the kitchen's level, which unlocks better meals and snacks.</summary>
public sealed class KitchenManager : Singleton<KitchenManager>
{
    /// <summary>By kitchen level, the account level that it takes to raise it.</summary>
    public static readonly ScInt[] levelUpLock = [7, 14, 18, 22, 26, 30];

    public static readonly ScInt[] levelUpPrice = [3000, 10000, 30000, 60000, 120000, 200000, 300000];

    public ScInt kitchenLevel = 0;

    public bool IsAtLastLevel => kitchenLevel >= levelUpLock.Length;

    public bool CheckKitchenLevel(int goalLevel) => kitchenLevel >= goalLevel;

    public bool IsLevelUpEnable_userLevel() =>
        !IsAtLastLevel && ResourceManager.instance.accountLevel >= GetUserAccountLevelforKitchenLevelup();

    public int GetUserAccountLevelforKitchenLevelup() => levelUpLock[kitchenLevel];

    public int GetCurrentLevelupCost() => levelUpPrice[kitchenLevel];

    /// <summary>Charges nothing: the caller has.</summary>
    public bool KitchenLevelUp()
    {
        if (IsAtLastLevel)
            return false;
        kitchenLevel++;
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        return true;
    }

    public void Reset() => kitchenLevel = 0;
}
