namespace Corvane;

/// <summary>How the page manager lays out its layers and meets a change of scene.</summary>
public sealed class PageSettings : SettingsBase
{
    public bool isClearUIOnSceneUnload = true;

    /// <summary>The gap between the sorting orders of neighbouring layers.</summary>
    public int orderSpace = 200;

    public override string SettingsName => "页面设置";
    public override int PriotyInWindow => 5;
}
