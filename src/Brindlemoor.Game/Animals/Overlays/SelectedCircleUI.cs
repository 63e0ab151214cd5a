namespace Brindlemoor.Game.Animals;

/// <summary>The ring on the ground under the animal or object that was tapped last.</summary>
public sealed class SelectedCircleUI(Image circleImage) : Component
{
    private const float closeSmoothTime = 0.5f;
    private const float UntilClosed = 100;
    private const float RingWidth = 212;

    public static event Action<SelectedCircleUI>? SelectedEvent;

    public Node selectedCircleUI => circleImage.Node.Parent!;

    /// <param name="parent">A node in world units, on the ground.</param>
    /// <param name="width">The ring's outer width, in art units.</param>
    public static SelectedCircleUI AddTo(Node parent, float width = RingWidth)
    {
        var node = parent.AddBillboard("selection", WorldLayer.Ground + 1);
        var ring = node.Add("ring").With(new PopIn(0.2f)).Hidden().AddImage("ui/selection_ring");
        ring.Node.Attach(new SpriteUIFit(ring) { targetXYSize = new(width) });
        return node.Attach(new SelectedCircleUI(ring));
    }

    /// <summary>Closes every other circle, and fades after that many seconds.</summary>
    public void Open(float fadeOutTime)
    {
        ShowFor(fadeOutTime);
        SelectedEvent?.Invoke(this);
    }

    /// <summary>Stays while the player chooses from the item list.</summary>
    public void Open() => ShowFor(UntilClosed);

    public void Close()
    {
        StopAllRoutines();
        selectedCircleUI.Hide();
    }

    public void EndWait() => Close();

    protected override void OnEnable()
    {
        SelectedEvent += OnSelected;
        ItemSelectDropUIController.itemSelectDropUIClosed += EndWait;
    }

    protected override void OnDisable()
    {
        SelectedEvent -= OnSelected;
        ItemSelectDropUIController.itemSelectDropUIClosed -= EndWait;
        Close();
    }

    private void OnSelected(SelectedCircleUI opened)
    {
        if (opened != this)
            Close();
    }

    private void ShowFor(float seconds)
    {
        StopAllRoutines();
        selectedCircleUI.Show();
        circleImage.Alpha = 1;
        StartRoutine(WaitAndFade(seconds));
    }

    private IEnumerator<Wait> WaitAndFade(float seconds)
    {
        yield return Wait.Seconds(seconds + 0.1f);
        yield return Wait.For(Tween.Over(closeSmoothTime, t => circleImage.Alpha = 1 - t));
        selectedCircleUI.Hide();
    }
}
