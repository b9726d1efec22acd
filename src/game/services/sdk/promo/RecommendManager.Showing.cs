/*
 * Runs one showing of the chosen campaign, from opening the screen to reporting that it was
 * closed. ShowRecommend takes the item that IsRecommendReady stored, puts the banner away, wires
 * the clicks, starts loading the media and then waits for the ad's destruction. Clicks reach GoTo
 * meanwhile, which counts and reports them before the link opens. The states go out through the
 * ads bridge's callback queue.
 */
using Grove.Platform;
using static Zelko.ZelkoRecommend;

namespace Zelko;

public sealed partial class RecommendManager
{
    /// <summary>Shows the campaign that <see cref="IsRecommendReady"/> has chosen, until the player closes it.</summary>
    public async Task<BridgeAdState> ShowRecommend(string chanceName)
    {
        if (_lastRecommendItem is not { } item)
            return BridgeAdState.NotReady;
        // A choice serves one showing: a second call gives NotReady until IsRecommendReady has
        // chosen again.
        _lastRecommendItem = null;

        var ad = RecommendAd.Show(item);
        // Remembered before the banner is closed, so that only a banner that was showing comes
        // back afterwards.
        var hadBanner = ZelkoSdk.sdkBridge?.BannerShowing == true;
        if (hadBanner)
            ZelkoSdk.CloseAd("", BridgeAdType.Banner);
        Announce(BridgeAdState.Shown, chanceName);
        WireClicks(ad, item, chanceName);
        ShowMedia(ad, item).Forget();
        // Counted at the opening, so the interval to the next show runs from here and not from the
        // closing.
        CountShow(item);
        LogCampaign("zelko_recommend_ad_show", item, chanceName);

        await Wait.Until(() => ad.IsDestroyed);
        if (hadBanner)
            ZelkoSdk.TryShowAdAsync("", BridgeAdType.Banner, "auto_banner").Forget();
        Announce(BridgeAdState.Closed, chanceName);
        return BridgeAdState.Closed;
    }

    /// <summary>Counts and reports a click, and opens the campaign's page.</summary>
    public void GoTo(RecommendItem item, string chanceName)
    {
        CountClick(item);
        Announce(BridgeAdState.Clicked, chanceName);
        LogCampaign("zelko_recommend_ad_click", item, chanceName);
        OpenTarget(item.target_url);
    }

    // The address comes from outside, and the system's opener would just as well start a program.
    static void OpenTarget(string address)
    {
        // An address that cannot be parsed leaves target null, which matches neither scheme below
        // and ends in the warning.
        Uri.TryCreate(address, UriKind.Absolute, out var target);
        if (target?.Scheme is "http" or "https")
            App.OpenLink(target.AbsoluteUri);
        else if (target?.Scheme is "market")
            OutsideServices.Device.OpenStorePage(address);
        else
            Log.Warning($"A campaign's address is neither a web page nor a store page: '{address}'");
    }

    static void Announce(BridgeAdState state, string chanceName) =>
        ZelkoSdk.sdkBridge?.AdsBrige?.EnqueueAdCallback(new(BridgeAdType.Recommend, state, chanceName: chanceName));

    static void LogCampaign(string key, RecommendItem item, string chanceName) =>
        ZelkoSdk.LogEvent(key, [("zelko_app_id", item.app_id), ("zelko_chance_name", chanceName)]);

    static async Task<Sprite?> LoadPicture(string file)
    {
        var request = WebRequest.Get(WebRequest.FileScheme + file);
        await request.Send();
        return await Worker.Run(() => BitmapSprite.Decode(request.Data));
    }

    void WireClicks(RecommendAd ad, RecommendItem item, string chanceName)
    {
        ad.installButton.Clicked += () => GoTo(item, chanceName);
        // With a click_rate of 0.3, a draw of 0.7 makes the whole screen clickable, while a draw
        // of 0.2 leaves only the install button. At 0 or below the screen takes no clicks.
        if (_recommendObject is { click_rate: > 0 and var rate } && Rng.Value > rate)
            ad.interButton.Clicked += GoToOnce;

        void GoToOnce()
        {
            // Unhooked first, so the background yields one click per showing; the install button
            // counts each press.
            ad.interButton.Clicked -= GoToOnce;
            GoTo(item, chanceName);
        }
    }

    async Task ShowMedia(RecommendAd ad, RecommendItem item)
    {
        ad.icon.Sprite = await LoadPicture(PictureFile(item.icon_url));
        var picture = item.imageReady ? await LoadPicture(PictureFile(item.image_url)) : null;
        // HasMedia let the campaign through with an image or a video, so without a video there is
        // an image to show. A video without an image has the icon as its poster.
        if (item.videoReady)
            ad.PlayVideo(VideoFile(item.video_url), poster: picture ?? ad.icon.Sprite);
        else
            ad.rawImage.Sprite = picture;
    }
}
