namespace Brindlemoor.Game.Economy;

/// <summary>One day of the daily reward calendar.</summary>
public sealed class DailyRewardData(string rewardBoxKey, string sprite, int num)
{
    public string rewardBoxKey = rewardBoxKey;
    public string sprite = sprite;
    public int num = num;
}
