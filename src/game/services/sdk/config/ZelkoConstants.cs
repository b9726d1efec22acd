namespace Zelko;

/// <summary>The texts that the SDK and its remote config agree on.</summary>
public static class ZelkoConstants
{
    public const string MediationTypePrimary = "max";
    public const string WorkingModeUser = "user1";
    public const string WorkingModeUser2 = "user2";

    internal const string Usd = "USD";

    /// <summary>The names of the user-acquisition events, which the remote ad config may replace.</summary>
    public static class EventNameConstants
    {
        public static string ZELKO_UA_EVENT_1 = "zelko_ua_event_1";
        public static string ZELKO_UA_EVENT_2 = "zelko_ua_event_2";
        public static string ZELKO_UA_EVENT_3 = "zelko_ua_event_3";
        public static string ZELKO_UA_EVENT_4 = "zelko_ua_event_4";
    }
}
