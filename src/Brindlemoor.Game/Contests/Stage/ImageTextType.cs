namespace Brindlemoor.Game.Contests;

/// <summary>The banners that open and close a contest's play.</summary>
public enum ImageTextType
{
    start,
    finish,
}
