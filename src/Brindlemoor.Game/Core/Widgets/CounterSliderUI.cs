/*
 * Sets a gauge's caption and fill together; the caption is kept as a function, so a language
 * change rewrites it with the same counts.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Shows "count/max" on a gauge.</summary>
public sealed class CounterSliderUI(Gauge gauge_green) : Component
{
    public void setSliderCount(int count, int max)
    {
        gauge_green.Caption.ShowNumbers(() => $"{NumberText.Of(count, "n0")}/{NumberText.Of(max, "n0")}");
        // Zero of zero gives a full gauge without dividing; 3 of 4 gives 0.75, thanks to the cast.
        gauge_green.Value = count >= max ? 1 : (float)count / max;
    }
}
