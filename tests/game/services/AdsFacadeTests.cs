/*
 * Checks the ad calls that the game itself makes through SDKManager, with sample ads on screen and
 * Ads.Faults to make them fail. Show calls return a task that ends with whether the ad counted, so
 * a test starts the ad, watches it through the driver and only then awaits the result. Two clocks
 * matter: Time.Elapsed stands still behind a full-screen ad, while Time.SinceStartup runs on.
 * Analytics is read to confirm which requests were recorded.
 */
using Ferngate.Puzzle;
using Ferngate.Services;
using Ferngate.Shell;
using Grove.Platform;

namespace Grove.Tests.Services;

public class AdsFacadeTests
{
    static SDKManager Facade => SDKManager.Instance;

    [Fact]
    public void AVideoHoldsTheGameForFiveSecondsAndPaysAtItsClose() =>
        Sdk.Play(game =>
        {
            var video = Facade.ShowRewardVideo("coin_rv_btn");
            var stoppedAt = Time.Elapsed;
            // The ad covers the screen out to this point, so touches cannot reach the game beneath
            // it.
            Assert.NotNull(Pointer.HitTest(new(-350, 600)));
            game.Back();
            Assert.False(Keyboard.BackPressed);

            game.Wait(2);
            game.Minimise();
            game.Wait(60);
            game.Restore();
            // 2 and 2.8 seconds make 4.8, just short of five. The 60 seconds spent minimised do
            // not count.
            game.Wait(2.8);
            Assert.True(game.Shows("Sample ad"));
            Assert.False(game.CanTap("Close"));
            game.Wait(10);
            // The countdown is over, but the result comes only with the close.
            Assert.False(video.IsCompleted);
            Assert.Equal(stoppedAt, Time.Elapsed);

            game.Tap("Close");
            Assert.True(game.Await(video));
            game.Wait(3);
            Assert.Null(Pointer.HitTest(default));
            Assert.Equal(["ask", "show", "success"], Analytics.Values("reward_ad", "source"));
            Assert.All(Analytics.Values("reward_ad", "position"), position => Assert.Equal("coin_rv_btn", position));
            Assert.Single(Analytics.Events("ad_impression"));
            Assert.Empty(Analytics.Events("zelko_ad_sdk_exception"));
            Assert.True(WatchVideo(game));
        });

    [Fact]
    public void WithNoFillAVideoIsRefusedAndIsBackWithinTenSecondsOfFillReturning()
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            Ads.Faults = AdFaults.NoFill;
            game.StartSdk();
            // Long enough for the pauses between retries to grow to their longest, so the ten
            // seconds below are tested at the worst case.
            game.Wait(45);
            Assert.False(game.Await(Facade.ShowRewardVideo("spin_rv_btn")));
            Facade.ShowBanner();
            game.Frames(5);
            Assert.False(Ads.IsBannerUp);

            Ads.Faults = AdFaults.None;
            game.Wait(10);
            // ShowBanner is not called again: the earlier request is remembered and met once an ad
            // loads.
            Assert.True(Ads.IsBannerUp);
            Assert.True(WatchVideo(game));
        });
    }

    [Fact]
    public void AVideoThatFailsToDisplayPaysNothingAndOneClosedWithoutARewardReportPays() =>
        Sdk.Play(game =>
        {
            Ads.Faults = AdFaults.DisplayFailure;
            Assert.False(game.Await(Facade.ShowRewardVideo("spin_rv_btn"), seconds: 0.2));

            Ads.Faults = AdFaults.CloseWithoutReward;
            // Gives the next video time to load after the failure.
            game.Wait(2.2);
            Assert.True(WatchVideo(game));
            Assert.Equal(
                ["AD Show Faild", "Ad Close Without Reward"],
                Analytics.Values("zelko_ad_sdk_exception", "zelko_exception")
            );
        });

    [Fact]
    public void InterstitialsKeepThirtySecondsApartCountedFromWhenOneAppears() =>
        Sdk.Play(game =>
        {
            var first = Facade.ShowInterstitial("complete_level");
            // Measured on the clock that runs during ads, since the thirty seconds start when the
            // ad appears, not when it closes.
            var shownAt = Time.SinceStartup;
            game.WatchAd();
            Assert.True(game.Await(first));
            Assert.InRange(Time.SinceStartup - shownAt, 2, 2.3);
            Assert.True(LetterGrove.InterAdsStatusDidSet);

            game.WaitUntil(() => Time.SinceStartup - shownAt > 29.9);
            // Refused at 29.9 seconds and accepted at 30.1. The refusal logs no "ask", so three
            // requests leave two pairs of events.
            Assert.False(game.Await(Facade.ShowInterstitial("complete_level")));
            game.Wait(0.2);
            var second = Facade.ShowInterstitial("complete_level");
            game.WatchAd();
            Assert.True(game.Await(second));
            Assert.Equal(["ask", "show", "ask", "show"], Analytics.Values("inter_ad", "source"));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnyAdRemovalEndsBannersAndInterstitialsButNotVideos(int kind) =>
        Sdk.Play(game =>
        {
            var player = PlayerSystem.Instance;
            // The end time alone removes nothing, as the banner below shows; it keeps the timed
            // removal from having run out when its flag is set.
            player.UpdateRemoveAdsEndTime(game.Now.AddDays(7));
            Facade.ShowBanner();
            Facade.ShowBanner();
            Assert.Single(game.Texts, shown => shown.Text == "Sample ad");

            new[] { player.RemoveAds, player.RemoveAdsWithTime, player.Vip }[kind].Value = true;
            // No frame is run in between, so the banner must go as the flag changes.
            Assert.False(Ads.IsBannerUp);
            Facade.ShowBanner();
            Assert.False(game.Await(Facade.ShowInterstitial("complete_level")));
            Assert.True(WatchVideo(game));
            Assert.False(Ads.IsBannerUp);
            Assert.Empty(Analytics.Events("inter_ad"));
        });

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("close", false)]
    [InlineData("purchase", false)]
    public void ABannerAskedForTooEarlyAppearsWhenReadyIfStillWanted(string meanwhile, bool appears) =>
        NoPages.Play(game =>
        {
            Facade.ShowBanner();
            if (meanwhile == "close")
                Facade.CloseBanner();
            // The SDK is not started yet. A purchase withdraws the waiting request just as a close
            // does.
            PlayerSystem.Instance.RemoveAds.Value = meanwhile == "purchase";
            game.StartSdk();
            Assert.Equal(appears, Ads.IsBannerUp);
        });

    static bool WatchVideo(Driver game)
    {
        // The task is kept, not awaited here: it ends at the close, which WatchAd has to bring
        // about first.
        var video = Facade.ShowRewardVideo("spin_rv_btn");
        game.WatchAd();
        return game.Await(video);
    }
}
