namespace Brindlemoor.Game.Animals;

/// <summary>Measures the strokes on one animal. Distances are pixels of a window 1920 wide, whatever its real size.</summary>
public sealed class PetObject : Component
{
    private const float petThreshholdDistance = 1700;
    private const float distancePerParticleEmit = 80;
    private const int maxAnimationCount = 2;
    private const float EdgeDistance = 10;

    private AnimalController animalController = null!;
    private Vector2 lastMousePosition;
    private float currentMoveDistance;
    private int currentParticleCount;
    private int currentAnimationCount;

    /// <summary>The seconds for which a hop still keeps the petting pose away.</summary>
    private float waitTime;

    public bool PetEnable() => animalController.animalStat.IsPetEnable();

    public void OnTouchEnter()
    {
        lastMousePosition = Input.PointerPosition;
        CrossEdge();
    }

    public void OnTouchExit() => CrossEdge();

    public void RenderPetProgress()
    {
        float stroke = Vector2.Distance(lastMousePosition, Input.PointerPosition) * Screen.Reference.X / Screen.Width;
        lastMousePosition = Input.PointerPosition;
        if (!PetEnable())
            return;

        if (waitTime > 0)
            waitTime -= Time.Delta;
        else
            animalController.PetStart();

        currentMoveDistance += stroke;
        animalController.animalStat.data.petGuageAmount = currentMoveDistance / petThreshholdDistance;
        if (currentParticleCount < currentMoveDistance / distancePerParticleEmit)
            Sparkle();
        if (currentMoveDistance > (currentAnimationCount + 1) * petThreshholdDistance / maxAnimationCount)
            Hop();
        if (currentMoveDistance > petThreshholdDistance)
        {
            animalController.PetSuccess();
            currentMoveDistance = currentParticleCount = currentAnimationCount = 0;
        }
    }

    protected override void Awake() => animalController = Node.GetAbove<AnimalController>()!;

    private void CrossEdge()
    {
        if (!PetEnable())
            return;
        currentMoveDistance += EdgeDistance;
        RenderPetProgress();
    }

    private void Sparkle()
    {
        SoundManager.instance.PlaySingleFx("fx_pet");
        PetUIController.instance.EmittParticle();
        currentParticleCount++;
        animalController.animalFxrender.HighLightAnimal(0.3f);
    }

    private void Hop()
    {
        animalController.PetJump();
        animalController.Myturn = 3;
        waitTime = 1;
        currentAnimationCount++;
    }
}
