/*
 * Builds the bar across the top of the screen and hands its labels and gauge to
 * ResourceUIController. The clicks are connected after the controller exists, since they call its
 * methods. Two parts move by themselves: SignHoist watches the layer of windows and lifts the
 * garden's sign, and HopOnChange watches an amount's text and makes the icon beside it swell.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The top of the screen: the level on the left, the garden's sign in the middle, gold and gems on the right.</summary>
public static class ResourceBarLayout
{
    public static void Build(Node scene)
    {
        var bar = scene.Layer(UiLayer.ResourceBar).Add("resources").Fill();

        var level = bar.AddPlaque("level", 390, 76).Pin(Anchor.TopLeft, 291, -70);
        level.AddText("gardenLevel", TextStyle.Body.Left with { Size = 22 }, 170, 28).Dock(Anchor.TopLeft, 54, -9);
        var gauge = level.AddGauge("experience", Palette.Gold, 326, 24).At(12, -12);
        var count = gauge.Caption.Sized(150, 28).At(82, 27);
        (count.Align, count.Color, count.OutlineWidth) = (TextAlign.Right, Palette.Ink, 0);
        var rosette = level.Add("rank").At(-211, -2).AddRosette();

        var sign = bar.Add("gardenName").Sized(416, 84).Pin(Anchor.Top, 0, -62).With(new SignHoist(scene.Layer(UiLayer.Windows)));
        sign.AddImage("ui/garden_sign");

        var controller = scene.AddManager(new ResourceUIController
        {
            accountLevelText = rosette,
            expSlider = gauge.Node.Attach(new CounterSliderUI(gauge)),
            gardenNameText = sign.AddLabel("name", TextStyle.Sign.OverArt, 350, 60),
            goldText = AddPurse(bar, "gold", 200, -234),
            gemText = AddPurse(bar, "gem", 146, -30),
        });
        level.MakeButton().Does(controller.OpenUserLevelPopup);
        // The rosette's centre at -211 lies beyond the left edge of the plaque, 390 / 2 = 195 from
        // its middle, so it gets a click area of its own with the same action.
        rosette.Node.Add("rosetteArea").Sized(104, 104).Attach(new Button()).Does(controller.OpenUserLevelPopup);
        sign.MakeButton().Does(controller.EditGardenName);
    }

    private static Label AddPurse(Node bar, string currency, float width, float right)
    {
        // Turns the wanted right edge into a centre: gold with width 200 and edge -234 is pinned
        // at -334, gems with 146 and -30 at -103.
        var purse = bar.AddPlaque(currency, width, 64).Pin(Anchor.TopRight, right - width / 2, -68).With(new Control());
        var amount = purse.AddLabel("amount", TextStyle.Large.Right, width - 74, 44).Dock(Anchor.Right, -24);
        purse.AddImage($"icons/{currency}", 80).Pin(Anchor.Left, 10).With(new HopOnChange(amount));
        return amount;
    }

    /// <summary>Makes the currency's icon swell for a moment whenever the amount changes.</summary>
    private sealed class HopOnChange(Label amount) : Component
    {
        private string shown = "";

        protected override void LateUpdate()
        {
            // Compares the text and not the wallet, so no code that changes an amount has to call
            // the icon. As shown starts empty, the first amount makes it swell too.
            if (shown == amount.Text)
                return;
            shown = amount.Text;
            // Ends a swell that is still running, or two routines would set the scale in the same
            // frame.
            StopAllRoutines();
            StartRoutine(Tween.Over(0.3f, Swell, Ease.Arc));
        }

        /// <summary>
        /// Scales from the normal size each time, so swells don't add up: t = 0 gives 1 and t = 1
        /// gives 1.22.
        /// </summary>
        private void Swell(float t) => Node.Scaled(1 + 0.22f * t);
    }
}
