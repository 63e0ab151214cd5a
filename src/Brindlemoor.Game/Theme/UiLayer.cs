namespace Brindlemoor.Game.Theme;

/// <summary>The canvases of a scene, from back to front. <c>scene.Layer(...)</c> gives one; each carries a <see cref="Group"/>.</summary>
public enum UiLayer
{
    MainInterface,
    DanceTime,
    ScreenShot,

    /// <summary>What stays while the main interface fades: menus at an animal, the pick list, edit mode.</summary>
    Panels,

    /// <summary>The new month's card: over the garden and its interface, under every window and the dimming behind it.</summary>
    Announcement,

    /// <summary>The dimming behind windows and dialogs.</summary>
    Backdrop,
    ResourceBar,
    Windows,
    Dialog,
    MessageBox,

    /// <summary>Covers everything while it shows: a window that opens meanwhile waits beneath it.</summary>
    Reveal,

    /// <summary>The message box while it asks what cannot wait for a reveal to end: whether to quit without unsaved changes.</summary>
    Question,

    /// <summary>Banners, tooltips and things in flight.</summary>
    Overlay,
}
