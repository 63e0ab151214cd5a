/*
 * Compares three clock formats for the same number of seconds, since they differ in padding and in
 * when they drop hours or minutes.
 */
namespace Brindlemoor.Game.Tests;

public sealed class TimeTextTests
{
    /// <summary>
    /// Halves go to the even second, so 59.5 becomes 60 and carries into the minute while 58.5
    /// stays 58; negative times read as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05", "01:02:05", "2:05")]
    [InlineData(3605, "1:00:05", "01:00:05", "05")]
    [InlineData(3600, "1:00:00", "01:00:00", "00")]
    [InlineData(60, "01:00", "01:00", "1:00")]
    [InlineData(59.5f, "01:00", "01:00", "1:00")]
    [InlineData(58.5f, "00:58", "58", "58")]
    [InlineData(-4, "00:00", "00", "00")]
    public void SecondsReadAsAClock(float seconds, string colons, string gauge, string minutes) =>
        Assert.Equal(
            (colons, gauge, minutes),
            (TimeHelper.SecondToColonHH_MM_SS(seconds), TimeHelper.SecondToDD_HH_MM(seconds), TimeHelper.SecondToColonMM_SS(seconds)));
}
