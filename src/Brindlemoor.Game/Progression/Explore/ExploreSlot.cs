/*
 * Fills one card in the explore window and decides what a press on it does. Set draws a real field
 * and may lock it, while SetComingSoon makes a card without a field. A press leads to the lock
 * notice, a message about missing gold, or the choice of an animal, after which StartExplore runs
 * as the callback and opens the exploration.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The card of one explore field: its picture, its price and the kinds that live there.</summary>
public sealed class ExploreSlot : Component
{
    private const int ThumbnailPlaces = 3;

    public required Node infoGO;
    public required Label title;
    public required PriceTag gold;
    public required TierBadge tier;
    public required Label comingSoon;
    public required Image btnImage;
    public required Node AnimalThumnailSlotParent;
    public required Node lockMark;

    /// <summary>
    /// Stays null on a coming-soon card, which is how BtnClicked knows to ignore the press.
    /// </summary>
    private FieldData? fieldData;

    public void Set(FieldData data)
    {
        fieldData = data;
        Node.Name = data.key;
        btnImage.Sprite = Art.Get($"fields/{data.key}");
        title.Text = TextHelper.GetText("enterExplore", TextHelper.GetText(data.key));
        gold.Show(ResourceType.gold, (int)data.price);
        tier.Show(data.tier);
        ShowKinds(data.tier);
        // The lock is only ever put on here, not taken off, so a condition met later shows when
        // the window spawns new cards.
        if (!CheckCondition.Check(data.checkType, data.checkValue1, data.checkValue2))
            SetLock();
    }

    public void SetLock()
    {
        lockMark.Show();
        btnImage.Gray = true;
    }

    public void SetComingSoon(int num)
    {
        infoGO.Hide();
        comingSoon.Text = $"{num}\n{TextHelper.GetText("explore_comingSoon")}";
    }

    public void BtnClicked()
    {
        if (fieldData is not { } field)
            return;

        // Reads the mark that Set left instead of checking the condition again, so the press
        // agrees with what the card shows.
        if (lockMark.Active)
        {
            var wanted = field.WantedGraduates();
            var description = CheckCondition.GetConditionText(field.checkType, field.checkValue1, field.checkValue2);
            ExploreSelectUIController.instance.OpenLockPopupUI(wanted.Tier, wanted.Level, description);
        }
        else if (!ResourceManager.instance.IsEnoughResource(ResourceType.gold, (int)field.price))
        {
            msgPopupUIController.instance.open(TextHelper.GetText("MONEY_NO"));
        }
        else
        {
            // Gold has only been compared with the price at this point; nothing is deducted in
            // this class.
            ExploreAndContestSelectUIController.instance.close();
            SelectAnimalUIController.instance.openNormalMode(1, StartExplore, AnimalSortingType.level, false);
        }
    }

    public void StartExplore()
    {
        ExploreSelectUIController.instance.close();
        // BtnClicked passes this method on only after its null check, so a field is present.
        ExplorePopupUIController.instance.Open(fieldData!);
    }

    private void ShowKinds(int fieldTier)
    {
        var kinds = GameDataManager.Instance.gameData.KindsOfTier(fieldTier);
        // A tier with more kinds is logged and cut to the first three.
        if (kinds.Count > ThumbnailPlaces)
            Log.Message(fieldTier + " tier의 동물이 3개보다 많아 UI자리가 모자릅니다.");
        foreach (var kind in kinds.Take(ThumbnailPlaces))
        {
            var thumbnail = AnimalBookThumnailSlot.Template.Spawn(AnimalThumnailSlotParent);
            thumbnail.SetSlot(kind, false);
            thumbnail.SetBtnDisable();
        }
    }
}
