/*
 * Imitates an ad service in memory, with failures that can be switched on through Faults. Load and
 * CreateBanner lead to Fill, which stores the ad and reports it, or reports a failure. Show takes
 * a full-screen ad out of the loaded set and has Play run a SampleAd, with reports at its start
 * and end. Answers to calls are put off with Later.Do, so callers must wait for the events.
 */
namespace Grove.Platform;

/// <summary>The ways in which <see cref="LocalMediation"/> can be made to let the app down.</summary>
[Flags]
public enum AdFaults
{
    None = 0,

    /// <summary>Loads fail, and ads that were loaded before are withheld.</summary>
    NoFill = 1,
    DisplayFailure = 2,
    /// <summary>
    /// Affects rewarded ads only: Hidden then comes with no RewardReceived before it.
    /// </summary>
    CloseWithoutReward = 4,
}

/// <summary>Stands in for an ad mediation service with sample ads that show a playing tip.</summary>
public sealed class LocalMediation : IAdMediation
{
    const string Network = "sample";
    const int NoFillCode = 1;
    const int DisplayFailureCode = 2;

    /// <summary>
    /// Full-screen units holding an ad. Fill adds them and Show removes them; banners are kept
    /// apart.
    /// </summary>
    readonly HashSet<string> loaded = [];
    readonly Dictionary<string, SampleBanner> banners = [];
    bool isShowing;

    public event Action? Started;
    public event Action<AdReport>? Reported;

    public AdFaults Faults { get; set; }

    /// <summary>All that the app has configured, which makes no difference to sample ads.</summary>
    public Dictionary<string, string> Parameters { get; } = [];

    bool HasFill => !Faults.HasFlag(AdFaults.NoFill);

    public void SetSdkKey(string key) => SetExtraParameter("sdk_key", key);

    public void SetUserId(string id) => SetExtraParameter("user_id", id);

    public void SetExtraParameter(string key, string value) => Parameters[key] = value;

    public void Start() => Later.Do(() => Started?.Invoke());

    /// <summary>
    /// The fault is checked at each call, so clearing NoFill makes ads loaded earlier ready again.
    /// </summary>
    public bool IsReady(string unitId) => HasFill && loaded.Contains(unitId);

    public void Load(AdFormat format, string unitId)
    {
        // A unit holds one ad at most, but a repeated load must still get its answer.
        if (loaded.Contains(unitId))
            Later.Do(() => Report(format, unitId, AdSignal.Loaded));
        else
            Later.Do(() => Fill(format, unitId, () => loaded.Add(unitId)));
    }

    public void Show(AdFormat format, string unitId, string placement = "")
    {
        // Remove has to come first: behind the other tests it would be skipped when they fail, and
        // the ad would not be used up.
        if (loaded.Remove(unitId) && !isShowing && !Faults.HasFlag(AdFaults.DisplayFailure))
            Play(format, unitId).Forget();
        else
            Later.Do(() => Fail(new(format, unitId, AdSignal.DisplayFailed), DisplayFailureCode, "Display failed"));
    }

    public void CreateBanner(string unitId, bool atTop)
    {
        // A second call for a unit keeps the first banner and its edge, and only loads again.
        // Subscribing again would report each appearance's revenue twice.
        if (!banners.TryGetValue(unitId, out var banner))
        {
            banners[unitId] = banner = new(atTop);
            banner.Appeared += () => Later.Do(() => Report(AdFormat.Banner, unitId, AdSignal.RevenuePaid));
        }
        Later.Do(() => Fill(AdFormat.Banner, unitId, banner.Fill));
    }

    public void SetBannerBackground(string unitId, SKColor color) =>
        banners.GetValueOrDefault(unitId)?.Background = color;

    public void ShowBanner(string unitId) => banners.GetValueOrDefault(unitId)?.Show();

    public void HideBanner(string unitId) => banners.GetValueOrDefault(unitId)?.Hide();

    static double RevenueOf(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => 0.0002,
            AdFormat.Rewarded => 0.012,
            _ => 0.006,
        };

    void Fill(AdFormat format, string unitId, Action keep)
    {
        if (!HasFill)
        {
            Fail(new(format, unitId, AdSignal.LoadFailed), NoFillCode, "No fill");
            return;
        }
        // The ad is stored before the report, so a listener that shows it straight away finds it
        // there.
        keep();
        Report(format, unitId, AdSignal.Loaded);
    }

    async Task Play(AdFormat format, string unitId)
    {
        var ad = new SampleAd(format);
        // The game stands still during the ad, and the scale it had is put back afterwards, even
        // if that was not 1.
        var timeScale = Time.Scale;
        (isShowing, Time.Scale) = (true, 0);
        Later.Do(() => Report(format, unitId, AdSignal.Displayed, AdSignal.RevenuePaid));

        await ad.Play();

        (isShowing, Time.Scale) = (false, timeScale);
        // The time scale and isShowing are already restored here, so a listener may show the next
        // ad. The reward goes out before Hidden, so that code acting on the closing already knows
        // of it.
        if (format == AdFormat.Rewarded && !Faults.HasFlag(AdFaults.CloseWithoutReward))
            Report(format, unitId, AdSignal.RewardReceived);
        Report(format, unitId, AdSignal.Hidden);
    }

    void Report(AdFormat format, string unitId, params ReadOnlySpan<AdSignal> signals)
    {
        // Every signal carries the revenue, so a sum of earnings must count RevenuePaid alone.
        foreach (var signal in signals)
            Reported?.Invoke(
                new(format, unitId, signal)
                {
                    Revenue = RevenueOf(format),
                    Network = Network,
                    NetworkPlacement = $"{Network}/{unitId}",
                    CreativeId = "playing_tip",
                }
            );
    }

    void Fail(AdReport failure, int code, string message) =>
        Reported?.Invoke(failure with { Network = Network, ErrorCode = code, ErrorMessage = message });
}
