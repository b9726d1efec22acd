namespace Zelko;

/// <summary>Loads the SDK's settings asset; every load gives the same object.</summary>
public sealed class ZelkoSettingsLoader
{
    /// <summary>The folder of the built-in resources, at whose root the settings asset lies.</summary>
    public const string ResourcesDirName = "Resources";

    public const string ZelkoSettingAssetName = "ZelkoSettings";

    /// <summary>The settings asset's file name, extension included.</summary>
    public const string ZelkoSettingAssetFullName = "ZelkoSettings.asset";

    public static ZelkoSettingsLoader Instance => instance.Value;

    static readonly WorldLocal<ZelkoSettingsLoader> instance = new(() => new());

    /// <summary>Without a readable asset the settings are the defaults, which name no ad unit.</summary>
    public ZelkoSettings ZelkoSettings =>
        field ??=
            ZelkoJson.Parse<ZelkoSettings>(AssetStore.Load<TextAsset>(ZelkoSettingAssetName)?.Text ?? "") ?? new();
}
