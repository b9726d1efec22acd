/*
 * SendRequest queues a request and waits on its isFinished flag, while a single Pump loop takes
 * the queue through the handler and sets that flag.
 */
namespace Ferngate.Server;

/// <summary>Sends its requests one at a time, in the order in which they came.</summary>
public sealed class WebRequestQueue(WebRequestHandler serverHandler)
{
    readonly WebRequestHandler _serverHandler = serverHandler;
    readonly Queue<WebRequestInfo> _requestQueue = new();
    WebRequestInfo? _currentHandleReqInfo;
    bool _isRequesting;

    public async Task<WebRequestInfo> SendRequest(WebRequestInfo info)
    {
        info.isFinished = false;
        _requestQueue.Enqueue(info);
        // A running loop also picks up what is queued meanwhile; a second one would send requests
        // side by side.
        if (!_isRequesting)
            Pump().Forget();
        await Wait.Until(() => info.isFinished);
        return info;
    }

    async Task Pump()
    {
        _isRequesting = true;
        while (_requestQueue.TryDequeue(out _currentHandleReqInfo))
        {
            // An exception that escaped would leave _isRequesting true, and later requests would
            // wait for ever.
            try
            {
                await _serverHandler.SendRequestAsync(_currentHandleReqInfo);
            }
            catch (Exception error)
            {
                _currentHandleReqInfo.status = WebRequestInfo.Failed;
                Log.Exception(error);
            }
            _currentHandleReqInfo.isFinished = true;
        }
        _isRequesting = false;
    }
}
