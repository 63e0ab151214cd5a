namespace Brindlemoor.Game.Core;

/// <summary>The "next" button of staged sequences.</summary>
public sealed class MoveNextUIController : Singleton<MoveNextUIController>
{
    public required Node moveNextUI;
    public required Button button;

    public void AddBtnListener(Action clickEvent)
    {
        button.ClearListeners();
        button.Clicked += clickEvent;
        button.Clicked += () => SoundManager.instance.PlayFx("fx_UI_btn_006");
    }

    /// <summary>Shows it afresh, so that it pops up again and, on a stage, holds the rest of the double click that brought it.</summary>
    public void Open()
    {
        moveNextUI.Hide();
        moveNextUI.Show();
        moveNextUI.BringToFront();
    }

    public void Close() => moveNextUI.Hide();
}
