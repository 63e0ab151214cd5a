/*
 * Opens a sub-menu of achievements and leaderboards, or on an iPhone goes straight to the
 * achievements. Each list is shown only after the platform's check passes; a signed-out player who
 * accepts the offered sign-in reaches the same list through the matching StartLogin method.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The small menu that opens the game services' achievements and leaderboards, offering a sign-in first.</summary>
public sealed class PlatformMenuUIController : Singleton<PlatformMenuUIController>
{
    public required Node platformSubMenuUI;
    public required Image platformImage;
    public required Sprite? iOS_gameCenterIcon;

    public void Open()
    {
        if (Platform.IsIPhone)
            Onclick_achievement();
        else
            platformSubMenuUI.Show();
    }

    public void Onclick_achievement()
    {
        // On false the check has already told the player why or made its offer, so nothing more is
        // shown here.
        if (Platform.instance.CheckLoadSavePrecondition(null, StartLoginAndOpenAchievements, Cancel))
            Social.ShowAchievementsUI();
    }

    public void Onclick_leaderboard()
    {
        if (Platform.instance.CheckLoadSavePrecondition(null, StartLoginAndOpenLeaderboards, Cancel))
            Social.ShowLeaderboardUI();
    }

    public void StartLoginAndOpenAchievements() => PlatformMessages.SignInThen(Social.ShowAchievementsUI);

    public void StartLoginAndOpenLeaderboards() => PlatformMessages.SignInThen(Social.ShowLeaderboardUI);

    public void Onclick_close() => platformSubMenuUI.Hide();

    /// <summary>
    /// Declining the sign-in leaves nothing to undo.
    /// </summary>
    public void Cancel()
    {
    }

    protected override void Awake() => platformSubMenuUI.Hide();

    protected override void Start()
    {
        if (Platform.IsIPhone)
            platformImage.Sprite = iOS_gameCenterIcon;
    }
}
