/*
 * Builds text fields, switches, sliders and dropdowns as child nodes and returns the component
 * that holds the value. Switches and sliders also get a look component, which redraws their parts
 * from that value.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>The controls that hold a value.</summary>
public static class Fields
{
    extension(Node parent)
    {
        public TextInput AddTextField(string name, float width, float height = 76)
        {
            var node = parent.Add(name).Sized(width, height);
            node.Paint(Palette.PaperEdge, 20, Palette.WoodEdge, 3);
            node.Add("floor").Fill(2, 7, 2, 2).Paint(Color.White, 18);
            var label = node.AddLabel("text", TextStyle.Large).At(0, -2);
            return node.Attach(new TextInput { Label = label, Caret = label.Node.Add("caret").Paint(Palette.Teal, 2) });
        }

        /// <summary>An on/off switch.</summary>
        public Toggle AddSwitch(string name)
        {
            var node = parent.Add(name).Sized(104, 54);
            var face = node.Add("face").Fill();
            var track = face.Paint(Palette.Disabled, Box.Round, Palette.Ink, 3);
            var knob = face.Add("knob").Sized(42, 42).Paint(Palette.Cream, Box.Round, Palette.Ink, 3);
            var toggle = node.Attach(new Toggle());
            return toggle.With(new PressFeedback(toggle, face) { GraysOut = true }).With(new ToggleLook(toggle, on =>
            {
                track.Color = on ? Palette.Green : Palette.Disabled;
                // The knob's outer edge reaches 25 + 21 = 46 of the track's half width of 52,
                // which leaves a margin of 6.
                knob.At(on ? 25 : -25, 0);
            }));
        }

        public Slider AddSlider(string name, float width)
        {
            var node = parent.Add(name).Sized(width, 64);
            // The track is 16 wider than the node, so at 0 and 1 the knob's centre still lies 8
            // inside its end.
            var gauge = node.AddGauge("track", Palette.Gold, width + 16, 24);
            var knob = node.Add("knob").Sized(52, 52).PaintPlaque(Box.Round);
            var slider = node.Attach(new Slider());
            return slider.With(new PressFeedback(slider, knob)).With(new SliderLook(slider, gauge, knob));
        }

        /// <summary>Add it after what its open list should cover.</summary>
        public Dropdown AddDropdown(string name, float width)
        {
            var node = parent.Add(name).Sized(width, Dropdown.RowHeight);
            var button = node.AddButton("open", null, ButtonLook.Secondary, width, Dropdown.RowHeight, "icons/arrow_up");
            button.Icon.Rotated(180);
            var list = node.Add("list").Hidden();
            // A huge button around the list closes it on a press elsewhere. It is added before the
            // rows, so that they lie above it and get their own presses.
            list.Add("outside").Sized(1e5f, 1e5f).Attach(new Button()).Does(list.Hide);
            var rows = list.Add("rows").Sized(width, 0).PaintPlaque(24).Dock(Anchor.Top, 0, -Dropdown.RowHeight / 2 - 6);
            rows.Attach(new Stack { Vertical = true, Padding = 14, FitsContent = true });
            button.Clicked += list.Show;
            return node.Attach(new Dropdown { Button = button, Rows = rows });
        }
    }

    private sealed class SliderLook(Slider slider, Gauge gauge, Node knob) : Component
    {
        /// <summary>
        /// Follows the slider each frame, so a value set from code moves the knob too. At 0.25 on a
        /// width of 200 it stands at -50.
        /// </summary>
        protected override void LateUpdate()
        {
            gauge.Value = slider.Value;
            knob.At((slider.Value - 0.5f) * Node.Width, 0);
        }
    }
}
