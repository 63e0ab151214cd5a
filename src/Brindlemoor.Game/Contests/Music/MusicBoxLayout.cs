/*
 * Builds the music box window in a scene: the box, its stars and the level button on the left, the
 * list of records on the right. Build creates the nodes and hands them to a new
 * MusicBoxUIController, which later fills in the texts, switches the stars and spawns Entry for
 * each row of the list. Entry lays out one row and gives its nodes to a MusicListSlot. The
 * controller finds the stars by their position among the children, so their order and nesting here
 * matter.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The music box and its level on the left, its records on the right.</summary>
public static class MusicBoxLayout
{
    private const float RowWidth = 610;

    /// <summary>
    /// Both looks of a row, chosen and resting, are built together in the same place, and
    /// MusicListSlot.SetOn shows one while hiding the other. Title and lock hang on the row itself,
    /// so they stay whichever look is shown.
    /// </summary>
    private static readonly Template<MusicListSlot> Entry = new("UI/MusicListSlot", node =>
    {
        node.Sized(RowWidth, 78);
        var chosen = node.Add("chosen").Fill();
        chosen.Add("ring").Fill(-6).Paint(Palette.Gold, 25);
        chosen.Add("card").Fill().PaintCard();
        chosen.AddImage("dance/record", 66).Pin(Anchor.Left, 48).With(new Spin(-200));
        chosen.AddImage("icons/note", 48).Pin(Anchor.Right, -44).With(new Bob(0, 4, 0.8f));
        var resting = node.Add("resting").Fill().PaintCard();
        resting.AddImage("dance/record", 58).Pin(Anchor.Left, 48).Alpha = 0.55f;
        return node.Attach(new MusicListSlot
        {
            recordOn = chosen,
            recordOff = resting,
            musicTitle = node.AddLabel("title", TextStyle.Body.Left).Fill(98, 6, 76, 6),
            lockGO = node.AddImage("icons/lock", 50).Pin(Anchor.Right, -44).Node,
            btn = node.MakeButton(),
        });
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "MusicBox", "musicBox", 1300, 850);
        window.Popup.hideMode = UI_hideMode.showResource;

        var side = window.Body.Add("side").Sized(490, 714).Dock(Anchor.Left);
        var picture = side.AddFramedPicture("picture", "fields/field_meadow", 480, 350);
        picture.Parent!.Dock(Anchor.Top, 0, -6);
        picture.AddImage("objects/musicBox", 310).With(new Pulse(0.015f, 1));
        picture.AddParticles("notes", MusicBox.Notes).At(-50, 80);
        var worth = picture.AddPlaque("worth", 150, 60, Box.Round).Dock(Anchor.BottomRight, -18, 20);
        worth.AddImage("icons/animalExp", 62).Pin(Anchor.Left, 18);
        var stars = side.AddRow("stars", 8).At(0, -52);
        // One socket per level, in rising order: the controller lights socket i from level i + 1,
        // and plays the level-up sparkles at socket level - 1.
        for (int i = 0; i < MusicBoxManager.LastLevel; i++)
        {
            var socket = stars.AddImage("icons/star", 64);
            (socket.Gray, socket.Alpha) = (true, 0.3f);
            // The bright star must be the socket's first child, because UpdateUI switches
            // Children[0] and leaves the grey socket visible beneath.
            socket.Node.AddImage("icons/star", 64).With(new PopIn());
        }
        var levelUp = side.AddButton("LevelUp", "common_levelUp", ButtonLook.Primary, 340, icon: "icons/level_up").Dock(Anchor.Bottom);

        var records = window.Body.AddPanel("records", 660, 710).Dock(Anchor.Right);
        var screen = scene.AddManager(new MusicBoxUIController
        {
            musicBoxUI = window,
            starParent = stars,
            rewardText = worth.AddLabel("reward", TextStyle.Large).At(20, 0),
            currentBounusDesc = side.AddLabel("current", TextStyle.Body, 480, 72).At(0, -134),
            nextBonusDesc = side.AddLabel("next", TextStyle.Body.Soft, 480, 72).At(0, -212),
            levelUpButton = levelUp,
            levelUpBtnLockGO = levelUp.Face.AddImage("icons/lock", 54).Pin(Anchor.TopRight, -10, -8).Node,
            randomListParentTransform = records.AddColumn("random", 0).Dock(Anchor.Top, 0, -26),
            itemListParentTransform = records.AddColumn("titles", 14).Dock(Anchor.Bottom, 0, 28),
            itemSlotPrefab = Entry,
        });
        levelUp.Clicked += screen.OnclickLevelUp;
    }
}
