using System.Text.Json;

namespace Corvane.Res;

/// <summary>Fetches pictures and asset archives by address, and can keep them on the disk for the next time.</summary>
public sealed partial class NetResManager : ManagerBase<NetResManager>
{
    static readonly JsonSerializerOptions json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    CacheFile? _cacheFile;

    NetResManager() { }

    public string CacheRootPath => ResUtility.GetNetCacheRootPath();
    public string CacheTextureDirectoryPath => $"{CacheRootPath}/Textures";
    public string CacheBundleDirectoryPath => $"{CacheRootPath}/Bundles";
    public string CatlogPath => $"{CacheRootPath}/catlog.json";

    CacheFile Catalogue => _cacheFile ??= ReadCatalogue();

    public override void Initialize() { }

    /// <summary>Whether the address is listed and its file is still there.</summary>
    public bool CheckHasCache(string url) =>
        IsCached(url, GetCacheTexurePath(url)) || IsCached(url, GetCacheRemoteBundlePath(url));

    public string GetMd5HashFileName(string url) => SecurityUtils.GetMd5Hash(url);

    static bool CheckSucceeded(WebRequest request)
    {
        if (!request.Succeeded)
            LogHttpError(request.Error, request.Url);
        return request.Succeeded;
    }

    static void LogHttpError(string error, string url) => Log.Error($"Get HttpError {error} url = {url}");

    bool IsCached(string url, string file) => Catalogue.files.Contains(GetMd5HashFileName(url)) && File.Exists(file);

    // The catalogue lists the file as it is handed over; until the file is on the disk it is not counted as cached. A
    // worker writes the file and then the catalogue, and a file that the disk refuses leaves the catalogue as it was.
    void SaveToCache(string url, string file, Func<byte[]> content) =>
        Log.Guard(() =>
        {
            var bytes = content();
            if (GetMd5HashFileName(url) is var name && !Catalogue.files.Contains(name))
                Catalogue.files.Add(name);
            var (listing, catalogue) = (CatlogPath, JsonSerializer.Serialize(Catalogue, json));
            // What the disk refuses is logged as the queue logs any write that fails.
            WriteQueue.Hand(
                file,
                () =>
                {
                    AtomicFile.WriteAllBytes(file, bytes);
                    AtomicFile.WriteAllText(listing, catalogue);
                    return () => { };
                }
            );
        });

    CacheFile ReadCatalogue()
    {
        Log.Guard(() => Directory.CreateDirectory(CacheRootPath));
        return DataFile.Read<CacheFile>(CatlogPath, json, () => new());
    }

    sealed class CacheFile
    {
        public List<string> files = [];
    }
}
