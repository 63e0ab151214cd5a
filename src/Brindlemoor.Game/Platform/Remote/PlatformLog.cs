using System.Diagnostics;
using System.Globalization;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>Copies every message of the log to a hosted log service, one form post each, while an endpoint is set.</summary>
public sealed class PlatformLog : Component
{
    /// <summary>It holds the service's token, so it must never be logged.</summary>
    public static string REMOTE_LOG_URL => Settings.Get("remoteLogUrl");

    protected override void OnEnable() => Log.Logged += Post;

    protected override void OnDisable() => Log.Logged -= Post;

    // The answer is not looked at: a failure that was logged would be posted in its turn.
    private void Post(LogEntry entry)
    {
        if (REMOTE_LOG_URL.Length > 0)
            Web.PostForm(REMOTE_LOG_URL, FormOf(entry));
    }

    private static OrderedDictionary<string, string> FormOf(LogEntry entry)
    {
        var culture = CultureInfo.InvariantCulture;
        var form = new OrderedDictionary<string, string>
        {
            ["localTimestamp"] = new DateTimeOffset(Clock.Now.Ticks, Clock.Offset).ToString("yyyy-MM-dd HH:mm:ss.fff zzz", culture),
            ["stackTrace"] = new StackTrace().ToString(),
            ["message"] = entry.Message,
            ["deviceModel"] = Device.Model,
            ["isEditor"] = Application.IsDebugBuild.ToString(),
            ["logType"] = entry.IsException ? "Exception" : entry.Level == LogLevel.Message ? "Log" : entry.Level.ToString(),
            ["applicationVersion"] = Application.Version,
        };
        if (GameDataManager.Instance is { } data)
        {
            form["userTraceGuid"] = data.persistentPrefKeys.userTraceGuid;
            form["sessionSeqId"] = data.persistentPrefKeys.sessionSeqId.ToString(culture);
        }
        if (GameManager.instance is { } game)
            form["installTime"] = game.installTime.ToUniversalTime().ToString(culture);
        return form;
    }
}
