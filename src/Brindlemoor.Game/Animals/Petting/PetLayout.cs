namespace Brindlemoor.Game.Animals;

/// <summary>The hand of pet mode, and the hearts that it leaves behind.</summary>
public static class PetLayout
{
    public static readonly Template<Node> Heart = new("heart", node =>
        node.With(new ParticleEmitter(Effects.Hearts with { Burst = 1 }) { Finished = node.Destroy }));

    public static void Build(Node scene)
    {
        var panel = scene.Layer(UiLayer.Panels).Add("PetMode").Fill().Hidden();
        var hint = panel.AddPlaque("hint", 760, 84).Pin(Anchor.Bottom, 0, 80).With(new PopIn());
        hint.AddText("petMode_hint", TextStyle.Large).Fill(20, 8, 20, 8);
        var cursor = panel.Add("cursor");
        cursor.AddImage("icons/pet_hand", 130).With(new Stroking());
        scene.AddManager(new PetUIController { petUI = panel, panelRect = cursor });
    }

    /// <summary>Presses the hand down while the button is held, and leans it the way it moves.</summary>
    private sealed class Stroking : Component
    {
        private float lastX;

        protected override void OnEnable() => lastX = Input.PointerPosition.X;

        protected override void Update()
        {
            float blend = Math.Min(1, 14 * Time.Delta);
            float lean = Math.Clamp((lastX - Input.PointerPosition.X) * 2, -28, 28);
            lastX = Input.PointerPosition.X;
            Node.Angle = float.Lerp(Node.Angle, lean, blend);
            Node.Scaled(float.Lerp(Node.Scale.X, Input.PointerHeld ? 0.85f : 1, blend));
        }
    }
}
