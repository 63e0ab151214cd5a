/*
 * Starts a sign-in, blocks the panel until OnAuthResult answers, and then shows the player's name
 * and id.
 */
namespace Brindlemoor.Game.DevTools;

/// <summary>The test scene's sign-in panel: who is signed in, and the way back to the garden.</summary>
public sealed class PlatformLogin : Component
{
    public required Label userName;
    public required Label userId;
    public required Group rootCanvasGroup;

    public void StartLogin()
    {
        rootCanvasGroup.Interactable = false;
        try
        {
            Platform.StartAuthAsync(OnAuthResult);
        }
        catch (Exception exception) when (exception is NotImplementedException or InvalidOperationException)
        {
            // A start that throws has to release the panel here, since it is otherwise
            // OnAuthResult that does so.
            Log.Warning($"StartLogin: {exception.Message}");
            rootCanvasGroup.Interactable = true;
        }
    }

    public void ReturnToGame() => SceneManager.Load("main");

    private void OnAuthResult(bool success, string reason)
    {
        rootCanvasGroup.Interactable = true;
        Log.Message($"Login result: {success} {reason}");
        // After a failure the two labels keep what they showed before.
        if (!success)
            return;
        userName.Text = Social.localUser.userName;
        userId.Text = Social.localUser.id;
    }
}
