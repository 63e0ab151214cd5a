/*
 * Builds the window of contest levels and the template of its cards. Build passes the template and
 * a three-column grid to the controller it adds to the scene; pictures and texts stay empty until
 * a slot's Set fills them.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The level list: nine cards that show the contest's stage.</summary>
public static class ContestLevelsLayout
{
    private static Template<ContestLevelSelectSlot> Card => new("ContestLevel", node =>
    {
        // Smaller than the grid's 436 by 250 cells, which leaves gaps between cards.
        var face = node.Sized(410, 226).Add("face").Fill().PaintCard();
        // All that turns grey on a locked card hangs under this node. Title, padlock and medal
        // hang on the face instead and keep their colours.
        var art = face.Add("art").Fill();
        var picture = art.AddFramedPicture("stage", null, 380, 136);
        // Moves the frame, which is the picture's parent, so that both stay together.
        picture.Parent!.At(0, 31);
        var number = art.Add("rank").At(-166, 74).AddRosette(0.8f);
        return node.Attach(new ContestLevelSelectSlot
        {
            bg = picture.AddImage(null, 640).At(0, -72),
            contestIconImage = art.AddImage(null, 56).At(-166, -76),
            disabledGrayImages = art.Attach(new Group()),
            number = number,
            title = face.AddLabel("title", TextStyle.Body, 320, 66).At(30, -76),
            padlock = face.AddImage("icons/lock", 84).At(0, 31).Hidden().Node,
            contestRecordBadgeImage = face.AddImage(null, 104).At(160, 62),
            btn = node.MakeButton(face),
        });
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "ContestLevels", null, 1440, 900);
        scene.AddManager(new ExploreAndContestSelectUIController
        {
            SelectWindowUI = window,
            ContestSlotPrefab = Card,
            SelectSlotParent = window.Body.AddGrid("levels", 3, 436, 250).Pin(Anchor.Top, 0, -6),
        });
    }
}
