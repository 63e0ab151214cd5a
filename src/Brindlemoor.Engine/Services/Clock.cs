namespace Brindlemoor.Engine.Services;

/// <summary>The wall clock.</summary>
public static class Clock
{
    private static TimeProvider? provider;

    /// <summary>The local time. Near an end of the calendar it stops there rather than pass it.</summary>
    public static DateTime Now
    {
        get
        {
            DateTimeOffset utc = Provider.GetUtcNow();
            return new DateTime(utc.UtcTicks, DateTimeKind.Local).Plus(Provider.LocalTimeZone.GetUtcOffset(utc));
        }
    }

    /// <summary>How far local time is ahead of UTC.</summary>
    public static TimeSpan Offset => Provider.LocalTimeZone.GetUtcOffset(Provider.GetUtcNow());

    private static TimeProvider Provider => provider ?? TimeProvider.System;

    internal static void Use(TimeProvider? source) => provider = source;
}
