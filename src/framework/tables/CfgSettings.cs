namespace Corvane.Cfg;

/// <summary>The asset folders of the config tables and the fonts.</summary>
public sealed class CfgSettings : SettingsBase
{
    public string cfgAssetsLoadPath = "Orvel/Cfgs";
    public string levelCfgAssetsLoadPath = "Orvel/LevelCfgs";
    public string dcLevelCfgAssetsLoadPath = "Orvel/DcLevelCfgs";
    public string localFontsLoadPath = "Orvel/Fonts";

    public override string SettingsName => "游戏配置路径设置";
    public override int PriotyInWindow => 2;
}
