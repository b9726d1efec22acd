namespace Zelko;

/// <summary>Runs the SDK's downloads one after another, in the order in which they were queued.</summary>
public sealed class ResourceDownloadManager : Component
{
    const int _maxRunning = 1;

    static readonly WorldLocal<ResourceDownloadManager?> _instance = new();

    readonly OrderedDictionary<string, ResourceDownloader> _downloaders = [];
    readonly List<ResourceDownloader> _runningQueue = [];

    public static ResourceDownloadManager GetInstance() =>
        _instance.Value ??= Stage
            .Add(new(nameof(ResourceDownloadManager)), persistent: true)
            .Attach(new ResourceDownloadManager());

    /// <summary>Queues a download without starting it, or gives the one that is queued for the same pair.</summary>
    public ResourceDownloader Enqueue(string remote, string local)
    {
        var key = $"{remote}:{local}";
        if (_downloaders.TryGetValue(key, out var queued))
            return queued;

        var downloader = _downloaders[key] = new(remote, local);
        downloader.OnCompleted += MoveOn;
        downloader.OnError += _ => MoveOn();
        return downloader;

        void MoveOn()
        {
            _downloaders.Remove(key);
            _runningQueue.Remove(downloader);
            StartNext();
        }
    }

    public void StartNext()
    {
        if (_runningQueue.Count >= _maxRunning || _downloaders.Values.FirstOrDefault() is not { } next)
            return;
        _runningQueue.Add(next);
        next.DownloadFile().Forget();
    }

    public void StartDownload() => StartNext();
}
