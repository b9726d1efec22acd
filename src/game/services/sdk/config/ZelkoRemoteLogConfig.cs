namespace Zelko;

/// <summary>The remote event filter.</summary>
/// <param name="disable_all">Switches the behaviour-analytics events off.</param>
/// <param name="filters">While <paramref name="enabled"/>, the events that reach no service.</param>
public sealed record ZelkoRemoteLogConfig(bool disable_all, bool enabled, List<string>? filters);
