namespace Brindlemoor.Game.Contests;

/// <summary>Chooses the garden's music. Each level unlocks a title and raises the worth of a tap in dance time.</summary>
public sealed class MusicBoxManager : Singleton<MusicBoxManager>
{
    public const string RandomTitle = "Random";
    public const int LastLevel = 6;

    public static readonly IReadOnlyList<string> musicList =
        ["Brindlemoor", "Happy fox", "Cafe Bossa", "Chameleon's Ukulele", "Armadillo's love", "Good Morning!"];

    private static readonly int[] levelUpLock = [8, 16, 20, 24, 28, 33];
    private static readonly ScInt[] levelUpPrice = [40, 80, 160, 320, 400, 500];
    private static readonly ScFloat[] danceTimeBonus = [0.5f, 0.7f, 0.9f, 1.1f, 1.3f, 1.5f, 1.7f, 2.0f];

    public ScInt musicBoxLevel = 0;
    public string selectedMusic = RandomTitle;

    private int Level => Math.Clamp(musicBoxLevel, 0, LastLevel);

    public void Reset()
    {
        musicBoxLevel = 0;
        selectedMusic = RandomTitle;
    }

    public void SetMusic(string title) => selectedMusic = title;

    /// <summary>
    /// The name a player reads for a title, which stays the track's name and what saves and requests hold. A title that is
    /// not in the list, as an old save may hold, is shown as it stands.
    /// </summary>
    public static string DisplayName(string title) =>
        title == RandomTitle || musicList.Contains(title) ? TextHelper.GetText(DisplayKey(title)) : title;

    private static string DisplayKey(string title) => "music_" + string.Concat(title.Where(char.IsAsciiLetterOrDigit));

    public void PlayBGM()
    {
        string title = musicList.Contains(selectedMusic) ? selectedMusic : DrawTitle(Level + 1);
        SoundManager.instance.PlayMusic(title, SoundManager.StartMode.FadeIn_Start);
    }

    public float GetCurrentDanceTimeBonus() => (float)danceTimeBonus[Level];

    public float GetNextDanceTimeBonus() => (float)danceTimeBonus[Level + 1];

    public bool IsLevelUpEnable_userLevel() => Level < LastLevel && (int)ResourceManager.instance.accountLevel >= levelUpLock[Level];

    public int GetUserAccountLevelforMusicBoxLevelup() => levelUpLock[Level];

    public int GetCurrentLevelupCost() => levelUpPrice[Level];

    public bool CheckLevel(int goalLevel) => Level >= goalLevel;

    /// <summary>The caller has taken the gems.</summary>
    public bool MusicBoxLevelUp()
    {
        if (Level == LastLevel)
            return false;
        musicBoxLevel = Level + 1;
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        return true;
    }

    /// <summary>A title for an animal to ask for: rarely the one playing, and perhaps the next that could be unlocked.</summary>
    public string GetRandomTitle()
    {
        const int MostRedraws = 5;
        int choices = Level + (IsLevelUpEnable_userLevel() ? 2 : 1);
        string title = DrawTitle(choices);
        for (int i = 0; i < MostRedraws && title == SoundManager.instance.GetCurrentBGMname(); i++)
            title = DrawTitle(choices);
        return title;
    }

    private static string DrawTitle(int choices) => musicList[Rng.Range(0, Math.Min(choices, musicList.Count))];
}
