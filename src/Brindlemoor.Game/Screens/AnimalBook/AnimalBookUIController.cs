/*
 * Runs the animal book: it pages through the portraits, opens the page of a chosen kind and
 * invites it. Each page turn ends in DrawPage, which rebuilds the portraits and then the state of
 * the arrows. Choosing a portrait hides the book and shows the kind's page; closing that page
 * brings the book back. inviteAnimal works on selectedAnimal, so Open_AnimalInfoPopup has to set
 * it first.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The book of all animal kinds, from which new animals are invited.</summary>
public sealed class AnimalBookUIController : Singleton<AnimalBookUIController>
{
    public const int PortraitsPerPage = 12;

    public required Popup bookWindow;
    public required Node portraits;
    public required Button upBtn;
    public required Button downBtn;
    public required Label pageText;
    public required Popup infoPopup;
    public required AnimalKindPage kindPage;
    public required Button inviteBtn;

    /// <summary>
    /// Counted from 0, while the label shows it from 1. With 24 kinds lastPage is 23 / 12 = 1, with
    /// 25 it is 2, and with none it stays 0.
    /// </summary>
    public int currentPage;
    public AnimalType selectedAnimal;

    /// <summary>The last page that holds a kind.</summary>
    public static int lastPage => Math.Max(0, Kinds.Count - 1) / PortraitsPerPage;

    private static Dictionary<AnimalType, AnimalBaseStat> Kinds => GameDataManager.Instance.gameData.animalBaseStatTable;
    private bool HasSpecialCard => ResourceManager.instance.animalSpecialInviteCardInven[selectedAnimal] > 0;

    public void open() => OpenAt(0);

    public void openAtLastPage() => OpenAt(lastPage);

    public void OnClicked_down() => TurnTo(currentPage + 1);

    public void OnClicked_up() => TurnTo(currentPage - 1);

    /// <summary>
    /// TurnTo does not check its page, so these two switches are what keeps the arrows within 0 and
    /// lastPage.
    /// </summary>
    public void UpdateBtn()
    {
        upBtn.Interactable = currentPage > 0;
        downBtn.Interactable = currentPage < lastPage;
    }

    public void Open_AnimalInfoPopup(AnimalType selectedAnimal)
    {
        this.selectedAnimal = selectedAnimal;
        Close_AnimalBookUI();
        infoPopup.Open();
        kindPage.Show(Kinds[selectedAnimal]);
        // HasSpecialCard reads selectedAnimal, which is why that is set at the top. A special card
        // stands in for the full condition.
        inviteBtn.Interactable = HasSpecialCard || CheckCondition.CheckAnimalFullCondition(selectedAnimal);
    }

    public void Close_AnimalBookUI() => bookWindow.Node.Hide();

    public void Close_AnimalInfoPopupUI()
    {
        infoPopup.Node.Hide();
        // Opens the book without drawing it again, so it returns on the page that was left.
        bookWindow.Open();
    }

    /// <summary>Invites the kind on show. A special card is spent before ordinary ones.</summary>
    public void inviteAnimal()
    {
        var store = ResourceManager.instance;
        int price = Kinds[selectedAnimal].cardNum;
        // Kept from before the spawn event, so that the card paid below is of the sort that was
        // checked here.
        bool special = HasSpecialCard;
        if (!special && store.animalCardInven[selectedAnimal] < price)
            return;
        // Asked before anything is spent: if the event does not start, no card is lost and the
        // page stays open.
        if (!CageManager.instance.CheckAndStartSpawnEvent(selectedAnimal))
            return;

        // Hides the page directly, because Close_AnimalInfoPopupUI would open the book again over
        // the event.
        infoPopup.Node.Hide();
        Close_AnimalBookUI();
        if (special)
            store.Minus_SpecialInviteCard(selectedAnimal, 1);
        else
            store.Minus_Card(selectedAnimal, price);
        // Comes after the payment, so that the save holds the reduced number of cards.
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    protected override void Awake()
    {
        upBtn.Clicked += OnClicked_up;
        downBtn.Clicked += OnClicked_down;
        inviteBtn.Clicked += inviteAnimal;
    }

    private void OpenAt(int page)
    {
        bookWindow.Open();
        DrawPage(page);
    }

    private void TurnTo(int page)
    {
        SoundManager.instance.PlayFx("fx_pageTurn");
        DrawPage(page);
    }

    private void DrawPage(int page)
    {
        currentPage = page;
        pageText.ShowNumbers(() => $"{NumberText.Of(page + 1)} / {NumberText.Of(lastPage + 1)}");
        // The old portraits must go first, or the new page would be added behind them. Page 1 then
        // skips 12 kinds and takes up to 12 more, in the order in which the table lists them.
        portraits.DestroyChildren();
        foreach (var kind in Kinds.Keys.Skip(page * PortraitsPerPage).Take(PortraitsPerPage))
            AnimalBookThumnailSlot.Template.Spawn(portraits).SetSlot(kind, true);
        UpdateBtn();
    }
}
