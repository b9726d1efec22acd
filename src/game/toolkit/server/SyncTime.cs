namespace Ferngate.Server;

/// <summary>The time in UTC: the device's, until a server's has been fetched, which the player cannot set.</summary>
public static class SyncTime
{
    const double SecondsBetweenAttempts = 1;
    const int DayStartHour = 8;

    static readonly WorldLocal<RecordTime> _recordTime = new();

    public static string TimeServerUrl => ServerSettings.Current.timeServerHost + "/v1/now";
    public static bool IsSyncFinished
    {
        get => isSyncFinished.Value;
        private set => isSyncFinished.Value = value;
    }

    static readonly WorldLocal<bool> isSyncFinished = new();

    public static DateTime Now =>
        _recordTime.Value.serverStamp == 0
            ? Clock.UtcNow
            : _recordTime.Value.syncTime.AddSeconds(Time.SinceStartup - _recordTime.Value.syncLocalTime);

    public static int NowStamp => TimeUtil.DateTimeToUnixTimeStamp(Now);
    public static long NowMillSecondsStamp => TimeUtil.DateTimeToUnixMillsecondsTimeStamp(Now);
    public static DateTime Today => Now.Date;
    public static DateTime Tomorrow => Today.AddDays(1);

    /// <summary>The time until 08:00 of the next calendar day.</summary>
    public static TimeSpan TimeSpan2Tomorrow() => Tomorrow.AddHours(DayStartHour) - Now;

    /// <summary>Asks until the server answers. An answer that is no JSON fails, and leaves the clock as it was.</summary>
    public static async Task SyncServerTime()
    {
        ServerTimeResponse? answer;
        while ((answer = await Ask()) is null)
            await Wait.UnscaledSeconds(SecondsBetweenAttempts);

        _recordTime.Value = new(
            Time.SinceStartup,
            TimeUtil.UnixTimeStampToDateTime(answer.CurrentTime),
            answer.CurrentTime
        );
        Log.Info($"SeverTime {_recordTime.Value.syncTime} {_recordTime.Value.serverStamp}");
        IsSyncFinished = true;
    }

    static async Task<ServerTimeResponse?> Ask()
    {
        var request = WebRequest.Get(TimeServerUrl);
        await request.Send();
        return request.Succeeded
            ? FieldJson.ParseOrNone(request.Text, typeof(ServerTimeResponse)) as ServerTimeResponse
            : null;
    }

    readonly record struct RecordTime(double syncLocalTime, DateTime syncTime, int serverStamp);

    sealed record ServerTimeResponse(int CurrentTime);
}
