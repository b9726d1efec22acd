namespace Ferngate.Server;

public enum WebRequestMethod
{
    GET,
    POST,
}

public enum WebRequestErrorType
{
    None,
    NetworkError,
    DecodeResponseError,
    ResponseInvalidError,
}

/// <summary>One request to the game's API, and how its latest attempt went.</summary>
public sealed class WebRequestInfo
{
    public const int Pending = -1,
        Failed = 0,
        Succeeded = 1;

    /// <summary>Sent as JSON.</summary>
    public object? requestParamsObject;
    public int status = Pending;

    /// <summary>Set by a queue when it is done with the request.</summary>
    public bool isFinished;
    public WebRequest? webRequest;
    public required Type responseParamsType;
    public object? responseParamsObject;
    public Func<object?, bool>? IsResponseValidHandler;
    public Action<WebRequestInfo>? OnSuccess;

    /// <summary>Asked after each failure whether to try again.</summary>
    public Func<WebRequestInfo, Task<bool>>? ShouldRetryRequest;

    public WebRequestMethod Method { get; set; }
    public string ApiPath { get; set; } = "";
    public WebRequestErrorType ErrorType { get; set; }
    public bool IsSucceed => status == Succeeded;
}
