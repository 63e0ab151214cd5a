namespace Brindlemoor.Game.Persistence;

/// <summary>The install's identifier and its count of sessions. Each scene has a fresh copy, and so counts as a session.</summary>
public struct PersistantPrefKeys
{
    public const string USER_TRACE_GUID_PLAYER_PREF_KEY = "userTraceGuid";
    public const string SESSION_SEQ_ID_PREF_KEY = "sessionSeqId";

    private string? userTraceGuidCache;
    private int sessionSeqIdCache;

    public string userTraceGuid
    {
        get
        {
            if (!string.IsNullOrEmpty(userTraceGuidCache))
                return userTraceGuidCache;
            // A value that falls back, such as a number, or an empty text, is no id, and is replaced as a missing one is.
            string stored = Preferences.GetString(USER_TRACE_GUID_PLAYER_PREF_KEY);
            if (stored.Length == 0)
            {
                stored = Rng.NewGuid().ToString();
                Preferences.SetString(USER_TRACE_GUID_PLAYER_PREF_KEY, stored);
                Preferences.Flush();
            }
            return userTraceGuidCache = stored;
        }
    }

    public int sessionSeqId
    {
        get
        {
            if (sessionSeqIdCache > 0)
                return sessionSeqIdCache;
            sessionSeqIdCache = Preferences.GetInt(SESSION_SEQ_ID_PREF_KEY) + 1;
            Preferences.SetInt(SESSION_SEQ_ID_PREF_KEY, sessionSeqIdCache);
            Preferences.Flush();
            return sessionSeqIdCache;
        }
    }
}
