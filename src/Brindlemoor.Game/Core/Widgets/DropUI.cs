namespace Brindlemoor.Game.Core;

/// <summary>A small reward number, with the icon of gold or of either kind of experience.</summary>
public sealed class DropUI(PriceTag tag) : Component
{
    public void renderReword(ResourceType type, int num)
    {
        tag.Show(type, num);
        tag.Icon.Node.Active = type is ResourceType.gold or ResourceType.userExp or ResourceType.animalExp;
    }
}
