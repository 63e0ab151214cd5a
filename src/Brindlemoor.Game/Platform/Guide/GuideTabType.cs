namespace Brindlemoor.Game.PlatformServices;

/// <summary>The guide's topics. A name is the text key of its tab, and the stem of those of its remark and description.</summary>
public enum GuideTabType
{
    guide_graduate,
    guide_gem,
    guide_gold,
    guide_happiness,
    guide_contest,
    guide_snack,
    guide_upgrade,
}
