namespace Ferngate.Server;

/// <summary>Sends its requests one at a time, in the order in which they came.</summary>
public sealed class WebRequestQueue(WebRequestHandler serverHandler)
{
    readonly Queue<WebRequestInfo> _requestQueue = new();
    bool _isRequesting;

    public async Task<WebRequestInfo> SendRequest(WebRequestInfo info)
    {
        info.isFinished = false;
        _requestQueue.Enqueue(info);
        if (!_isRequesting)
            Pump().Forget();
        await Wait.Until(() => info.isFinished);
        return info;
    }

    async Task Pump()
    {
        _isRequesting = true;
        while (_requestQueue.TryDequeue(out var info))
        {
            try
            {
                await serverHandler.SendRequestAsync(info);
            }
            catch (Exception error)
            {
                info.status = WebRequestInfo.Failed;
                Log.Exception(error);
            }
            info.isFinished = true;
        }
        _isRequesting = false;
    }
}
