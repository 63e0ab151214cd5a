namespace Brindlemoor.Game.Garden;

/// <summary>What stays on screen while the main interface is faded out.</summary>
public enum UI_hideMode
{
    hideAll,
    showResource,
    showDanceTimeUI,
    showScreenShotUI,
}
