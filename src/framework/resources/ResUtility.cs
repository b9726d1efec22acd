namespace Corvane.Res;

/// <summary>The folder of the remote asset cache.</summary>
public static class ResUtility
{
    static ResSettings Settings => field ??= SettingsBase.GetSettings<ResSettings>() ?? new();

    public static string GetNetCacheRootPath() => Path.Combine(App.DataFolder, Settings.netResCachePath);

    public static void ClearNetResCache()
    {
        if (Directory.Exists(GetNetCacheRootPath()))
            Directory.Delete(GetNetCacheRootPath(), recursive: true);
    }
}
