/*
 * Places one shared sign and shows either its cross or its lock. Both ways of opening meet in
 * Show, which leaves the circle's fill as it was, so a caller that needs another amount sets it,
 * as CommonTouchInput does.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The sign at the pointer that says whether what is held can be moved.</summary>
public sealed class HoldDownUIController : Singleton<HoldDownUIController>
{
    public required Node HoldDownUI;
    public required Node crossImage;
    public required Node lockImage;
    public required Image circleImage;

    public void open() => Show(Input.PointerPosition, locked: false);

    public void openLockMode(Vector2 position) => Show(position, locked: true);

    public void setPosition(Vector2 position) => HoldDownUI.ScreenPosition = position;

    public void setCircleFillamount(float amount) => circleImage.FillAmount = amount;

    public void ClosePanel() => HoldDownUI.Hide();

    private void Show(Vector2 position, bool locked)
    {
        crossImage.Active = !locked;
        lockImage.Active = locked;
        // Placed before it is shown, so it does not appear at its previous spot.
        setPosition(position);
        HoldDownUI.Show();
    }
}
