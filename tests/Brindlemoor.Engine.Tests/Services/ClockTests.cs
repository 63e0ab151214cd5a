/*
 * Checks that date sums, stored ticks and the clock stop at DateTime's limits instead of
 * overflowing. Sums and ticks are tested as plain calls; the clock is tested by opening Outside
 * with a fake time provider set to either end of the calendar in a chosen time zone.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brindlemoor.Engine.Tests;

/// <summary>The wall clock and the sums of dates at both ends of the calendar, where one step too far is no date at all.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly TemporaryHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Each row is date, span and expected sum. Rows that step past an end, even by
    /// TimeSpan.MaxValue, stop there, while those leading back inside are exact: 10 April less 30
    /// hours is 8 April, 18:00.
    /// </summary>
    public static TheoryData<DateTime, TimeSpan, DateTime> Sums => new()
    {
        { DateTime.MaxValue.AddSeconds(-1), TimeSpan.FromSeconds(2), DateTime.MaxValue },
        { DateTime.MaxValue, TimeSpan.MaxValue, DateTime.MaxValue },
        { DateTime.MaxValue, TimeSpan.FromDays(-1), DateTime.MaxValue.AddDays(-1) },
        { DateTime.MinValue.AddSeconds(1), TimeSpan.FromSeconds(-2), DateTime.MinValue },
        { DateTime.MinValue, TimeSpan.MinValue, DateTime.MinValue },
        { DateTime.MinValue, TimeSpan.FromDays(1), DateTime.MinValue.AddDays(1) },
        { new DateTime(2030, 4, 10), TimeSpan.MinValue, DateTime.MinValue },
        { new DateTime(2030, 4, 10), TimeSpan.FromHours(-30), new DateTime(2030, 4, 8, 18, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void ASumStopsAtTheCalendarsEndsAndKeepsItsKind(DateTime date, TimeSpan span, DateTime sum)
    {
        var local = DateTime.SpecifyKind(date, DateTimeKind.Local);
        // DateTime equality ignores Kind, so the kind is compared separately.
        Assert.Equal((sum, DateTimeKind.Local), (local.Plus(span), local.Plus(span).Kind));
    }

    /// <summary>
    /// 3155378975999999999 is DateTime.MaxValue.Ticks. One tick more, or a negative count, would
    /// make the DateTime constructor throw, so FromTicks has to clamp first.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 3155378975999999999)]
    [InlineData(3155378975999999999 + 1, 3155378975999999999)]
    [InlineData(637_000_000_000_000_000, 637_000_000_000_000_000)]
    [InlineData(-1, 0)]
    [InlineData(long.MinValue, 0)]
    public void StoredTicksBeyondTheCalendarAreReadAsItsEnds(long stored, long read) =>
        Assert.Equal(read, Dates.FromTicks(stored).Ticks);

    // East of UTC the local time reaches the calendar's end before UTC does, and west of it its start after UTC does.
    [Theory]
    [InlineData(14)]
    [InlineData(9)]
    [InlineData(-5)]
    [InlineData(-12)]
    public void TheClockStopsAtTheCalendarsEndsInAnyTimeZone(int hours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromHours(hours), "zone", "zone");
        var offset = TimeSpan.FromHours(hours);

        Open(DateTimeOffset.MaxValue);
        // At +9 the local time would pass the end and is held at MaxValue; at -5 it is five hours
        // before it. The offset stays the zone's own even where the time is held.
        Assert.Equal((hours > 0 ? DateTime.MaxValue : DateTime.MaxValue.Add(offset), offset), (Clock.Now, Clock.Offset));
        Open(DateTimeOffset.MinValue);
        // The mirror case: at -5 the local time stops at MinValue, and at +9 it reads 09:00 on the
        // first day.
        Assert.Equal((hours < 0 ? DateTime.MinValue : DateTime.MinValue.Add(offset), offset), (Clock.Now, Clock.Offset));

        void Open(DateTimeOffset utc)
        {
            var clock = new FakeTimeProvider(utc);
            clock.SetLocalTimeZone(zone);
            Outside.Open(home.Options with { TimeProvider = clock });
        }
    }
}
