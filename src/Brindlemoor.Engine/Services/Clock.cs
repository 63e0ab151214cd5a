namespace Brindlemoor.Engine.Services;

/// <summary>The wall clock.</summary>
public static class Clock
{
    private static TimeProvider? provider;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>How far local time is ahead of UTC.</summary>
    public static TimeSpan Offset => Provider.GetLocalNow().Offset;

    private static TimeProvider Provider => provider ?? TimeProvider.System;

    internal static void Use(TimeProvider? source) => provider = source;
}
