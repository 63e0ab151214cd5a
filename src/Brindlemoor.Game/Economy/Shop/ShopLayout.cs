/*
 * Builds the shop window with four pages in the same panel, one for each tab, and hands them to a
 * new ShopUIController. The offers, cards and packs are scrolling pages: the controller gets their
 * content nodes along with the templates from OfferLayout to fill them. The news page is laid out
 * in full here, with AddNewspaper for the headline card and AddAdOffer for the four ads. The tabs
 * are connected last.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The shop's window, with a page for each of its four tabs.</summary>
public static class ShopLayout
{
    private const float PageWidth = 1580;
    private const float PageHeight = 640;
    private const float RowWidth = 1516;

    public static void Build(Node scene)
    {
        var window = KeeperLayout.AddShopWindow(scene, "Shop", "shopTitle");
        var page = window.Body.AddPanel("page", PageWidth, PageHeight).Dock(Anchor.Bottom);
        var tabs = KeeperLayout.AddTabsFor<ShopTabType>(page);

        // Two columns of cells 766 by 196, each 16 larger both ways than the 750 by 180 rows that
        // go into them.
        var offers = page.AddScrollGrid("offers", PageWidth - 8, PageHeight - 8, 2, 766, 196);
        var news = page.Add("newsPage").Fill();
        var cards = page.AddScrollList("cards", PageWidth - 8, PageHeight - 8, 16);
        var packs = page.AddScrollGrid("packs", PageWidth - 8, PageHeight - 8, 5, 306, 302);

        var room = news.AddImage("garden/shop_room").Scaled(0.79f).Pin(Anchor.Left, 242).Node;
        room.AddImage("people/shopkeeper_talk").At(0, -310).With(new Bob(y: 3, period: 2.4f));
        // The cards join this row in the order in which the initializer below calls AddAdOffer.
        // Four of 256 with three gaps of 16 come to 1072, the width of the newspaper above.
        var ads = news.AddRow("ads", 16).Sized(0, 396).Dock(Anchor.BottomRight, -22, 22);

        // The tab buttons are found by the number of their ShopTabType, so the enum's values must
        // match the order of the tabs. The main interface must already hold "shopMenu" when this
        // runs, because its button gets a notice dot here.
        var controller = scene.AddManager(new ShopUIController
        {
            shopUI = window.Node,
            itemTypeTabUI = tabs,
            tabNoticeAlam_ads = tabs.Node.Children[(int)ShopTabType.news].AddNoticeDot(),
            tabNoticeAlam_cards = tabs.Node.Children[(int)ShopTabType.cardCollection].AddNoticeDot(),
            noticeAlam = scene.Layer(UiLayer.MainInterface).Find("shopMenu")!.Require<IconButton>().Face.AddNoticeDot(),
            specialOfferPannel = offers.Node,
            specialOfferParents = offers.Content,
            specialOfferPrefab = OfferLayout.Row(750, 180),
            newsPannel = news,
            mainNews = AddNewspaper(news),
            ad_left01 = AddAdOffer(ads, "firstContestAd", "icons/trophy_gold", "adOffer_contest"),
            ad_left02 = AddAdOffer(ads, "secondContestAd", "icons/trophy_gold", "adOffer_contest"),
            ad_right01 = AddAdOffer(ads, "exploreAd", "icons/explore", "adOffer_explore"),
            ad_right02 = AddAdOffer(ads, "foodAd", "icons/snack", "adOffer_food"),
            cardCollectionPannel = cards.Node,
            cardCollectionParent = cards.Content,
            freeCardItemPrefab = OfferLayout.Gift("freeCard", "shop/freeCard", RowWidth, 150),
            teacherCardPrefab = OfferLayout.Row(RowWidth, 150),
            cardCollectionPrefab = OfferLayout.Collection(RowWidth),
            resourceBuyPannel = packs.Node,
            resourceBuyParent = packs.Content,
            resourceItemPrefab = OfferLayout.Tile,
        });
        // Can only come now: the controller needs the tabs to be made, and the tabs need the
        // controller's method.
        tabs.Listen(controller.TabSelected);
    }

    private static Label AddNewspaper(Node page)
    {
        var paper = page.AddCard("newspaper", 1072, 180).Dock(Anchor.TopRight, -22, -22);
        // AddMedallion returns the icon inside, so it is the parent that has to be placed to move
        // the whole medallion.
        paper.AddMedallion("icons/news", Palette.Blue, 136).Node.Parent!.Pin(Anchor.Left, 88);
        paper.AddHeading("newsHeadline", 860).Node.Parent!.Dock(Anchor.TopLeft, 180, -12);
        // Only this label is returned, as the text that changes; the headline is set here once by
        // its key.
        return paper.AddLabel("mainNews", TextStyle.Large.Left, 860, 104).Dock(Anchor.BottomLeft, 180, 10);
    }

    /// <summary>
    /// The name is that of the card's node and the caption key picks its text, so the two contest
    /// ads can share a caption and still be told apart.
    /// </summary>
    private static TicketUI AddAdOffer(Node row, string name, string icon, string captionKey)
    {
        var card = row.AddCard(name, 256, 396);
        var picture = card.AddMedallion(icon, Palette.Teal, 124);
        picture.Node.Parent!.At(0, 124);
        card.AddText(captionKey, TextStyle.Body, 232, 66).At(0, 24);
        var strip = card.Add("strip").Sized(240, TicketLayout.StripHeight).At(0, -58);
        var watch = card.AddButton("watch", "adOffer_watch", ButtonLook.Primary, 220, 72, "icons/ad_video")
            .Dock(Anchor.Bottom, 0, 16);

        var widget = TicketLayout.AddWidget(watch, strip);
        // The medallion's picture is both the ticket's main icon and one of the images it can turn
        // gray.
        widget.mainIcon = picture;
        widget.grayImages.Add(picture.Node.Attach(new GrayImageUI(picture)));
        return widget;
    }
}
