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
        static readonly WorldLocal<string[]> names = new(() =>
            ["zelko_ua_event_1", "zelko_ua_event_2", "zelko_ua_event_3", "zelko_ua_event_4"]
        );

        public static ref string ZELKO_UA_EVENT_1 => ref names.Value[0];
        public static ref string ZELKO_UA_EVENT_2 => ref names.Value[1];
        public static ref string ZELKO_UA_EVENT_3 => ref names.Value[2];
        public static ref string ZELKO_UA_EVENT_4 => ref names.Value[3];
    }
}
