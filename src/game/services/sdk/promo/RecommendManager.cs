using Zelko.Utils;
using static Zelko.ZelkoRecommend;

namespace Zelko;

/// <summary>Fills an interstitial's place with an ad of our own for another app, when the mediation has none.</summary>
public sealed partial class RecommendManager
{
    public static readonly DateTime Epoch = new(1970, 1, 1);

    static readonly WorldLocal<RecommendManager?> _instance = new();

    readonly string _dataPath = Path.Combine(App.DataFolder, "zelko_recommend_cache");
    readonly string _historyFile;
    RecommendObject? _recommendObject;
    RecommendItem? _lastRecommendItem;

    RecommendHistory _history = new();

    RecommendManager() => _historyFile = Path.Combine(_dataPath, "history.json");

    public static RecommendManager GetInstance() => _instance.Value ??= new();

    /// <summary>Reads the config, and today's history.</summary>
    public bool Parse(string json)
    {
        try
        {
            var config =
                ZelkoJson.ParseRemote<RecommendObject>(json) ?? throw new FormatException("there is no valid config");
            Directory.CreateDirectory(_dataPath);
            _history = ReadTodaysHistory() ?? new();
            foreach (var item in config.data)
                item.history = _history.dataMap.GetValueOrDefault(item.id) ?? new() { id = item.id };
            _recommendObject = config;
            return true;
        }
        catch (Exception error)
        {
            LogDebug($"parse recommend data failed, {error.Message}");
            return false;
        }
    }

    /// <summary>Downloads the media of every enabled campaign.</summary>
    public void PrepareResource()
    {
        if (_recommendObject is null)
            return;
        ForgetUnnamedFiles(_recommendObject);
        if (!_recommendObject.enable)
            return;

        foreach (var item in _recommendObject.data.Where(item => item.enable))
        {
            Fetch(CachedMedia.Image, item.image_url, PictureFile(item.image_url), () => item.imageReady = true);
            Fetch(CachedMedia.Icon, item.icon_url, PictureFile(item.icon_url), () => item.iconReady = true);
            Fetch(CachedMedia.Video, item.video_url, VideoFile(item.video_url), () => item.videoReady = true);
        }
        ResourceDownloadManager.GetInstance().StartNext();
    }

    /// <summary>Whether a campaign may be shown now; the one that may is kept for <see cref="ShowRecommend"/>.</summary>
    public bool IsRecommendReady() => (_lastRecommendItem = ChooseCampaign(Clock.Now)) is not null;

    internal static void LogDebug(string message) =>
        ZelkoSdk.LogEvent("zelko_ad_debug_log", [("zelko_log_message", message)]);

    /// <summary>A file is ready once it is what it must be: a page that the server sent in its place is no icon.</summary>
    static void Fetch(CachedMedia kind, string url, string file, Action markReady)
    {
        if (url.Length == 0)
            return;
        var download = ResourceDownloadManager.GetInstance().Enqueue(url, file);
        (download.MaxBytes, download.Deadline) = (kind.MaxBytes, kind.Deadline);
        download.OnCompleted += () => Check().Forget();
        download.OnError += Fail;

        async Task Check()
        {
            if (await Worker.Run(() => kind.Fits(file)))
            {
                LogDebug($"{kind.Name} resource ready");
                markReady();
                return;
            }
            // Gone, so that the next start fetches it again.
            CachedMedia.Discard(file);
            Fail($"the file is no {kind.Name}");
        }

        void Fail(string error)
        {
            if (kind == CachedMedia.Image)
                LogDebug($"download resource error, {error}");
        }
    }

    RecommendItem? ChooseCampaign(DateTime now)
    {
        if (_recommendObject is not { enable: true, limit: { IsTooSoonAfterInstall: false } overall })
            return null;
        if (!overall.Allows(_history.total, now))
            return null;

        // A campaign that is still waiting for its hour after the install holds back all those behind it.
        return _recommendObject
            .data.Where(item => item.enable)
            .TakeWhile(item => item.limit is { IsTooSoonAfterInstall: false })
            .FirstOrDefault(item => item.HasMedia && item.limit!.Allows(item.history, now));
    }

    /// <summary>Removes what the cache holds for no campaign of the config, downloaded whole or in part.</summary>
    void ForgetUnnamedFiles(RecommendObject config)
    {
        // The history's draft may be on its way to the disk.
        HashSet<string> named = [_historyFile, $"{_historyFile}.tmp"];
        foreach (var item in config.data)
        foreach (
            var file in (string[])[PictureFile(item.image_url), PictureFile(item.icon_url), VideoFile(item.video_url)]
        )
            named.UnionWith([file, $"{file}.tmp", $"{file}.tmp.origin"]);
        foreach (var file in Directory.GetFiles(_dataPath).Where(file => !named.Contains(file)))
            CachedMedia.Discard(file);
    }

    string PictureFile(string url) => Path.Combine(_dataPath, MD5.MD5Encryption(url));

    string VideoFile(string url) => PictureFile(url) + ".mp4";
}
