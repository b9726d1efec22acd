/*
 * Carries one WebRequestInfo through its attempts and writes every result back onto it.
 * SendRequestAsync repeats HandleRequestAsync, which builds a fresh WebRequest, waits to be
 * online, sends it and has Judge turn the answer into an error type. The shared config supplies
 * the hooks that build and decode, the info those that validate, react to success and decide on a
 * retry.
 */
using System.Text;
using Grove.Platform;

namespace Ferngate.Server;

/// <summary>Sends a request, judges the answer, and tries again for as long as the request's own hook says so.</summary>
public sealed class WebRequestHandler(WebRequestConfig config)
{
    public readonly WebRequestConfig config = config;

    public async Task<WebRequestInfo> SendRequestAsync(WebRequestInfo info)
    {
        config.OnWillRequest?.Invoke(info);
        // Without a ShouldRetryRequest hook, a failure ends after this one attempt.
        do await HandleRequestAsync(info);
        while (!info.IsSucceed && info.ShouldRetryRequest is { } shouldRetry && await shouldRetry(info));
        config.OnDidRequest?.Invoke(info);
        return info;
    }

    async Task HandleRequestAsync(WebRequestInfo info)
    {
        (info.status, info.responseParamsObject) = (WebRequestInfo.Pending, null);
        info.webRequest = MakeHttpRequest(info, config.CreateFormHandler?.Invoke(info));
        // Before the request is signed, so that a long time offline does not leave it with a stale stamp.
        while (!OutsideServices.Device.IsOnline)
            await Wait.NextFrame();
        config.OnHttpRequestCreate?.Invoke(info);

        await info.webRequest.Send();
        // Judge runs only once the transport has succeeded, so OnResponse never sees a network
        // failure.
        info.ErrorType = info.webRequest.Succeeded ? Judge(info) : WebRequestErrorType.NetworkError;
        info.status = info.ErrorType == WebRequestErrorType.None ? WebRequestInfo.Succeeded : WebRequestInfo.Failed;
        if (info.IsSucceed)
            info.OnSuccess?.Invoke(info);
    }

    WebRequest MakeHttpRequest(WebRequestInfo info, Dictionary<string, string>? form)
    {
        var address = config.serverUrl + info.ApiPath;
        if (info.Method != WebRequestMethod.POST)
            return WebRequest.Get(address);

        // Escaping keeps a separator inside a value from splitting the field: "a&b" goes out as
        // "a%26b".
        var fields = (form ?? []).Select(it => $"{Uri.EscapeDataString(it.Key)}={Uri.EscapeDataString(it.Value)}");
        return new(HttpMethod.Post, address)
        {
            Body = Encoding.UTF8.GetBytes(string.Join('&', fields)),
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        };
    }

    WebRequestErrorType Judge(WebRequestInfo info)
    {
        // A throw from either hook becomes an error type, so the retry hook still gets its say.
        try
        {
            config.OnResponse?.Invoke(info);
            return info.IsResponseValidHandler?.Invoke(info.responseParamsObject) ?? true
                ? WebRequestErrorType.None
                : WebRequestErrorType.ResponseInvalidError;
        }
        catch (Exception)
        {
            return WebRequestErrorType.DecodeResponseError;
        }
    }
}
