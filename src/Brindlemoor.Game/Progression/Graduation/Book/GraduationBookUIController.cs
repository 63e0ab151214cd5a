/*
 * Shows the album one ceremony at a time, with currentPageIndex as the shared state. The open
 * method starts at the last record and MovePage shifts the index; both end in ShowCurrentPage,
 * which redraws the cards, the page number and the arrows from it. Awake connects the buttons,
 * including the one for invitations, and the report's closing action.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The album of graduates: a spread for each ceremony, opened at the newest.</summary>
public sealed partial class GraduationBookUIController : Singleton<GraduationBookUIController>
{
    public const int LongStep = 10;

    public required Window GraduationBookUI;
    public required Node animalTransLeft;
    public required Node animalTransRight;
    public required Node classPhoto;
    public required Node classPlaces;
    public required Template<GraduationAnimalSlot> graduationAnimalSlot;
    public required Label graduationYearText;
    public required Label graduationSeasonText;
    public required Image seasonImage;
    public required Label pageText;
    public required Button left10;
    public required Button left01;
    public required Button right01;
    public required Button right10;
    /// <summary>
    /// Counts from 0 into Records, while the page text shows it plus 1. It is -1 after open finds
    /// no ceremony.
    /// </summary>
    public int currentPageIndex;

    private const int CardsOnLeftPage = 2;
    private const float PhotoFigureHeight = 320;

    /// <summary>
    /// Read from the manager each time, so a ceremony added later is seen without refreshing a
    /// copy.
    /// </summary>
    private static List<GraduationData> Records => GraduationDataManager.instance.graduationDataList;

    public void open()
    {
        currentPageIndex = Records.Count - 1;
        // Without any ceremony the window stays closed, yet the button is still marked as seen
        // below.
        if (Records.Count > 0)
        {
            GraduationBookUI.Popup.Open();
            ShowCurrentPage();
            // Refreshes the counts by kind on which the invitation in the report depends.
            GraduationDataManager.instance.UpdateGraduatedAnimalDic();
        }

        TutorialManager.instance.MarkSeen("graduationBookMenu");
    }

    public void close()
    {
        GraduationBookUI.Node.Hide();
        graduationInfoPopup.Node.Hide();
    }

    public void MovePage(int num)
    {
        // A long step is cut at the ends: from index 6 of 14 pages, +10 lands on 13. Math.Clamp
        // throws when the list is empty, as its upper limit would be -1.
        int index = Math.Clamp(currentPageIndex + num, 0, Records.Count - 1);
        // At either end nothing has moved, so there is no sound and no redraw.
        if (index == currentPageIndex)
            return;

        currentPageIndex = index;
        SoundManager.instance.PlayFx("fx_pageTurn");
        ShowCurrentPage();
    }

    public void DrawAnimalSlot(int graduationDataListIndex)
    {
        var record = Records[graduationDataListIndex];
        var season = ScheduleManager.GetSeasonType(record.graduationMonth);
        graduationYearText.Text = TextHelper.GetText("year", TimeHelper.ToTwoDigitNumber(record.graduationYear));
        graduationSeasonText.Text = TextHelper.GetText("graduation_season", TextHelper.GetText($"{season}"));
        seasonImage.Sprite = Art.Get($"icons/season_{season}");

        animalTransLeft.DestroyChildren();
        animalTransRight.DestroyChildren();
        foreach (var (index, graduate) in record.graduationAnimalDataList.Index())
        {
            // The first two graduates go left under the heading, the others right. The index in
            // the name runs on across both pages.
            var page = index < CardsOnLeftPage ? animalTransLeft : animalTransRight;
            graduationAnimalSlot.Spawn(page).Named($"graduate{index}").SetSlot(graduate);
        }

        DrawClassPhoto(record.graduationAnimalDataList);
    }

    public void UpdatePageText() => pageText.ShowNumbers(() => $"{NumberText.Of(currentPageIndex + 1)} / {NumberText.Of(Records.Count)}");

    public void UpdateBtn()
    {
        // A long step is offered only when ten whole pages lie that way: of 14 pages, index 3
        // still allows +10, but index 4 doesn't.
        left10.Interactable = currentPageIndex >= LongStep;
        left01.Interactable = currentPageIndex >= 1;
        right01.Interactable = currentPageIndex + 1 < Records.Count;
        right10.Interactable = currentPageIndex + LongStep < Records.Count;
    }

    protected override void Awake()
    {
        left10.Clicked += () => MovePage(-LongStep);
        left01.Clicked += () => MovePage(-1);
        right01.Clicked += () => MovePage(1);
        right10.Clicked += () => MovePage(LongStep);
        graduationBtn.Clicked += Onclick_InviteGraduatedAnimal;
        graduationInfoPopup.Popup.closeAfterAction = Close_GraduationPopup;
    }

    // A small class leaves the right page free for its picture.
    private void DrawClassPhoto(List<AnimalSaveData> graduates)
    {
        // Cleared before the early return, so figures from a smaller class don't linger in the
        // hidden photo.
        classPlaces.DestroyChildren();
        // With up to two graduates the right column has no cards, so the photo can take its place.
        classPhoto.Active = graduates.Count <= CardsOnLeftPage;
        if (!classPhoto.Active)
            return;

        foreach (var graduate in graduates)
            GraduationAnimalSlot.Pose(classPlaces.AddAnimalFigure(PhotoFigureHeight), graduate);
    }

    private void ShowCurrentPage()
    {
        DrawAnimalSlot(currentPageIndex);
        UpdatePageText();
        UpdateBtn();
    }
}
