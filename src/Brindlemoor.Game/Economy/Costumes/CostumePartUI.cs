namespace Brindlemoor.Game.Economy;

/// <summary>The picture of a costume part in lists and reveals.</summary>
public sealed class CostumePartUI : CostumePart
{
    private const float IconSize = 128;

    /// <summary>It fills a parent that has a size; otherwise it is an icon's size.</summary>
    public static CostumePartUI Spawn(string partKey, Node parent) => parent.Spawn(partKey, node =>
    {
        float room = Math.Min(parent.Width, parent.Height);
        node.Scaled(room > 0 ? room / IconSize : 1);
        return Art.BuildPuppet(node, Wardrobe.DrawingOf(partKey, "icon")).Attach(new CostumePartUI());
    });

    public void SetColor_partsKeyAndColorIndex(string partsKeyAndColorIndex)
    {
        string[] pieces = CostumeHelper.CostumeInventoryKeyToPartsName(partsKeyAndColorIndex);
        if (int.TryParse(pieces[^1], out int index))
            SetColor(GameDataManager.Instance.gameData.costumePartTable[pieces[0]].colorCode[index]);
        else
            Log.Error("잘못된 int값을 파싱하려합니다. partsKeyAndColorIndex:" + partsKeyAndColorIndex);
    }
}
