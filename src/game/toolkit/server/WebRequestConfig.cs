namespace Ferngate.Server;

/// <summary>The server and the hooks that all requests of one handler share.</summary>
public sealed class WebRequestConfig(string serverUrl)
{
    public string serverUrl = serverUrl;

    /// <summary>Gives the fields that a POST sends as a form.</summary>
    public Func<WebRequestInfo, Dictionary<string, string>>? CreateFormHandler = DefaultCreateFormHandler;
    public Action<WebRequestInfo>? OnResponse = DefautlOnResponse;

    /// <summary>The last chance to change an attempt's <see cref="WebRequestInfo.webRequest"/>.</summary>
    public Action<WebRequestInfo>? OnHttpRequestCreate;

    /// <summary>Called around a whole send, its retries included.</summary>
    public Action<WebRequestInfo>? OnWillRequest,
        OnDidRequest;

    public static Dictionary<string, string> DefaultCreateFormHandler(WebRequestInfo info) => [];

    public static void DefautlOnResponse(WebRequestInfo info) =>
        info.responseParamsObject = FieldJson.ParseOrNone(info.webRequest!.Text, info.responseParamsType);
}
