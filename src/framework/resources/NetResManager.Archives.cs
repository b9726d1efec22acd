namespace Corvane.Res;

public sealed partial class NetResManager
{
    public string GetCacheRemoteBundlePath(string url) => $"{CacheBundleDirectoryPath}/{GetMd5HashFileName(url)}";

    /// <summary>Reads a cached archive, and downloads nothing.</summary>
    public AssetArchive? LoadRemoteBundle(string url) =>
        GetCacheRemoteBundlePath(url) is var file && IsCached(url, file) ? ReadArchive(file) : null;

    /// <summary>Reads the archive from the cache, or else downloads it into the cache.</summary>
    public async Task<AssetArchive?> LoadRemoteBundleAsync(string url)
    {
        var file = GetCacheRemoteBundlePath(url);
        var cached = IsCached(url, file) ? await Worker.Run(() => ReadArchive(file)) : null;
        return cached ?? await DownloadRemoteBundle(url);
    }

    /// <param name="progress">Told in every frame how far the download is, from 0 to 1, and once more at its end.</param>
    public async Task<AssetArchive?> DownloadRemoteBundle(string url, Action<float>? progress = null, bool cache = true)
    {
        var request = WebRequest.Get(url);
        for (var sending = request.Send(); !sending.IsCompleted; await Wait.NextFrame())
            progress?.Invoke(request.Progress);
        progress?.Invoke(request.Progress);
        if (!CheckSucceeded(request))
            return null;

        var archive = await Worker.Run(() => AssetArchive.Open(request.Data));
        if (cache && archive is not null)
            SaveRemoteBundleToCache(url, request.Data);
        return archive;
    }

    public void SaveRemoteBundleToCache(string url, byte[] bytes) =>
        SaveToCache(url, GetCacheRemoteBundlePath(url), () => bytes);

    static AssetArchive? ReadArchive(string file)
    {
        try
        {
            return AssetArchive.Open(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Exception(error);
            return null;
        }
    }
}
