namespace Ferngate.Server;

/// <summary>Where the game's own API is, and the secret that signs requests to it. The shipped asset names neither.</summary>
public sealed class ServerSettings : SettingsBase
{
    public string debugServerPath = "";

    /// <summary>Scheme, host and path prefix; a request's path is appended as it is.</summary>
    public string releaseServerPath = "";
    public string debugTokenSalt = "";
    public string releaseTokenSalt = "";

    /// <summary>Scheme and host of the server that <see cref="SyncTime"/> asks.</summary>
    public string timeServerHost = "";

    public string ServerPath => releaseServerPath;
    public string TokenSalt => releaseTokenSalt;

    internal static ServerSettings Current => GetSettings<ServerSettings>() ?? new();
}
