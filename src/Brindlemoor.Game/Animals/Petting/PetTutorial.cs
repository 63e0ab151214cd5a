namespace Brindlemoor.Game.Animals;

/// <summary>A hand that strokes over an animal, until the player has learnt to pet.</summary>
public sealed class PetTutorial : Component
{
    public required Node PetTutorialGO;

    /// <param name="feet">A node at the animal's feet, in art units.</param>
    public static PetTutorial AddTo(Node feet)
    {
        var hint = feet.Add("petHint").Sized(120, 120).With(new Image { Sprite = Art.Get("icons/pet_hand") }).Hidden();
        var stroke = new AnimationClip("stroke", 1.1f, t => hint.At(55 * Ease.Wave(t), 150).Rotated(-14 * Ease.Wave(t)))
        {
            Loops = true,
        };
        hint.Attach(new Animator(stroke) { DefaultState = stroke.Name });
        return feet.Attach(new PetTutorial { PetTutorialGO = hint });
    }

    public void StartTutorial()
    {
        if (TutorialManager.instance.IsPetTutorialEnable() && InputManager.touchMode == TouchMode.normal)
            PetTutorialGO.Show();
    }

    public void EndTutorial() => PetTutorialGO.Hide();

    public void OnTouchMode(TouchMode mode)
    {
        if (mode != TouchMode.normal)
            EndTutorial();
    }

    protected override void OnEnable() => InputManager.touchModeEvent += OnTouchMode;

    protected override void OnDisable() => InputManager.touchModeEvent -= OnTouchMode;
}
