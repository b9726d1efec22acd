/*
 * Works the settings popup behind settingButton: the sound switches, the legal links, restoring a
 * purchase and the hidden way into debug mode. Where a setting has to last or an asset is
 * replaced, one session is launched twice; the other tests play a single run from home.
 */
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class SettingsPopupTests
{
    [Theory]
    [InlineData("musicToggle", false, true)]
    [InlineData("soundToggle", true, false)]
    public void ASwitchActsAtOnceAndSurvivesARestart(string toggle, bool music, bool sound)
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.OpenPopup("settingButton");
            game.Tap(toggle);
            Assert.Equal((music, sound), Audible());
        });
        session.Launch(game =>
        {
            game.OpenPopup("settingButton");
            Assert.Equal((music, sound), Audible());
            Assert.Equal((music, sound), (IsOn("musicToggle"), IsOn("soundToggle")));

            bool IsOn(string name) => game.Find(name)!.Require<Toggle>().IsOn;
        });

        // Judges by the volumes of the audio manager, so a switch that only changes its look
        // fails.
        static (bool, bool) Audible() => (Orvel.AudioMgr.MusicVolume > 0, Orvel.AudioMgr.SoundVolume > 0);
    }

    [Fact]
    public void PrivacyAndTermsOpenTheShippedPageUnlessAnotherAddressIsSet()
    {
        using var session = AtHome.NewSession();
        // Launch returns what its body returns, here the address opened.
        var shipped = new Uri(session.Launch(OpenedAddress));
        Assert.Contains("<h2>Terms</h2>", File.ReadAllText(shipped.LocalPath));

        session.WithAsset("Orvel/Settings/LegalSettings", """{"privacyUrl": "https://example.org/legal?a=1"}""");
        Assert.Equal("https://example.org/legal?a=1", session.Launch(OpenedAddress));

        static string OpenedAddress(Driver game)
        {
            game.OpenPopup("settingButton");
            game.Tap("privacyButton");
            game.Tap("termsButton");
            Assert.Equal(2, game.OpenedLinks.Count);
            // Both buttons must lead to the same address, even in the second launch, where only
            // privacyUrl is set.
            return game.OpenedLinks.Distinct().Single();
        }
    }

    [Fact]
    public void ARestoreThatFindsNoActivePlanPaysNoVipReward() =>
        AtHome.Play(game =>
        {
            var player = PlayerSystem.Instance;
            game.OpenPopup("settingButton");
            // As after a plan that lapsed since the flag was last worked out.
            player.Vip.Value = true;
            // Restoring has to work out the plan afresh and not go by the flag set above, or the
            // reward would be paid.
            game.Tap("restoreButton");
            game.WaitUntil(() => game.Shows("Restore Successful"));
            game.Wait(1);
            Assert.Equal((0, false), (player.Airplane.CurrentValue, player.TodayVipRewardGet));
            Assert.DoesNotContain(UIConsts.VipRewardPopup, game.Pages);
        });

    [Fact]
    public void TheTwentiethTapInOneVisitTurnsDebugModeOn() =>
        AtHome.Play(game =>
        {
            // Two visits of 19 taps make 38 in all and still turn nothing on, so the count starts
            // again each time the popup opens.
            TapVersion(19);
            TapVersion(19);
            Assert.False(SettingSystem.Instance.DebugMode);
            TapVersion(20);
            Assert.True(SettingSystem.Instance.DebugMode);
            // Goes past twenty once more, with debug mode already on, and must not add a second
            // console.
            TapVersion(21);
            Assert.Single(Stage.Root.GetAll<DebugConsole>());

            void TapVersion(int times)
            {
                game.OpenPopup("settingButton");
                for (var i = 0; i < times; i++)
                    game.Tap("noticeButton");
                game.Tap("closeButton");
            }
        });
}
