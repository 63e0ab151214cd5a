/*
 * Holds whether the player is signed in and decides each sign-in by the platform and a setting.
 * Authenticate answers through GameServices.Serve on a later turn of the loop, so the properties
 * keep their old values until then.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The player's account with the game services. The setting "signInRefusal" makes a sign-in fail for that reason.</summary>
public sealed class LocalUser
{
    public bool authenticated { get; private set; }

    public string userName => authenticated ? "Gardener" : "";

    public string id => authenticated ? "local-player" : "";

    private static string Refusal => Platform.Running switch
    {
        RuntimePlatform.Android when !GameServices.IsActive => "The game services are not set up",
        RuntimePlatform.Android or RuntimePlatform.IPhone => Settings.Get("signInRefusal"),
        _ => "Not supported platform",
    };

    public void Authenticate(Action<bool, string> callback) => GameServices.Serve("sign in", () =>
    {
        // An empty refusal means success, so a failed attempt also signs out a player who was
        // signed in.
        authenticated = Refusal.Length == 0;
        callback(authenticated, Refusal);
    });

    public void SignOut() => authenticated = false;
}
