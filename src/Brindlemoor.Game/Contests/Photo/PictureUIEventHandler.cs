/*
 * Passes the clip's timed events on to the sound and to PictureUIController, as static methods
 * that PictureLayout can list before the controller exists.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>Hears the events of the photograph's animation.</summary>
public static class PictureUIEventHandler
{
    public static void PlayPictureSound() => SoundManager.instance.PlayFx("fx_photo");

    public static void OnFadeOut() => PictureUIController.instance.OnFadeOut();

    public static void OnAnimationEnd() => PictureUIController.instance.OpenOverMoveNextUI();
}
