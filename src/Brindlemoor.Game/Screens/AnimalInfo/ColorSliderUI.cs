/*
 * Shows a score as a bar between two bounds. AddTo builds the nodes under a parent and hands their
 * labels to the new component, and setSliderScore then fills everything in from its arguments.
 * Nothing is kept between calls except what the gauge and labels show, so a changed score needs
 * another call.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>A gauge between two bounds that turns red when it is low, with the smile points that its score earns.</summary>
public sealed class ColorSliderUI : Component
{
    public required Gauge gaugeBar;
    public required Label minText;
    public required Label maxText;
    public required Label smileNumText;

    public enum GaugeColorMode { Green, RedGreen, RedYellowGreen }

    public enum NumberMode { integer, time }

    public Label Score => gaugeBar.Caption;

    public static ColorSliderUI AddTo(Node parent, float width)
    {
        // The gauge gives up this much of the width to the heart and the points at its right.
        const float SmileRoom = 116;
        var node = parent.Add("colorSlider").Sized(width, 70);
        var gauge = node.AddGauge("gauge", Palette.Green, width - SmileRoom).Dock(Anchor.TopLeft, 0, -4);
        node.AddImage("icons/heart", 42).Pin(Anchor.TopRight, -84, -21);
        return node.Attach(new ColorSliderUI
        {
            gaugeBar = gauge,
            minText = gauge.Node.AddLabel("min", TextStyle.Small.Left).Pin(Anchor.BottomLeft, 6, -16),
            maxText = gauge.Node.AddLabel("max", TextStyle.Small.Right).Pin(Anchor.BottomRight, -6, -16),
            smileNumText = node.AddLabel("points", TextStyle.Large).Pin(Anchor.TopRight, -36, -21),
        });
    }

    public void setSliderScore(float score, float min, float max, int smilePoint, NumberMode numbermode, GaugeColorMode colormode)
    {
        smileNumText.ShowNumbers(() => NumberText.Of(smilePoint, "n0"));
        Score.ShowNumbers(() => Write(score));
        minText.ShowNumbers(() => Write(min));
        maxText.ShowNumbers(() => Write(max));
        // The bounds have to differ, since their distance is the divisor. A score of 30 between 0
        // and 100 gives 0.3, which is red in both modes with red; 50 gives 0.5, which is gold in
        // RedYellowGreen but green in RedGreen.
        gaugeBar.Value = (score - min) / (max - min);
        gaugeBar.Color = (colormode, gaugeBar.Value) switch
        {
            (not GaugeColorMode.Green, < 1 / 3f) => Palette.Red,
            (GaugeColorMode.RedYellowGreen, < 2 / 3f) => Palette.Gold,
            _ => Palette.Green,
        };

        // Times are taken as seconds; other numbers lose their fraction, so 9.9 is written as 9.
        string Write(float value) =>
            numbermode == NumberMode.time ? TimeHelper.SecondToColonHH_MM_SS(value) : NumberText.Of((int)value, "n0");
    }
}
