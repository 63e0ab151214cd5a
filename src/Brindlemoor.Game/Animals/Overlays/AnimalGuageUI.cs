/*
 * Polls an animal's petting or candy state while one of those touch modes is on, and draws it with
 * two bars and a caption. AnimalFXrender.renderUI hands the mode to RenderUI, which shows or hides
 * the bars and starts a Follow loop. The loop goes through ShowPetting or ShowCandy, and both end
 * in Show, which sets both bars and the caption together.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>
/// The gauge over an animal in the pet and candy modes: how far the stroking is, or how long until it is ready.
/// </summary>
public sealed class AnimalGuageUI : Component
{
    private const float Interval = 0.1f;

    public required Node ui_gauge;
    public required Gauge gauge_red;
    public required Gauge gauge_green;
    public required Image modeIcon;

    private TouchMode mode;

    public Label gaugeText => gauge_green.Caption;

    public static AnimalGuageUI AddTo(Node parent)
    {
        var node = parent.Add("gauge");
        var bars = node.Add("bars").With(new PopIn(0.2f)).Hidden();
        var red = bars.AddGauge("red", Color.Hex(0xFF6F8E), 140, 30);
        // Shares the red bar's place and size, so it goes without a trough of its own.
        var green = bars.AddGauge("green", Palette.Green, 140, 30);
        green.HasTrough = false;
        return node.Attach(new AnimalGuageUI
        {
            ui_gauge = bars,
            gauge_red = red,
            gauge_green = green,
            modeIcon = bars.AddImage(null, 46).At(-76, 1),
        });
    }

    public void RenderUI(TouchMode mode)
    {
        this.mode = mode;
        // Follow has no exit of its own, so the earlier loop must end here, or two loops would
        // write to the same bars.
        StopAllRoutines();
        ui_gauge.Active = mode is TouchMode.pet or TouchMode.candy;
        if (ui_gauge.Active)
            StartRoutine(Follow());
    }

    /// <summary>
    /// Takes up the last mode again, with a new loop, when the overlay comes back.
    /// </summary>
    protected override void OnEnable() => RenderUI(mode);

    private IEnumerator<Wait> Follow()
    {
        modeIcon.Sprite = Art.Get(mode == TouchMode.pet ? "icons/heart" : "items/activitiesCandy");
        var animal = Node.GetAbove<AnimalStat>()!;
        while (true)
        {
            if (mode == TouchMode.pet)
                ShowPetting(animal);
            else
                ShowCandy(animal.animalEventMaker);
            yield return Wait.Seconds(Interval);
        }
    }

    private void ShowPetting(AnimalStat animal)
    {
        if (animal.IsPetEnable())
            Show(red: (float)animal.data.petGuageAmount);
        else
            Show(green: animal.GetCurrentPetGauge(), wait: (float)animal.data.petRemainTime);
    }

    private void ShowCandy(AnimalEventMaker events)
    {
        // Ready is a full green bar. Until then the red one drains: 30 left of a remainTimeMax of
        // 120 gives 0.25.
        if (events.IsEventEnable())
            Show(green: 1);
        else
            Show(red: events.GetEventRemainTime() / events.remainTimeMax, wait: events.GetEventRemainTime());
    }

    /// <summary>
    /// A bar the caller leaves out falls to zero, which clears the other state's colour; no wait
    /// means an empty caption.
    /// </summary>
    private void Show(float red = 0, float green = 0, float? wait = null)
    {
        gauge_red.Value = red;
        gauge_green.Value = green;
        gaugeText.ShowNumbers(() => wait is { } seconds ? TimeHelper.SecondToDD_HH_MM(seconds) : "");
    }
}
