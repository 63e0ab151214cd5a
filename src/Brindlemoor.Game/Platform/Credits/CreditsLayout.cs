/*
 * Builds the credits window and hands its parts to a CreditUIController. The stage gets a
 * landscape that an animation clip slides sideways, five places for actors and a black curtain.
 * The text needs no controller to move, as its Rolling component shifts it each frame.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The credits window: the stage on the left, the rolling text on the right.</summary>
public static class CreditsLayout
{
    private const float StageWidth = 980;
    private const float Height = 720;
    /// <summary>
    /// Also sets how long an actor walks, since WalkIn waits for the clip to finish.
    /// </summary>
    private const float RollSeconds = 5;

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "Credits", "settings_credits", 1640, 870);
        var stage = window.Body.AddFramedPicture("stage", null, StageWidth, Height - 8);
        stage.Parent!.Dock(Anchor.Left, 4);
        var landscape = stage.AddImage(null);
        var sheet = window.Body.AddPanel("sheet", 510, Height).Dock(Anchor.Right).Add("view").Fill(4).With(new Mask { Radius = 20 });

        scene.AddManager(new CreditUIController
        {
            CreditUI = window,
            animator = stage.Attach(new Animator(
                new AnimationClip(CreditUIController.RollState, RollSeconds, t => landscape.At(float.Lerp(300, -300, t), 0)))),
            scrollingBG = landscape,
            mainText = sheet.AddLabel("text", TextStyle.Large, 440).With(new Rolling()),
            position_leftEnd = Place("leftEnd", -680),
            position_left = Place("left", -290),
            position_center = Place("center", 0),
            position_right = Place("right", 290),
            position_rightEnd = Place("rightEnd", 680),
            blackImage = stage.Add("curtain").Fill().Paint(Palette.Night, 0),
        });

        // The stage reaches 490 to either side of its centre, so the two ends at 680 lie outside
        // it and actors hurry in from there.
        Node Place(string name, float x) => stage.Add(name).At(x, -240);
    }

    /// <summary>Moves its label up through the parent, and then in again from below.</summary>
    private sealed class Rolling : Component
    {
        private const float Speed = 48;

        private float risen;

        /// <summary>
        /// Each showing starts with the text already 504 units into its rise, so the sheet doesn't
        /// begin empty.
        /// </summary>
        protected override void OnEnable() => risen = Height * 0.7f;

        protected override void LateUpdate()
        {
            // The way is the view's height plus the text's, measured each frame because the text
            // can change. A text 1280 high travels 2000, from -1000, just below the view, to 1000,
            // just above it, and the remainder then starts it again from below.
            float way = Height + Node.Require<Label>().TextSize.Y;
            risen = (risen + Speed * Time.Delta) % way;
            Node.At(0, risen - way / 2);
        }
    }
}
