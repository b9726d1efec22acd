namespace Grove.Playtest;

/// <summary>The stand-ins' sample ads: the banner under a level and under a popup, and the ad after a level.</summary>
static class SampleAdShots
{
    [GalleryScene]
    static void SampleAds(Session session, Album album) =>
        session
            .AtLevel(30)
            .Launch(game =>
            {
                game.OpenLevel();
                game.WaitUntil(() => game.Shows("Sample ad"), what: "the banner");
                album.Add(game, "SampleBanner");
                game.Tap("dictButton");
                game.Wait(1);
                album.Add(game, "SampleBanner-under-popup");
                game.Back();
                game.Wait(1);
                game.Solve();
                game.WaitUntil(() => game.Shows("Continue in 1"), what: "the sample ad");
                album.Add(game, "SampleAd-counting");
                game.TapWhenReady("Close");
            });
}
