namespace Grove.Platform;

/// <summary>Identifiers that are made up once for an installation and mean nothing outside it.</summary>
static class LocalId
{
    public static string Of(string purpose)
    {
        var key = $"platform.{purpose}";
        if (!Prefs.HasKey(key))
            Prefs.SetString(key, Guid.NewGuid().ToString());
        return Prefs.GetString(key);
    }
}
