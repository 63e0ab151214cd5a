/*
 * Defines the four cards that ScheduleUI spawns into the places of its panel when it opens. Each
 * template builds on AddCard, which lays out the common parts and returns them, and then adds its
 * own: a ticket widget with an ad link, a candy count or a note. What a template returns is the
 * component that ScheduleUI binds to an action or updates later.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The cards of the schedule panel: a picture with an emblem, a name, and what is left of the month's goes.</summary>
public static class ScheduleSlotLayout
{
    /// <summary>
    /// ScheduleLayout sizes its empty places by these too, so that a spawned card fills its place.
    /// </summary>
    public const float Width = 216;
    public const float Height = 480;
    public const float Gap = 14;

    public static readonly Template<AdsTicketLink> Explore = new("exploreSlot", node =>
    {
        var card = AddCard(node, "fields/field_meadow", "icons/explore", "schedule_explore");
        return TicketLayout.AddAdLink(TicketLayout.AddWidget(card.Button)).Locked("exploreSlot");
    });

    public static readonly Template<ContestScheduleSlot> Contest = new("contestSlot", node =>
    {
        // Picture, emblem and title start blank and go to ContestScheduleSlot, as they depend on
        // the contest that Set is given.
        var card = AddCard(node, null, null, null);
        TicketLayout.AddAdLink(TicketLayout.AddWidget(card.Button));

        // The lock waits for the key that comes with the contest.
        var tutorialLock = node.AddLock("");
        tutorialLock.Enabled = false;
        return node.Attach(new ContestScheduleSlot
        {
            ContestBG = card.Picture,
            contestIconImage = card.Emblem,
            title = card.Title,
            tutorialLock = tutorialLock,
        });
    });

    public static readonly Template<ActivitiesSlotUI> Activities = new("activitiesSlot", node =>
    {
        var card = AddCard(node, "garden/gardenName0", "icons/activities", "schedule_activities");
        var held = node.AddRow("held", 8).Pin(Anchor.Bottom, 0, 62);
        held.AddImage("items/activitiesCandy", 52);
        return node.Attach(new ActivitiesSlotUI { btn = card.Button, remainCandy = held.AddLabel("count", TextStyle.Large) })
            .Locked("activitiesSlot");
    });

    public static readonly Template<Button> Graduation = new("graduationSlot", node =>
    {
        var card = AddCard(node, "stages/graduation", "icons/graduation", "schedule_graduation");
        node.AddText("schedule_graduationNote", TextStyle.Small, Width - 24, 80).Dock(Anchor.Bottom, 0, 14);
        return card.Button.Locked("graduationSlot");
    });

    /// <summary>
    /// Hands the slot back in its own type, so that a template can end with this call.
    /// </summary>
    private static T Locked<T>(this T slot, string menuKey) where T : Component
    {
        slot.Node.AddLock(menuKey);
        return slot;
    }

    private static (Button Button, Image Picture, Image Emblem, Label Title) AddCard(
        Node node, string? picture, string? icon, string? key)
    {
        node.Sized(Width, Height).PaintCard();
        var view = node.AddFramedPicture("picture", picture, Width - 32, 230);
        view.Parent!.Dock(Anchor.Top, 0, -16);
        // The picture ends 16 + 230 = 246 below the top, so the plaque, centred at 236, covers its
        // lower edge and ends at 236 + 56 = 292, 10 above the title.
        var emblem = node.AddPlaque("emblem", 112, 112, Box.Round).Pin(Anchor.Top, 0, -236).AddImage(icon, 80);
        var title = key is null ? node.AddLabel("title", TextStyle.Body) : node.AddText(key, TextStyle.Body);
        title.Sized(Width - 20, 80).Dock(Anchor.Top, 0, -302);
        var button = node.Attach(new GrayDisableButton());
        node.Attach(new PressFeedback(button, node));
        return (button, view.Require<Image>(), emblem, title);
    }
}
