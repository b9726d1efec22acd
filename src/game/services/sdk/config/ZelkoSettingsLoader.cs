namespace Zelko;

/// <summary>Loads the SDK's settings asset; every load gives the same object.</summary>
public sealed class ZelkoSettingsLoader
{
    public const string ZelkoSettingAssetName = "ZelkoSettings";

    public static ZelkoSettingsLoader Instance => field ??= new();

    /// <summary>Without a readable asset the settings are the defaults, which name no ad unit.</summary>
    public ZelkoSettings ZelkoSettings =>
        field ??=
            ZelkoJson.Parse<ZelkoSettings>(AssetStore.Load<TextAsset>(ZelkoSettingAssetName)?.Text ?? "") ?? new();
}
