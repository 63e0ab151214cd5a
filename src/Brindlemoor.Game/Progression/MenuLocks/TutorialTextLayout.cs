/*
 * Builds the contest scene's how-to-play card and hands its nodes to a new
 * TutorialTextUIcontroller, which shows, hides and fills them from then on. The card itself starts
 * hidden. The joke picture hangs under the card, so it needs the card to be open as well as its
 * own Show.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The how-to-play card in the middle of a contest's stage.</summary>
public static class TutorialTextLayout
{
    public static void Build(Node scene)
    {
        var card = scene.Layer(UiLayer.Windows).AddPlaque("TutorialText", 1160, 250, 44).At(0, -190).With(new PopIn()).Hidden();
        card.AddMedallion("icons/info", Palette.Blue, 120).Node.Parent!.Pin(Anchor.Left, 105);
        scene.AddManager(new TutorialTextUIcontroller
        {
            TutorialUI = card,
            Line = card.AddLabel("line", TextStyle.Large).Fill(190, 24, 50, 24),
            gagContestTutorialImage = AddGagPicture(card),
        });
    }

    // A click wakes the sleeping judge, who then laughs at the joke.
    private static Node AddGagPicture(Node card)
    {
        // The picture is not hidden here, unlike the card: the controller's Awake does that, and
        // only Open_gagContestTutorialImage brings it back.
        var picture = card.AddPlaque("gagPicture", 760, 270, 44).Dock(Anchor.Top, 0, 290);
        var target = picture.Add("target").At(-210, 0);
        target.Add("ring").Sized(180, 180).Paint(Color.Clear, Box.Round, Palette.Gold, 10).With(new Pulse(0.14f));
        target.AddImage("ui/round_button");
        target.AddImage("emoticons/sleep", 84);
        target.AddImage("icons/pointer_hand", 100).At(56, -62).With(new Bob());
        picture.AddImage("icons/arrow_right", 84);
        picture.AddImage("emoticons/laugh", 130).At(160, 0);
        picture.AddImage("stages/gag/paddle_good", 170).At(280, 0).Rotated(-12);
        return picture;
    }
}
