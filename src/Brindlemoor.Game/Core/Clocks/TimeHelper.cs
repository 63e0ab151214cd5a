namespace Brindlemoor.Game.Core;

/// <summary>Short texts for counts of seconds. A negative count shows as none.</summary>
public static class TimeHelper
{
    /// <summary>1:02:05, or 02:05 below an hour.</summary>
    public static string SecondToColonHH_MM_SS(float fSecond) => Split(fSecond) switch
    {
        (0, var minutes, var seconds) => $"{minutes:00}:{seconds:00}",
        var (hours, minutes, seconds) => $"{hours}:{minutes:00}:{seconds:00}",
    };

    /// <summary>01:02:05, 02:05 or 45.</summary>
    public static string SecondToDD_HH_MM(float fSecond) => Split(fSecond) switch
    {
        (0, 0, var seconds) => $"{seconds:00}",
        (0, var minutes, var seconds) => $"{minutes:00}:{seconds:00}",
        var (hours, minutes, seconds) => $"{hours:00}:{minutes:00}:{seconds:00}",
    };

    /// <summary>2:05 or 05; hours are dropped.</summary>
    public static string SecondToColonMM_SS(float fSecond) => Split(fSecond) switch
    {
        (_, 0, var seconds) => $"{seconds:00}",
        var (_, minutes, seconds) => $"{minutes}:{seconds:00}",
    };

    public static string ToTwoDigitNumber(int number) => number.ToString("00");

    private static (long Hours, long Minutes, long Seconds) Split(float seconds)
    {
        long whole = Math.Max(0, (long)MathF.Round(seconds));
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }
}
