namespace Corvane.Res;

/// <summary>Where the resource managers keep what they fetch.</summary>
public sealed class ResSettings : SettingsBase
{
    /// <summary>The remote asset cache, within the data folder.</summary>
    public string netResCachePath = "NetResources";

    public override string SettingsName => "资源管理器设置";
    public override int PriotyInWindow => 3;
}
