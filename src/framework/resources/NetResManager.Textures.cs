namespace Corvane.Res;

public sealed partial class NetResManager
{
    public string GetCacheTexurePath(string url) => $"{CacheTextureDirectoryPath}/{GetMd5HashFileName(url)}";

    /// <returns>None when the picture cannot be had; the log says why.</returns>
    public async Task<BitmapSprite?> LoadTexture(string url, bool cache = false)
    {
        if (cache && IsCached(url, GetCacheTexurePath(url)) && await LoadTextureFromCache(url) is { } cached)
            return cached;

        var image = await LoadTexutureFromPath(url);
        if (cache && image is not null)
            SaveTextureToCache(url, image);
        return image;
    }

    public Task<BitmapSprite?> LoadTextureFromCache(string url) =>
        LoadTexutureFromPath(WebRequest.FileScheme + GetCacheTexurePath(url));

    /// <param name="path">A network address, or a file's.</param>
    public async Task<BitmapSprite?> LoadTexutureFromPath(string path)
    {
        var request = WebRequest.Get(path);
        await request.Send();
        if (!CheckSucceeded(request))
            return null;

        var image = await Worker.Run(() => BitmapSprite.Decode(request.Data));
        if (image is null)
            LogHttpError("The answer is no picture", path);
        return image;
    }

    public void SaveTextureToCache(string url, BitmapSprite image) =>
        SaveToCache(url, GetCacheTexurePath(url), image.EncodeJpeg);
}
