namespace Brindlemoor.Desktop;

/// <summary>
/// Sets the times that the X server gives its events, in milliseconds of its own clock, against SDL's nanoseconds. An event
/// is read some time after it was made, and a frame that stalls reads the events made meanwhile a second or more late: the
/// least lag between the two clocks that the events have shown is taken as the one between them, and may grow only as
/// slowly as two clocks drift apart. The server's time wraps after some 49 days.
/// </summary>
internal sealed class DisplayClock
{
    private const long NanosecondsPerMillisecond = 1_000_000;
    private const double Wrap = 1L << 32;

    // A millisecond a second, far more than any two clocks drift, and little beside a stall.
    private const double MostDrift = 1e-3;

    private bool paired;
    private uint lastServerTime;
    private ulong lastRead;

    // The server's milliseconds since its first event that this clock saw, and SDL's nanoseconds at that event, as paired.
    private long server;
    private long lead;

    /// <summary>When, in SDL's nanoseconds, an event was made that the server stamped with this time and SDL read now.</summary>
    public ulong MadeAt(uint serverTime, ulong read)
    {
        if (!paired)
        {
            (paired, lastServerTime, lastRead, server, lead) = (true, serverTime, read, 0, (long)read);
            return read;
        }

        // Of the server's times that this one may stand for, a whole wrap apart, the one nearest to the time read.
        long readMilliseconds = (long)(read - lastRead) / NanosecondsPerMillisecond;
        uint step = serverTime - lastServerTime;
        server += step + (long)(Math.Round((readMilliseconds - (double)step) / Wrap) * Wrap);
        long drift = (long)((long)(read - lastRead) * MostDrift);
        (lastServerTime, lastRead) = (serverTime, read);

        long serverNanoseconds = server * NanosecondsPerMillisecond;
        lead = Math.Min((long)read - serverNanoseconds, lead + drift);
        return (ulong)(serverNanoseconds + lead);
    }
}
