namespace Brindlemoor.Game.Garden;

/// <summary>Table row of one kind of garden object. Its harvest time is in seconds.</summary>
public sealed class EnvObjData
{
    public ScString key = "";
    public EnvObjType objType;
    public ScInt envPoint = 0;
    public ResourceType priceType;
    public ScInt priceValue = 0;
    public CheckType checkType;
    public ScString checkValue1 = "";
    public ScString checkValue2 = "";
    public ScString foodkey = "";
    public ScFloat harvestTime = 0f;
    public ScInt harvestValue = 0;
    public ScInt maxLevel = 0;
}
