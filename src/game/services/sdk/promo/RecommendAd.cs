/*
 * Opens the promotion's screen from its template, fills in the campaign's texts and gives the back
 * action and the close button one common way out. The caller adds the click handlers and the
 * media, and can take the ad's destruction as the sign that the player has left.
 */
using Grove.Platform;
using static Zelko.ZelkoRecommend;

namespace Zelko;

/// <summary>A campaign on the whole screen, above all of the game's pages.</summary>
public sealed partial class RecommendAd : Component
{
    const string TemplatePath = "Zelko/RecommendInter";

    public required Button interButton,
        closeButton,
        installButton;
    public required VideoPlayer videoPlayer;
    public required Image rawImage,
        icon;
    public required Label title,
        desc,
        installText;

    /// <summary>The ad is destroyed when the player closes it.</summary>
    public static RecommendAd Show(RecommendItem item)
    {
        var ad = AssetStore.Load<Template>(TemplatePath)!.Build().Require<RecommendAd>();
        (ad.title.Text, ad.desc.Text, ad.installText.Text) = (item.title, item.description, item.cta);
        Overlay.ShowModal(ad.Node, onBack: Close);
        ad.closeButton.Clicked += Close;
        return ad;

        void Close()
        {
            ad.videoPlayer.Stop();
            // Destroying the parent takes the ad along, which ends the wait in ShowRecommend.
            ad.Node.Parent?.Destroy();
        }
    }

    public void PlayVideo(string file, Sprite? poster)
    {
        (videoPlayer.Url, videoPlayer.IsLooping, videoPlayer.Poster) = (file, true, poster);
        // The handler is in place before Prepare, so that the event cannot be missed.
        videoPlayer.Prepared += videoPlayer.Play;
        videoPlayer.Prepare();
    }
}
