namespace Brindlemoor.Game.Progression;

/// <summary>The letter box on the lawn. A press opens its letter and takes it away.</summary>
public sealed class LetterBox : Component, IPressHandler
{
    public static bool IsPointerOverUIObject() => Input.IsPointerOverInterface;

    public void OnPress()
    {
        if (IsPointerOverUIObject())
            return;
        LetterFromGraduateManager.instance.OnclickLetterBox();
        Node.Destroy();
    }
}
