namespace Ferngate.Server;

/// <summary>The client of the game's own API: signed JSON requests, sent at once or through named queues.</summary>
public sealed partial class ServerManager : ManagerBase<ServerManager>
{
    public const string ExceptionMsg = "NetError";
    public const string DefaultQueueName = "default";

    readonly Dictionary<string, WebRequestQueue> _requestQueueDict = [];
    WebRequestHandler _requestHandler = null!;

    ServerManager() { }

    /// <summary>Sent with every POST unless it is empty.</summary>
    public string PlayerToken { get; set; } = "";

    public override void Initialize() =>
        _requestHandler = new(new(ServerSettings.Current.ServerPath) { OnHttpRequestCreate = OnHttpRequestCreate });

    /// <inheritdoc cref="SendRequestAsync{T}(WebRequestInfo)"/>
    public Task<ServerResponse<T>?> SendRequestAsync<T>(
        string api,
        object? obj = null,
        WebRequestMethod method = WebRequestMethod.POST
    ) => SendRequestAsync<T>(MakeWebRequestInfo(api, typeof(ServerResponse<T>), obj, method));

    /// <summary>Sends at once, and fails with <see cref="ExceptionMsg"/>.</summary>
    public async Task<ServerResponse<T>?> SendRequestAsync<T>(WebRequestInfo requestInfo)
    {
        await _requestHandler.SendRequestAsync(requestInfo);
        return requestInfo.IsSucceed
            ? requestInfo.responseParamsObject as ServerResponse<T>
            : throw new Exception(ExceptionMsg);
    }

    /// <inheritdoc cref="SendRequestQueueAsync{T}(WebRequestInfo, string)"/>
    public Task<ServerResponse<T>?> SendRequestQueueAsync<T>(
        string api,
        object? obj = null,
        string queueName = DefaultQueueName,
        WebRequestMethod method = WebRequestMethod.POST
    ) => SendRequestQueueAsync<T>(MakeWebRequestInfo(api, typeof(ServerResponse<T>), obj, method), queueName);

    /// <summary>Sends when the queue's earlier requests are done, and fails with a <see cref="NetErrorException"/>.</summary>
    public async Task<ServerResponse<T>?> SendRequestQueueAsync<T>(
        WebRequestInfo requestInfo,
        string queueName = DefaultQueueName
    )
    {
        await GetWebRequestQueue(queueName).SendRequest(requestInfo);
        return requestInfo.IsSucceed
            ? requestInfo.responseParamsObject as ServerResponse<T>
            : throw Describe(requestInfo);
    }

    public WebRequestQueue GetWebRequestQueue(string queueName) =>
        _requestQueueDict.GetValueOrDefault(queueName) ?? (_requestQueueDict[queueName] = new(_requestHandler));

    /// <summary>A request that is not repeated when it fails.</summary>
    public WebRequestInfo MakeWebRequestInfo(string api, Type responseType, object? obj, WebRequestMethod method) =>
        new()
        {
            ApiPath = api,
            responseParamsType = responseType,
            requestParamsObject = obj,
            Method = method,
            IsResponseValidHandler = IsResponseValid,
        };

    static bool IsResponseValid(object? response) => response is not IValidServerResponse { Code: not (0 or 200) };

    NetErrorException Describe(WebRequestInfo failed)
    {
        var text = WithoutSecrets(
            $"{ExceptionMsg}:{failed.ApiPath} ----> {PayloadOf(failed)}  ---->{failed.webRequest?.Text}",
            failed
        );
        return failed.responseParamsObject is IValidServerResponse envelope
            ? new(text, envelope.Message, envelope.Code)
            : new(text);
    }

    // A payload that cannot be written may be the very reason for the failure.
    static string PayloadOf(WebRequestInfo info)
    {
        try
        {
            return CreateJson(info.requestParamsObject);
        }
        catch (Exception)
        {
            return "";
        }
    }
}
