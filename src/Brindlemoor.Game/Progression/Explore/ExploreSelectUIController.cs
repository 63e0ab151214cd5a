/*
 * Lists the explore fields as cards and explains what a locked one still needs. OpenExploreField
 * rebuilds the cards from the field table on each call, so their lock state is worked out afresh.
 * A locked card that is pressed calls OpenLockPopupUI with the tier, level and text read from its
 * own field, and close is called once an exploration starts.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The window of explore fields, and the notice of what a locked one still needs.</summary>
public sealed class ExploreSelectUIController : Singleton<ExploreSelectUIController>
{
    private const int Places = 9;
    private const int GraduatePlaces = 2;

    public required Popup SelectWindowUI;
    public required Node ExploreSlotParent;
    public required Popup LockPopupUI;
    public required TierBadge graduationTier;
    public required Node GraduatedAnimalList;
    public required Label descriptionText;

    public void OpenExploreField()
    {
        var fields = GameDataManager.Instance.gameData.fieldDataTable.Values;
        SelectWindowUI.Open();
        ExploreSlotParent.DestroyChildren();
        foreach (var field in fields)
            ExploreSelectLayout.FieldSlot.Spawn(ExploreSlotParent).Set(field);
        // Fills the places the table leaves over: with 7 fields, two more cards numbered 8 and 9
        // appear, and with 9 or more none do.
        for (int place = fields.Count; place < Places; place++)
            ExploreSelectLayout.FieldSlot.Spawn(ExploreSlotParent).SetComingSoon(place + 1);
    }

    public void OpenLockPopupUI(int tier, int graduationLevel, string description)
    {
        var kinds = GameDataManager.Instance.gameData.KindsOfTier(tier);
        // Collects matches from all the ceremonies in list order; the loop below shows only the
        // first two, and one match leaves the second slot empty.
        var graduates = GraduationDataManager.instance.graduationDataList
            .SelectMany(ceremony => ceremony.graduationAnimalDataList)
            .Where(graduate => kinds.Contains(graduate.animalType) && graduate.animalLevel >= graduationLevel)
            .ToList();

        LockPopupUI.Open();
        graduationTier.Show(tier);
        descriptionText.Text = description;
        GraduatedAnimalList.DestroyChildren();
        for (int place = 0; place < GraduatePlaces; place++)
        {
            var slot = ExploreSelectLayout.GraduateSlot.Spawn(GraduatedAnimalList);
            if (place < graduates.Count)
                slot.SetSlot(graduates[place]);
            else
                slot.SetEmpty();
        }
    }

    public void close() => SelectWindowUI.Node.Hide();
}
