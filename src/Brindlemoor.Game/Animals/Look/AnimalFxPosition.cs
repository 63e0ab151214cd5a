namespace Brindlemoor.Game.Animals;

/// <summary>
/// On each view of an animal: brings the place of its effects and balloons to the top of the view that is shown.
/// </summary>
public sealed class AnimalFxPosition(AnimalFXrender animalFxRender, Node fx_top) : Component
{
    protected override void OnEnable()
    {
        animalFxRender.transform_fx_top.At(0, fx_top.Offset.Y);
        animalFxRender.UpdateFxPositon();
    }
}
