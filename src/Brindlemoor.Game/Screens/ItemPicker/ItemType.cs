namespace Brindlemoor.Game.Screens;

/// <summary>The kinds of item that the player keeps and hands out.</summary>
public enum ItemType
{
    food,
    meal,
    snack,
    candy,
    gift,
}
