namespace Brindlemoor.Game.Animals;

/// <summary>Links an animal's body with its overlay, flashes it, and follows the touch mode and edit mode.</summary>
public sealed class AnimalFXrender : Component
{
    private const float FlashStrength = 0.3f;

    public required FaceRenderer faceRenderer;

    /// <summary>Above the head, where effects and reward drops start.</summary>
    public required Node transform_fx_top;

    /// <summary>The colours of the whole body.</summary>
    public required Group animalMaterial;

    public AnimalStat animalStat = null!;
    public AnimalEventMaker animalEventMaker = null!;

    /// <summary>The overlay; a display animal may have none.</summary>
    public AnimalCommonObjectHolder? animalCommonObjectHolder;

    public void SetAnimalCommonObjectHolder(AnimalCommonObjectHolder holder)
    {
        animalCommonObjectHolder = holder;
        holder.Init(this);
    }

    /// <summary>Brightens the body in a third of the time, and fades it back in the rest.</summary>
    public void HighLightAnimal(float time) =>
        StartRoutine(Tween.Over(time, t => animalMaterial.Flash = FlashStrength * Math.Min(3 * t, 1.5f * (1 - t))));

    public void AnimalSetActive(bool on)
    {
        foreach (var child in Node.Children.ToArray())
            child.Active = on;
    }

    public void OnEditModeEvent(bool editMode) => AnimalSetActive(!editMode);

    public void UpdateFxPositon() => animalCommonObjectHolder?.UpdateFxPosition();

    /// <summary>Shows what matters in that mode: the petting gauge, or whether it would take a candy.</summary>
    public void renderUI(TouchMode mode)
    {
        if (animalCommonObjectHolder is not { } overlay)
            return;

        overlay.animalGuageUI.RenderUI(mode);
        if (mode != TouchMode.candy)
            overlay.emoticonUI.close(Emoticon.activitiesCandy);
        else if (animalEventMaker.IsEventEnable() && animalStat.baseStat.animalInviteType != AnimalInviteType.teacher)
            overlay.emoticonUI.open(Emoticon.activitiesCandy);
    }

    public void RenderAnimalExpPoint(float point) =>
        animalCommonObjectHolder?.worldRewardUI.renderReward(RewardSpriteType.animalExp, point);

    protected override void Awake()
    {
        animalStat = Node.Require<AnimalStat>();
        animalEventMaker = Node.Require<AnimalEventMaker>();
    }

    protected override void OnEnable()
    {
        InputManager.touchModeEvent += renderUI;
        EditModeUIController.EditModeEvent += OnEditModeEvent;
    }

    protected override void OnDisable()
    {
        InputManager.touchModeEvent -= renderUI;
        EditModeUIController.EditModeEvent -= OnEditModeEvent;
    }
}
