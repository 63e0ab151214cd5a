namespace Brindlemoor.Game.Garden;

/// <summary>Draws the eye to the way back while the garden in view is not bought.</summary>
public sealed class CageMoveBtnGuide : Component
{
    public required Node noticeFX;

    protected override void OnEnable() => CageManager.CageMoveGuideEvent += Refresh;

    protected override void Start() => Refresh();

    protected override void OnDisable() => CageManager.CageMoveGuideEvent -= Refresh;

    private void Refresh() => noticeFX.Active = !CageManager.instance.GetCurrentCage().isActiveCage;
}
