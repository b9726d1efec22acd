/*
 * Shows the promotion with made-up text and the game's own pictures, then photographs it.
 */
using Ferngate.Look;
using Zelko;

namespace Grove.Playtest;

/// <summary>The cross-promotion, with some of the game's own art in place of a campaign's.</summary>
static class PromotionShots
{
    [GalleryScene]
    static void Campaign(Session session, Album album) =>
        session.Launch(game =>
        {
            var ad = RecommendAd.Show(
                new()
                {
                    title = "Meadow Tales",
                    description = "Wander the hills and gather a story from every flower.",
                    cta = "Install",
                }
            );
            // Show returns the ad already built, so its two images are filled in afterwards,
            // before the wait and the picture. No campaign image has to be fetched.
            ad.icon.Sprite = AssetStore.Load<Sprite>("Icons/app-icon");
            ad.rawImage.Sprite = Art.Range(1);
            game.Wait(0.5);
            album.Add(game, "RecommendAd");
        });
}
