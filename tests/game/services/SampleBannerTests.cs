/*
 * Checks that the sample banner is what the pointer meets during a level, that a popup's backdrop
 * covers it without taking it down, and that going back uncovers it.
 */
namespace Grove.Tests.Services;

public class SampleBannerTests
{
    [Fact]
    public void TheBannerShowsUnderALevelAndGoesUnderAPopupsBackdrop()
    {
        using var session = new Session().AtLevel(30);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.WaitUntil(() => game.Shows("Sample ad"), what: "the banner");
            Assert.True(IsOnTop());

            game.OpenPopup("dictButton");
            Assert.True(Ads.IsBannerUp);
            Assert.False(IsOnTop());

            game.Back();
            game.WaitUntil(IsOnTop, what: "the banner on top again");
        });
    }

    // What the pointer meets first in the middle of the bottom strip.
    static bool IsOnTop()
    {
        // The origin is the screen's centre, so this point lies 50 above the bottom edge. The hit
        // may be a child of the banner, hence the climb through the parents.
        for (var node = Pointer.HitTest(new(0, 50 - Screen.Height / 2)); node is not null; node = node.Parent)
            if (node.Name == "Banner")
                return true;
        return false;
    }
}
