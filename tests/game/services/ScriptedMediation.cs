/*
 * Lets a test play the mediation service by hand. Load and Show just note the unit, and what the
 * SDK hears comes from Report. A unit is ready from its Loaded signal until it is shown.
 */
using Grove.Platform;
using SkiaSharp;

namespace Grove.Tests.Services;

/// <summary>A mediation service that notes what it is asked and answers nothing by itself.</summary>
sealed class ScriptedMediation : IAdMediation
{
    readonly HashSet<string> ready = [];

    public event Action? Started;
    public event Action<AdReport>? Reported;

    public List<string> Loads { get; } = [];
    public List<string> Shows { get; } = [];

    /// <summary>
    /// Readiness is set before any signal goes out, so a handler that asks IsReady during the first
    /// one gets the final answer.
    /// </summary>
    public void Report(string unitId, params AdSignal[] signals)
    {
        if (signals.Contains(AdSignal.Loaded))
            ready.Add(unitId);
        foreach (var signal in signals)
            Reported?.Invoke(new(default, unitId, signal));
    }

    public void Start() => Later.Do(() => Started?.Invoke());

    public void Load(AdFormat format, string unitId) => Loads.Add(unitId);

    public bool IsReady(string unitId) => ready.Contains(unitId);

    /// <summary>
    /// Readiness is not checked here: showing a unit that never loaded is noted as well.
    /// </summary>
    public void Show(AdFormat format, string unitId, string placement)
    {
        ready.Remove(unitId);
        Shows.Add(unitId);
    }

    public void SetSdkKey(string key) { }

    public void SetExtraParameter(string key, string value) { }

    public void SetUserId(string id) { }

    public void CreateBanner(string unitId, bool atTop) { }

    public void SetBannerBackground(string unitId, SKColor color) { }

    public void ShowBanner(string unitId) { }

    public void HideBanner(string unitId) { }
}
