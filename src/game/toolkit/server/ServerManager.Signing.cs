/*
 * Fills in the body and headers of outgoing POST requests, and masks secrets in error texts.
 * Initialize passes OnHttpRequestCreate to the request handler as a callback; it serialises the
 * payload once and uses that string for both body and hash, so the two agree. Describe runs a
 * failure's text through WithoutSecrets before building the exception.
 */
using System.Globalization;
using System.Text;

namespace Ferngate.Server;

public sealed partial class ServerManager
{
    const string SignTokenHeader = "Sign-Token";
    const string LoginTokenHeader = "Login-Token";

    static string CreateJson(object? payload) => payload is null ? "{}" : FieldJson.Print(payload);

    static string CreateQuonToken(string json, string stamp) =>
        SecurityUtils.GetMd5Hash(json + ServerSettings.Current.TokenSalt + stamp);

    void OnHttpRequestCreate(WebRequestInfo info)
    {
        if (info is not { Method: WebRequestMethod.POST, webRequest: { } request })
            return;
        var json = CreateJson(info.requestParamsObject);
        request.Body = Encoding.UTF8.GetBytes(json);
        SetHeaders(request, json);
    }

    void SetHeaders(WebRequest request, string json)
    {
        // One string serves both the header and the hash, as a second reading of the clock could
        // differ.
        var stamp = SyncTime.NowStamp.ToString(CultureInfo.InvariantCulture);
        request.Headers["Sign-Timestamp"] = stamp;
        request.Headers[SignTokenHeader] = CreateQuonToken(json, stamp);
        request.Headers["Content-Type"] = "application/json";
        if (PlayerToken.Length > 0)
            request.Headers[LoginTokenHeader] = PlayerToken;
    }

    // An error's text may end up in the log, and a payload or an answer may repeat a secret.
    string WithoutSecrets(string text, WebRequestInfo info)
    {
        // PlayerToken may have changed since sending, so the request's own headers are searched
        // too.
        var sent = info.webRequest?.Headers ?? [];
        string[] secrets =
        [
            ServerSettings.Current.TokenSalt,
            PlayerToken,
            sent.GetValueOrDefault(SignTokenHeader, ""),
            sent.GetValueOrDefault(LoginTokenHeader, ""),
        ];
        // Replace throws on an empty search text, so empty secrets are dropped first.
        return secrets
            .Where(secret => secret.Length > 0)
            .Aggregate(text, (rest, secret) => rest.Replace(secret, "***"));
    }
}
