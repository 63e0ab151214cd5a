namespace Brindlemoor.Game.Theme;

/// <summary>Makes a control's face swell and brighten under the pointer, and sink with a tick when it is pressed.</summary>
public sealed class PressFeedback(Control control, Node face) : Component
{
    private const float Briskness = 22;

    // The swell is so many units at most, so that a wide row does not leap.
    private const float MostSwell = 0.06f;
    private const float MostSwellUnits = 12;

    private readonly Group group = face.Get<Group>() ?? face.Attach(new Group());
    private float lift;
    private bool wasPressed;

    /// <summary>Shows the face without colour while the control is not interactable.</summary>
    public bool GraysOut { get; init; }

    protected override void OnDisable() => Pose(0);

    protected override void LateUpdate()
    {
        if (GraysOut)
            group.Gray = !control.Interactable;
        if (control.IsPressed && !wasPressed)
            SoundManager.instance?.PlayFx("fx_tick");
        wasPressed = control.IsPressed;

        float wanted = !control.IsHovered || !control.IsInteractable ? 0 : control.IsPressed ? -1 : 1;
        if (lift != wanted)
            Pose(MathF.Abs(wanted - lift) < 0.01f ? wanted : float.Lerp(lift, wanted, Math.Min(1, Briskness * Time.RealDelta)));
    }

    private void Pose(float value)
    {
        if (lift == value)
            return;
        lift = value;
        face.Scaled(1 + lift * Math.Min(MostSwell, MostSwellUnits / Math.Max(1, control.Node.Width)));
        group.Flash = 0.05f * Math.Max(0, lift);
    }
}
