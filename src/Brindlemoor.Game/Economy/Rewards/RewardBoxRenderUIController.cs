/*
 * Turns a reward box into things the player owns. StartRenderReward copies the box, resolves its
 * random draws into the card maps, lets Credit add the positive amounts to the wallet, saves, and
 * hands the same copy to BoxSteps for the reveal. The draws must come first, because crediting and
 * revealing both read the maps and would otherwise disagree. The second overload only wraps loose
 * amounts in a box.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>Credits a reward box, saves, and only then reveals it: the player owns a reward before seeing it.</summary>
public sealed partial class RewardBoxRenderUIController : Singleton<RewardBoxRenderUIController>
{
    public const int CARD_BUNDLE_NUM_MIN = 3;
    public const int CARD_BUNDLE_NUM_MAX = 6;

    /// <summary>
    /// Works on a copy, so a table row may be passed. <paramref name="afterFunc"/> runs when the reveal closes, unless another
    /// reveal replaces it first.
    /// </summary>
    public void StartRenderReward(RewardBox rewardBoxOrigin, Action? afterFunc = null)
    {
        RewardBox box = rewardBoxOrigin.Copy();
        DrawCards(box.randomCard, CARD_BUNDLE_NUM_MIN, CARD_BUNDLE_NUM_MAX, into: box.card);
        DrawCards(box.randomSpecialinviteCard, 1, 1, into: box.specialInvitecard);
        Credit(box, ResourceManager.instance);
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        // Set before StartReveal because a box with nothing to show ends inside that call, and
        // EndReveal clears the flag. Set afterwards, it would stay true with no reveal running.
        onGoingReward = true;
        StartReveal(BoxSteps(box), afterFunc);
    }

    public void StartRenderReward(
        Dictionary<AnimalType, ScInt> drawResult, int goldNum, int AccountExpNum, int candy, Action? afterFunc = null)
    {
        var box = new RewardBox { card = drawResult, gold = goldNum, accountExp = AccountExpNum, candy = candy };
        StartRenderReward(box, afterFunc);
    }

    /// <summary>
    /// Drawn cards are added to what the box already holds, so 2 fixed cards and 4 drawn ones of a
    /// kind show as one step of 6. An unknown key is logged and skipped, and the rest of the box is
    /// still credited.
    /// </summary>
    private static void DrawCards(string drawKey, int bundleMin, int bundleMax, Dictionary<AnimalType, ScInt> into)
    {
        if (drawKey == RewardBox.NoDraw)
            return;
        if (!GameDataManager.Instance.gameData.randomRewardBoxTable.TryGetValue(drawKey, out RandomRewardData? row))
        {
            Log.Error($"randomRewardBoxTable에서 다음 키를 찾을수가 없습니다.   {drawKey}");
            return;
        }
        foreach (var (kind, count) in RandomHelper.GetRandomCardResultByBundle(row, bundleMin, bundleMax))
            into.Raise(kind, count);
    }

    private static void Credit(RewardBox box, ResourceManager wallet)
    {
        // AboveZero is the filter BoxSteps uses too, so what is credited matches what is shown. It
        // matters for boxes whose maps hold a zero for every row.
        foreach (var (kind, count) in box.card.AboveZero())
            wallet.animalCardInven.Raise(kind, count);
        foreach (var (kind, count) in box.specialInvitecard.AboveZero())
            wallet.animalSpecialInviteCardInven.Raise(kind, count);
        foreach (var (key, count) in box.envObject.AboveZero())
            wallet.Add_new_ETC_EnvObject(key, count);
        foreach (var (key, count) in box.snack.AboveZero())
            wallet.AddSnack(key, count);
        if (box.gold > 0)
            wallet.addMoney((int)box.gold);
        if (box.accountExp > 0)
            wallet.AddAccountExp(box.accountExp);
        if (box.candy > 0)
            wallet.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, box.candy);
        if (box.sandglass > 0)
            wallet.AddETC_Item(ResourceManager.etc_item_type.sandglass, box.sandglass);
        if (box.gem > 0)
        {
            wallet.AddGem(box.gem);
            Log.Message($"Gem_add:RewardBox {box.key} {box.gem}");
        }
        foreach (var (key, count) in box.costumeParts.AboveZero())
            wallet.Add_CostumePart(key, count);
    }
}
